namespace Ostra.Duderu.UI;

/// <summary>A remark, and the warning that follows it.</summary>
readonly record struct TipData(string WarningTip, string Tip)
{
    public string GetString() => Tip + WarningTip;
}

static partial class UIWindows
{
    static FadeTipWindows? m_FadeTipWin;
    static EquipTipWindows? m_EquipTipWindows;
    static UI_WarningTip_Window? m_WarningTipWin;
    static ContactUsWindows? m_contactUsWin;
    static ExplainWindow? m_explainWin;
    static UI_Loading_Window? m_LoadingWin;
    static int m_LoadingShowCount;

    /// <summary>Where the player touched, in the root's coordinates, and the size of what was touched.</summary>
    public record TipWindowsData(Vector2 m_ClickPos, Vector2 m_ItemSize);

    public sealed record EquipTipWindowsData(EquipInfo m_EquipInfo, Vector2 m_ClickPos, Vector2 m_ItemSize)
        : TipWindowsData(m_ClickPos, m_ItemSize);

    public sealed record OtherTipWindowData(string m_Name, string m_Detail, Vector2 m_ClickPos, Vector2 m_ItemSize)
        : TipWindowsData(m_ClickPos, m_ItemSize);

    public static void ShowFadeTips(string tip) =>
        Open(ref m_FadeTipWin, UIPkgNames.PKG_COMMON, "FadeTipWindows", tip, restart: true, fullScreen: false);

    public static void ShowEquipTipWindows(EquipInfo info, Vector2 pos, Vector2 size) => ShowBubble(new EquipTipWindowsData(info, pos, size));

    public static void ShowItemTipWindows(string name, string detail, Vector2 pos, Vector2 size) =>
        ShowBubble(new OtherTipWindowData(name, detail, pos, size));

    public static void HideEquipTipWindows() => Close(m_EquipTipWindows);

    public static void ShowWarningTipWindows(string tip, string warningTip) =>
        Open(ref m_WarningTipWin, UIPkgNames.PKG_GAMING, "WarningTipsWindows", new TipData(warningTip, tip));

    public static void ShowContactUsWin() => Open(ref m_contactUsWin, UIPkgNames.PKG_HOME, "ContactUsWindows");

    public static void ShowExplainWindow(string context) => Open(ref m_explainWin, UIPkgNames.PKG_GAMING, "AttributeExplainWindow", context);

    /// <summary>Calls nest: the window stays until each has had its <see cref="HideLoading"/>.</summary>
    public static void ShowLoading()
    {
        if (Make(ref m_LoadingWin, UIPkgNames.PKG_COMMON, "LoadingWindows") is { } window && m_LoadingShowCount++ == 0)
            window.Show();
    }

    /// <param name="val">A percentage.</param>
    public static void SetProgress(float val) => m_LoadingWin?.SetProgress(val);

    public static void HideLoading()
    {
        m_LoadingShowCount = Math.Max(0, m_LoadingShowCount - 1);
        if (m_LoadingShowCount == 0)
            Close(m_LoadingWin);
    }

    static void ShowBubble(TipWindowsData data) =>
        Open(ref m_EquipTipWindows, UIPkgNames.PKG_COMMON, "EquipTipWindows", data, restart: true, fullScreen: false);
}
