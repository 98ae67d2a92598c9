namespace Ostra.Duderu.UI;

sealed record WarDamagerInfo(bool m_IsNextRound, string m_strContext, Callback? m_OkCallback, Callback? m_AdCallback);

static partial class UIWindows
{
    static BloodmoonWindows? m_BloodmoonWin;
    static BloodmoonTipsWindows? m_bloodmoonWin;
    static UI_WarDamager_Window? m_warDamagerWin;

    public static void ShowBloodmoonWindows() =>
        Open(ref m_BloodmoonWin, UIPkgNames.PKG_GAMING, "BloodmoonWindows", sound: GlobalRes.Instance.BloodMoonSound, restart: true);

    public static void HideBloodmoonWindows() => Close(m_BloodmoonWin);

    public static void ShowBloodmoonTips() => Open(ref m_bloodmoonWin, UIPkgNames.PKG_GAMING, "BloodmoonTipsWindows");

    public static void ShowWarDamagerWin(bool isNextReound, string strContext, Callback? callbak, Callback? adCallback) =>
        Open(ref m_warDamagerWin, UIPkgNames.PKG_GAMING, "WarDamagerWindows",
            new WarDamagerInfo(isNextReound, strContext, callbak, adCallback), GlobalRes.Instance.GameOverSound);
}
