namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    public static void ShowAchieveJumpWindow(List<int> achieveIds) { }
}
