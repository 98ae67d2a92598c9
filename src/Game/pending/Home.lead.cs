namespace Ostra.Duderu.UI
{
    static partial class UIWindows
    {
        public static void ShowIdleWindows() { }
        public static void ShowTalentWindow() { }
        public static void ShowAchievementListWindow() { }
        public static void ShowTreasureWindows() { }
        public static void ShowFirstWinBoxWindows(RewardType eRewardType, Callback? closeCallback, object? prema) { }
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
