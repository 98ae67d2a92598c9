namespace Ostra.Duderu.UI;

/// <summary>A recruited partner's card.</summary>
sealed class UI_Gaming_Dorm_PartnerItem : UIBase
{
    readonly Controller m_SkillTypeCtrl;
    readonly Button m_DestoryBtn;
    readonly Button m_CardItem;

    public UI_Gaming_Dorm_PartnerItem(Component rootCom, Callback<UI_Gaming_Dorm_PartnerItem> destoryCb) : base(rootCom)
    {
        m_SkillTypeCtrl = rootCom.GetController("isActive");
        m_CardItem = PartnerCards.Turnable(rootCom.Get<Button>("card"));
        m_DestoryBtn = rootCom.Get<Button>("destoryBtn");
        m_DestoryBtn.SetClick(() => destoryCb(this));
        m_CardItem.SetClick(RefreshDismissal);
    }

    public PartnerInfo CurPantnerInfo { get; private set; } = null!;

    public void RefreshPartnerItem(PartnerInfo partner)
    {
        CurPantnerInfo = partner;
        var npc = partner.m_CurPartnerInfo;
        RootComponent.Visible = true;
        RootComponent.Alpha = 1;
        m_CardItem.Get("icon").Icon = npc.m_IconName;
        PartnerCards.Describe(m_CardItem, npc, partner.m_StarNum, nameof(UI_Gaming_Dorm_PartnerItem));
        PartnerCards.ShowStars(PartnerCards.FindStars(m_CardItem, ""), partner.m_StarNum);
        PartnerCards.ShowStars(PartnerCards.FindStars(m_CardItem, "down_"), partner.m_StarNum);
        m_SkillTypeCtrl.Index = PartnerCards.SkillPage(npc);
        if (partner.m_CurActiveSkill != null)
            m_CardItem.Get<TextField>("cishu").SetVar("totalNum", partner.UsesAllowed).SetVar("curNum", partner.UsesLeft).FlushVars();
        RefreshDismissal();
    }

    // The button lies on the picture, where the back of the card has its text.
    void RefreshDismissal() => m_DestoryBtn.Visible = GamingLogic.s_nChangeCardCount > 0 && !m_CardItem.Selected;
}
