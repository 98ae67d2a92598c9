/*
 * Shows four piles as pages of one outer list, with a tab controller choosing the page.
 * SetListData copies the piles, labels the tabs and fills the list; choosing a tab runs
 * PageChanged, which scrolls to the pile and rewrites the page text. Each pile is drawn by a
 * UI_Challenge_EckiList, which reports scrolling back through ScrollChangeEvent and long presses
 * through LongClickOneItem. ClearData empties everything and sets the tab to -1.
 */
namespace Ostra.Duderu.UI;

/// <summary>The deck viewer: a tab each for the draw, discard and consumed piles and the whole deck.</summary>
sealed class UI_Challenge_Ecki : UIBase
{
    /// <summary>
    /// Must agree with the deckCard_ buttons, the Challenge_Ecki_CardNum_ texts and the piles in
    /// AllCardEcki, which are all indexed from 0 to 3.
    /// </summary>
    const int PileCount = 4;

    readonly ListView m_ListCards;
    readonly TextField m_TextPageNum;
    readonly Button m_backBtn;
    readonly Controller m_pageCtrl;
    readonly List<Button> m_listLabelBtn;
    readonly Dictionary<Widget, UI_Challenge_EckiList> m_dicListUI = [];
    List<List<ChallengeCardData>> m_eckiCardData = [];
    Callback? m_clickBackEvent;
    int m_pageSum = 1;

    /// <summary>The cards' entrance is still to play for this opening.</summary>
    bool m_isFirstOpen;

    public UI_Challenge_Ecki(Component rootCom) : base(rootCom)
    {
        var ecki = rootCom.Get<Component>("ecki");
        m_ListCards = ecki.Get<ListView>("cardList");
        m_ListCards.Virtual = true;
        m_ListCards.ItemRenderer = OnItemRender;
        // The tabs turn the piles.
        m_ListCards.Scroll!.Enabled = false;
        m_TextPageNum = ecki.Get<TextField>("pageText");
        m_pageCtrl = ecki.GetController("titleCtrl");
        m_pageCtrl.Changed += PageChanged;
        m_listLabelBtn = [.. Enumerable.Range(0, PileCount).Select(i => ecki.Get<Button>("deckCard_" + i))];
        m_backBtn = rootCom.Get<Button>("backBtn");
        m_backBtn.Clicked += () => m_clickBackEvent?.Invoke();
    }

    public void OnInitClickBack(Callback back) => m_clickBackEvent = back;

    public void SetListData()
    {
        m_isFirstOpen = true;
        // Copies, because the battle plays on behind the viewer.
        m_eckiCardData = ChallengeLogic.AllCardEcki.ConvertAll(pile => pile.ToList());
        for (int i = 0; i < PileCount; i++)
            m_listLabelBtn[i].Text = Tips.Get("Challenge_Ecki_CardNum_" + i, m_eckiCardData[i].Count);
        // Set after the piles are copied, because rendering an item indexes m_eckiCardData.
        m_ListCards.ItemCount = PileCount;
        m_pageCtrl.Index = 0;
        // Ends the opening even if no pile used up the flag, so that an item rendered later
        // appears without the entrance.
        m_isFirstOpen = false;
    }

    public void ClearData()
    {
        foreach (var page in m_dicListUI.Values)
            page.ClearData();
        m_ListCards.ItemCount = 0;
        m_pageCtrl.Index = -1;
        m_eckiCardData = [];
        m_TextPageNum.Text = "";
    }

    public override void OnHide()
    {
        ClearData();
        foreach (var page in m_dicListUI.Values)
            page.OnHide();
    }

    void OnItemRender(int index, Component item) => m_dicListUI
        .WrapperOf(item, page => new UI_Challenge_EckiList(page, LongClickOneItem, ScrollChangeEvent))
        .RefreshListData(ref m_isFirstOpen, m_eckiCardData[index]);

    void PageChanged()
    {
        // ClearData moves the controller to -1, which is no pile and must not be used as an index.
        if (m_pageCtrl.Index < 0 || m_eckiCardData.Count == 0)
            return;
        m_ListCards.ScrollToView(m_pageCtrl.Index, toStart: true);
        SetPageInfo();
    }

    void SetPageInfo()
    {
        m_pageSum = UI_Challenge_EckiList.PageCount(m_eckiCardData[m_pageCtrl.Index]);
        // An empty pile reads 0 of 0 and one of 20 cards reads 1 of 3.
        SetPageText(Math.Min(1, m_pageSum), m_pageSum);
    }

    /// <summary>
    /// The page arrives counted from 0, so page 1 of 3 is shown as 2. The cap keeps the number
    /// within the pile's page count.
    /// </summary>
    void ScrollChangeEvent(int page) => SetPageText(Math.Min(page + 1, m_pageSum), m_pageSum);

    void SetPageText(int cur, int max) =>
        m_TextPageNum.Text = Tips.Get("Challenge_AboutText", cur, max);

    void LongClickOneItem(UI_Challenge_EckiCard card) => card.OnShowDescribeWin();
}
