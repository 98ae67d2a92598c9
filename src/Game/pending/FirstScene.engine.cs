namespace Ostra.Duderu;

static partial class FirstScene
{
    public static void Load() { }
}
