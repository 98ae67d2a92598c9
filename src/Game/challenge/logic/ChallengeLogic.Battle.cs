namespace Ostra.Duderu.Logic;

// One battle: its set-up, both sides' blood and defence, and its end.
static partial class ChallengeLogic
{
    public static EventChallengeInfo? s_EventChallengeInfo;
    public static ChallengeEnemyInfo? s_CurEnemyInfo;
    public static int s_MaxEnemyBloodValue;
    public static int s_CurEnemyBlood;
    public static int s_CurEnemyDef;
    public static int s_CurSelfDef;
    public static ChallengeResult s_eChallengeResult;

    public static EventChallengeInfo? CurEventChallengeInfo => s_EventChallengeInfo;
    public static int CurEnemyId => s_EventChallengeInfo!.m_ChallengeVal;
    public static ChallengeEnemyInfo? CurEnemyInfo => s_CurEnemyInfo;
    public static int CurEnemyBlood => s_CurEnemyBlood;
    public static int CurEnemyDef => s_CurEnemyDef;
    public static ChallengeResult CurChallengeResultState => s_eChallengeResult;
    public static bool IsDecided => s_eChallengeResult != ChallengeResult.None;

    static ChallengeDataMgr Table => StaticData.ChallengeDataMgr;

    public static void InitChallengeData()
    {
        s_weekRandom = new Random(s_CurWeekSeed);
        s_CurEnemyInfo = Table.GetEnemyInfo(CurEnemyId)!;
        s_CurEnemyBlood = s_CurEnemyInfo.m_enemyBlood;
        List<int> startBuffs = [.. s_CurEnemyInfo.m_BuffList];
        if (StaticData.ModeMgr.GetDifficultyInfoById(GamingLogic.s_nCurDifficultyId) is { } difficulty)
        {
            s_CurEnemyBlood = (int)(difficulty.m_challengeEnemyBloodParam * s_CurEnemyBlood);
            for (int k = 0; k < difficulty.m_challengeAttackParam; k++)
                startBuffs.Add((int)BuffType.AddPower);
        }

        s_MaxEnemyBloodValue = s_CurEnemyBlood;
        s_CurEnemyDef = s_CurEnemyInfo.m_defalutDef;
        s_eChallengeResult = ChallengeResult.None;
        DropTemporaryBlood();
        FirstShuffleEvent(s_curEventChallengeCards);
        AddBuffList(startBuffs, TargetRoleType.Enemy);
    }

    /// <summary>Changes the working blood, defence absorbing damage first, and returns what reached the blood.</summary>
    public static int ChangeCurBloodValue(int changeBlood)
    {
        changeBlood = Absorb(changeBlood, ref s_CurSelfDef);
        Working.CurBloodValue = Math.Min(Working.CurBloodValue + changeBlood, s_MaxSelfBloodValue);
        if (Working.CurBloodValue <= 0)
            Decide(ChallengeResult.Loss);
        return changeBlood;
    }

    /// <summary>Changes the enemy's blood, defence absorbing damage first, and returns what reached the blood.</summary>
    public static int ChangeCurEnemyBlood(int changeBlood)
    {
        changeBlood = Absorb(changeBlood, ref s_CurEnemyDef);
        s_CurEnemyBlood = Math.Min(s_CurEnemyBlood + changeBlood, s_MaxEnemyBloodValue);
        if (s_CurEnemyBlood <= 0)
            Decide(ChallengeResult.Win);
        return changeBlood;
    }

    public static void ChangeDefValue(int changeDef, TargetRoleType eType)
    {
        if (eType == TargetRoleType.Player)
            AddCurDefValue(changeDef);
        else if (eType == TargetRoleType.Enemy)
            AddCurEnemyDef(changeDef);
        else
            Log.Error("ChallengeLogic ChangeDefValue has unknown TargetRoleType");
    }

    public static void AddCurDefValue(int changeDef) => s_CurSelfDef += changeDef;

    public static void AddCurEnemyDef(int changeDef) => s_CurEnemyDef += changeDef;

    public static void AddMaxBlood(int targetValue)
    {
        m_tempAddBlood += targetValue;
        s_MaxSelfBloodValue += targetValue;
    }

    /// <summary>Takes back the blood that was only lent for the battle. Nobody leaves a battle with less than 1.</summary>
    public static void ResultSetCurSelfValue()
    {
        int blood = Working.CurBloodValue;
        Working.CurBloodValue = blood > 0 && m_tempAddBlood < blood ? blood - m_tempAddBlood : 1;
        DropTemporaryBlood();
    }

    public static void ClearCurChallenge()
    {
        s_EventChallengeInfo = null;
        s_CurSelfBloodValue = Math.Max(s_CurSelfBloodValue, 1);
        s_SelfBuffList.Clear();
        s_EnemyBuffList.Clear();
        DestroyData();
        foreach (var card in s_curEventChallengeCards)
            card.ResetData();
    }

    static void DestroyData()
    {
        s_PrepareCardList.Clear();
        s_UsingCardList.Clear();
        s_RemoveCardList.Clear();
        s_ConsumeCardList.Clear();
        s_CurEnemyInfo = null;
        s_CurEnemyBlood = s_CurEnemyDef = s_CurSelfDef = 0;
        m_isChangeBlood = false;
    }

    static int Absorb(int change, ref int defence)
    {
        if (change >= 0)
            return change;
        int absorbed = Math.Min(defence, -change);
        defence -= absorbed;
        return change + absorbed;
    }

    // The first result stands: a beaten enemy's thorns cannot turn a win into a loss.
    static void Decide(ChallengeResult result)
    {
        if (!IsDecided)
            s_eChallengeResult = result;
    }
}
