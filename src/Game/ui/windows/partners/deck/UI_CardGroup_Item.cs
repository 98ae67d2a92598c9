namespace Ostra.Duderu.UI;

/// <summary>One of the deck's ten slots.</summary>
sealed class UI_CardGroup_Item : UIBase
{
    readonly Widget m_RemoveBtn;
    readonly Controller m_EditModeCtrl;
    readonly Widget m_Face;
    readonly Widget m_Icon;
    readonly TextField m_NameTxt;
    readonly Transition m_EditTrans;
    readonly Transition m_AddTrans;
    readonly Transition m_RemoveTrans;
    readonly Callback<CardItemData> m_RomoveCb;
    bool m_IsEdit;
    CardItemData? m_CurCardItemData;

    public UI_CardGroup_Item(Callback<CardItemData> removeCb, Component rootCom) : base(rootCom)
    {
        m_RemoveBtn = rootCom.Get("removeBtn");
        m_EditModeCtrl = rootCom.GetController("editMode");
        m_Face = rootCom.Get("face");
        m_Icon = rootCom.Get("icon");
        m_NameTxt = rootCom.Get<TextField>("name");
        m_EditTrans = rootCom.GetTransition("edit");
        m_AddTrans = rootCom.GetTransition("add");
        m_RemoveTrans = rootCom.GetTransition("remove");
        m_RomoveCb = removeCb;
        m_RemoveBtn.Clicked += Remove;
        m_Face.PointerDown += _ => Explain();
        m_Face.PointerUp += _ => UIWindows.HideEquipTipWindows();
    }

    public CardItemData? Data => m_CurCardItemData;

    bool IsRemovable => m_IsEdit && Data != null;

    public void RefreshItem(CardItemData card)
    {
        bool wasEmpty = Data == null;
        m_CurCardItemData = card;
        m_RemoveTrans.Stop();
        m_Face.Visible = true;
        m_Icon.Icon = card.Info.m_SmallIconName;
        m_NameTxt.Text = card.Info.m_Occupation;
        m_EditModeCtrl.Index = IsRemovable ? 0 : 1;
        if (wasEmpty)
            m_AddTrans.Play(RefreshWobble);
        else
            RefreshWobble();
    }

    public void ClearItem()
    {
        m_CurCardItemData = null;
        m_Face.Visible = false;
        m_Icon.Icon = null;
        m_NameTxt.Text = "";
        RefreshWobble();
        UIWindows.HideEquipTipWindows();
    }

    public void SetEditMode(bool isEdit)
    {
        m_IsEdit = isEdit;
        if (m_RemoveTrans.Playing)
        {
            m_RemoveTrans.Stop();
            ClearItem();
        }
        RefreshWobble();
    }

    void RefreshWobble()
    {
        m_EditModeCtrl.Index = IsRemovable ? 0 : 1;
        m_EditTrans.Stop();
        if (IsRemovable)
            m_EditTrans.Play(-1, 0, null);
    }

    void Remove()
    {
        if (!m_IsEdit || Data is not { } card)
            return;
        // The slot is free at once; only its picture takes a moment to go.
        m_CurCardItemData = null;
        m_RomoveCb(card);
        m_AddTrans.Stop();
        RefreshWobble();
        m_RemoveTrans.Play(ClearItem);
    }

    void Explain()
    {
        if (Data is { Info: var npc })
            UIWindows.ShowItemTipWindows(npc.m_Occupation, PartnerCards.Detail(npc, 1), RootComponent.LocalToRoot(Vector2.Zero), RootComponent.Size);
    }
}
