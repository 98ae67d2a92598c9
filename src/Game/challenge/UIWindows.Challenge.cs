/*
 * Opens the card shop, the card pop-up and the card description through the shared Open, each with
 * its own static field and a data record built afresh per call.
 */
namespace Ostra.Duderu.UI;

// The card shop and the cards' pop-up.
static partial class UIWindows
{
    /// <summary>
    /// The order fixes the numbers, buyShop 0 and soldShop 1, which matters because the close
    /// callback takes an int.
    /// </summary>
    public enum ShopType : byte { buyShop, soldShop }

    /// <param name="CloseEvent">Is given the shop's type.</param>
    public sealed record CardShopData(ShopType ShopType, Callback<int>? CloseEvent);

    static UI_CardShop_Window? m_cardShopWin;
    static UI_ShopClickCard_Window? m_cardTouchWin;
    static UI_CardDescribeTips_Window? s_CardDescribeTipsWin;

    public static void ShowCardShopWindows(ShopType shopType, Callback<int>? closeEvent) =>
        Open(ref m_cardShopWin, UIPkgNames.PKG_GAMING, "CardShopWindows", new CardShopData(shopType, closeEvent), restart: true);

    /// <summary>
    /// Passes no restart argument, unlike the other two, so Open's default decides.
    /// </summary>
    public static void ShowCardTouchWindow(UI_CardShop_item tempItem, bool isSell, Callback<UI_CardShop_item> btnClickEvent) =>
        Open(ref m_cardTouchWin, UIPkgNames.PKG_GAMING, "CardShopOkWindows", new CardTouchData(tempItem, isSell, btnClickEvent));

    public static void ShowCardDescribeTipsWin(ChallengeCardInfo curCardBase, Vector2 postion, Vector2 size) =>
        Open(ref s_CardDescribeTipsWin, UIPkgNames.PKG_COMMON, "DescribeTipsWin", new DescribeData(curCardBase, postion, size),
            restart: true, fullScreen: false);

    /// <summary>
    /// The field can still be null here, when no description has been shown yet.
    /// </summary>
    public static void HideCardDescribeTipsWin() => Close(s_CardDescribeTipsWin);
}
