namespace Ostra.Duderu.Logic;

/// <summary>One of a run's seven titles, and the row that the run has reached.</summary>
sealed class BaseAchieveData
{
    public readonly BaseAchievementType m_Type;
    public readonly List<AchievementInfo>? m_BaseInfoList;
    public AchievementInfo? m_CurAchieve;

    public BaseAchieveData(BaseAchievementType type)
    {
        m_Type = type;
        m_BaseInfoList = StaticData.AchievementDataMgr.GetAchievementsByType(AchievementType.Base, (byte)type)?.OrderBy(row => row.m_vaule).ToList();
        m_CurAchieve = m_BaseInfoList?[0];
    }

    public BaseAchievementType Type => m_Type;
    public AchievementInfo? CurAchieve => m_CurAchieve;

    public void RefreshAchieve()
    {
        if (m_BaseInfoList is { } rows)
            m_CurAchieve = (GamingLogic.IsGaming ? Reached(rows) : null) ?? rows[0];
    }

    AchievementInfo? Reached(List<AchievementInfo> rows)
    {
        return m_Type switch
        {
            BaseAchievementType.LiveTime => UpTo(GamingLogic.s_nCurMonth - 1),
            BaseAchievementType.WeaponLevel => UpTo(BestHeld(EquipItemType.Weapon)),
            BaseAchievementType.CarLevel => UpTo(BestHeld(EquipItemType.Car)),
            BaseAchievementType.HoldCount => UpTo(GamingLogic.GetAllHouse()?.Values.Count(house => house.CurHoldStatue == HoldStatue.Occupy)),
            BaseAchievementType.GameMode => rows.Find(row => row.m_vaule == (int)GamingLogic.CurModeType),
            BaseAchievementType.GameDifficult => rows.Find(row => row.m_vaule == GamingLogic.CurDifficultyId),

            // Unlike the others, these thresholds are the upper ends of ranges.
            BaseAchievementType.Event => rows.Find(row => row.m_vaule >= RdmEventLogic.m_SucceedCount),
            _ => null,
        };

        AchievementInfo? UpTo(int? reached) => rows.FindLast(row => row.m_vaule <= reached);
    }

    static int? BestHeld(EquipItemType type) => GamingLogic.GetEquipListByType(type)?.Max(stack => (int?)stack.EquipInfo.m_id);
}
