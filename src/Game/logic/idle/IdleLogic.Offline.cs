namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    static TimeSpan LongestAbsence => TimeSpan.FromHours(GameValue.OUTLINE_TIME_BASE);

    public static void CheckShowOfflineWindow()
    {
        // Its video would pay into a city that is not loaded.
        if (s_OutLineData is not null && s_IsLoadedIdle)
            UIWindows.ShowIdleOfflineWindows();
    }

    /// <summary>
    /// The network time has stepped on from where it stood while a date was held back, or while the machine slept with the
    /// game open and no frame ran: the span between is an absence, paid as at a reconnection, once, and told on the home
    /// view only. A city not loaded yet pays it when it loads.
    /// </summary>
    public static void OnTimeSteppedOn()
    {
        if (!s_IsLoadedIdle)
            return;
        CalculateOutLineCoin();
        if (HomeLogic.MayOffer)
            CheckShowOfflineWindow();
    }

    /// <summary>Pays the first half of the waiting earnings, and at the next call the second.</summary>
    public static void GetHalfOutLineProduct()
    {
        if (s_OutLineData is not { } waiting)
            return;
        PayOutLine(waiting, waiting.IsHalfCollected ? waiting.OutLineProduct : waiting.Half);
        waiting.IsHalfCollected = true;
    }

    /// <summary>Says what was collected, the half or the whole, and forgets it. It pays nothing.</summary>
    public static void ClearOutlintPrduct()
    {
        if (s_OutLineData is not { } waiting)
            return;
        UIWindows.ShowFadeTips(Tips.Get("GetIdleOfflineProduct", GameFunc.ParseNum(waiting.ShownPaid)));
        s_OutLineData = null;
    }

    static void PayOutLine(OutLineData waiting, BigDecimal upTo)
    {
        if (upTo <= waiting.Paid)
            return;
        var due = upTo - waiting.Paid;
        waiting.Paid = upTo;
        var shown = ShownMoney;
        ChangeProperty(add: true, due);
        waiting.ShownPaid += ShownMoney - shown;
    }

    /// <summary>The city's money in the whole crowns that its windows show, the fraction cut off as GameFunc.ParseNum cuts it.</summary>
    static BigDecimal ShownMoney => BigDecimal.Parse(s_CurProperty.ToString().Split('.')[0]);

    static void CalculateOutLineCoin()
    {
        if (!TimeLogic.IsNet || s_LastOffLineTime == DateTime.MinValue || s_BuildingDict is null)
            return;

        // A speed-up that ran out meanwhile counts for nothing, whether the game was closed or open while no frame ran.
        UpdateBuffData();

        // A date behind the stored one gives a gap below zero, and pays nothing. The end of the span is stored at once, with
        // the pay below, so that no save holds the one without the other.
        var gap = TimeLogic.NetTimeUtc - s_LastOffLineTime;
        MarkRunning();
        if (gap.TotalMinutes <= GameValue.OUTLINE_LESSTIME)
            return;

        gap = Capped(gap);
        var product = new BigDecimal(TicksIn(gap)) * Sum(building => building.GetOnceProduct());
        if (product <= BigDecimal.Zero)
            return;

        var waiting = s_OutLineData ??= new OutLineData();
        waiting.OutLineProduct += product;
        waiting.OutLineSpan = Capped(waiting.OutLineSpan + gap);

        // What is due without a video is paid at once: the span is paid for once its end is stored, and the city's file must
        // not hold that end, saved while the window waits, without the pay.
        PayOutLine(waiting, waiting.Half);
        Log.Error($"离线计算完成 {product}  {gap.TotalSeconds}");
    }

    static TimeSpan Capped(TimeSpan span) => span > LongestAbsence ? LongestAbsence : span;

    /// <summary>The ticks in a span that ends now. A speed-up that ran out meanwhile was dropped before, and counts for nothing.</summary>
    static int TicksIn(TimeSpan gap)
    {
        if (s_Buffer is null)
            return (int)(gap.TotalSeconds / GameValue.COIN_OUTPUT_OFFSET);

        double fast = gap.TotalSeconds + Math.Min(0, s_Buffer.Remaining.TotalSeconds);
        return (int)(fast / (GameValue.COIN_OUTPUT_OFFSET / s_Buffer.BufferAddition)) + (int)((gap.TotalSeconds - fast) / GameValue.COIN_OUTPUT_OFFSET);
    }
}
