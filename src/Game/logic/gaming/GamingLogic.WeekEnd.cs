namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public const int BloodMoonWeek = 4;

    /// <summary>With the right partner, a share of the week's workers bring somebody home.</summary>
    public static void CheckHelpHuman(Callback cb, int useHuman)
    {
        var expected = GetPartnerAdditionValue(PassiveSkillType.AddHuman, -1) / 100f * useHuman;
        var newcomers = (int)expected;
        var fraction = expected - newcomers;
        if (fraction > 0 && fraction >= RandomRange(0f, 1f))
            newcomers++;

        if (newcomers <= 0)
        {
            cb();
            return;
        }
        AddHuman(newcomers, true);
        ShowReport(Tips.Get("Partner_AddHuman", newcomers), cb);
    }

    static int ExtraMouths => RdmEventLogic.GetFunctionEventCardVal(FunctionEventCardSkillType.Cumbersome);

    public static void EndResult()
    {
        var people = s_nMaxHuman + Math.Max(0, ExtraMouths);
        if (s_nMaxHuman <= 0)
            Lose(true, "NullHunmanFromSearch");
        else if (LessonSkipsReports)
            RefreshFoodAllocation();
        else
            ShowReport(Tips.Get("AllocationFood", people, people * s_nEachFoodValue), RefreshFoodAllocation, "AllocationFood_TipBtn");
    }

    public static void RefreshFoodAllocation()
    {
        var need = (s_nCurHumanCount + ExtraMouths) * s_nEachFoodValue;
        if (s_nCurFood < need)
        {
            Starve(need - s_nCurFood);
        }
        else
        {
            s_nCurFood -= need;
            CheckBloodmoon();
        }
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
    }

    static void Starve(float shortfall)
    {
        s_nCurFood = 0;
        var deaths = Math.Min((int)MathF.Ceiling(shortfall / s_nEachFoodValue), s_nCurHumanCount);
        DelMaxHuman(deaths);
        if (s_nCurHumanCount > 0)
            UIWindows.ShowWarDamagerWin(true, Tips.Get("FoodLess", deaths), CheckBloodmoon, null);
        else
            Lose(true, "NullHunmanFromFood");
    }

    public static void CheckBloodmoon()
    {
        if (s_nCurWeek == BloodMoonWeek)
            UIWindows.ShowBloodmoonWindows();
        else
            NextSeasonRefresh();
    }

    /// <summary>The blood moon is over and the band still stands.</summary>
    public static void OnAfterBloodmonndWindows()
    {
        if (s_nCurMonth != GameValue.MONTH_MAX)
        {
            ShowDrawCardWindow();
            return;
        }

        // Months survived are counted as the months before the current one.
        s_nCurMonth++;
        AchievementLogic.RefreshBaseAchieveByType(BaseAchievementType.LiveTime);
        s_nCurMonth--;
        Result(true, false, null, EndType.Normal);
    }

    public static void ShowDrawCardWindow()
    {
        var candidates = GetRandomNpcList();
        if (candidates.Count == 0)
        {
            CheckDamageHumanDivision(NextSeasonRefresh);
            return;
        }
        UIWindows.ShowDrawCardWindows(candidates, _ =>
        {
            AnnouncePartners();
            CheckDamageHumanDivision(NextSeasonRefresh);
        }, true);
    }

    /// <summary>Under LoveToSplit, the bigger the band the likelier that half of it walks out.</summary>
    public static void CheckDamageHumanDivision(Callback cb)
    {
        var chance = s_nCurHumanCount * DamageParam(GameDamageType.LoveToSplit) - 20 ?? 0;
        if (chance <= 0 || RandomRange(0, 100) >= chance)
        {
            cb();
            return;
        }
        var leaving = s_nCurHumanCount / 2;
        DelMaxHuman(leaving);
        ShowReport(Tips.Get("Damage_HumanDivision", leaving), cb);
    }
}
