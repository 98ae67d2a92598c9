namespace Ostra.Duderu.Logic;

partial class HomeLogic
{
    const string BoxKey = "FirstWinBox";
    const string BoxRewardKey = "FirstWinBoxReward";
    const int DailyRefreshes = 2;

    public static uint s_LastResetTime;

    /// <summary>
    /// The moment of <see cref="s_LastResetTime"/>, in UTC: exact once the box has been reset in this sitting, and otherwise
    /// read from the stored second, which in an hour that the clocks go through twice is read as the later moment, so that
    /// no claimed day opens again.
    /// </summary>
    static DateTime s_LastResetMoment;
    public static FirstWinBoxStatu s_FirstWinBoxStatu;

    /// <summary>The talent points of the won run that the box is worth.</summary>
    public static ulong s_WinTalentCount;
    public static int s_AdvRefreshCount;
    public static Dictionary<int, ItemData>? s_OpenedAwardDict;

    public static FirstWinBoxStatu CurFirstWinStatu => s_FirstWinBoxStatu;
    public static int AdvRefreshCount => s_AdvRefreshCount;
    public static Dictionary<int, ItemData>? CurFristWinAward => s_OpenedAwardDict;

    public static void CheckResetFirstWinStatu()
    {
        if (!TimeLogic.IsNet)
            return;
        // The stored second is a moment wherever it was written; its day is the day of that moment in UTC. The box opens
        // again on a later day only, so a date that goes back opens no claimed box.
        if (TimeLogic.IsDayOver(s_LastResetMoment))
            SetFirstWinBoxStatu(FirstWinBoxStatu.Unfinish);
        else
            CheckFinish();
    }

    public static void FinishFirstWinBox(ulong winTalent)
    {
        s_WinTalentCount = winTalent;
        SaveFirstWinBox();
        if (TimeLogic.IsNet)
            CheckFinish();
    }

    public static void OpenFirstBoxReward()
    {
        if (s_FirstWinBoxStatu != FirstWinBoxStatu.Finished)
            return;
        s_OpenedAwardDict = AchievementLogic.RdmAwardByTalentPoint(s_WinTalentCount, floorAward: true);
        SaveFirstWinBox();
    }

    public static void RefreshFirstBoxReward(Callback<AdPlayType>? complete, Callback? reward)
    {
        if (s_AdvRefreshCount <= 0)
            return;

        SDKMain.Instance.ShowRewardAd(complete, () =>
        {
            PlayerLogic.SaveTogether(() =>
            {
                OpenFirstBoxReward();
                s_AdvRefreshCount--;
                SaveFirstWinBox();
            });
            reward?.Invoke();
        });
    }

    /// <summary>Claims the opened box and returns a line for each item; null when no reward is waiting.</summary>
    public static string? GetFirstBoxReward(RewardGetType getType) => s_OpenedAwardDict is null
        ? null
        : Rewards.Grant(s_OpenedAwardDict, getType, () =>
        {
            s_OpenedAwardDict = null;
            SetFirstWinBoxStatu(FirstWinBoxStatu.Geted);
        });

    static void CheckFinish()
    {
        if (s_FirstWinBoxStatu == FirstWinBoxStatu.Unfinish && s_WinTalentCount != 0)
            SetFirstWinBoxStatu(FirstWinBoxStatu.Finished);
    }

    static void SetFirstWinBoxStatu(FirstWinBoxStatu statu)
    {
        s_FirstWinBoxStatu = statu;
        if (statu != FirstWinBoxStatu.Finished)
            s_WinTalentCount = 0;
        if (statu == FirstWinBoxStatu.Unfinish)
        {
            s_AdvRefreshCount = DailyRefreshes;
            s_LastResetMoment = TimeLogic.NetTimeUtc;
            s_LastResetTime = GameFunc.UtcToSecond(s_LastResetMoment);
        }
        SaveFirstWinBox();
        Messenger.Broadcast(MessengerEventDef.FIRSTWINBOX_STATUE_CHANGE, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    static void LoadFirstWinBox()
    {
        if (PlayerLogic.GetPlayerData(BoxKey, "")?.Split(';') is [var resetTime, var statu, var points, var refreshes])
        {
            s_LastResetTime = ProfileText.Parse<uint>(resetTime);
            s_FirstWinBoxStatu = (FirstWinBoxStatu)ProfileText.Parse<byte>(statu);
            s_WinTalentCount = ProfileText.Parse<ulong>(points);
            s_AdvRefreshCount = ProfileText.Parse<int>(refreshes);
        }
        s_LastResetMoment = GameFunc.SecondToUtc(s_LastResetTime, earlier: false);
        s_OpenedAwardDict = Rewards.Load(BoxRewardKey);
    }

    static void SaveFirstWinBox() => PlayerLogic.SaveTogether(() =>
    {
        PlayerLogic.SetPlayerData(BoxKey, $"{s_LastResetTime};{(int)s_FirstWinBoxStatu};{s_WinTalentCount};{s_AdvRefreshCount}");
        Rewards.Save(BoxRewardKey, s_OpenedAwardDict);
    });
}
