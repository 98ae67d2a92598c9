namespace Ostra.Duderu.Logic;

/// <summary>The clock of the daily and offline rules: a web server's time, carried on by the local clock between requests.</summary>
static class TimeLogic
{
    /// <summary>A longer gap between two frames means a pause or a changed clock, and the server is asked again.</summary>
    static readonly TimeSpan s_ResyncGap = TimeSpan.FromSeconds(10);

    public static bool s_isNetConnected;

    /// <summary>In the local zone. It means nothing while <see cref="s_isNetConnected"/> is false.</summary>
    public static DateTime s_curNetDateTime;

    static TimeSpan s_netTimeOffset = TimeSpan.MinValue;
    static DateTime s_nowLocalTime;
    static DateTime s_lastLocalTime;
    static DateTime s_dailyCheckNetTime;
    static bool s_isGetingTime;
    static bool s_oriConnectStatu;
    static byte s_connectTimes;

    public static bool IsNet => s_isNetConnected;
    public static DateTime NetTime => s_curNetDateTime;

    /// <summary>The day that the daily rules were last told about.</summary>
    public static DateTime CheckedDay => s_dailyCheckNetTime.Date;

    public static uint NetTimeSecond => GameFunc.ConvertDateTimeToSecond(s_curNetDateTime);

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
            if (s_connectTimes < GameValue.NET_GETTIME_COUNT)
                GetTime();
            return;
        }

        s_nowLocalTime = Clock.Now;
        s_curNetDateTime = s_nowLocalTime + s_netTimeOffset;
        if ((s_nowLocalTime - s_lastLocalTime).Duration() > s_ResyncGap)
            GetTime();
        s_lastLocalTime = s_nowLocalTime;
        if (!s_isGetingTime)
            CheckNextDay();
    }

    public static void OnNetClose() => (s_isNetConnected, s_lastLocalTime, s_connectTimes) = (false, DateTime.MinValue, 0);

    public static void GetTime()
    {
        s_isGetingTime = true;
        GameFunc.GetTimeAsync(GetNetTime);
    }

    public static void GetNetTime(DateTime netTime)
    {
        s_isGetingTime = false;
        s_isNetConnected = netTime != DateTime.MinValue;
        if (!s_isNetConnected)
        {
            Log.Warning("TimeLogic GetTime, connnect times= " + ++s_connectTimes);
            return;
        }

        s_lastLocalTime = s_nowLocalTime = Clock.Now;
        s_netTimeOffset = netTime - s_nowLocalTime;
        s_curNetDateTime = netTime;
        if (s_dailyCheckNetTime == DateTime.MinValue)
            s_dailyCheckNetTime = netTime;
        CheckNextDay();
    }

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
        if (s_dailyCheckNetTime != DateTime.MinValue && !GameFunc.IsSameDate(s_dailyCheckNetTime, s_curNetDateTime))
            OnNetDayChange();
    }

    public static void OnNetDayChange()
    {
        s_dailyCheckNetTime = s_curNetDateTime;
        HomeLogic.CheckResetFirstWinStatu();
    }

    public static void OnNetConnected()
    {
        HomeLogic.OnNetConnect();
        IdleLogic.OnNetConnected();
        Log.Info("连接成功 " + s_curNetDateTime.ToLongTimeString());
    }

    public static void OnNetDisconnnected()
    {
        IdleLogic.OnNetDisconnnected();
        Log.Error("断开连接！");
    }
}
