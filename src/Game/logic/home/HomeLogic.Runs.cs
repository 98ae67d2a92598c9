/*
 * Takes the player from the home view into a run, and revives a lost run after a video.
 * SwitchToGaming settles the difficulty and disaster, then a coroutine hides the home view behind
 * the loading screen, starts the run and shows the game, or home again if the start failed. Relife
 * parks its callback in a static field, which the first successful report of the video takes
 * before the run is revived.
 */
namespace Ostra.Duderu.Logic;

partial class HomeLogic
{
    /// <summary>
    /// Doubles as the flag that a revival is pending: null means that a report of success has
    /// nothing to do.
    /// </summary>
    static Callback? s_RelifeSucCb;

    /// <param name="difficultyId">Counts only for the challenge mode, where 0 means the highest one open.</param>
    public static void SwitchToGaming(ModeType eModeType, int difficultyId)
    {
        // With 5 as the highest open, a request for 8 gives 5, 3 stays 3 and 0 gives 5.
        int difficulty = eModeType != ModeType.Challenge ? StaticData.ModeMgr.GetModeByType(eModeType)?.m_param ?? 0
            : difficultyId == 0 ? s_ChallengeModeDifficulty
            : Math.Min(difficultyId, s_ChallengeModeDifficulty);

        if (eModeType == ModeType.Damage && s_CurDamageInfo is not null)
            SwitchToGaming(eModeType, difficulty, s_CurDamageInfo.m_damageType, s_nDamageSeed);
        else
            SwitchToGaming(eModeType, difficulty, GameDamageType.None, 0);
    }

    public static void SwitchToGaming(ModeType eModeType, int difficultyId, GameDamageType damageType, int damageSeed)
    {
        // Zero arrives here when the challenge mode is locked or the mode has no row; the home
        // view then stays as it is.
        if (difficultyId == 0)
            Log.Error("HomeLogic SwitchToGaming, difficulty not be zero, modetyp = " + eModeType);
        else
            MainCoroutine.Instance.StartRoutine(EnterGamingSync(eModeType, difficultyId, damageType, damageSeed));
    }

    /// <summary>Puts a lost run back to the start of its week, for a video.</summary>
    public static void Relife(Callback? sucCb)
    {
        // An empty callback stands in for null, which would cancel the revival.
        if (SDKMain.Instance.ShowRewardAd(OnAdvComplete, OnAdvSuc))
            s_RelifeSucCb = sucCb ?? (() => { });
    }

    static IEnumerator EnterGamingSync(ModeType eModeType, int difficultyId, GameDamageType damageType, int damageSeed)
    {
        UIBigLoading.Show();
        UIMgr.HideUI(UIFlag.VIEW_HOME);
        var show = TryStartRun(eModeType, difficultyId, damageType, damageSeed) ? GamingLogic.ShowGameUISync() : UIMgr.ShowUISync(s_HomeUI);
        while (show.MoveNext())
            yield return null;
        UIBigLoading.Hide();
    }

    static bool TryStartRun(ModeType eModeType, int difficultyId, GameDamageType damageType, int damageSeed)
    {
        // An exception from any of these calls clears the game data, and false sends the caller
        // back to the home view.
        try
        {
            GamingLogic.StartGaming(eModeType, difficultyId, damageType, damageSeed);
            FightLogic.OnStartGame();
            AchievementLogic.OnGameStart();
            RdmEventLogic.OnGameStart();
            ChallengeLogic.OnGameStart();
            GamingRecorderLogic.RecordData();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            GamingLogic.ClearGameData();
            return false;
        }
    }

    static void OnAdvComplete(AdPlayType result)
    {
        if (result == AdPlayType.Normal)
            OnAdvSuc();
        else
            s_RelifeSucCb = null;
    }

    static void OnAdvSuc()
    {
        // A watched video reports twice, as a reward and as completed.
        if (s_RelifeSucCb is not { } revived)
            return;
        // Cleared before the work, so that the second report returns above and revives nothing
        // twice.
        s_RelifeSucCb = null;

        RdmEventLogic.OnRelife();
        GamingLogic.OnRelife();
        FightLogic.OnRelife();
        AchievementLogic.OnRelife();
        ChallengeLogic.OnRelife();
        // Recorded once all five have been revived, so the record holds their restored state.
        GamingRecorderLogic.RecordData();
        Messenger.Broadcast(MessengerEventDef.GAMING_REFRESH_MAINUI, MessengerMode.DONT_REQUIRE_LISTENER);
        Messenger.Broadcast(MessengerEventDef.GAMING_REFRESH_PARTNER, MessengerMode.DONT_REQUIRE_LISTENER);
        revived();
        GamingLogic.OnRoundStartEvent();
    }
}
