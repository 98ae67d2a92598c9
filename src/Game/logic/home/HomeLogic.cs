namespace Ostra.Duderu.Logic;

/// <summary>Leads from the home view into a run and back, and keeps what the modes have unlocked.</summary>
static partial class HomeLogic
{
    public static readonly ViewBase s_HomeUI = new UI_Home_Wnd(UIFlag.VIEW_HOME);

    /// <summary>The highest difficulty of the challenge mode that is open; 0 while the mode is locked.</summary>
    public static int s_ChallengeModeDifficulty;
    public static bool s_isUnlockDamageMode;

    /// <summary>Today's disaster; null until the network time is known.</summary>
    public static DamageInfo? s_CurDamageInfo;
    public static int s_nDamageSeed;

    public static int ChallengeModeDifficulty => s_ChallengeModeDifficulty;
    public static bool IsUnlcokDamageMode => s_isUnlockDamageMode;
    public static DamageInfo? CurDamageInfo => s_CurDamageInfo;
    public static int CurDamageSeed => s_nDamageSeed;
    public static bool IsShowing => s_HomeUI.IsCreated && s_HomeUI.RootComponent.Visible;

    /// <summary>
    /// Whether the home view may open what waits for the player: the parcel of a daily task, the city's earnings while away.
    /// A saved run's question, or a run's result, comes first, while it waits to open and while it is open: the result is
    /// shown once its record is taken up, and shows until it is collected. What waits is told when the home view is refreshed
    /// after it, or when it is next shown, so that it never opens beneath the question or the result, nor over the run.
    /// </summary>
    public static bool MayOffer => IsShowing && s_UnFinishGamingData is null && s_EndedRun is null && !UIWindows.IsResultShowing;

    public static void InitHome()
    {
        s_ChallengeModeDifficulty = PlayerLogic.Read<int>("ChallengeModeDifficulty");
        s_isUnlockDamageMode = PlayerLogic.Read<bool>("IsUnlockDamageMode");
        DailyTaskLogic.InitDailyTask();
        LoadFirstWinBox();
        GetFirstBoxReward(RewardGetType.Default);
        TryLoadGamingData();
        MarkOlderProfileCounted();
    }

    public static IEnumerator ShowHomeUISync()
    {
        var show = UIMgr.ShowUISync(s_HomeUI);
        while (show.MoveNext())
            yield return null;
        if (UnFinishGamingData is not null)
            UIWindows.ShowContinueGameWindows();
        PayOutEndedRun();
    }

    public static void ShowHomeUI() => SingleCoroutine.Loading(UIMgr.ShowUISync(s_HomeUI));

    public static void OnNetConnect()
    {
        TryRdmOneDamageEvent();
        CheckResetFirstWinStatu();
        DailyTaskLogic.CheckDailyTaskByNetStatue();
    }

    /// <summary>
    /// The network time has moved on to a later day than the one that the disaster and the task were judged by: at midnight,
    /// after a sleep, at a reconnection, or once a date that was held back is borne out. They are judged again, as at a
    /// sitting's first answer. The disaster is dealt by its day alone, and the task rolled anew on a later day only.
    /// </summary>
    public static void OnTimeSteppedOn()
    {
        s_CurDamageInfo = null;
        TryRdmOneDamageEvent();
        DailyTaskLogic.OnTimeSteppedOn();
    }

    /// <summary>Opens what a won run has earned: the first default win opens the challenge mode, each challenge win its next difficulty.</summary>
    public static void UnlockNextChallengeMode(ModeType finishType)
    {
        bool counts = finishType == ModeType.Challenge || finishType == ModeType.Default && s_ChallengeModeDifficulty == 0;
        if (!counts || StaticData.ModeMgr.GetModeByType(ModeType.Challenge) is not { } challenge)
            return;

        if (!s_isUnlockDamageMode && StaticData.ModeMgr.GetModeByType(ModeType.Damage)?.m_param <= s_ChallengeModeDifficulty)
        {
            s_isUnlockDamageMode = true;
            PlayerLogic.SetPlayerData("IsUnlockDamageMode", bool.TrueString);
        }
        if (challenge.m_param > s_ChallengeModeDifficulty)
            PlayerLogic.SetPlayerData("ChallengeModeDifficulty", (++s_ChallengeModeDifficulty).ToString());
    }

    public static void SetDamageById(GameDamageType damageType) => s_CurDamageInfo = StaticData.ModeMgr.GetDamageByType(damageType) ?? s_CurDamageInfo;

    /// <summary>The days form cycles as long as the list of disasters. A cycle has one seed, which deals each disaster once.</summary>
    static void TryRdmOneDamageEvent()
    {
        if (s_CurDamageInfo is not null || !TimeLogic.IsNet || StaticData.ModeMgr.AllDamages is not { Count: > 0 } rows)
            return;

        // Counted as a machine in UTC counts them, whose epoch is 1970-01-01 00:00: one disaster a day wherever the machine is.
        var today = TimeLogic.NetDay;
        int remainder = (today - DateTime.UnixEpoch).Days % rows.Count;
        int dayOfCycle = remainder != 0 ? remainder : rows.Count;
        s_nDamageSeed = (int)(uint)(today.AddDays(-dayOfCycle) - DateTime.UnixEpoch).TotalSeconds;

        var dice = new Random(s_nDamageSeed);
        for (int day = 0; day < dayOfCycle; day++)
        {
            s_CurDamageInfo = rows[dice.Next(0, rows.Count)];
            rows.Remove(s_CurDamageInfo);
        }
    }
}
