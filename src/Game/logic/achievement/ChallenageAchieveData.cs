namespace Ostra.Duderu.Logic;

/// <summary>A challenge achievement, and whether any run has reached it.</summary>
sealed class ChallenageAchieveData(AchievementInfo info, bool actived)
{
    public readonly AchievementInfo m_AchieveInfo = info;
    public bool m_Actived = actived;

    public AchievementInfo AchieveInfo => m_AchieveInfo;
    public bool Actived { get => m_Actived; set => m_Actived = value; }
}
