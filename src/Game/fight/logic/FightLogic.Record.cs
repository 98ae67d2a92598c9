namespace Ostra.Duderu.Logic;

// What outlives a single fight: the houses' layouts, the trailer and the cancel counters.
static partial class FightLogic
{
    public static int s_nFreeCancelCount;
    public static int s_nCancelFightCount;
    static Dictionary<int, FightPointLayoutInfo> s_UnlockedLayoutDict = [];
    static byte s_CurTrailerLevel;

    public static int FreeCancelCount { get => s_nFreeCancelCount; set => s_nFreeCancelCount = value; }
    public static int CancelFightCount => s_nCancelFightCount;

    /// <summary>0 while the trailer is not in use.</summary>
    public static byte TrailerLevel => s_CurTrailerLevel;

    public static FightPointLayoutInfo GetPointLayout(HouseInfo info)
    {
        int point = info.m_PointInfo.m_index;
        if (!s_UnlockedLayoutDict.TryGetValue(point, out var layout))
            s_UnlockedLayoutDict[point] = layout = new FightPointLayoutInfo(point);
        return layout;
    }

    public static void PointLayoutLvUp(FightPointLayoutInfo layout)
    {
        if (!layout.LevelUp() || s_CurTrailerLevel == 0 || layout.LayoutId != GameValue.TRAILER_LAYOUT_ID)
            return;

        // There is one trailer, wherever it is parked.
        s_CurTrailerLevel++;
        foreach (var other in s_UnlockedLayoutDict.Values)
        {
            if (other.PointIdx != layout.PointIdx)
                other.LevelUp();
        }
    }

    public static void OnStartGame()
    {
        DestoryAll();
        if (FightPointLayoutInfo.TrailerMaxLevel != 0)
            s_CurTrailerLevel = 1;
    }

    public static void OnContinueGame(FightRecordData? data)
    {
        if (data == null)
            return;

        s_UnlockedLayoutDict = data.UnlockedLayoutDict;
        s_CurTrailerLevel = data.CurTrailerLevel;
        s_nCancelFightCount = data.CancelFightCount;
        s_nFreeCancelCount = data.FreeCancelCount;
        data.Apply();
    }

    public static void OnRelife()
    {
        // A cancel's casualties, or the end of the game, are reported with the battlefield still on screen.
        if (s_CurScene != null)
            ExitFight();
        OnContinueGame(GamingRecorderLogic.m_FightData);
    }

    public static FightRecordData CreateFightRecordData() => new()
    {
        CurTrailerLevel = s_CurTrailerLevel,
        FreeCancelCount = s_nFreeCancelCount,
        CancelFightCount = s_nCancelFightCount,
        UnlockedLayoutDict = s_UnlockedLayoutDict.ToDictionary(pair => pair.Key, pair => new FightPointLayoutInfo(pair.Value.GetStrData())),
    };

    public static void DestoryAll()
    {
        UnloadScenes();
        // A new map, since the old one may be a record's own.
        s_UnlockedLayoutDict = [];
        s_nFreeCancelCount = GameValue.FREE_CANCEL_TIMES;
        s_nCancelFightCount = 0;
        s_CurTrailerLevel = 0;
    }
}
