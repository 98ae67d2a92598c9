/*
 * Fills both faces of a recruited partner's card and offers a button to dismiss the partner. The
 * constructor finds the widgets and wires the clicks, and RefreshPartnerItem then supplies the
 * data. A press on the dismiss button hands this item to the callback, whose receiver can read
 * CurPantnerInfo to learn which partner is meant.
 */
namespace Ostra.Duderu.UI;

/// <summary>A recruited partner's card.</summary>
sealed class UI_Gaming_Dorm_PartnerItem : UIBase
{
    readonly Widget m_PartnerIcon, m_textName, m_textTitle, m_textSelectedName, m_textSelectedContent;
    readonly ListView m_RoleTypeList;
    readonly TextField m_textRecord;
    readonly Controller m_SkillTypeCtrl;
    readonly Button m_DestoryBtn;
    readonly Button m_CardItem;
    readonly List<Widget> m_DefaultStarList, m_SelectedStarList;
    readonly Callback<UI_Gaming_Dorm_PartnerItem> m_DestoryCb;
    /// <summary>
    /// Null until the first RefreshPartnerItem, whatever its type says, so the item must be filled
    /// before it is used.
    /// </summary>
    PartnerInfo m_CurPartnerInfo = null!;

    public UI_Gaming_Dorm_PartnerItem(Component rootCom, Callback<UI_Gaming_Dorm_PartnerItem> destoryCb) : base(rootCom)
    {
        m_SkillTypeCtrl = rootCom.GetController("isActive");
        m_CardItem = PartnerCards.Turnable(rootCom.Get<Button>("card"));
        m_PartnerIcon = m_CardItem.Get("icon");
        m_textName = m_CardItem.Get("name");
        m_textTitle = m_CardItem.Get("title");
        m_RoleTypeList = m_CardItem.Get<ListView>("typeList");
        m_textSelectedName = m_CardItem.Get("name_1");
        m_textSelectedContent = m_CardItem.Get("detail");
        m_textRecord = m_CardItem.Get<TextField>("cishu");
        m_DestoryBtn = rootCom.Get<Button>("destoryBtn");
        m_DefaultStarList = PartnerCards.FindStars(m_CardItem, "");
        m_SelectedStarList = PartnerCards.FindStars(m_CardItem, "down_");
        m_DestoryCb = destoryCb;
        m_DestoryBtn.SetClick(() => m_DestoryCb(this));
        // Tapping the card turns it, so the dismiss button has to be judged again.
        m_CardItem.SetClick(RefreshDismissal);
    }

    public PartnerInfo CurPantnerInfo => m_CurPartnerInfo;

    public void RefreshPartnerItem(PartnerInfo partner)
    {
        m_CurPartnerInfo = partner;
        // Two members share a name: this class's m_CurPartnerInfo is the recruited partner with
        // its stars and uses, while the partner's own m_CurPartnerInfo is the character data
        // behind it.
        var npc = partner.m_CurPartnerInfo;
        RootComponent.Visible = true;
        // The row comes from a pool and may have been left hidden or faded by an earlier use.
        RootComponent.Alpha = 1;
        m_PartnerIcon.Icon = npc.m_IconName;
        m_textName.Text = npc.m_Occupation;
        m_textTitle.Text = PartnerCards.Summary(npc, partner.m_StarNum);
        m_textSelectedName.Text = PartnerCards.Caption(npc);
        m_textSelectedContent.Text = PartnerCards.Detail(npc, partner.m_StarNum);
        PartnerCards.ShowKinds(m_RoleTypeList, npc, nameof(UI_Gaming_Dorm_PartnerItem));
        PartnerCards.ShowStars(m_DefaultStarList, partner.m_StarNum);
        PartnerCards.ShowStars(m_SelectedStarList, partner.m_StarNum);
        m_SkillTypeCtrl.Index = PartnerCards.SkillPage(npc);
        if (partner.m_CurActiveSkill != null)
            m_textRecord.SetVar("totalNum", partner.UsesAllowed).SetVar("curNum", partner.UsesLeft).FlushVars();
        // With one dismissal left, the button shows on the front of the card and goes when the
        // card is turned; with none left it stays hidden on both sides.
        RefreshDismissal();
    }

    // The button lies on the picture, where the back of the card has its text.
    void RefreshDismissal() => m_DestoryBtn.Visible = GamingLogic.s_nChangeCardCount > 0 && !m_CardItem.Selected;
}
