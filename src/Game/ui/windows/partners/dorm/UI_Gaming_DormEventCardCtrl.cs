/*
 * Fills the treasure slot and a virtual list of held event cards, and passes a pressed active card
 * to the callback given to RefreshEventCardList. The treasure is handled before the list, whose
 * height depends on it. RenderRow draws rows from m_ItemDataList, which is null while the page is
 * emptied, and m_CurItemDict keeps one item per row component across refreshes.
 */
namespace Ostra.Duderu.UI;

/// <summary>The drawer's page of the treasure and the held event cards, from which active cards are played.</summary>
sealed class UI_Gaming_DormEventCardCtrl : UIBase
{
    const int RowsBesideTreasure = 8;
    const int RowsAlone = 12;
    /// <summary>Cards with this skill are held, but never listed.</summary>
    const int UnlistedSkill = 204;

    readonly Widget m_hideClick;
    readonly Controller m_HasTreasureCtrl;
    readonly ListView m_listEventCard;
    readonly Widget m_EmptyHint;
    readonly UI_Gaming_Dorm_TreasureItem m_TreasureItem;
    readonly GUIListShowEffect m_ShowEffect;
    readonly Dictionary<Component, UI_Gaming_EventCardItem> m_CurItemDict = [];
    List<EventCard>? m_ItemDataList;
    Callback<EventCard>? m_clickUseBtn;

    public UI_Gaming_DormEventCardCtrl(Component rootCom, Action hideCb) : base(rootCom)
    {
        m_hideClick = rootCom.Get("hide");
        m_HasTreasureCtrl = rootCom.GetController("hasTreasure");
        m_listEventCard = rootCom.Get<ListView>("eventCardList");
        m_listEventCard.Virtual = true;
        m_listEventCard.ItemRenderer = RenderRow;
        m_EmptyHint = rootCom.Get("empty");
        m_TreasureItem = new(rootCom.Get<Button>("treasureCard"));
        m_ShowEffect = new(0.08f, "dromShow", m_listEventCard);
        m_hideClick.Clicked += hideCb;
    }

    public void RefreshEventCardList(bool m_isFirstOpen, Callback<EventCard> clickUseBtn)
    {
        // Kept in a field, so the other refresh methods can be called later without passing the
        // callback again.
        m_clickUseBtn = clickUseBtn;
        RefreshCardList(m_isFirstOpen);
    }

    public void RefreshCardList(bool m_isFirstOpen)
    {
        // Page 0 means a treasure is equipped. The parameterless RefreshCardList reads this index
        // to choose the row limit, so it has to be set first.
        m_HasTreasureCtrl.Index = PlayerLogic.m_EquipedTreasure != null ? 0 : 1;
        if (PlayerLogic.m_EquipedTreasure is { } treasure)
            m_TreasureItem.RefreshItem(treasure);
        RefreshCardList();
        if (m_isFirstOpen)
            m_ShowEffect.DoListEffect();
    }

    public void RefreshCardList()
    {
        OnHideList();
        // Only the first skill is tested: a card with skills [204, 7] is left out, while one with
        // [7, 204] is listed. FindAll builds a new list, so the held cards themselves are not
        // touched.
        m_ItemDataList = RdmEventLogic.GetHoldEventCardList()?.FindAll(card => card.m_CardInfo.m_skillList is not [UnlistedSkill, ..]);
        int count = m_ItemDataList?.Count ?? 0;
        m_listEventCard.ItemCount = count;
        // With 10 cards the list is fitted to 8 rows beside a treasure, but to all 10 without one,
        // where the limit is 12.
        m_listEventCard.ResizeToFit(Math.Min(count, m_HasTreasureCtrl.Index == 0 ? RowsBesideTreasure : RowsAlone));
        m_EmptyHint.Visible = count == 0;
    }

    public void OnHideList()
    {
        foreach (var item in m_CurItemDict.Values)
            item.OnHideItem();
        m_ItemDataList = null;
        m_listEventCard.ItemCount = 0;
        m_listEventCard.ResizeToFit(0);
    }

    void RenderRow(int index, Component row)
    {
        if (!m_CurItemDict.TryGetValue(row, out var item))
            m_CurItemDict[row] = item = new(row.Get<Component>("eventCard"), row);
        // Rolled copies of a card share its id, so the row keeps the very copy it shows.
        var card = m_ItemDataList![index];
        item.RefreshItem(card, _ => Play(card));
    }

    /// <summary>
    /// Passes on an active card only while it is still in the current list. Other types are ignored
    /// without a word, whereas an emptied list or a card no longer in it is logged as an error.
    /// </summary>
    void Play(EventCard card)
    {
        if (m_ItemDataList == null)
            Log.Error("data is error  m_ItemDataList is null ");
        else if (card.m_CardInfo.m_type != EventCardType.ActiveCard)
            return;
        else if (m_ItemDataList.Contains(card))
            m_clickUseBtn?.Invoke(card);
        else
            Log.Error("no have this card :" + card.m_CardInfo.m_cardId);
    }
}
