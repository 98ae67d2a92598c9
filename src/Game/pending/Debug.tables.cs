namespace Ostra.Duderu.Data;

static partial class Debug
{
    public static void Log(string text) => Console.WriteLine(text);
    public static void LogWarning(string text) => Log(text);
    public static void LogError(string text) => Log(text);
}

static partial class EngineRandom
{
    public static int Range(int min, int max) => System.Random.Shared.Next(min, max);
}
