namespace Ostra.Desktop;

/// <summary>Something the game cannot run without. The message is one line, written for the player.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "))
{
    public const int ExitCode = 1;
    public const string Title = "Duderu cannot start";

    /// <summary>
    /// Says why on the terminal and in a message box, for a game started from an icon has no terminal to read.
    /// The box waits for the player, and gives false when there is no display to show it on.
    /// </summary>
    public int Report(TextWriter terminal, Func<string, string, bool> showBox)
    {
        terminal.WriteLine($"{Title}: {Message}");
        showBox(Title, char.ToUpperInvariant(Message[0]) + Message[1..]);
        return ExitCode;
    }
}
