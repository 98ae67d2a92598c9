namespace Ostra.Duderu.Logic;

// The run's seeds and their record. Every generator is rebuilt from them, so a continued run deals the same cards.
static partial class ChallengeLogic
{
    public static int s_WinYearSeed;
    public static int s_CurWeekSeed;
    public static int s_WinRewardSeed;
    public static int s_WinDrawRewardSeed;
    public static int s_WinRewardRandomSeed;
    public static int s_EventSeed;
    public static bool s_isRecoverBlood;

    /// <summary>Rolls the values of event cards.</summary>
    public static Random s_WinRewardRandomRandom = null!;

    static Random? s_weekRandom;
    static Random? s_winYearRandom;

    public static int EventSeed => s_EventSeed;
    public static Random WinRewardRandomRandom => s_WinRewardRandomRandom;
    public static bool IsRecoverBlood { get => s_isRecoverBlood; set => s_isRecoverBlood = value; }

    public static void OnGameStart()
    {
        var random = NewUnseededRandom();
        s_WinYearSeed = random.Next(101);
        s_CurWeekSeed = random.Next(201);
        s_CurWinIndex = s_CurRewardRandomTimes = 0;
        s_WinRewardSeed = random.Next(301);
        s_WinDrawRewardSeed = random.Next(401);
        s_WinRewardRandomSeed = random.Next(501);
        s_EventSeed = random.Next(601);
        SetWeekSeedInfo();
        InitRandomInfo();
        InitData();
        InitCurEventChallengeData();
    }

    public static void SetWeekSeedInfo() => s_CurWeekSeed = NewUnseededRandom().Next(201);

    public static ChallengeRecordData CreateChallengeRecordData() => new()
    {
        WinYearSeed = s_WinYearSeed,
        CurWeekSeed = s_CurWeekSeed,
        CurWinIndex = s_CurWinIndex,
        EventSeed = s_EventSeed,
        CurBloodValue = s_CurSelfBloodValue,
        WinRewardSeed = s_WinRewardSeed,
        WinDrawRewardSeed = s_WinDrawRewardSeed,
        WinRewardRandomSeed = s_WinRewardRandomSeed,
        CurRewardRandomTimes = s_CurRewardRandomTimes,
        AllChallengeCardIds = s_AllCardData.ConvertAll(card => card.m_CurCardId),
        RewardIdAndNum = new(s_RewardIdAndNum),
    };

    public static void OnGameContinue(ChallengeRecordData? data)
    {
        if (data == null)
        {
            Log.Error("ChallengeLogic OnGameContinue, record data is null");
            return;
        }

        ClearCollections();
        foreach (int id in data.AllChallengeCardIds)
        {
            // A damaged record, or one from a build that had this card.
            if (Table.GetChallengeCardInfo(id) is { } row)
                s_AllCardData.Add(new ChallengeCardData(row));
            else
                Log.Error("ChallengeLogic OnGameContinue, no such card, id = " + id);
        }
        foreach (var (id, count) in data.RewardIdAndNum)
            s_RewardIdAndNum[id] = count;
        s_WinYearSeed = data.WinYearSeed;
        s_CurWeekSeed = data.CurWeekSeed;
        s_WinRewardSeed = data.WinRewardSeed;
        s_WinDrawRewardSeed = data.WinDrawRewardSeed;
        s_WinRewardRandomSeed = data.WinRewardRandomSeed;
        s_EventSeed = data.EventSeed;
        s_CurWinIndex = data.CurWinIndex;
        s_CurSelfBloodValue = data.CurBloodValue;
        s_CurRewardRandomTimes = data.CurRewardRandomTimes;
        RefreshMaxBlood();
        InitRandomInfo();
        InitCurEventChallengeData();
        s_isRecoverBlood = true;
    }

    public static void OnRelife() => OnGameContinue(GamingRecorderLogic.m_ChallengeData);

    public static void ClearData()
    {
        ClearCollections();
        s_curEventChallengeCards.Clear();
        s_WinYearSeed = s_CurWeekSeed = s_WinRewardSeed = s_WinDrawRewardSeed = s_WinRewardRandomSeed = s_EventSeed = 0;
        s_CurWinIndex = s_CurSelfBloodValue = 0;
        s_curEventChallengeData = null;
    }

    /// <summary>The monthly rest: a fifth of the blood limit comes back, once.</summary>
    public static void RecoverBloodEvent(Callback? okEvent)
    {
        if (s_isRecoverBlood)
        {
            okEvent?.Invoke();
            return;
        }

        int missing = s_MaxSelfBloodValue - Working.CurBloodValue;
        string text = missing == 0 ? Tips.Get("Challenge_RecoverBlood_fill") : "";
        if (missing > 0)
        {
            int healed = (int)Math.Min(s_MaxSelfBloodValue * 0.2f, missing);
            text = Tips.Get("Challenge_RecoverBlood_need", healed);
            AddCurBloodValue(healed);
        }
        s_isRecoverBlood = true;
        UIWindows.ShowOkTipWin(text, Tips.Get("Window_Ok_Button"), okEvent, Align.Left, "", true);
    }

    static Random NewUnseededRandom() => new(Dice.Range(0, int.MaxValue));

    static void InitRandomInfo()
    {
        s_winYearRandom = new Random(s_WinYearSeed);
        s_weekRandom = new Random(s_CurWeekSeed);
        s_WinRewardRandomRandom = new Random(s_WinRewardRandomSeed);
        for (int pool = 1; pool <= StaticData.RdmEventDataMgr.GetEventPotPoolCount(); pool++)
            s_DrawRandomSeed[pool] = new Random(s_winYearRandom.Next());
    }

    static void InitData()
    {
        RefreshMaxBlood();
        s_CurSelfBloodValue = s_MaxSelfBloodValue;
        s_AllCardData.Clear();
        s_AllCardData.AddRange(Table.GetStartCardList(StartDeckGroup)!.Select(id => new ChallengeCardData(id)));
        foreach (var row in StaticData.RdmEventDataMgr.GetAllEventRewardPoolInfo() ?? [])
            s_RewardIdAndNum[row.m_id] = row.m_rewardWeight;
    }

    static void ClearCollections()
    {
        s_AllCardData.Clear();
        s_RewardIdAndNum.Clear();
        s_DrawRandomSeed.Clear();
        s_CardEckiData.Clear();
    }
}
