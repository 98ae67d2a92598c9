namespace Ostra.Duderu.Logic;

/// <summary>
/// The clock of the daily and offline rules: a web server's time, carried on by the local clock between requests, and never
/// behind the latest time that the game has gone by (see TimeLogic.Mark.cs).
///
/// It is kept in UTC, and carried on by the machine's clock in UTC. Every span that a rule measures, an absence, what is
/// left of a speed-up, the lead of the server's clock, is the real time that passed, the same in any zone and across a
/// change to or from summer time, which moves the wall time an hour but no span. Every day that a rule waits for is a
/// calendar day: the date of this time in UTC (see <see cref="NetDay"/>). A wall time in the machine's zone is for showing
/// and for what older files hold; it is read as a moment once, where it is read, and never subtracted from another.
/// </summary>
static partial class TimeLogic
{
    /// <summary>A longer gap between two frames means a pause or a changed clock, and the server is asked again.</summary>
    static readonly TimeSpan s_ResyncGap = TimeSpan.FromSeconds(10);

    /// <summary>A server that fails at once is asked again after 1 s, then 2, 4 and so on, but never more than a minute apart.</summary>
    const double RetryPauseLongest = 60;

    /// <summary>The unscaled frame time before which no new request is made after a failure.</summary>
    static double s_nextRequestTime;

    public static bool s_isNetConnected;

    /// <summary>
    /// The time the game goes by, in UTC: the server's, or the mark where that is behind it or held back. It means nothing
    /// while <see cref="s_isNetConnected"/> is false.
    /// </summary>
    public static DateTime s_curNetDateTime;

    /// <summary>How far the server's clock is ahead of the machine's, both in UTC.</summary>
    static TimeSpan s_netTimeOffset = TimeSpan.MinValue;

    /// <summary>The machine's clock in UTC at this frame and at the last.</summary>
    static DateTime s_nowLocalTime;
    static DateTime s_lastLocalTime;
    static DateTime s_dailyCheckNetTime;
    static bool s_isGetingTime;
    static bool s_oriConnectStatu;
    static byte s_connectTimes;

    public static bool IsNet => s_isNetConnected;

    /// <summary>Whether a request is out, whose answer the time waits for.</summary>
    public static bool IsAsking => s_isGetingTime;
    /// <summary>The time in the machine's zone, to be shown; a span or a day is never measured by it.</summary>
    public static DateTime NetTime => s_curNetDateTime == default ? default : Clock.ToMachineTime(s_curNetDateTime);
    public static DateTime NetTimeUtc => s_curNetDateTime;

    /// <summary>
    /// The day of the daily rules: the network date in UTC. The server's date is the same anywhere, and so must its day be;
    /// a day in the machine's zone would start anew each time that the zone is changed.
    /// </summary>
    public static DateTime NetDay => NetTimeUtc.Date;

    /// <summary>The day that the daily rules were last told about.</summary>
    public static DateTime CheckedDay => s_dailyCheckNetTime.Date;

    /// <summary>The time as a stored second, which counts by the machine's wall time (see <see cref="GameFunc.SecondToUtc"/>).</summary>
    public static uint NetTimeSecond => GameFunc.UtcToSecond(s_curNetDateTime);

    public static void OnUpdate()
    {
        if (s_isGetingTime)
            return;
        if (Application.IsNetworkReachable)
            OnNetOpen();
        else
            OnNetClose();
        CheckNetStatuChange();
    }

    public static void OnNetOpen()
    {
        if (!s_isNetConnected)
        {
            if (s_connectTimes < GameValue.NET_GETTIME_COUNT && Clock.UnscaledElapsed >= s_nextRequestTime)
                GetTime();
            return;
        }

        // After a jump of the machine's clock the time stands at its last trusted value until the server has answered,
        // so nothing reads, stores or judges by a time that the player may have set.
        s_nowLocalTime = Clock.UtcNow;
        bool jumped = (s_nowLocalTime - s_lastLocalTime).Duration() > s_ResyncGap;
        if (!jumped && !IsAskingAgain && Add(s_nowLocalTime, s_netTimeOffset) is { } carried)
            GoBy(carried);
        else
            GetTime();
        s_lastLocalTime = s_nowLocalTime;
        if (!s_isGetingTime)
            CheckNextDay();
    }

    public static void OnNetClose() =>
        (s_isNetConnected, s_lastLocalTime, s_connectTimes, s_nextRequestTime) = (false, DateTime.MinValue, 0, 0);

    public static void GetTime()
    {
        s_isGetingTime = true;
        GameFunc.GetTimeAsync(GetNetTime);
    }

    public static void GetNetTime(DateTime netTime)
    {
        s_isGetingTime = false;
        var (wasConnected, before) = (s_isNetConnected, s_curNetDateTime);
        s_isNetConnected = netTime != DateTime.MinValue;
        if (!s_isNetConnected)
        {
            Log.Warning("TimeLogic GetTime, connnect times= " + ++s_connectTimes);
            s_nextRequestTime = Clock.UnscaledElapsed + Math.Min(Math.Pow(2, s_connectTimes - 1), RetryPauseLongest);
            return;
        }

        s_lastLocalTime = s_nowLocalTime = Clock.UtcNow;
        s_netTimeOffset = netTime - s_nowLocalTime;
        bool holdEnded = Judge(netTime);
        if (s_dailyCheckNetTime == DateTime.MinValue)
            s_dailyCheckNetTime = s_curNetDateTime;
        CheckNextDay();

        // The city went by the time as it stood while the answer was held, or while the machine slept with the game open,
        // its clock and the server's moving on with no frame between: the span that the time now steps over is an absence.
        // A later day has had its rules judged anew above.
        if (holdEnded || wasConnected && s_curNetDateTime - before > s_ResyncGap)
            IdleLogic.OnTimeSteppedOn();
    }

    /// <summary>Null where the sum would leave the calendar.</summary>
    static DateTime? Add(DateTime time, TimeSpan span) =>
        span.Ticks <= DateTime.MaxValue.Ticks - time.Ticks && span.Ticks >= -time.Ticks ? time + span : null;

    public static void CheckNetStatuChange()
    {
        if (s_isNetConnected == s_oriConnectStatu)
            return;
        s_oriConnectStatu = s_isNetConnected;
        if (s_isNetConnected)
            OnNetConnected();
        else
            OnNetDisconnnected();
        Messenger<bool>.Broadcast(MessengerEventDef.NET_CONNECTED_CHANGE, s_isNetConnected, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public static void CheckNextDay()
    {
        if (s_dailyCheckNetTime != DateTime.MinValue && NetDay > CheckedDay)
            OnNetDayChange();
    }

    /// <summary>
    /// A later day has come while the game runs: at midnight, after a sleep, at a reconnection, or once a date that was held
    /// back is borne out. Its box, its disaster and its task come at once, as at a start.
    /// </summary>
    public static void OnNetDayChange()
    {
        s_dailyCheckNetTime = s_curNetDateTime;
        HomeLogic.CheckResetFirstWinStatu();
        HomeLogic.OnTimeSteppedOn();
    }

    public static void OnNetConnected()
    {
        HomeLogic.OnNetConnect();
        IdleLogic.OnNetConnected();
        Log.Info("连接成功 " + NetTime.ToLongTimeString());
    }

    public static void OnNetDisconnnected()
    {
        IdleLogic.OnNetDisconnnected();
        Log.Error("断开连接！");
    }
}
