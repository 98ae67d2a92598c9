namespace Ostra.Duderu.Common;

/// <summary>Why a file failed, and what the player can do about it, in one sentence of the text table.</summary>
static class FileFaultWords
{
    public static string Of(Exception error) => Tips.Get($"FileFault_{FileFault.Of(error)}");
}
