namespace Ostra.Duderu.UI.Gaming;

/// <summary>One good at the market.</summary>
sealed class UI_Gaming_Shop_ListItem(Component rootCom) : UIBase(rootCom)
{
    /// <summary>The good that the tutorial trades.</summary>
    const int GuideItemId = 1;

    readonly Image m_ItemIcon = rootCom.Get<Image>("icon");
    readonly TextField m_ItemNameTxt = rootCom.Get<TextField>("name");
    readonly TextField m_CurPriceTxt = rootCom.Get<TextField>("curPrice");
    readonly TextField m_OwenedPriceTxt = rootCom.Get<TextField>("oriPrice");
    readonly TextField m_OwenedCountTxt = rootCom.Get<TextField>("count");
    readonly Button m_BuyBtn = rootCom.Get<Button>("BuyBtn");
    readonly Button m_SellBtn = rootCom.Get<Button>("SellBtn");
    readonly Holder m_effect = rootCom.Get<Holder>("effect");
    readonly Controller m_UpDownCtrl = rootCom.GetController("updown");
    readonly Controller m_HasItemCtrl = rootCom.GetController("hasItem");
    readonly Controller m_EarnItemCtrl = rootCom.GetController("earn");
    ShopItemInfo? m_CurItemInfo;
    Callback<bool, UI_Gaming_Shop_ListItem>? m_DealCb;

    public ShopItemInfo? CurInfo => m_CurItemInfo;

    public void InitItem(Callback<bool, UI_Gaming_Shop_ListItem> dealCb)
    {
        m_DealCb = dealCb;
        OnShow();
    }

    public override void OnShow()
    {
        m_BuyBtn.SetClick(OnBuyClickEvent);
        m_SellBtn.SetClick(OnSellClickEvent);
    }

    public override void OnHide()
    {
        m_CurItemInfo = null;
        m_effect.Visible = false;
    }

    public void RefreshItem(ShopItemInfo info)
    {
        m_CurItemInfo = info;
        RefreshSelf();
        if (!GuideLogic.IsGuiding || info.m_StaticInfo.m_itemId != GuideItemId)
            return;
        LoopGuideType.MakeMoney.Tap(3, m_BuyBtn, next: 4);
        LoopGuideType.MakeMoney.PointAt(5, m_OwenedCountTxt);
        LoopGuideType.MakeMoney.Tap(10, m_SellBtn, next: 11);
    }

    public void RefreshSelf()
    {
        if (m_CurItemInfo is not { } offer)
            return;
        ulong price = offer.m_CurBuyPrice;
        m_UpDownCtrl.Index = (int)offer.m_PriceType;
        m_ItemNameTxt.Text = offer.m_StaticInfo.m_name;
        m_ItemIcon.Url = offer.m_StaticInfo.m_strIcon;
        m_CurPriceTxt.Text = GameFunc.ParseNum(price);
        // A partner has had a hand in this price.
        if (price != offer.m_CurPrice)
        {
            m_effect.Effect ??= GlobalRes.Instance.GetShopEffect();
            m_effect.Visible = true;
        }

        HoldItemInfo? held = GamingLogic.GetItemById(offer.m_StaticInfo.m_itemId);
        m_HasItemCtrl.Index = held == null ? 1 : 0;
        m_EarnItemCtrl.Index = held?.PerBuyPrice < price ? 1 : held?.PerBuyPrice > price ? 2 : 0;
        m_OwenedPriceTxt.Text = held == null ? "" : GameFunc.ParseNum(held.PerBuyPrice);
        m_OwenedCountTxt.Text = held?.m_TotalCount.ToString() ?? "";
    }

    public void OnBuyClickEvent()
    {
        if (GamingLogic.s_nCurCoin < m_CurItemInfo?.m_CurBuyPrice)
            UI_Gaming_Shop_Ctrl.Refuse("CoinLess");
        else
            m_DealCb?.Invoke(true, this);
    }

    public void OnSellClickEvent() => m_DealCb?.Invoke(false, this);
}
