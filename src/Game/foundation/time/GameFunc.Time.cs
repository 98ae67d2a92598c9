using System.Globalization;

namespace Ostra.Duderu.Common;

static partial class GameFunc
{
    const float TimeRequestSeconds = 3;

    /// <summary>Asks the time server for the local date and time. A failure is logged, and gives the least date.</summary>
    public static void GetTimeAsync(Callback<DateTime> end) =>
        WebRequest.Get(GameSettings.TimeServer, response => end(ReadDate(response)), TimeRequestSeconds);

    /// <summary>The same, holding up the frame until the answer is there.</summary>
    public static void GetTime(Callback<DateTime> end) =>
        end(ReadDate(Runtime.Host.Fetch(GameSettings.TimeServer, TimeSpan.FromSeconds(TimeRequestSeconds)).Result));

    public static DateTime ConvertSecondToDateTime(uint second) => GameValue.startTime.AddSeconds(second);

    public static DateTime ConvertSecondToDateTime(double milliseconds) => GameValue.startTime.AddMilliseconds(milliseconds);

    public static uint ConvertDateTimeToSecond(DateTime time) => (uint)(time - GameValue.startTime).TotalSeconds;

    public static bool IsSameDate(DateTime curTime, DateTime targetTime) => curTime.Date == targetTime.Date;

    public static DateTime GetNextRefreshDateTime(DateTime time) => time.Date.AddDays(1);

    static DateTime ReadDate(WebResponse response)
    {
        var failure = response.Error ?? (response.Status >= 400 ? $"status {response.Status}" : null);
        if (failure == null && DateTimeOffset.TryParseExact(response.Date, "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date.LocalDateTime;
        Log.Error("请求网络时间错误 " + (failure ?? $"unreadable Date header '{response.Date}'"));
        return DateTime.MinValue;
    }
}
