namespace Ostra.Duderu.Logic;

/// <summary>
/// Everything the card battle remembers during a run. A battle is fought on a working copy of the deck and blood,
/// which becomes permanent only when the event that started it ends.
/// </summary>
static partial class ChallengeLogic
{
    public static int s_CurSelfBloodValue;
    public static readonly List<ChallengeCardData> s_AllCardData = [];
    public static int s_MaxSelfBloodValue;

    /// <summary>Asks the top bar of the town to play its blood animation once.</summary>
    public static bool m_isChangeBlood;

    /// <summary>Blood limit added for the running battle only.</summary>
    public static int m_tempAddBlood;

    /// <summary>The working copy's blood, draw count and card ids.</summary>
    public static ChallengeRecordData? s_curEventChallengeData;

    /// <summary>The working deck. It shares its card objects with the permanent deck.</summary>
    public static readonly List<ChallengeCardData> s_curEventChallengeCards = [];

    public static int CurChallengeSelfBlood => Working.CurBloodValue;
    public static int MaxSelfBlood => s_MaxSelfBloodValue;
    public static int CurSelfBlood => s_CurSelfBloodValue;
    public static List<ChallengeCardData> AllCardData => s_AllCardData;
    public static List<ChallengeCardData> AllCurEventChallengeCard => s_curEventChallengeCards;
    public static bool IsChangeBlood { get => m_isChangeBlood; set => m_isChangeBlood = value; }

    static ChallengeRecordData Working => s_curEventChallengeData ??= new ChallengeRecordData();

    /// <summary>Makes the working copy permanent.</summary>
    public static void UpdateEventEndData()
    {
        s_CurSelfBloodValue = Working.CurBloodValue;
        s_CurRewardRandomTimes = Working.CurRewardRandomTimes;
        s_AllCardData.Clear();
        s_AllCardData.AddRange(s_curEventChallengeCards);
        RefreshRoleInfo();
    }

    /// <summary>Throws the working copy away for a retry.</summary>
    public static void ResetCurChallengeEventData()
    {
        DropTemporaryBlood();
        InitCurEventChallengeData();
        RefreshRoleInfo();
    }

    public static void AddCurBloodValue(int addBlood)
    {
        CurBloodValueChange(addBlood);
        m_isChangeBlood = true;
        RefreshRoleInfo();
    }

    /// <summary>The caller has already raised the talent value that the limit is computed from.</summary>
    public static void ChangeCurBloodUpperLimit(int changeBlood)
    {
        RefreshMaxBlood();
        AddCurBloodValue(changeBlood);
    }

    public static void AddChallengeCard(ChallengeCardInfo cardInfo) => s_AllCardData.Add(GainChallengeCard(cardInfo));

    public static ChallengeCardData GainChallengeCard(ChallengeCardInfo cardInfo)
    {
        var card = new ChallengeCardData(cardInfo);
        AddOneCardInTempCardsData(card);
        return card;
    }

    public static void DeleteChallengeCard(ChallengeCardData card)
    {
        s_AllCardData.Remove(card);
        if (s_curEventChallengeCards.Remove(card))
            Working.AllChallengeCardIds.Remove(card.m_CurCardId);
    }

    static void InitCurEventChallengeData()
    {
        Working.CurBloodValue = s_CurSelfBloodValue;
        Working.CurRewardRandomTimes = s_CurRewardRandomTimes;
        Working.AllChallengeCardIds.Clear();
        s_curEventChallengeCards.Clear();
        s_AllCardData.ForEach(AddOneCardInTempCardsData);
        ReplayRewardDraws();
    }

    static void AddOneCardInTempCardsData(ChallengeCardData card)
    {
        s_curEventChallengeCards.Add(card);
        Working.AllChallengeCardIds.Add(card.m_CurCardId);
    }

    static void CurBloodValueChange(int change)
    {
        Working.CurBloodValue = Math.Min(Working.CurBloodValue + change, s_MaxSelfBloodValue);
        s_CurSelfBloodValue = Math.Min(s_CurSelfBloodValue + change, s_MaxSelfBloodValue);
    }

    static void DropTemporaryBlood()
    {
        m_tempAddBlood = 0;
        RefreshMaxBlood();
    }

    static void RefreshMaxBlood() => s_MaxSelfBloodValue =
        (int)(GameValue.CHALLENGE_SELFBLOOD + GamingLogic.GetTalentValue(TalentType.AddConfrenceLimitValue)) + m_tempAddBlood;

    static void RefreshRoleInfo() =>
        Messenger.Broadcast(MessengerEventDef.GAMING_ROLEINFO_REFRESH, MessengerMode.DONT_REQUIRE_LISTENER);
}
