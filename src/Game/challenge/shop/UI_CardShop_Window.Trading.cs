namespace Ostra.Duderu.UI;

// Choosing a card, and what is shown once it is bought or sold.
partial class UI_CardShop_Window
{
    const int Columns = 3;

    /// <summary>The views that show a bought card; a hidden one is free.</summary>
    readonly List<UI_Card_item> m_dicCardUI = [];

    /// <summary>The rows that have still to start sliding after a sale, one a frame and the last first.</summary>
    readonly Stack<int> m_sellListItem = [];

    /// <summary>Where the rows stood before the sale.</summary>
    readonly List<Vector2> m_listBefore = [];

    UI_CardShop_item? m_selectedCard;
    int m_selectIndex;

    /// <summary>The slide after a sale: rows are still being started, and rows are still moving.</summary>
    bool m_isSell, m_isSellShowing;

    protected override void OnUpdate()
    {
        if (!m_isSellShowing)
            return;
        m_isSellShowing = m_isSell = m_sellListItem.TryPop(out int index);
        if (m_isSell)
            SetOneItemMove(index);
        foreach (var row in m_dicShopAllCardUI.Values)
        {
            row.OnUpdate();
            if (row is { IsSpeicalMoving: true, IsNormalMoving: false })
                SetOneItemMove(m_shopCardList.ItemIndexOf(row.RootComponent));
            m_isSellShowing |= row.IsNormalMoving;
        }
    }

    void ShowSelectWindow(UI_CardShop_item row)
    {
        m_selectedCard = row;
        var card = row.CurCard!;
        bool selling = m_shopPageCtrl.Index == SellPage;
        if (selling && GamingLogic.isSell)
            UIWindows.ShowFadeTips(Tips.Get("ShopShip_Tips"));
        else if (!selling && card.IsSellOver)
            UIWindows.ShowFadeTips(Tips.Get("ShopShip_SoldOut"));
        else if (!selling && card.GetBuyPrice() > GamingLogic.s_nCurCoin)
        {
            UIWindows.ShowOkTipWin(Tips.Get("LayoutUpgrade_CoinLess", Figures.PurseFall(card.GetBuyPrice())),
                Tips.Get("Window_Ok_Button"), null, Align.Center, "", true);
        }
        else
            UIWindows.ShowCardTouchWindow(row, selling, ClickBtnEvent);
    }

    void ClickBtnEvent(UI_CardShop_item row)
    {
        if (m_selectedCard == null || row.CurCard is not { } card)
            Log.Error("error selectedcard is null ");
        else if (IsSellShop && ChallengeLogic.AllCardData.Contains(card))
        {
            var rise = Figures.PurseRise(card.GetSellPrice());
            GamingLogic.SellOneCard(card);
            ShowSellAnim(row, card, rise);
        }
        else if (!IsSellShop && m_shopPageCtrl.Index == BuyPage && !card.IsSellOver)
        {
            var fall = Figures.PurseFall(card.GetBuyPrice());
            GamingLogic.BuyOneCard(card);
            ShowBuyAnim(row, card, fall);
        }
    }

    /// <param name="fall">How far the purchase moved the purse as it is shown.</param>
    void ShowBuyAnim(UI_CardShop_item row, ChallengeCardData card, string fall)
    {
        m_animCoinText.Text = "-" + fall;
        row.SetAlphaToSellOver();
        var view = m_dicCardUI.Find(free => !free.RootComponent.Visible);
        if (view == null)
            m_dicCardUI.Add(view = new UI_Card_item(Package.Create(UIPkgNames.PKG_GAMING, "CompondCard")!));

        view.InitState();
        view.RefreshItem(card);
        var shown = Content.AddChild(view.RootComponent);
        shown.Position = (Content.Size - shown.Size) / 2 - new Vector2(0, shown.Height / 3);
        view.PlayShopGetAnim(() =>
        {
            shown.Visible = false;
            ShowCoinAnim();
            if (m_shopPageCtrl.Index != BuyPage)
                return;
            m_shopCardList.Refresh();
            if (row.CurCard == card)
                row.PlaySellOver();
        });
    }

    /// <param name="rise">How far the sale moved the purse as it is shown.</param>
    void ShowSellAnim(UI_CardShop_item row, ChallengeCardData card, string rise)
    {
        m_animCoinText.Text = "+" + rise;
        row.PlayHideAnim(() =>
        {
            ShowCoinAnim();
            // The page may have been turned meanwhile, and then shows the deck without the card already.
            m_selectIndex = m_cardData.IndexOf(card);
            if (m_selectIndex >= 0)
                SetSellShowListData();
            m_cardData.Remove(card);
        });
    }

    void SetSellShowListData()
    {
        m_listBefore.Clear();
        m_listBefore.AddRange(m_shopCardList.Children.Select(item => item.Position));
        for (int index = m_selectIndex + 1; index < m_shopCardList.ItemCount; index++)
            m_sellListItem.Push(index);
        m_isSell = m_isSellShowing = true;
    }

    /// <summary>Slides a row into the slot before its own. One from the first column leaves to the left, then comes in from the right.</summary>
    void SetOneItemMove(int index)
    {
        var item = m_shopCardList.GetChildAt(index);
        var row = m_dicShopAllCardUI[item];
        var (start, target) = (m_listBefore[index], m_listBefore[index - 1]);
        if (index % Columns == 0)
        {
            row.IsSpeicalMoving = !row.IsSpeicalMoving;
            if (row.IsSpeicalMoving)
                target = start - new Vector2(item.Width, 0);
            else
                start = target + new Vector2(item.Width, 0);
        }
        row.UpdateNoramlItemPosAnim(start.X, start.Y, target.X, target.Y);
    }

    void ShowCoinAnim()
    {
        m_coinGroup.Visible = true;
        m_coinAnim.Play(ShowCoins);
    }

    void DropBoughtCards()
    {
        m_dicCardUI.ForEach(card => card.RootComponent.Dispose());
        m_dicCardUI.Clear();
    }
}
