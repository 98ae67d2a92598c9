namespace Ostra.Duderu.UI;

readonly record struct BigTipData(string TipContext, Callback? CloseEvent, bool HasDialogue);

sealed record GamingFailWindowData(string FailTxt, bool IsNextRound);

static partial class UIWindows
{
    static UI_BigTips_Window? m_BigTipsWindows;
    static UI_GamingFail_Window? m_FailWindows;
    static UI_ChangeBriefing_Window? m_ChangeBriefingWin;
    static UI_NextRoundTip_Window? m_NextRoundTipWin;

    public static void ShowBigTipsWindows(string strTips, Callback? closeEvent, bool hasDialogue) =>
        Open(ref m_BigTipsWindows, UIPkgNames.PKG_GAMING, "BigTipsWindows", new BigTipData(strTips, closeEvent, hasDialogue), OtherSound);

    public static void ShowmFailWindows(bool isNextRound, string strFail) =>
        Open(ref m_FailWindows, UIPkgNames.PKG_GAMING, "FailWindows", new GamingFailWindowData(strFail, isNextRound), GlobalRes.Instance.GameOverSound);

    public static void HideFailWindows() => Close(m_FailWindows);

    public static void ShowChangeBriefingWindow(Callback? closeCallback)
    {
        if (Make(ref m_ChangeBriefingWin, UIPkgNames.PKG_GAMING, "ResultWindow") is not { } window)
            return;
        window.CloseCallback = closeCallback;
        Present(window, sound: OtherSound);
    }

    public static void ShowNextRoundTipWindows() => Open(ref m_NextRoundTipWin, UIPkgNames.PKG_GAMING, "NextRoundTipWindow");
}
