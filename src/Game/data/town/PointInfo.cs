/*
 * Describes a house of the map and the levels it can be raised to. PointInfo.Save reads the house
 * from the stream and, in the middle of it, the nested PointUpGrade rows, which are then found by
 * level through GetUpGradeInfo. Neither type checks what it reads, so the order and type of the
 * reads must match the data exactly.
 */
namespace Ostra.Duderu.Data;

/// <summary>One house of the map.</summary>
sealed class PointInfo : ITableRow
{
    public int m_index;
    public string m_name = "";
    public int m_outPutId;
    public int m_outPutCount;
    /// <summary>The power that a search of the house must beat, before modifiers.</summary>
    public int m_onceEnemy;
    public string m_bestEquip = "";
    public string m_strIcon = "";
    public int m_searchNum;
    public float m_searchChangePer;
    public int m_attackLimitNum;
    public int m_attackMaxNum;
    public float m_attackChangePer;
    /// <summary>
    /// Keyed by the level number of the row, not by its place in the file, so levels may start
    /// anywhere or have gaps.
    /// </summary>
    public Dictionary<byte, PointUpGrade> m_dicUpGrade = [];
    public string m_sceneFileName = "";
    public string m_zombieCreateFileName = "";
    public int m_layOutId;
    public string m_attackNpcDialogue = "";
    /// <summary>The kind of zombie that holds the house, month by month.</summary>
    public List<int>? m_attackZombieIdList;

    public int Index => m_index;
    public string Name => m_name;
    public int OutPutId => m_outPutId;
    public int OutPutCount => m_outPutCount;
    public int OnceEnemy => m_onceEnemy;
    public string BestEquip => m_bestEquip;
    public string IconName => m_strIcon;
    public int SearchNum => m_searchNum;
    public float SearchChangePer => m_searchChangePer;
    public int AttackLimitNum => m_attackLimitNum;
    public int AttackMaxNum => m_attackMaxNum;
    public float AttackChangePer => m_attackChangePer;
    /// <summary>
    /// Hands out the row's own dictionary, so a change made by a caller is seen by all later
    /// lookups.
    /// </summary>
    public Dictionary<byte, PointUpGrade> DicUpGrade => m_dicUpGrade;
    public string SceneFileName => m_sceneFileName;
    public string ZombieCreateFileName => m_zombieCreateFileName;
    public int LayOutId => m_layOutId;
    public string AttackNpcDialogue => m_attackNpcDialogue;
    public List<int>? AttackZombieIdList => m_attackZombieIdList;

    public void Save(FileStreamEx fs)
    {
        m_index = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_outPutId = fs.ReadInt();
        m_outPutCount = fs.ReadInt();
        m_onceEnemy = fs.ReadInt();
        m_bestEquip = fs.ReadString()!;
        m_strIcon = fs.ReadString()!;
        m_searchNum = fs.ReadInt();
        m_searchChangePer = fs.ReadFloat();
        m_attackLimitNum = fs.ReadInt();
        m_attackMaxNum = fs.ReadInt();
        m_attackChangePer = fs.ReadFloat();
        // The nested rows must be consumed to their last field, or the scene name and all that
        // follows are read from the wrong place. ToDictionary throws if a level occurs twice; no
        // rows at all leave an empty dictionary.
        m_dicUpGrade = fs.ReadRows<PointUpGrade>().ToDictionary(level => level.m_Level);
        m_sceneFileName = fs.ReadString()!;
        m_zombieCreateFileName = fs.ReadString()!;
        m_layOutId = fs.ReadInt();
        m_attackNpcDialogue = fs.ReadString()!;
        m_attackZombieIdList = fs.ReadList(fs.ReadInt);
    }

    /// <summary>
    /// Null means the house has no row for that level, so callers must check before reading a
    /// price.
    /// </summary>
    public PointUpGrade? GetUpGradeInfo(byte level) => m_dicUpGrade.GetValueOrDefault(level);
}

/// <summary>One level of a house, with the price of reaching it.</summary>
sealed class PointUpGrade : ITableRow
{
    /// <summary>
    /// GetUpGradeInfo doesn't look at this value; within a house only the level tells the rows
    /// apart.
    /// </summary>
    public int m_Index;
    public byte m_Level;
    public int m_WorkEfficiency;
    public int m_AddPersonNum;
    public int m_mostLevel;
    public ulong m_FoodExpend;
    public ulong m_CoinExpend;

    public int Index => m_Index;
    public byte Level => m_Level;
    public int WorkEfficieny => m_WorkEfficiency;
    public int AddPersonNum => m_AddPersonNum;
    public int MostLevel => m_mostLevel;
    public ulong FoodExpend => m_FoodExpend;
    public ulong CoinExpend => m_CoinExpend;

    public void Save(FileStreamEx fs)
    {
        m_Index = fs.ReadInt();
        m_Level = fs.ReadByte();
        m_WorkEfficiency = fs.ReadInt();
        m_AddPersonNum = fs.ReadInt();
        m_mostLevel = fs.ReadInt();
        // The prices are read directly as unsigned numbers, unlike the one in TalentLevel, which
        // is parsed from text.
        m_FoodExpend = fs.ReadUInt64();
        m_CoinExpend = fs.ReadUInt64();
    }
}
