using System.Globalization;

namespace Ostra.Duderu.Logic;

// The week's end is a chain: each step finishes at once, or opens a window and hands it the next step.
// Work events, results, newcomers, rations, the blood moon, then the next week.
static partial class GamingLogic
{
    const int ImproveFoodTexts = 5;

    /// <summary>Ends the week.</summary>
    public static void NextSeason()
    {
        Signal.Send(MessengerEventDef.GAMING_HOLE_HIDENEXTPOINT);
        List<WorkInfo> work = [.. RunningSearches, .. Dispatches];
        if (work.Count > 0)
            RdmEventLogic.CheckWorkEvent(work, RefreshResults);
        else
            RefreshResults();
    }

    public static void RefreshResults()
    {
        RdmEventLogic.NextWeekUpdateRewardData();
        ChallengeLogic.SetWeekSeedInfo();

        var week = new WeekResult();
        CollectAgents();
        CollectSearches(week);
        CollectDispatches(week);
        Signal.Send(MessengerEventDef.GAMING_CLEAR_ALLWORK_EFFECT);
        if (LessonSkipsReports)
        {
            EndResult();
            return;
        }

        week.autoAddFood = GetPartnerAdditionValue(PassiveSkillType.AutoAddFood, -1);
        week.totalFood += week.autoAddFood * s_nMaxHuman;
        if (!OfferToSellFood(week))
            PayWeek(week);
    }

    static bool LessonSkipsReports => Lesson is LoopGuideType.MakeMoney or LoopGuideType.Fight;

    static void CollectAgents()
    {
        foreach (var index in s_CurAgentList ?? [])
            GetHouseByIdx(index)!.m_CurSearchTime++;
        ReleaseAgents();
    }

    static void CollectSearches(WeekResult week)
    {
        var coin = 0f;
        foreach (var search in RunningSearches)
        {
            var yield = search.GetTotalResult();
            if (yield > 0)
                coin += week.Add(search, yield);
            search.HouseInfo.m_CurSearchTime++;
            week.totalWorkHuman += search.m_HumanCount;
            search.ClearExplore();
        }
        s_ExploreDict = null;
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.SearchCoin, (int)coin, 0);
    }

    static void CollectDispatches(WeekResult week)
    {
        var coin = 0f;
        foreach (var dispatch in Dispatches)
        {
            coin += week.Add(dispatch, dispatch.TotalResult);
            week.totalWorkHuman += dispatch.m_HumanCount;
        }
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.ProductionCoin, (int)coin, 0);
        ClearDispatch();
    }

    static bool OfferToSellFood(WeekResult week)
    {
        var coinPerFood = GetPartnerAdditionValue(PassiveSkillType.ProductFoodToMoney, -1);
        week.sellList = [.. week.productDic.Keys.Where(item => item.m_type == ShopItemType.Food)];
        if (coinPerFood == 0 || week.sellList.Count == 0)
            return false;

        week.uTempCoin = (ulong)(week.totalFood * coinPerFood);
        var offer = string.Concat(week.sellList.Select(item => $"{item.m_name}x{GameFunc.ParseNum(MathF.Truncate(week.productDic[item]))} "));
        UIWindows.ShowFoodToMoneyWindows(offer, LarderRise(week.totalFood).ToString(CultureInfo.InvariantCulture), GameFunc.ParseNum(week.uTempCoin), sell =>
        {
            if (sell)
                week.SellFood();
            PayWeek(week);
        });
        return true;
    }

    /// <summary>How far food put in the larder moves it as the bar shows it, rounded: the rations that follow are whole.</summary>
    static decimal LarderRise(float food) => GameFunc.Shown(s_nCurFood + food) - GameFunc.Shown(s_nCurFood);

    static void PayWeek(WeekResult week)
    {
        var report = "";
        if (week.productDic.Count > 0)
        {
            // A multiple of one worker's yield, with its tenths where it has any, so that it does not read as the number who worked.
            var lines = week.productDic.Select(product => Tips.Get("Result_Tips_Product", product.Key.m_name,
                product.Value.ToString("0.#", CultureInfo.InvariantCulture), product.Key.m_strIcon));
            report = Tips.Get("Result_Tips", string.Concat(lines));
        }
        if (week.autoAddFood != 0)
            report += Tips.Get("Partner_AutoFood", (int)(week.autoAddFood * s_nMaxHuman));
        if (week.totalFood != 0)
        {
            report += Tips.Get("Result_Tips_Food", LarderRise(week.totalFood));
            s_nCurFood += week.totalFood;
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.FoodCollect, (int)week.totalFood, 0);
        }
        if (week.totalCoin != 0)
        {
            // The purse takes whole coins, so the report counts those, and not the fraction rounded up.
            var paid = WholeCoins(week.totalCoin);
            s_nCurCoin += paid;
            report += Tips.Get("Result_Tips_Money", GameFunc.ParseNum(paid));
        }
        if (report == "")
            report = Tips.Get("Result_Tips_Default");
        report += ImproveFood();
        // The bar shows the week's pay while its report is read, and as a lesson ends on the report.
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        ShowReport(report.Trim('\n'), () => CheckHelpHuman(EndResult, week.totalWorkHuman));
    }

    /// <summary>Lets a partner stretch the larder, and says how it went.</summary>
    static string ImproveFood()
    {
        var most = GetPartnerAdditionValue(PassiveSkillType.ImproveFood, -1);
        if (most == 0)
            return "";

        var percent = RandomRange(1, most);
        CurFood *= 1 + percent / 100f;
        var key = percent < most / 2 ? "Partner_ImproveFood_Small_" : "Partner_ImproveFood_Big_";
        return Tips.Get(key + RandomRange(0, ImproveFoodTexts), percent);
    }

    static void ShowReport(string text, Callback next, string buttonKey = "Window_Ok_Button") =>
        UIWindows.ShowOkTipWin(text, Tips.Get(buttonKey), next, Align.Left, "", true);
}
