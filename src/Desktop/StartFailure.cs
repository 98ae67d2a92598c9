namespace Ostra.Desktop;

/// <summary>Something the game cannot run without. The message is one line, written for the player.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "));
