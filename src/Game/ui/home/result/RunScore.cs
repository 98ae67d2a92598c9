namespace Ostra.Duderu.UI;

/// <summary>The sums behind a run's talent points. Each product is taken in single precision and cut to a whole number.</summary>
static class RunScore
{
    public static AchievementInfo? Row(BaseAchievementType type) => AchievementLogic.GetBaseAchieveByType(type)?.m_CurAchieve;

    public static ulong PointsOf(BaseAchievementType type) => (ulong)(Row(type)?.m_addValue ?? 0);

    /// <summary>The percent factor that a row stands for; 100 without one.</summary>
    public static float PercentOf(BaseAchievementType type) => Row(type)?.m_addValue ?? 100;

    /// <summary>The points for months, weapon, car, houses and challenge achievements: all but the events.</summary>
    public static ulong PointsBeforeEvents() =>
        PointsOf(BaseAchievementType.LiveTime) + PointsOf(BaseAchievementType.WeaponLevel) + PointsOf(BaseAchievementType.CarLevel) + PointsOf(BaseAchievementType.HoldCount)
        + (ulong)(AchievementLogic.GetedChallenageInfoList()?.Sum(gained => (long)gained.m_addValue) ?? 0);

    public static float TalentPercent => GamingLogic.GetTalentValue(TalentType.ImproveTalentNum);

    public static ulong Total(ulong points, float factor)
    {
        var total = (ulong)(factor * points);
        return TalentPercent == 0 ? total : (ulong)(TalentPercent / 100 * total);
    }
}
