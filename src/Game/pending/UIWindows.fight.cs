namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    public static void ShowWarDamagerWin(bool isNextReound, string strContext, Callback? callbak, Callback? adCallback) { }
    public static void HideBloodmoonWindows() { }
}
