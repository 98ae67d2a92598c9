namespace Ostra.Duderu.UI
{
    static partial class UIWindows
    {
        public static void ShowIdleWindows() { }
    }
}

namespace Ostra.Duderu.Logic
{
    static partial class IdleLogic
    {
        public static object? OutLineData => null;
        public static void CheckShowOfflineWindow() { }
    }
}
