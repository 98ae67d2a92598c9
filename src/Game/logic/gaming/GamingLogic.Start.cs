namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    const int InitialFoodId = 1;
    const int InitialCoinId = 2;
    const int LessonItemId = 1;
    const int MutatedHouses = 2;

    /// <summary>Sets up a new run on cleared state.</summary>
    public static void StartGaming(ModeType modeType, int difficultyId, GameDamageType damageType, int damageSeed)
    {
        s_eModeType = modeType;
        s_nCurDifficultyId = difficultyId;
        s_eCurDamageType = damageType;
        s_nCurDamageSeed = damageSeed;
        SetDice((int)GameFunc.ConvertDateTimeToSecond(Clock.Now), 0);

        // Lessons are the same for everyone: no talents, no treasure.
        var inLesson = Lesson is not null;
        var treasure = inLesson ? null : TreasureLevel;
        SetStartSupplies(inLesson);
        s_nMaxHuman = GameValue.START_HUMAN_COUNT + TreasureValue(treasure, TreasureSkillType.StartHumanAdd);
        s_nChangeCardCount = TreasureValue(treasure, TreasureSkillType.ChangeCard);
        s_nStartDrawCardTimes = TreasureValue(treasure, TreasureSkillType.StartDrawCard);
        SetDrawRules(treasure);
        s_nCurDrawCardAdTime = s_nTotalDrawCardAdTime;

        s_FoodDealInfo = new FoodItemInfo();
        CreateMarket();
        CreateHouses(treasure);
        s_nCurHumanCount = s_nMaxHuman;
        if (Lesson == LoopGuideType.Fight)
            s_nCurWeek = BloodMoonWeek;
        s_nPlotId = StaticData.MonthMgr.RdmPlotId();
        s_BloodMoonData = new BloodMoonDatas();
        RefreshFoodEach();
        s_IsGaming = true;
    }

    static TreassureLevelInfo? TreasureLevel =>
        PlayerLogic.m_EquipedTreasure is { } treasure ? treasure.m_TreasureInfo?.m_levelDict.GetValueOrDefault(treasure.m_CurLevel) : null;

    static int TreasureValue(TreassureLevelInfo? level, TreasureSkillType skill) => level?.GetSkillParamBySkillType(skill, -1) ?? 0;

    static void SetStartSupplies(bool inLesson)
    {
        s_nCurFood = StaticData.InitialItemMgr.GetItemValue(InitialFoodId);
        s_nCurCoin = StaticData.InitialItemMgr.GetItemValue(InitialCoinId);
        s_nMaxStock = GameValue.START_STOREHOUSE_COUNT;
        if (inLesson)
            return;

        if (DamageParam(GameDamageType.PovertyChallenage) is { } pittance)
        {
            s_nCurFood = s_nCurCoin = pittance;
        }
        else
        {
            s_nCurFood += GetTalentValue(TalentType.AddInitialFood);
            s_nCurCoin += (int)GetTalentValue(TalentType.AddInitialMoney);
        }
        s_nAddiStock = (int)GetTalentValue(TalentType.AddInitialStock);
        s_nMaxStock += s_nAddiStock;
    }

    /// <summary>How many candidates a recruit draw offers, and how often it may be drawn again.</summary>
    static void SetDrawRules(TreassureLevelInfo? treasure)
    {
        var candidates = TreasureValue(treasure, TreasureSkillType.DrawCardCount);
        s_nCurDrawCardNum = candidates != 0 ? candidates : DrawCardNum;
        if (DamageParam(GameDamageType.LackOfTalents) is { } fewer)
            s_nCurDrawCardNum = Math.Max(1, s_nCurDrawCardNum - fewer);
        s_nTotalDrawCardAdTime = GameValue.DRAWCARD_AD_TIME + TreasureValue(treasure, TreasureSkillType.DrawCardRefreshCountAdd);
    }

    static void CreateMarket()
    {
        s_ShopItemDict = [];
        foreach (var item in StaticData.ItemDataMgr.AllItems)
        {
            var offer = s_ShopItemDict[item.m_itemId] = new ShopItemInfo(item);
            if (Lesson == LoopGuideType.MakeMoney && item.m_itemId == LessonItemId)
                offer.SetPriceType(ShopItemPriceType.Down);
            else
                offer.RefreshPrice();
        }
    }

    static void CreateHouses(TreassureLevelInfo? treasure)
    {
        var secondHome = TreasureValue(treasure, TreasureSkillType.StartPointIdx);
        var homeFactor = Percent.Factor(TreasureValue(treasure, TreasureSkillType.StartPointValUp));

        // Mutations have dice of their own, so that a day's disaster strikes the same houses in every run.
        var mutationDice = new Random(s_nCurDamageSeed);
        var mutationsLeft = s_eCurDamageType == GameDamageType.RandomMutation ? MutatedHouses : 0;

        s_HouseDict = [];
        foreach (var point in StaticData.PointDataMgr.AllPoints)
        {
            var factor = 1f;
            if (mutationsLeft > 0 && mutationDice.Next(0, 100) < 50)
            {
                factor = DamageFactor(GameDamageType.RandomMutation);
                mutationsLeft--;
            }

            var isHome = point.m_index == 0 || point.m_index == secondHome;
            var house = s_HouseDict[point.m_index] = new HouseInfo(point, isHome ? homeFactor * factor : factor);
            if (isHome)
                house.CurHoldStatue = HoldStatue.Occupy;
        }
    }
}
