namespace Ostra.Duderu.Logic;

/// <summary>The defences of one house: which layout it uses, at what level, and which grids are open.</summary>
sealed class FightPointLayoutInfo : IDataRecord
{
    const string GridSplit = nameof(m_UnlockedBlockIdx);

    public int m_PointIdx;
    public bool m_IsFirstShow = true;
    public readonly List<int> m_UnlockedBlockIdx = [];
    public byte m_CurLayoutLevel;
    public int m_LayoutId;
    public int m_MaxLayoutLevel;
    public LayoutInfo? m_CurLayoutInfo;

    public FightPointLayoutInfo(int pointIdx)
    {
        m_PointIdx = pointIdx;
        TakeDefault();
    }

    public FightPointLayoutInfo(int pointIdx, int layoutID, int unlockedGridCount)
    {
        m_PointIdx = pointIdx;
        UseLayout(layoutID);
        m_CurLayoutLevel = 1;
        m_CurLayoutInfo = Row(1);
        m_UnlockedBlockIdx.AddRange(Enumerable.Range(0, unlockedGridCount));
    }

    public FightPointLayoutInfo(string strData)
    {
        string[] parts = strData.Split(DataSplit());
        if (parts.Length != 4)
        {
            Log.Error("FightPointLayoutInfo strDatas count error, count = " + parts.Length);
            IsMalformed = true;
            return;
        }

        IsMalformed = !int.TryParse(parts[0], out m_PointIdx);
        m_IsFirstShow = bool.TryParse(parts[1], out bool firstShow) && firstShow;
        foreach (string piece in parts[2].Split(GridSplit))
        {
            if (int.TryParse(piece, out int grid))
                m_UnlockedBlockIdx.Add(grid);
        }
        m_CurLayoutLevel = byte.TryParse(parts[3], out byte level) ? level : default;
    }

    public int PointIdx => m_PointIdx;
    public LayoutInfo? CurLayoutInfo => m_CurLayoutInfo;
    public bool IsFirstShow { get => m_IsFirstShow; set => m_IsFirstShow = value; }
    public List<int> UnlockedGridList => m_UnlockedBlockIdx;
    public int LayoutId => m_LayoutId;

    /// <summary>The record did not say which house it belongs to, so it must not stand in for house 0.</summary>
    public bool IsMalformed { get; }

    /// <summary>The top level of the trailer that all houses share; 0 without the treasure that grants it.</summary>
    public static int TrailerMaxLevel => PlayerLogic.m_EquipedTreasure?.GetTreasureSkillValue(TreasureSkillType.TrailerMaxLevel, -1) ?? 0;

    public string DataSplit() => nameof(FightPointLayoutInfo);

    public string GetStrData() =>
        string.Join(DataSplit(), m_PointIdx, m_IsFirstShow, string.Join(GridSplit, m_UnlockedBlockIdx), m_CurLayoutLevel);

    public void Apply()
    {
        if (m_LayoutId == 0 || TrailerMaxLevel != 0)
            UseHouseLayout();
        m_CurLayoutInfo = Row(m_CurLayoutLevel);
        if (m_CurLayoutInfo != null)
            return;

        LogMissingRow();
        TakeDefault();
    }

    public LayoutInfo? NextLvInfo() =>
        m_CurLayoutInfo == null || m_CurLayoutInfo.m_level >= m_MaxLayoutLevel ? null : Row(m_CurLayoutInfo.m_level + 1);

    /// <summary>False, and nothing changes, when the table has no next level.</summary>
    public bool LevelUp()
    {
        if (Row(m_CurLayoutLevel + 1) is not { } next)
        {
            Log.Error($"FightPointLayoutInfo LevelUp, m_CurLayoutInfo  is null, idx= {m_PointIdx}  {m_CurLayoutLevel}");
            return false;
        }
        m_CurLayoutInfo = next;
        m_CurLayoutLevel++;
        return true;
    }

    public void AddUnlcokedIdx(int idx)
    {
        if (!m_UnlockedBlockIdx.Contains(idx))
            m_UnlockedBlockIdx.Add(idx);
    }

    void TakeDefault()
    {
        UseHouseLayout();
        bool trailer = m_LayoutId == GameValue.TRAILER_LAYOUT_ID;
        m_CurLayoutLevel = trailer ? Math.Max(FightLogic.TrailerLevel, (byte)1) : (byte)1;
        m_CurLayoutInfo = Row(m_CurLayoutLevel);
        if (m_CurLayoutInfo == null)
            LogMissingRow();

        m_UnlockedBlockIdx.Clear();
        m_UnlockedBlockIdx.AddRange(Enumerable.Range(0, trailer ? GameValue.LAYOUT_GRID_COUNT : GameValue.DEFAULT_UNLOCKED_GRIDCOUNT));
    }

    void UseHouseLayout()
    {
        if (TrailerMaxLevel is not 0 and var top)
            (m_LayoutId, m_MaxLayoutLevel) = (GameValue.TRAILER_LAYOUT_ID, top);
        else
            UseLayout(StaticData.PointDataMgr.GetPointInfoByIdx(m_PointIdx)?.m_layOutId ?? 0);
    }

    void UseLayout(int layoutId) => (m_LayoutId, m_MaxLayoutLevel) = (layoutId, StaticData.LayoutDataMgr.GetLevelCount(layoutId));

    LayoutInfo? Row(int level) => StaticData.LayoutDataMgr.GetLayoutInfo(m_LayoutId, (byte)level);

    void LogMissingRow() => Log.Error("FightPointLayoutInfo m_CurLayoutInfo is null, idx= " + m_PointIdx);
}
