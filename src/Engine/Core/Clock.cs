namespace Ostra.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>After a stall the scene moves on by no more than this, so nothing jumps through a trigger.</summary>
    public const float MaxDeltaTime = 1 / 3f;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)Elapsed;

    public static float UnscaledTime => (float)UnscaledElapsed;

    public static int FrameCount { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>The machine's date and time; on the windowless host it moves with the steps.</summary>
    public static DateTime UtcNow => Runtime.HostOrNull?.UtcNow ?? DateTime.UtcNow;

    /// <summary>The machine's time zone, which the windowless host may stand in for.</summary>
    public static TimeZoneInfo Zone => Runtime.HostOrNull?.Zone ?? TimeZoneInfo.Local;

    /// <summary>The machine's wall time.</summary>
    public static DateTime Now => ToMachineTime(UtcNow);

    public static DateTime ToMachineTime(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    /// <summary>The UTC time of a wall time in the machine's zone. Of an hour that the clocks go through twice, the later.</summary>
    public static DateTime ToUtc(DateTime machineTime) => ToUtc(machineTime, earlier: false);

    /// <summary>
    /// The UTC time of a wall time in the machine's zone, the earlier or the later of two where a wall time can be read
    /// twice: in an hour that the clocks go through twice, and in one that they skip, read by the offset before or after.
    /// </summary>
    public static DateTime ToUtc(DateTime machineTime, bool earlier)
    {
        var (wall, zone) = (DateTime.SpecifyKind(machineTime, DateTimeKind.Unspecified), Zone);
        TimeSpan offset = zone.GetUtcOffset(wall);
        TimeSpan[] offsets = zone.IsAmbiguousTime(wall) ? zone.GetAmbiguousTimeOffsets(wall)
            : zone.IsInvalidTime(wall) ? [offset, zone.GetUtcOffset(UtcAt(wall, offset))]
            : [offset];
        return UtcAt(wall, earlier ? offsets.Max() : offsets.Min());
    }

    static DateTime UtcAt(DateTime wall, TimeSpan offset) => new(Math.Clamp(wall.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    /// <summary><see cref="Time"/> in full precision, which a game left open for days needs.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = seconds;
        DeltaTime = MathF.Min(seconds, MaxDeltaTime) * TimeScale;
        UnscaledElapsed += seconds;
        Elapsed += DeltaTime;
    }
}
