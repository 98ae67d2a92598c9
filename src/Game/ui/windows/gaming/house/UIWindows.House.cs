namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    static UI_Hold_SearchWindow? m_holdSearchWindows;
    static UI_Hold_OperationWindow? m_holdOperationWindows;

    public static bool HoldOperateWindowShowing() => m_holdOperationWindows is { IsShowing: true };

    public static void ShowHoldSearchWindows(ExploreInfo exploreInfo) =>
        Open(ref m_holdSearchWindows, UIPkgNames.PKG_GAMING, "HoldSearchWindow", exploreInfo, OtherSound);

    public static void ShowHoldOperationWindows(HouseInfo house) =>
        Open(ref m_holdOperationWindows, UIPkgNames.PKG_GAMING, "CheckHoldWindow", house, OtherSound);
}
