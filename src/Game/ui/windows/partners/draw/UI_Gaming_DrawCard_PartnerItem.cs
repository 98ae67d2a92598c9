/*
 * Shows one offered character and reports two kinds of tap: one on the card's content passes this
 * item to contentClick, and one on the select button passes the character to selectCb. The window
 * keeps hidden items for later offers, so the callbacks are bound once in the constructor, while
 * RefreshPartnerItem changes the character. OnHide undoes the refresh: it hides the item, forgets
 * the character and turns the card to its front.
 */
namespace Ostra.Duderu.UI;

/// <summary>One partner on offer.</summary>
sealed class UI_Gaming_DrawCard_PartnerItem : UIBase
{
    readonly string? m_selectUrl = Package.Url(UIPkgNames.PKG_COMMON, "t_ss_xuanze");
    readonly string? m_upStarUrl = Package.Url(UIPkgNames.PKG_GAMING, "t_ss_shengxing");
    readonly Button m_btnContent;
    readonly Widget m_PartnerIcon;
    readonly TextField m_textName;
    readonly List<Widget> m_starList;
    readonly ListView m_RoleTypeList;
    readonly UI_Gaming_DrawCardDetail m_CardDetail;
    readonly Widget m_objActive;
    readonly Widget m_objPassice;
    readonly TextField m_textContent;
    readonly Button m_SelectBtn;
    readonly Callback<RoleNpcInfo> m_SelectCb;
    readonly Callback<UI_Gaming_DrawCard_PartnerItem> m_contentClick;
    /// <summary>
    /// Null while the item is hidden, and the select button then does nothing.
    /// </summary>
    RoleNpcInfo? m_CurPartnerInfo;

    public UI_Gaming_DrawCard_PartnerItem(Component rootCom, Callback<RoleNpcInfo> selectCb, Callback<UI_Gaming_DrawCard_PartnerItem> contentClick)
        : base(rootCom)
    {
        m_btnContent = PartnerCards.Turnable(rootCom.Get<Button>("content"));
        m_PartnerIcon = m_btnContent.Get("icon");
        m_textName = m_btnContent.Get<TextField>("name");
        m_starList = PartnerCards.FindStars(m_btnContent, "");
        m_RoleTypeList = m_btnContent.Get<ListView>("typeList");
        m_CardDetail = new(m_btnContent.Get<Component>("details"));
        m_objActive = rootCom.Get("active");
        m_objPassice = rootCom.Get("passive");
        m_textContent = rootCom.Get<TextField>("neirong");
        m_SelectBtn = rootCom.Get<Button>("selectBtn");

        (m_SelectCb, m_contentClick) = (selectCb, contentClick);
        m_btnContent.SetClick(() => m_contentClick(this));
        // Reads the field at the time of the tap, so a reused item reports the character it shows
        // now and not the one it was first filled with.
        m_SelectBtn.SetClick(() =>
        {
            if (m_CurPartnerInfo != null)
                m_SelectCb(m_CurPartnerInfo);
        });
    }

    public void RefreshPartnerItem(RoleNpcInfo npc)
    {
        m_CurPartnerInfo = npc;
        RootComponent.Visible = true;
        m_CardDetail.RefreshPartnerItem(npc);
        int stars = PartnerCards.StarsOf(npc);
        PartnerCards.ShowStars(m_starList, stars);
        // The picture tells what a pick would do: a partner already recruited gets m_upStarUrl, a
        // new one m_selectUrl.
        m_SelectBtn.Icon = GamingLogic.GetPartnerInfoById(npc.m_ID) != null ? m_upStarUrl : m_selectUrl;
        PartnerCards.ShowKinds(m_RoleTypeList, npc, nameof(UI_Gaming_DrawCard_PartnerItem));
        m_PartnerIcon.Icon = npc.m_BustName;
        m_textName.Text = PartnerCards.Caption(npc);
        // The test is for null and not for length, so an empty list would still count as active.
        // Just one of the two marks is visible.
        m_objActive.Visible = npc.m_ActiveSkillList != null;
        m_objPassice.Visible = npc.m_ActiveSkillList == null;
        m_textContent.Text = PartnerCards.Summary(npc, stars);
    }

    /// <summary>
    /// Setting the property bypasses the button's OnTap, so the card turns back without a sound or
    /// a Changed event.
    /// </summary>
    public void ResetSelected() => m_btnContent.Selected = false;

    public override void OnHide()
    {
        RootComponent.Visible = false;
        m_CurPartnerInfo = null;
        ResetSelected();
    }
}
