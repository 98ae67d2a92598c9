namespace Ostra.Duderu.UI;

readonly record struct FoodDealData(PartnerInfo PartnerInfo, Callback<int>? DealCb);

readonly record struct FoodToMoneyData(string StrFood, string StrFoodVal, string StrCoin, Callback<bool> OperateCb);

readonly record struct AddHumanData(PartnerInfo NpcInfo, Callback? UseCb);

static partial class UIWindows
{
    static ShopItemWindows? m_ShopItemWindows;
    static EquipShopWindows? m_EquipShopWindows;
    static BuyStockWindows? m_BuyStockWindows;
    static UI_FoodDeal_Window? m_FoodDealWin;
    static UI_FoodToMoney_Wnd? m_FoodToMoneyWin;
    static UI_Brevin_AddHuman_Window? m_BrevinWin;

    public sealed record ShopWindowsData(bool IsBuy, ShopItemInfo BuyInfo, HoldItemInfo? SellInfo, Callback<int> Cb);

    public sealed record EquipShopWindowsData(EquipItemInfo? BuyInfo, HoldEquipInfo? SellInfo, Callback<int> Cb);

    /// <param name="cb">Gets the units to buy, or those to sell as a negative number.</param>
    public static void ShowShopItemWindows(bool isBuy, ShopItemInfo buyInfo, HoldItemInfo? sellInfo, Callback<int> cb) =>
        Open(ref m_ShopItemWindows, UIPkgNames.PKG_GAMING, "ShopItemWindows", new ShopWindowsData(isBuy, buyInfo, sellInfo, cb), OtherSound);

    /// <summary>Buys when <paramref name="buyInfo"/> is given, else sells.</summary>
    public static void ShowEquipShopWindows(EquipItemInfo? buyInfo, HoldEquipInfo? sellInfo, Callback<int> cb) =>
        Open(ref m_EquipShopWindows, UIPkgNames.PKG_GAMING, "EquipShopWindows", new EquipShopWindowsData(buyInfo, sellInfo, cb), OtherSound);

    public static void ShowBuyStockWindows() => Open(ref m_BuyStockWindows, UIPkgNames.PKG_GAMING, "BuyStockWindows", sound: OtherSound);

    public static void ShowFoodDealWindows(PartnerInfo partnerInfo, Callback<int>? dealCb) =>
        Open(ref m_FoodDealWin, UIPkgNames.PKG_GAMING, "FoodDealWindows", new FoodDealData(partnerInfo, dealCb), OtherSound);

    public static void ShowFoodToMoneyWindows(string strFood, string strFoodVal, string strCoin, Callback<bool> sellCb) =>
        Open(ref m_FoodToMoneyWin, UIPkgNames.PKG_GAMING, "FoodToMoneyWindow", new FoodToMoneyData(strFood, strFoodVal, strCoin, sellCb), OtherSound);

    public static void ShowBrevinWindows(PartnerInfo partner, Callback? useCb) =>
        Open(ref m_BrevinWin, UIPkgNames.PKG_GAMING, "BrevinAddHumanWindow", new AddHumanData(partner, useCb), OtherSound);
}
