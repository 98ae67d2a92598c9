namespace Ostra.Duderu.UI;

enum AlignType { Left }

static partial class UIWindows
{
    public static void ShowOkTipWin(string strTxt, string btnTxt, Callback? okCb, AlignType alignType, string soundName, bool isTop) { }
}
