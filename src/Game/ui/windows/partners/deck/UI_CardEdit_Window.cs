namespace Ostra.Duderu.UI;

/// <summary>Unlocks partner cards from their fragments and chooses the ten that a run may draw from.</summary>
sealed partial class UI_CardEdit_Window : Window
{
    const int Editing = 0, Viewing = 1;
    const int AllCards = 0, ActivatedCards = 1;

    Widget m_BackBtn = null!;
    readonly List<CardItemData> m_AllCardList = [];
    readonly Dictionary<Component, UI_Card_Item> m_UsingCardDict = [];
    List<CardItemData> m_CurTapNpcList = [];

    Controller m_EditModeCtrl = null!;
    Controller m_TapTypeCtrl = null!;
    Transition m_ShowAni = null!;
    Button m_TapAll = null!;
    Button m_TapActived = null!;
    Button m_TapLocked = null!;
    ListView m_CardList = null!;
    GUIListShowEffect m_ShowEffect = null!;

    bool IsEditing => m_EditModeCtrl.Index == Editing;

    protected override void OnInit()
    {
        m_BackBtn = Content.Get("back");
        m_EditModeCtrl = Content.GetController("editMode");
        m_TapTypeCtrl = Content.GetController("tapCtrl");
        m_ShowAni = Content.GetTransition("show");
        m_TapAll = Content.Get<Button>("tap_all");
        m_TapActived = Content.Get<Button>("tap_actived");
        m_TapLocked = Content.Get<Button>("tap_locked");
        m_CardList = Content.Get<ListView>("cardList");
        m_CardList.Virtual = true;
        m_CardList.ItemRenderer = RenderRow;
        m_ShowEffect = new(0, "show", m_CardList);
        InitSlots();

        m_EditModeCtrl.Changed += ApplyMode;
        m_TapTypeCtrl.Changed += OnFilterChanged;
        m_BackBtn.Clicked += Hide;
    }

    protected override void OnShown()
    {
        CollectCards();
        LoadDeck();
        RefreshTabCounts();
        m_AllCardList.Sort();
        m_TapTypeCtrl.SetIndexSilently(AllCards);
        m_EditModeCtrl.SetIndexSilently(Viewing);
        FillList();
        ApplyMode();
        m_ShowAni.Play();
    }

    protected override void OnHide()
    {
        m_CardGroup.ForEach(slot => slot.ClearItem());
        m_CardList.ItemCount = 0;
        m_AllCardList.Clear();
        m_CurTapNpcList.Clear();
        m_CurUsingCardList.Clear();
        m_UsingCardDict.Clear();
    }

    void CollectCards()
    {
        m_AllCardList.Clear();
        foreach (var npc in StaticData.RoleNpcMgr.GetAllRoleNpcList())
        {
            bool activated = npc.m_IsDefaultNpc || PlayerLogic.m_ActivedCardList?.Contains(npc.m_ID) == true;
            int parts = npc.m_UnlockInfo is { } unlock ? PlayerLogic.GetItemById(unlock.m_ItemId)?.m_ItemCount ?? 0 : 0;
            if (activated || parts > 0)
                m_AllCardList.Add(new(npc, activated, parts));
        }
    }

    void RefreshTabCounts()
    {
        int all = m_AllCardList.Count;
        int activated = PlayerLogic.m_ActivedCardList?.Count ?? 0;
        m_TapAll.Text = $"({all}/{all})";
        m_TapActived.Text = $"({activated}/{all})";
        m_TapLocked.Text = $"({all - activated}/{all})";
    }

    void FillList()
    {
        int filter = m_TapTypeCtrl.Index;
        m_CurTapNpcList = m_AllCardList.FindAll(card => filter == AllCards || card.IsActived == (filter == ActivatedCards));
        m_CardList.ItemCount = m_CurTapNpcList.Count;
        m_CardList.Touchable = true;
        if (m_CurTapNpcList.Count > 0)
            m_CardList.ScrollToView(0);
        Content.Get("empty").Visible = m_CurTapNpcList.Count == 0;
    }

    void OnFilterChanged()
    {
        FillList();
        if (m_CurTapNpcList.Count == 0)
            return;
        m_CardList.Touchable = false;
        m_ShowEffect.DoListEffect(() => m_CardList.Touchable = true);
    }

    void RenderRow(int index, Component row)
    {
        if (!m_UsingCardDict.TryGetValue(row, out var item))
        {
            m_UsingCardDict[row] = item = new(row, Activate, AddToDeck);
            item.SetEditMode(IsEditing);
        }
        item.RefreshItem(m_CurTapNpcList[index]);
    }

    void ApplyMode()
    {
        m_CardGroup.ForEach(slot => slot.SetEditMode(IsEditing));
        foreach (var item in m_UsingCardDict.Values)
            item.SetEditMode(IsEditing);
        if (!IsEditing)
            SaveDeck();
    }

    void Activate(UI_Card_Item item)
    {
        if (item.Data is not { CanActivate: true, Info.m_UnlockInfo: { } unlock } card)
            return;
        card.PartCount -= unlock.m_Count;
        card.IsActived = true;

        // One save for the price and the partner: a crash between two would keep the fragments spent and the partner locked.
        PlayerLogic.SaveTogether(() =>
        {
            PlayerLogic.UsePlayerItem(unlock.m_ItemId, unlock.m_Count);
            PlayerLogic.AddActiveCard(card.Info.m_ID);
        });
        item.RefreshStatu();
        item.ShowUseAni();
        RefreshTabCounts();
    }
}
