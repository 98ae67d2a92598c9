namespace Ostra.Duderu.Logic;

/// <summary>The running game. This file holds its state; the rules are spread over the partial files beside it.</summary>
/// <remarks>Tables that fill during play are null while they are empty.</remarks>
static partial class GamingLogic
{
    const int DrawCardNum = 3;

    public static ModeType s_eModeType;
    public static int s_nCurDifficultyId;
    public static GameDamageType s_eCurDamageType;
    public static int s_nCurDamageSeed;
    public static int s_nPlotId;
    public static float s_nCurCoin;
    public static int s_nCurMonth = 1;
    public static int s_nCurWeek = 1;
    public static float s_nCurFood;

    /// <summary>All survivors, idle and at work.</summary>
    public static int s_nMaxHuman = GameValue.START_HUMAN_COUNT;

    /// <summary>Idle survivors.</summary>
    public static int s_nCurHumanCount;
    public static int s_nCurStock;
    public static int s_nMaxStock = GameValue.START_STOREHOUSE_COUNT;
    public static Dictionary<int, HoldItemInfo>? s_HoldItemDict;
    public static Dictionary<int, ShopItemInfo>? s_ShopItemDict;
    public static Dictionary<int, HoldEquipInfo>? s_HoldeEquipDict;
    public static Dictionary<int, HouseInfo>? s_HouseDict;
    public static Dictionary<int, PartnerInfo>? s_dicPartner;
    public static int s_nChangeCardCount;
    public static int s_nCurDrawCardAdTime;
    public static FoodItemInfo? s_FoodDealInfo;

    /// <summary>Copies of dismissed partners, which remember their spent skill uses.</summary>
    public static List<PartnerInfo>? s_ActivePartnerList;
    public static BloodMoonDatas s_BloodMoonData = null!;
    public static int s_nStartDrawCardTimes;
    public static int s_nRdmSeed;
    public static int s_nRdmCount;
    public static float s_nStockSpend;
    static Random? s_Random;
    public static bool s_IsGaming;
    public static int s_nEachFoodValue;
    public static float s_nCurFightPower;

    /// <summary>The fight power of one weapon for each survivor.</summary>
    public static float s_nCurHumanFightPower;
    public static int s_nAddiStock;
    public static int s_nCurDrawCardNum = DrawCardNum;
    public static int s_nTotalDrawCardAdTime = GameValue.DRAWCARD_AD_TIME;

    /// <summary>The page the dormitory opens on: 0 partners, 1 event cards, 2 battle cards.</summary>
    public static byte s_nCurCardTap = 1;
    public static bool s_nMarketFinish;
    public static int s_nCurAgentTimes;
    public static List<int>? s_CurAgentList;
    public static Dictionary<int, ExploreInfo>? s_ExploreDict;
    public static Dictionary<int, DispatchInfo>? s_DispatchDict;
    public static bool s_IsFirstShowBloodTips = true;
    public static readonly List<ChallengeCardData> m_tempShopCardData = [];
    public static bool isSell;

    public static ModeType CurModeType => s_eModeType;
    public static int CurDifficultyId => s_nCurDifficultyId;
    public static GameDamageType CurDamageType => s_eCurDamageType;
    public static bool IsGaming => s_IsGaming;
    public static int MaxHuman => s_nMaxHuman;
    public static int HumanCount => s_nCurHumanCount;
    public static int CurStock => s_nCurStock;
    public static int MaxStock => s_nMaxStock;
    public static int AddiStock => s_nAddiStock;
    public static int MaxStockRemoveBuff => s_nMaxStock - s_nAddiStock;
    public static float FightPower => s_nCurFightPower;
    public static float HumanFightPower => s_nCurHumanFightPower;
    public static int CurDrawCardNum => s_nCurDrawCardNum;
    public static int TotalAdvDrawCardTimes => s_nTotalDrawCardAdTime;
    public static int FreeAdvDrawCardTimes { get => s_nCurDrawCardAdTime; set => s_nCurDrawCardAdTime = value; }
    public static int ChangeCardCount { get => s_nChangeCardCount; set => s_nChangeCardCount = value; }
    public static BloodMoonDatas BloodMoonData => s_BloodMoonData;
    public static FoodItemInfo? FoodDealInfo => s_FoodDealInfo;
    public static Dictionary<int, PartnerInfo>? AllPartner => s_dicPartner;
    public static int PoltId => s_nPlotId;
    public static int FoodEach => s_nEachFoodValue;
    public static byte CurCardTap { get => s_nCurCardTap; set => s_nCurCardTap = value; }
    public static bool MarketFinish { get => s_nMarketFinish; set => s_nMarketFinish = value; }
    public static bool IsFirstOpenChallengeBloodTips { get => s_IsFirstShowBloodTips; set => s_IsFirstShowBloodTips = value; }
    public static bool IsSell { get => isSell; set => isSell = value; }

    /// <summary>The date: x is the month, y the week.</summary>
    public static (int x, int y) CurTime
    {
        get => (s_nCurMonth, s_nCurWeek);
        set => (s_nCurMonth, s_nCurWeek) = value;
    }

    public static DifficultyInfo? Difficulty => StaticData.ModeMgr.GetDifficultyInfoById(s_nCurDifficultyId);

    /// <summary>Card battles, and all that belongs to them, come with work events.</summary>
    public static bool IsOpenChallenge => Difficulty?.m_rdmEventTypes?.Contains(RdmEventType.Work) == true;

    /// <summary>The parameter of the run's disaster when it is of that type, else null.</summary>
    public static int? DamageParam(GameDamageType type) =>
        s_eCurDamageType == type ? StaticData.ModeMgr.GetDamageByType(type)?.m_damageParam : null;

    /// <summary>That parameter as a factor; 1 under any other disaster.</summary>
    public static float DamageFactor(GameDamageType type) => DamageParam(type) / 100f ?? 1;

    /// <summary>The player's talent together with the talent cards won in this run.</summary>
    public static float GetTalentValue(TalentType talentType)
    {
        var value = PlayerLogic.GetTalentValue(talentType);
        var cards = RdmEventLogic.GetTalentEventCardVal(talentType);
        if (cards != 0 && StaticData.TalentMgr.GetTalentInfoByType(talentType) is { } talent)
            value += talentType == TalentType.AddConfrenceLimitValue ? cards : cards * talent.m_levelAddValue;
        return value;
    }

    public static float TalentFactor(TalentType talentType) => Percent.Factor(GetTalentValue(talentType));

    /// <summary>The repeatable lesson being played, if any.</summary>
    public static LoopGuideType? Lesson =>
        GuideLogic.IsGuiding && GuideLogic.CurGuide is { Type: GuideType.Loop } step ? (LoopGuideType)step.SubType : null;
}
