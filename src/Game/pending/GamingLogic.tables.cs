namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static int RandomRange(int min, int max) => min;
}
