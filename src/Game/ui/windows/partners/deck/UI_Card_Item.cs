namespace Ostra.Duderu.UI;

/// <summary>One card of the deck editor's list.</summary>
sealed class UI_Card_Item
{
    const int TooFewParts = 0, EnoughParts = 1, InReserve = 2, InDeck = 3;

    readonly Widget m_ActiveBtn, m_UseBtn;
    readonly Widget m_RoleIcon, m_RoleName, m_SkillDes, m_ParkOfRoleCount, m_DetailName, m_DetailTxt;
    readonly ListView m_RoleTypeList;
    readonly Controller m_EditModeCtrl;
    readonly Controller m_CardSkillTypeCtrl;
    readonly Controller m_CardStatuCtrl;
    readonly Button m_Card;
    readonly Transition m_UseTrans;
    readonly Transition m_EditTtrans;
    readonly Callback<UI_Card_Item> m_ActiveCb, m_UseCb;
    CardItemData? m_CurData;

    public UI_Card_Item(Component rootCom, Callback<UI_Card_Item> activeCb, Callback<UI_Card_Item> useCb)
    {
        m_ActiveBtn = rootCom.Get("activeBtn");
        m_UseBtn = rootCom.Get("useBtn");
        m_EditModeCtrl = rootCom.GetController("editMode");
        m_CardSkillTypeCtrl = rootCom.GetController("cardSkillType");
        m_CardStatuCtrl = rootCom.GetController("statu");
        m_Card = PartnerCards.Turnable(rootCom.Get<Button>("card"));
        m_RoleIcon = m_Card.Get("icon");
        m_RoleName = m_Card.Get("name");
        m_SkillDes = m_Card.Get("title");
        m_ParkOfRoleCount = m_Card.Get("count");
        m_RoleTypeList = m_Card.Get<ListView>("typeList");
        m_DetailName = m_Card.Get("name_1");
        m_DetailTxt = m_Card.Get("detail");
        m_UseTrans = m_Card.GetTransition("use");
        m_EditTtrans = rootCom.GetTransition("edit");
        (m_ActiveCb, m_UseCb) = (activeCb, useCb);
        m_ActiveBtn.SetClick(() => m_ActiveCb(this));
        m_UseBtn.SetClick(() => m_UseCb(this));
    }

    public CardItemData? Data => m_CurData;

    public void RefreshItem(CardItemData card)
    {
        // Rows are reused while scrolling, and the next partner should not arrive face down.
        if (Data != card)
            m_Card.Selected = false;
        m_CurData = card;
        m_CardSkillTypeCtrl.Index = PartnerCards.SkillPage(card.Info);
        m_RoleIcon.Icon = card.Info.m_BustName;
        m_RoleName.Text = card.Info.m_Occupation;
        m_SkillDes.Text = PartnerCards.Summary(card.Info, 1);
        m_DetailName.Text = PartnerCards.Caption(card.Info);
        m_DetailTxt.Text = PartnerCards.Detail(card.Info, 1);
        PartnerCards.ShowKinds(m_RoleTypeList, card.Info, nameof(UI_Card_Item));
        if (card.Info.m_UnlockInfo is { } unlock)
            m_ParkOfRoleCount.Text = $"({card.PartCount}/{unlock.m_Count})";
        RefreshStatu();
        SetEditMode(m_EditModeCtrl.Index == 0);
    }

    public void RefreshStatu()
    {
        if (Data is { IsActived: true })
            m_CardStatuCtrl.Index = Data.IsUsing ? InDeck : InReserve;
        else if (Data != null)
            m_CardStatuCtrl.Index = Data.CanActivate ? EnoughParts : TooFewParts;
    }

    public void SetEditMode(bool isEdit)
    {
        m_EditModeCtrl.Index = isEdit ? 0 : 1;
        m_EditTtrans.Stop();
        if (isEdit)
            m_EditTtrans.Play(-1, 0, null);
    }

    public void ShowUseAni() => m_UseTrans.Play();
}
