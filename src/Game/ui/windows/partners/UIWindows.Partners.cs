namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    static UI_DrawCard_Window? m_drawCardWin;
    static UI_CardEdit_Window? m_CardEditWin;
    static UI_GamingDormCard_Window? m_GamingDormCardWin;

    public static void ShowDrawCardWindows(List<RoleNpcInfo> partnerList, Callback<RoleNpcInfo>? endCallback, bool needStartTip)
    {
        if (Make(ref m_drawCardWin, UIPkgNames.PKG_GAMING, "drawCardWindows") is not { } window)
            return;
        window.PartnerList = partnerList;
        window.EndCallback = endCallback;
        window.NeedStartTips = needStartTip;
        Present(window, sound: GlobalRes.Instance.DrawWindowSound);
    }

    public static void ShowCardEditWindows() => Open(ref m_CardEditWin, UIPkgNames.PKG_HOME, "CardsWindow", sound: OtherSound);

    public static void ShowGamingDormCardWindows()
    {
        // The map asks for the drawer at every refresh. It belongs over the map and the blood moon, never over a draw or a story.
        var above = Stage.Root.Children.OfType<Window>().Where(window => window != m_GamingDormCardWin).Reverse()
            .TakeWhile(window => window.Content.LayoutName != "BloodmoonWindows").Reverse().ToList();
        Open(ref m_GamingDormCardWin, UIPkgNames.PKG_GAMING, "UI_Drom_Window");
        above.ForEach(window => window.BringToFront());
    }

    public static void HideGamingDormCardWindow() => Close(m_GamingDormCardWin);

    public static void RefreshPanelInfo()
    {
        if (m_GamingDormCardWin is { IsShowing: true })
            m_GamingDormCardWin.RefreshInfo();
    }
}
