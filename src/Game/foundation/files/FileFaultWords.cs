namespace Ostra.Duderu.Common;

/// <summary>Why a file failed, in the text table's words: one kind of fault, told as a read or as a save fails.</summary>
static class FileFaultWords
{
    /// <summary>A file that could not be read, and what the player can do about it, to end a sentence.</summary>
    public static string Of(Exception error) => Tips.Get($"FileFault_{FileFault.Of(error)}");

    /// <summary>Why the game's files cannot be saved, to fill a sentence.</summary>
    public static string Saving(FileFaultKind kind) => Tips.Get($"Save_{kind}");
}
