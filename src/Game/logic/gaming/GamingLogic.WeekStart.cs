namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    /// <summary>Turns the calendar, rolls the new week and opens its first window.</summary>
    public static void NextSeasonRefresh()
    {
        if (s_nCurWeek == BloodMoonWeek)
        {
            s_nCurWeek = 1;
            s_nCurMonth++;
            s_BloodMoonData.CalcuationFight();
            AchievementLogic.RefreshBaseAchieveByType(BaseAchievementType.LiveTime);
        }
        else
        {
            s_nCurWeek++;
        }
        if (s_nCurMonth > GameValue.MONTH_MAX)
            return;

        foreach (var house in Houses)
            house.NextRoundRefresh();
        s_FoodDealInfo!.RefreshFoodPrice();
        ResetActiveSkill();
        RefreshShopPrice();

        // The houses were turned over before the market moved; a sawmill pays by this week's timber, as it does after a continue.
        foreach (var house in Houses)
            house.RefreshProductValue();
        RefreshHoldEquipPrice();
        RefreshTotalFight();
        InitDispatch();
        RefreshExplore();
        RdmEventLogic.OnNextWeek();
        RefreshMarketFinish();
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        OnRoundStartEvent();
        FightLogic.s_nFreeCancelCount = GameValue.FREE_CANCEL_TIMES;
        GamingRecorderLogic.RecordData();
    }

    static void RefreshMarketFinish() => s_nMarketFinish = !StockEmpty() && !CanMakeMoneyBySellItem();

    /// <summary>Starts the chain of windows that opens a week and ends in <see cref="AllEventEndEvent"/>.</summary>
    public static void OnRoundStartEvent()
    {
        if (s_nCurWeek != 1)
            OpenLaterWeek();
        else if (s_nCurMonth == 1)
            OnBloodMoonTipsEvent(CheckStartDrawCard);
        else if (IsOpenChallenge)
            ChallengeLogic.RecoverBloodEvent(OnBloodMoonReport);
        else
            OnBloodMoonReport();
        RefreshMarketFinish();
    }

    static void OpenLaterWeek()
    {
        ChallengeLogic.s_isRecoverBlood = false;
        if (s_nCurWeek == 2)
            SetNewWeekShopData();

        if (Lesson == LoopGuideType.Fight)
            OnBloodMoonTipsEvent(AllEventEndEvent);
        else if (s_eCurDamageType == GameDamageType.CrazyMutation)
            UIWindows.ShowChangeBriefingWindow(OnShopTipsEvent);
        else
            OnShopTipsEvent();
    }

    public static void OnBloodMoonReport() => UIWindows.ShowChangeBriefingWindow(() => OnBloodMoonTipsEvent(OnShopTipsEvent));

    /// <summary>Tells the month's story, and how strong its blood moon will be.</summary>
    public static void OnBloodMoonTipsEvent(Callback closeEvent)
    {
        var opening = StaticData.MonthMgr.GetMonthInfos(s_nPlotId, s_nCurMonth)?.FirstOrDefault(line => line.m_dialogueType == PlotDialogueType.BGDialogue);
        if (opening is null)
            closeEvent();
        else
            UIWindows.ShowBigTipsWindows(opening.m_dialogue.Replace("{#0}", s_BloodMoonData.m_bloodmoonTotalFight.ToString()), closeEvent, true);
    }

    /// <summary>The market's gossip: one line for each price that has jumped or dropped.</summary>
    public static void OnShopTipsEvent()
    {
        if (Lesson is LoopGuideType.GetFood or LoopGuideType.Fight)
        {
            AllEventEndEvent();
            return;
        }
        var news = string.Concat((GetCanDealItemList() ?? [])
            .Where(offer => offer.m_PriceType is ShopItemPriceType.Up or ShopItemPriceType.Down)
            .Select(offer => Tips.Get($"Shangpin{offer.m_StaticInfo.m_itemId}_{(int)offer.m_PriceType}")));
        ShowReport(Tips.Get("Shangpin_Title") + (news == "" ? Tips.Get("Shangpin_Default") : news.Trim('\n')), AllEventEndEvent);
    }

    /// <summary>Plays, one after another, the recruit draws that a treasure grants at the start of a run.</summary>
    public static void CheckStartDrawCard()
    {
        if (s_nStartDrawCardTimes <= 0 || GetRandomNpcList() is not { Count: > 0 } candidates)
        {
            s_nStartDrawCardTimes = 0;
            AllEventEndEvent();
            return;
        }
        s_nStartDrawCardTimes--;
        UIWindows.ShowDrawCardWindows(candidates, _ =>
        {
            CheckStartDrawCard();
            AnnouncePartners();
        }, true);
    }

    /// <summary>Hands the week to the player.</summary>
    public static void AllEventEndEvent()
    {
        if (s_nCurWeek == BloodMoonWeek)
            UIWindows.ShowFadeTips(Tips.Get("BloodMoon_NearTip"));
        if (CurTime == (1, 1))
            PointOut(OccupiedHouses);

        RdmEventLogic.EnableCurEvent();
        Signal.Send(MessengerEventDef.EVENT_FIND_FOLLOW);
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
        Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);
        Signal.Send(MessengerEventDef.GAMING_TRAIN_START);
    }
}
