/*
 * Settles an absence in a fixed order. OnShown has IdleLogic pay the first half and then prints
 * the sum; the video button pays the second half once its reward callback runs. Closing by either
 * plain button, after the video or on a lost connection goes through GetHide, which clears the
 * stored earnings and hides the window. OnHide then asks the home view to refresh.
 */
namespace Ostra.Duderu.UI;

/// <summary>Tells what the city earned in the player's absence. Showing it pays half; a video pays the rest.</summary>
sealed class UI_Idle_Offline_Window : Window
{
    TextField m_StrTipsTxt = null!;
    Widget m_BlockObj = null!;
    Widget m_GetBtn = null!;
    Widget m_AdvBtn = null!;
    Widget m_OutLineTimeTxt = null!;
    Widget m_ProductTxt = null!;

    protected override void OnInit()
    {
        m_StrTipsTxt = Content.Get<TextField>("tipsText");
        m_OutLineTimeTxt = Content.Get("outlineTimeTxt");
        m_ProductTxt = Content.Get("productText");
        m_BlockObj = Content.Get("block");
        m_BlockObj.Clicked += OnGetClick;
        m_GetBtn = Content.Get("getBtn");
        m_GetBtn.Clicked += OnGetClick;
        m_AdvBtn = Content.Get("advBtn");
        m_AdvBtn.Clicked += DoubleGetClick;
    }

    protected override void OnShown()
    {
        Messenger<bool>.AddListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnNetChange);
        if (IdleLogic.OutLineData is not { } earned)
            return;

        // The hours are cut from TotalHours because Hours starts again at each day: an absence of
        // exactly 24 hours has Hours 0 but TotalHours 24.
        var span = earned.OutLineSpan;
        // To the second, as the city is paid: 3 min 57 s is not three minutes. The span is at most a day.
        string away = span.TotalHours < 1
            ? Tips.Get("IdleTimeMin", span.Minutes, span.Seconds)
            : Tips.Get("IdleTimeFull", (int)span.TotalHours, span.Minutes, span.Seconds);
        m_OutLineTimeTxt.Text = Tips.Get("Idle_OutTime_Tips", away);
        m_StrTipsTxt.SetVar("maxTime", GameFunc.FloatText(earned.MaxHours)).FlushVars();
        IdleLogic.GetHalfOutLineProduct();
        m_ProductTxt.Text = GameFunc.ParseNum(earned.ShownPaid);
    }

    protected override void OnHide()
    {
        Signal.Send(MessengerEventDef.HOME_REFRESH);
        Messenger<bool>.RemoveListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnNetChange);
    }

    void OnGetClick() => GetHide();

    void GetHide()
    {
        // Clearing comes before hiding, since OnHide refreshes the home view, and that view keeps
        // the telephone hidden while OutLineData is not null.
        IdleLogic.ClearOutlintPrduct();
        Hide();
    }

    void DoubleGetClick() => SDKMain.Instance.ShowRewardAd(null, () =>
    {
        IdleLogic.GetHalfOutLineProduct();
        GetHide();
    });

    void OnNetChange(bool isNet)
    {
        if (!isNet)
            GetHide();
    }
}
