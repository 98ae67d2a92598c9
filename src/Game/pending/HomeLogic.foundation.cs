namespace Ostra.Duderu.Logic;

static partial class HomeLogic
{
    public static object? UnFinishGamingData => null;

    public static void InitHome() { }
    public static IEnumerator ShowHomeUISync() { yield break; }
    public static void SaveGamingRecord() { }
    public static void OnNetConnect() { }
    public static void CheckResetFirstWinStatu() { }
}
