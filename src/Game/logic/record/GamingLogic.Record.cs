namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static void ContinueGame(GamingRecordData? data)
    {
        if (data is null)
        {
            Log.Error("GamingLogic ContinueGame, GamingRecordData is null");
            return;
        }
        ApplyGamingData(data);
        s_IsGaming = true;
    }

    public static void OnRelife()
    {
        if (GamingRecorderLogic.m_GamingData is not { } snapshot)
            return;
        ApplyGamingData(snapshot);
        s_Ending = RunEnding.Playing;
    }

    /// <summary>Copies the run through its record strings, so that a revive sees exactly what a continue would.</summary>
    public static GamingRecordData CreateGamingRecordData() => new()
    {
        ModeType = s_eModeType,
        CurDifficultyId = s_nCurDifficultyId,
        CurDamageType = s_eCurDamageType,
        CurDamageSeed = s_nCurDamageSeed,
        PlotId = s_nPlotId,
        CurCoin = s_nCurCoin,
        CurMonth = s_nCurMonth,
        CurWeek = s_nCurWeek,
        CurFood = s_nCurFood,
        MaxHuman = s_nMaxHuman,
        CurStock = s_nCurStock,
        MaxStock = s_nMaxStock,
        ChangeCardCount = s_nChangeCardCount,
        CurDrawCardAdTime = s_nCurDrawCardAdTime,
        StartDrawCardTimes = s_nStartDrawCardTimes,
        RdmSeed = s_nRdmSeed,
        RdmCount = s_nRdmCount,
        StockSpend = s_nStockSpend,
        HoldItemDict = Copy(s_HoldItemDict, text => new HoldItemInfo(text)),
        ShopItemDict = Copy(s_ShopItemDict, text => new ShopItemInfo(text)),
        HoldeEquipDict = Copy(s_HoldeEquipDict, text => new HoldEquipInfo(text)),
        HouseDict = Copy(s_HouseDict, text => new HouseInfo(text)),
        DicPartner = Copy(s_dicPartner, text => new PartnerInfo(text)),
        FoodDealInfo = s_FoodDealInfo is null ? null : new FoodItemInfo(s_FoodDealInfo.GetStrData()),
        BloodMoonData = s_BloodMoonData is null ? null : new BloodMoonDatas(s_BloodMoonData.GetStrData()),
        ListActivePartner = s_ActivePartnerList?.ConvertAll(partner => new PartnerInfo(partner.GetStrData())),
    };

    /// <summary>
    /// The record keeps seven digits of every fraction. The live run takes the same numbers when its snapshot is taken, so that
    /// a continued or revived week shows and pays exactly what this one does.
    /// </summary>
    public static void TakeRecordedNumbers(GamingRecordData record)
    {
        (s_nCurCoin, s_nCurFood, s_nStockSpend) = (record.CurCoin, record.CurFood, record.StockSpend);
        if (s_FoodDealInfo is not null && record.FoodDealInfo is { } food)
            s_FoodDealInfo.m_CurFoodDealPrice = food.m_CurFoodDealPrice;
        foreach (var (index, saved) in record.HouseDict ?? [])
            s_HouseDict?.GetValueOrDefault(index)?.TakeNumbers(saved);
        RefreshAllDispatch();
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
    }

    static Dictionary<int, T>? Copy<T>(Dictionary<int, T>? table, Func<string, T> read) where T : IDataRecord =>
        table?.ToDictionary(entry => entry.Key, entry => read(entry.Value.GetStrData()));

    /// <summary>Makes the record's own objects the live run. The caller takes a new snapshot afterwards.</summary>
    public static void ApplyGamingData(GamingRecordData data)
    {
        SetDice(data.RdmSeed, data.RdmCount);
        s_eModeType = data.ModeType;
        s_nCurDifficultyId = data.CurDifficultyId;
        s_eCurDamageType = data.CurDamageType;
        s_nCurDamageSeed = data.CurDamageSeed;
        s_nPlotId = data.PlotId;

        // A recorded run has been on the map, where the first-time health tip was shown; a new process must not show it again.
        s_IsFirstShowBloodTips = false;
        s_nCurCoin = data.CurCoin;
        s_nCurMonth = data.CurMonth;
        s_nCurWeek = data.CurWeek;
        s_nCurFood = data.CurFood;
        s_nMaxHuman = data.MaxHuman;
        s_nCurStock = data.CurStock;
        s_nMaxStock = data.MaxStock;
        s_nChangeCardCount = data.ChangeCardCount;
        s_nCurDrawCardAdTime = data.CurDrawCardAdTime;
        s_nStartDrawCardTimes = data.StartDrawCardTimes;
        s_nStockSpend = data.StockSpend;
        s_HoldItemDict = data.HoldItemDict;
        s_ShopItemDict = data.ShopItemDict;
        s_HoldeEquipDict = data.HoldeEquipDict;
        s_HouseDict = data.HouseDict;
        s_dicPartner = data.DicPartner;
        s_FoodDealInfo = data.FoodDealInfo;
        s_BloodMoonData = data.BloodMoonData!;
        s_ActivePartnerList = data.ListActivePartner;
        data.Apply();

        // Everyone is idle at the start of a week; work left standing would bring its people home a second time.
        s_DispatchDict = null;
        s_ExploreDict = null;
        ReleaseAgents();
        s_nCurHumanCount = s_nMaxHuman;

        s_nAddiStock = StockBonus;
        SetDrawRules(TreasureLevel);
        RefreshFoodEach();
        RefreshTotalFight();
        InitDispatch();
        isSell = false;
    }
}
