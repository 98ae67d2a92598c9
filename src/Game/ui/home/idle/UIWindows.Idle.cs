namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    static UI_Idle_Window? m_IdleWindow;
    static UI_Idle_AdditionDetail_Window? m_IdleDetailWindow;
    static UI_IdleBuff_Window? m_IdleBuffWindow;
    static UI_IdleLevelBox_Window? m_IdleLevelBoxWindow;
    static UI_Idle_Offline_Window? m_IdleOfflineWindow;

    public static void ShowIdleWindows() => Open(ref m_IdleWindow, UIPkgNames.PKG_HOME, "IdleWindows");

    public static void ShowIdleDetailWindows(Vector2 achorPos) => Open(ref m_IdleDetailWindow, UIPkgNames.PKG_HOME, "AdditionWindow", achorPos);

    public static void HideIdleDetailWindows() => Close(m_IdleDetailWindow);

    public static void ShowIdleBuffWindows() => Open(ref m_IdleBuffWindow, UIPkgNames.PKG_HOME, "BuffWindow");

    public static void HideIdleBuffWindows() => Close(m_IdleBuffWindow);

    public static void ShowIdleLevelBoxWindows() => Open(ref m_IdleLevelBoxWindow, UIPkgNames.PKG_HOME, "LevelBoxWindow");

    public static void HideIdleLevelBoxWindows() => Close(m_IdleLevelBoxWindow);

    public static void ShowIdleOfflineWindows() => Open(ref m_IdleOfflineWindow, UIPkgNames.PKG_HOME, "OfflineProductWindows");
}
