namespace Ostra.Duderu.UI;

/// <summary>One card of the deck editor's list.</summary>
sealed class UI_Card_Item
{
    const int TooFewParts = 0, EnoughParts = 1, InReserve = 2, InDeck = 3;

    readonly Controller m_EditModeCtrl;
    readonly Controller m_CardSkillTypeCtrl;
    readonly Controller m_CardStatuCtrl;
    readonly Button m_Card;
    readonly Transition m_UseTrans;
    readonly Transition m_EditTtrans;

    public UI_Card_Item(Component rootCom, Callback<UI_Card_Item> activeCb, Callback<UI_Card_Item> useCb)
    {
        m_EditModeCtrl = rootCom.GetController("editMode");
        m_CardSkillTypeCtrl = rootCom.GetController("cardSkillType");
        m_CardStatuCtrl = rootCom.GetController("statu");
        m_Card = PartnerCards.Turnable(rootCom.Get<Button>("card"));
        m_UseTrans = m_Card.GetTransition("use");
        m_EditTtrans = rootCom.GetTransition("edit");
        rootCom.Get("activeBtn").SetClick(() => activeCb(this));
        rootCom.Get("useBtn").SetClick(() => useCb(this));
    }

    public CardItemData? Data { get; private set; }

    public void RefreshItem(CardItemData card)
    {
        // Rows are reused while scrolling, and the next partner should not arrive face down.
        if (Data != card)
            m_Card.Selected = false;
        Data = card;
        m_CardSkillTypeCtrl.Index = PartnerCards.SkillPage(card.Info);
        m_Card.Get("icon").Icon = card.Info.m_BustName;
        PartnerCards.Describe(m_Card, card.Info, 1, nameof(UI_Card_Item));
        if (card.Info.m_UnlockInfo is { } unlock)
            m_Card.Get("count").Text = $"({card.PartCount}/{unlock.m_Count})";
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
