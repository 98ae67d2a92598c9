namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    public static bool HoldOperateWindowShowing => false;
    public static void ShowNextRoundTipWindows() => GamingLogic.NextSeason();
    public static void ShowBrevinWindows(PartnerInfo partner, Callback useCb) { }
    public static void ShowBloodmoonTips() { }
    public static void ShowHoldSearchWindows(ExploreInfo explore) { }
    public static void ShowHoldOperationWindows(HouseInfo house) { }
    public static void ShowBuyStockWindows() { }
    public static void ShowShopItemWindows(bool isBuy, ShopItemInfo buyInfo, HoldItemInfo? sellInfo, Callback<int> cb) => cb(isBuy ? 1 : -1);
    public static void ShowEquipShopWindows(EquipItemInfo? buyInfo, HoldEquipInfo? sellInfo, Callback<int> cb) => cb(1);
    public static void ShowFoodDealWindows(PartnerInfo partnerInfo, Callback<int> dealCb) { }
}
