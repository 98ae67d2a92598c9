/*
 * Shows one pile as a scrolling list and reports which page of nine is in view. RefreshListData
 * clears the previous pile, fills the list and plays the entrance if it is still due.
 * OnScrollEvent turns the scroll position into a page and tells the viewer only when that page
 * changes. A long press on a card goes out through the callback given to the constructor, and the
 * viewer answers by calling the card's OnShowDescribeWin.
 */
namespace Ostra.Duderu.UI;

/// <summary>One pile of the deck viewer, nine cards to a page.</summary>
sealed class UI_Challenge_EckiList : UIBase
{
    /// <summary>
    /// Page counts come from this number but the scrolled page comes from the view's height, so the
    /// two agree only while the view shows nine cards.
    /// </summary>
    const int CardsPerPage = 9;

    readonly Callback<UI_Challenge_EckiCard> m_longClickEvent;
    readonly Callback<int> m_curScrollIndexEvent;
    readonly ListView m_cardList;
    readonly GUIListShowEffect m_GetedListShowEffect;
    readonly Dictionary<Widget, UI_Challenge_EckiCard> m_dicCardUI = [];
    List<ChallengeCardData> m_curListData = [];
    int m_curPageY = -1, m_pageSum;

    public UI_Challenge_EckiList(Component rootCom, Callback<UI_Challenge_EckiCard> longClick, Callback<int> pageChanged) : base(rootCom)
    {
        m_longClickEvent = longClick;
        m_curScrollIndexEvent = pageChanged;
        m_cardList = rootCom.Get<ListView>("tempCardList");
        m_cardList.Virtual = true;
        m_cardList.Scroll!.Scrolled += OnScrollEvent;
        m_cardList.ItemRenderer = SetCardDataListRenderer;
        m_GetedListShowEffect = new GUIListShowEffect(0.02f, "show", m_cardList);
    }

    /// <summary>
    /// Rounds up: 0 cards give 0 pages, 9 give 1 and 10 give 2.
    /// </summary>
    public static int PageCount(List<ChallengeCardData> pile) => (pile.Count + CardsPerPage - 1) / CardsPerPage;

    public void RefreshListData(ref bool isFirstOpen, List<ChallengeCardData> pile)
    {
        ClearData();
        m_curListData = pile;
        m_RootCompount.Get("empty").Visible = pile.Count == 0;
        // Leaves before isFirstOpen is cleared, so an empty pile does not use up the entrance.
        if (pile.Count == 0)
            return;

        m_cardList.ItemCount = pile.Count;
        (m_curPageY, m_pageSum) = (0, PageCount(pile));
        if (isFirstOpen)
            m_GetedListShowEffect.DoListEffect();
        isFirstOpen = false;
    }

    public void ClearData()
    {
        (m_curPageY, m_pageSum) = (-1, 0);
        m_cardList.ItemCount = 0;
        // By now m_pageSum is 0, so a scroll event raised by this jump is ignored in
        // OnScrollEvent.
        m_cardList.Scroll!.ScrollToTop();
    }

    public override void OnHide()
    {
        foreach (var card in m_dicCardUI.Values)
            card.OnHide();
    }

    void SetCardDataListRenderer(int index, Component item) =>
        m_dicCardUI.WrapperOf(item, card => new UI_Challenge_EckiCard(card, m_longClickEvent)).RefreshItem(m_curListData[index].m_CurCardInfo);

    // The last page counts as reached at the bottom edge, even when it is too short to fill the view.
    void OnScrollEvent()
    {
        if (m_pageSum < 1)
            return;
        // The explanation is placed beside a card and would stay behind as that card scrolls away.
        UIWindows.HideCardDescribeTipsWin();
        var pane = m_cardList.Scroll!;
        // With a view of 600 and content of 1300, the lowest position is 700. Rounding 700 / 600
        // would give page 1, but the edge test gives page 2, the last of three. The 1 allows for a
        // position just short of the edge.
        bool atBottom = pane.Position.Y >= pane.ContentSize.Y - pane.ViewSize.Y - 1;
        int page = atBottom ? m_pageSum - 1 : (int)MathF.Round(pane.Position.Y / pane.ViewSize.Y);
        if (page != m_curPageY)
            m_curScrollIndexEvent(m_curPageY = page);
    }
}

/// <summary>A card of the deck viewer. It explains itself on a long press, so that a drag can still scroll the pile.</summary>
sealed class UI_Challenge_EckiCard : UI_Challenge_BaseCard
{
    readonly Callback<UI_Challenge_EckiCard> m_longClickEvent;
    readonly LongPress m_longPressGesture;

    public UI_Challenge_EckiCard(Component rootCom, Callback<UI_Challenge_EckiCard> longClick) : base(rootCom)
    {
        m_longClickEvent = longClick;
        m_longPressGesture = new LongPress(rootCom) { Delay = 0.1f };
        // Passes the card itself, so that the receiver can call OnShowDescribeWin on it.
        m_longPressGesture.Fired += () => m_longClickEvent(this);
        rootCom.PointerUp += _ => OnTouchEnd();
    }

    public void OnShowDescribeWin() => OntouchBegin();
}
