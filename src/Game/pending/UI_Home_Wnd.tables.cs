namespace Ostra.Duderu.UI;

partial class UI_Home_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    public override void OnCreate() { }
}

static partial class UIWindows
{
    public static void ShowContinueGameWindows() { }
}
