namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    public static void InitIdle() { }
    public static void OnUpdate() { }
    public static void RefreshBuildingAddition() { }
    public static void SaveAllData() { }
    public static void OnNetConnected() { }
    public static void OnNetDisconnnected() { }
    public static void CheckUnlockIdle() { }
}
