namespace Ostra.Duderu.Logic;

static partial class AchievementLogic
{
    public static void Init() { }
}
