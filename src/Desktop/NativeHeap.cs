using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>Left to itself, the GNU C library keeps the memory of every picture that was ever decoded.</summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Above what software GL takes and frees in every frame, which must not go to the system and back each time.</summary>
    const int LargeBlock = 4 << 20, SpareRoom = 8 << 20;
    const double TrimSeconds = 4;

    static readonly bool s_IsGnu = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);
    static double s_NextTrim = TrimSeconds;

    /// <summary>Gives large blocks pages of their own, which go back to the system when they are freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!s_IsGnu)
            return;
        _ = mallopt(MapThreshold, LargeBlock);
        _ = mallopt(TrimThreshold, SpareRoom);
        _ = mallopt(MostArenas, 1);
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
