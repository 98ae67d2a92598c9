namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    public static string? GetLevelBoxReward(int level, RewardGetType getType) => null;
}
