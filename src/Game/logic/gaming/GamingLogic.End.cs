namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    /// <summary>How the live run has ended; Playing until it is scored, and again after a revive.</summary>
    public static RunEnding s_Ending;

    /// <summary>
    /// Whether the won run's result is shown for the first time. Shown again after a restart, it has set the first-win box
    /// already, from the run as it stood; its record may have lost part of that since, and must not lower the box.
    /// </summary>
    public static bool s_IsFirstWinResult = true;

    /// <summary>Ends the run. A lost run stays live, so that it can still be revived.</summary>
    public static void Result(bool win, bool isNextRound, string? failTxt, EndType eEndType)
    {
        PlayerAnalyticsLogic.TalentAllocationCollection(s_nCurMonth, eEndType, PlayerLogic.s_CurTalentDic);
        PlayerAnalyticsLogic.ModePlayNumCollection(PlayerLogic.s_TalentLevel, (int)s_eModeType, eEndType);
        var assets = (ulong)CalculateAsstesWorthData();
        UnitData();

        if (win)
        {
            Win(assets);
            return;
        }
        HomeLogic.KeepRunResult(RunEnding.Lost);
        UIWindows.HideOkTipsWin();
        UIWindows.ShowmFailWindows(isNextRound, failTxt ?? "");
    }

    /// <summary>Loses the run with a text that names the date.</summary>
    public static void Lose(bool isNextRound, string tipKey) =>
        Result(false, isNextRound, Tips.Get(tipKey, s_nCurMonth, s_nCurWeek), EndType.Normal);

    static void Win(ulong assets)
    {
        // Before anything lasting is paid: from here on no quit can leave the last week to be won again. The end and its
        // lasting gains are one commit, so that a disk that takes neither leaves the week to be won again with nothing counted.
        SaveCommit.Together(() =>
        {
            HomeLogic.KeepRunResult(RunEnding.Won);
            CountWin(shownAgain: false);
        });

        // Each story has its own ending, which the year's figures follow.
        string ending = Tips.Get($"Game_Over_Plot_{s_nPlotId}");
        UIWindows.ShowBigTipsWindows(ending + SystemTipContents.GetTipsContent("Game_Over", GetGameOverParamArray(new BigDecimal(assets))),
            () => ShowWinResult(BackToLobby), false);
    }

    /// <summary>
    /// Adds a won run to what outlasts it: the next challenge difficulty, the daily task, and the totals that the city grows
    /// by. Once for each end of a run, and also when its result is shown again after a crash that came before they were saved.
    /// </summary>
    public static void CountWin(bool shownAgain)
    {
        var (survivors, power, food, coin, assets) = ((ulong)s_nMaxHuman, (ulong)s_nCurFightPower, (ulong)s_nCurFood, (ulong)s_nCurCoin, (ulong)CalculateAsstesWorthData());
        HomeLogic.CountWonRun(() =>
        {
            HomeLogic.UnlockNextChallengeMode(s_eModeType);
            DailyTaskLogic.CumulativeNum(survivors, power, food, coin, assets);
            PlayerLogic.RefreshCumulationNumData(new BuffConditionData
            {
                HumanCount = new BigDecimal(survivors),
                TotalFight = new BigDecimal(power),
                TotalFood = new BigDecimal(food),
                TotalCoin = new BigDecimal(coin),
                TotalProperty = new BigDecimal(assets),
            });
        }, shownAgain);
        IdleLogic.RefreshBuildingAddition();
    }

    /// <summary>The won run's result window; also at the next start, when the game was left before it was collected.</summary>
    public static void ShowWinResult(Callback collected)
    {
        s_IsFirstWinResult = s_Ending != RunEnding.WonAndCounted;
        if (s_IsFirstWinResult)
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Invincible, AchievementLogic.m_NumForInvincible, 0);
        UIWindows.ShowAchievementResultWindow(true, collected);
    }

    /// <summary>Once the result has set the first-win box: from here on a restart shows the result as it was, and counts nothing again.</summary>
    public static void CountWinResult()
    {
        if (s_Ending != RunEnding.WonAndCounted)
            HomeLogic.KeepRunResult(RunEnding.WonAndCounted);
    }

    public static string[] GetGameOverParamArray(BigDecimal nAllAssets) =>
    [
        GameFunc.ParseNum(nAllAssets, 0),
        s_nMaxHuman.ToString(),
        GameFunc.ParseNum(s_nCurFightPower),
        GameFunc.ParseNum(s_nCurFood),
        GameFunc.ParseNum(WholeCoins(s_nCurCoin)),
        GameFunc.ParseNum(PlayerLogic.s_CumulationDic?.GetValueOrDefault(BuildingBuffType.HumanCount) ?? BigDecimal.Zero, 0),
    ];

    /// <summary>Occupied houses, storehouse spending, and equipment at its untaxed price.</summary>
    public static double CalculateAsstesWorthData() =>
        OccupiedHouses.Sum(house => (double)house.CurWorth)
        + s_nStockSpend
        + EquipStacks.Sum(stack => (double)stack.m_Count * stack.EquipInfo.m_price);

    /// <summary>Reports the run's summary to the analytics.</summary>
    public static void UnitData()
    {
        if (s_IsGaming)
        {
            PlayerAnalyticsLogic.StockCollection(s_nMaxStock.ToString());
            PlayerAnalyticsLogic.PartnerCollection(s_dicPartner);
        }
        PlayerAnalyticsLogic.CancelFightCollection(FightLogic.s_nCancelFightCount.ToString());
    }

    /// <summary>Gives the run up, pays for it, and starts another with the same settings.</summary>
    public static void RestartGame()
    {
        var (mode, difficulty, damage, damageSeed) = (s_eModeType, s_nCurDifficultyId, s_eCurDamageType, s_nCurDamageSeed);

        // The result window scores the run, so the state outlives it; but the run is over, and must not be saved again.
        s_IsGaming = false;
        HomeLogic.KeepRunResult(RunEnding.Lost);
        UIWindows.ShowAchievementResultWindow(false, () =>
        {
            HomeLogic.DelContinueData();
            ClearGameData();
            HomeLogic.SwitchToGaming(mode, difficulty, damage, damageSeed);
        });
        UIMgr.HideUI(UIFlag.VIEW_GAMING);
    }

    public static void BackToLobby()
    {
        UIMgr.HideUI(UIFlag.VIEW_GAMING);
        HomeLogic.DelContinueData();
        HomeLogic.ShowHomeUI();
        ClearGameData();
    }

    public static void ClearGameData()
    {
        s_IsGaming = false;
        s_Ending = RunEnding.Playing;
        ClearDispatch();
        s_eModeType = ModeType.None;
        s_nCurDifficultyId = 0;
        s_eCurDamageType = GameDamageType.None;
        s_nCurMonth = s_nCurWeek = 1;
        s_nCurFightPower = s_nCurHumanFightPower = 0;
        s_nCurHumanCount = 0;
        s_nMaxHuman = GameValue.START_HUMAN_COUNT;
        s_nCurStock = s_nAddiStock = 0;
        s_nMaxStock = GameValue.START_STOREHOUSE_COUNT;
        s_HoldItemDict = null;
        s_ShopItemDict = null;
        s_HouseDict = null;
        s_ExploreDict = null;
        s_HoldeEquipDict = null;
        s_dicPartner = null;
        s_nCurFood = s_nCurCoin = 0;
        s_nEachFoodValue = GameValue.FOOD_EACH;
        s_nTotalDrawCardAdTime = GameValue.DRAWCARD_AD_TIME;
        s_FoodDealInfo = null;
        s_ActivePartnerList = null;
        ReleaseAgents();

        FightLogic.DestoryAll();
        AchievementLogic.Clear();
        RdmEventLogic.ClearData();
        ChallengeLogic.ClearData();

        s_nMarketFinish = false;
        s_Random = null;
        s_nRdmSeed = s_nRdmCount = 0;
        s_nCurCardTap = 1;
        s_nStockSpend = 0;
        s_IsFirstShowBloodTips = true;
        Log.Error("清理！！！");
    }
}
