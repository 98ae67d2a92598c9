namespace Ostra.Duderu.Logic;

static partial class PlayerLogic
{
    public static PlayerTreasure? m_EquipedTreasure = null;
}

partial class PlayerTreasure
{
    public int GetTreasureSkillValue(TreasureSkillType skillId, int param) => 0;
}

static partial class AchievementLogic
{
    public static int m_NumForInvincible;
    public static void CheckChallengeAchieve(ChallengeAchievementType type, int value, int value2) { }
}
