using System.Globalization;

namespace Ostra.Duderu.Common;

static partial class GameFunc
{
    const float TimeRequestSeconds = 3;

    /// <summary>The dates a server may give. The stored seconds count from 1970 in 32 bits, which last until 2106.</summary>
    static readonly DateTimeOffset s_EarliestDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset s_LatestDate = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Asks the time server for the date and time in UTC. A failure is logged, and gives the least date.</summary>
    public static void GetTimeAsync(Callback<DateTime> end) =>
        WebRequest.Get(GameSettings.TimeServer, response => end(ReadDate(response)), TimeRequestSeconds);

    /// <summary>The same, holding up the frame until the answer is there.</summary>
    public static void GetTime(Callback<DateTime> end) =>
        end(ReadDate(Runtime.Host.Fetch(GameSettings.TimeServer, TimeSpan.FromSeconds(TimeRequestSeconds)).Result));

    /// <summary>Whether a UTC time lies within the dates that a server may give.</summary>
    public static bool IsServerDate(DateTime utc) => utc >= s_EarliestDate.UtcDateTime && utc < s_LatestDate.UtcDateTime;

    public static DateTime ConvertSecondToDateTime(uint second) => GameValue.startTime.AddSeconds(second);

    public static DateTime ConvertSecondToDateTime(double milliseconds) => GameValue.startTime.AddMilliseconds(milliseconds);

    public static uint ConvertDateTimeToSecond(DateTime time) => (uint)(time - GameValue.startTime).TotalSeconds;

    /// <summary>
    /// The moment, in UTC, of a stored second, which counts by the machine's wall time. A span is the time between two
    /// moments, never between two wall times, which leap or go back where the clocks change. A second of an hour that the
    /// clocks go through twice is read as the earlier of its two moments or as the later, whichever pays no more than really
    /// passed: the later for when something was last done, as the city's last second, and the earlier for when something ends.
    /// </summary>
    public static DateTime SecondToUtc(uint second, bool earlier) => Clock.ToUtc(ConvertSecondToDateTime(second), earlier);

    /// <summary>The stored second of a moment in UTC, as files have always held it: its wall time on the machine.</summary>
    public static uint UtcToSecond(DateTime utc) => ConvertDateTimeToSecond(Clock.ToMachineTime(utc));

    public static bool IsSameDate(DateTime curTime, DateTime targetTime) => curTime.Date == targetTime.Date;

    public static DateTime GetNextRefreshDateTime(DateTime time) => time.Date.AddDays(1);

    static DateTime ReadDate(WebResponse response)
    {
        var failure = response.Error ?? (response.Status >= 400 ? $"status {response.Status}" : null);
        if (failure == null && DateTimeOffset.TryParseExact(response.Date, "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            if (IsServerDate(date.UtcDateTime))
                return date.UtcDateTime;
            failure = $"Date header out of range '{response.Date}'";
        }
        Log.Error("请求网络时间错误 " + (failure ?? $"unreadable Date header '{response.Date}'"));
        return DateTime.MinValue;
    }
}
