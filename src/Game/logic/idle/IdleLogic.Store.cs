namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    const string s_strCurPropertyKey = "CurProperty";
    const string s_strOffLineTimeKey = "OffLineTime";
    const string s_strLevelBoxKey = "LevelBox";
    const string s_strBufferKey = "Buffer";
    const string s_strCurBuildingKey = "CurBuilding";

    /// <summary>
    /// Beside a stored second, the same moment in Unix seconds, which tells which of its two moments a second of an hour
    /// that the clocks go through twice is. Older files lack it; an older version leaves it behind when it writes the second.
    /// </summary>
    const string UtcKeySuffix = "Utc";

    /// <summary>The profile's copy of the claimed boxes, saved with their items.</summary>
    const string s_strClaimedBoxesKey = "IdleLevelBox";

    static UserDataIni? m_DataIni;

    /// <summary>Tells the player of the city's file if it was read with damaged lines.</summary>
    public static void TellDamagedCopy() => m_DataIni?.TellDamagedCopy();

    public static void SaveAllData()
    {
        if (!s_IsLoadedIdle)
            return;
        StoreOffLineTime();
        StoreBuffer();
        StoreBuildings();
        StoreLevelBoxes();
        m_DataIni?.SaveData();
    }

    /// <summary>A stored value that does not parse reads as absent.</summary>
    static void LoadIdleData()
    {
        if (!s_IsUnlockIdle || !TimeLogic.IsNet)
            return;

        s_CurProperty = BigDecimal.Parse(BigDecimal.ParseString(Stored(s_strCurPropertyKey)));
        // Of an hour that the clocks went through twice, the later: the absence is then the shorter.
        s_LastOffLineTime = uint.TryParse(Stored(s_strOffLineTimeKey), out uint second) && second != 0
            ? StoredMoment(s_strOffLineTimeKey, second, earlier: false)
            : DateTime.MinValue;

        // A time stored from a wrong date far ahead would hold the city's time there, and it would earn nothing until then.
        if (TimeLogic.IsBeyondBelief(s_LastOffLineTime))
            s_LastOffLineTime = DateTime.MinValue;
        s_OffLineTimeMark = Later(s_OffLineTimeMark, s_LastOffLineTime);
        // The profile holds a box's claim with its items, and a profile that holds the list of claims says which boxes are
        // claimed, whatever the city's own list holds. Only a profile without that list, one that an older version wrote or
        // that has claimed none, leaves it to the city's list.
        string claimed = PlayerLogic.GetPlayerData(s_strClaimedBoxesKey, "") ?? "";
        var boxes = Levels(claimed.Length > 0 ? claimed : Stored(s_strLevelBoxKey)).ToList();
        if (boxes.Count > 0)
            s_GetedLevelBoxList = boxes;
        // Of an hour that the clocks went through twice, the earlier: the speed-up then lasts no longer than was bought.
        var buff = new SuperUpBuffer(Stored(s_strBufferKey));
        buff.BuffEndTimeDt = StoredMoment(s_strBufferKey, buff.BufferEndTime, earlier: true);
        if (!buff.IsEnd())
            s_Buffer = buff;
        s_BuildingDict = ReadBuildings(Stored(s_strCurBuildingKey));

        RefreshProductOffset();
        UpdateBuildingLevel();
        RefreshBuildingAddition();
        s_IsLoadedIdle = true;
    }

    static Dictionary<BuildingType, BuildingItem> ReadBuildings(string stored)
    {
        Dictionary<BuildingType, BuildingItem> buildings = [];
        bool damaged = false;
        foreach (string entry in stored.Split(';'))
        {
            if (entry.Split(',') is not [var first, var second])
                continue;
            if (byte.TryParse(first, out byte number) && (BuildingType)number is > BuildingType.None and < BuildingType.Max and var type
                && int.TryParse(second, out int level))
            {
                buildings[type] = new BuildingItem(type, Math.Clamp(level, 0, Table.GetBuildingMaxLevel(type)));
            }
            else
            {
                damaged = true;
            }
        }

        // A building whose entry is unreadable starts again; it must not vanish from the city.
        if (damaged || buildings.Count == 0)
        {
            for (var type = BuildingType.Manufacture; type < BuildingType.Max; type++)
                buildings.TryAdd(type, new BuildingItem(type, 0));
        }
        return buildings;
    }

    static string Stored(string key) => m_DataIni?.GetVal(key, "") ?? "";

    /// <summary>
    /// The moment of a stored second: the one held beside it, while that still tells of the same second, and otherwise the
    /// earlier or the later reading of the second by itself (see <see cref="GameFunc.SecondToUtc"/>).
    /// </summary>
    static DateTime StoredMoment(string key, uint second, bool earlier) =>
        long.TryParse(Stored(key + UtcKeySuffix), out long unix) && unix is > 0 and <= uint.MaxValue
            && DateTime.UnixEpoch.AddSeconds(unix) is var moment && GameFunc.UtcToSecond(moment) == second
            ? moment
            : GameFunc.SecondToUtc(second, earlier);

    static void StoreMoment(string key, DateTime? moment)
    {
        if (moment is { } utc)
            m_DataIni?.SetVal(key + UtcKeySuffix, ((long)(utc - DateTime.UnixEpoch).TotalSeconds).ToString());
        else
            m_DataIni?.DeletVal(key + UtcKeySuffix);
    }

    static void StoreProperty() => m_DataIni?.SetVal(s_strCurPropertyKey, s_CurProperty.ToString());

    static void StoreOffLineTime()
    {
        bool none = s_LastOffLineTime == DateTime.MinValue;
        m_DataIni?.SetVal(s_strOffLineTimeKey, none ? "0" : GameFunc.UtcToSecond(s_LastOffLineTime).ToString());
        StoreMoment(s_strOffLineTimeKey, none ? null : s_LastOffLineTime);
    }

    static void StoreBuildings() =>
        m_DataIni?.SetVal(s_strCurBuildingKey, string.Concat(Buildings.Select(building => $"{(int)building.BuildingType},{building.CurLevel};")));

    static void StoreBuffer()
    {
        if (s_Buffer is null)
            m_DataIni?.DeletVal(s_strBufferKey);
        else
            m_DataIni?.SetVal(s_strBufferKey, s_Buffer.ToString());
        StoreMoment(s_strBufferKey, s_Buffer?.BuffEndTimeDt);
    }

    static void StoreLevelBoxes()
    {
        if (s_GetedLevelBoxList is not null)
            m_DataIni?.SetVal(s_strLevelBoxKey, LevelText(s_GetedLevelBoxList));
    }

    static IEnumerable<int> Levels(string stored) => stored.Split(';').Where(level => int.TryParse(level, out _)).Select(int.Parse);

    static string LevelText(List<int> levels) => string.Concat(levels.Select(level => $"{level};"));
}
