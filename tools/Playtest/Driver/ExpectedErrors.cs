namespace Ostra.Playtest;

/// <summary>The error lines that the game writes in normal play, by how they begin.</summary>
static class ExpectedErrors
{
    static readonly string[] s_Beginnings =
    [
        "断开连接！",
    ];

    public static bool Contains(string message) => s_Beginnings.Any(beginning => message.StartsWith(beginning, StringComparison.Ordinal));
}
