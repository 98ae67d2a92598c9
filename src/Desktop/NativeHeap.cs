using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>Left to itself, the GNU C library keeps the memory of every picture that was ever decoded.</summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";
    const int MapThreshold = -3;
    const int LargeBlock = 256 << 10;
    const double TrimSeconds = 30;

    static readonly bool s_IsGnu = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);
    static double s_NextTrim = TrimSeconds;

    /// <summary>Gives large blocks pages of their own, which go back to the system when they are freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (s_IsGnu)
            _ = mallopt(MapThreshold, LargeBlock);
    }

    /// <summary>Now and then hands back the gaps that small blocks have left.</summary>
    public static void Trim()
    {
        if (!s_IsGnu || Clock.UnscaledElapsed < s_NextTrim)
            return;
        s_NextTrim = Clock.UnscaledElapsed + TrimSeconds;
        _ = malloc_trim(0);
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint pad);
}
