namespace Ostra.Duderu.UI;

/// <summary>Starts the city's speed-up for nothing, and lengthens it for a video.</summary>
sealed class UI_IdleBuff_Window : Window
{
    Widget m_totalDuringTime = null!;
    Widget m_closeBlock = null!;
    Widget m_closeBtn = null!;
    Widget m_advBtn = null!;
    Widget m_duringSlider = null!;
    Controller m_buffCtrl = null!;
    TimeSpan m_buffEndSpan;
    SuperUpBuffer? m_CurBuff;

    protected override void OnInit()
    {
        m_totalDuringTime = Content.Get("totalTime");
        m_duringSlider = Content.Get("slider");
        m_buffCtrl = Content.GetController("hasBuff");
        m_closeBlock = Content.Get("block");
        m_closeBlock.Clicked += Hide;
        m_closeBtn = Content.Get("close");
        m_closeBtn.Clicked += Hide;
        m_advBtn = Content.Get("addBtn");
        m_advBtn.Clicked += OnBuffBtnClick;
    }

    protected override void OnShown()
    {
        Messenger.AddListener(MessengerEventDef.IDLE_BUFF_CHANGE, RefreshAll);
        RefreshAll();
    }

    protected override void OnUpdate() => UpdateTime();

    protected override void OnHide()
    {
        Messenger.RemoveListener(MessengerEventDef.IDLE_BUFF_CHANGE, RefreshAll);
        m_CurBuff = null;
    }

    static void OnAdvSystemReward() => IdleLogic.AddSuperAdditionBuff();

    void RefreshAll()
    {
        m_CurBuff = IdleLogic.SuperBuff;
        m_buffCtrl.Index = m_CurBuff is null ? 0 : 1;
        ShowTime(m_CurBuff?.Remaining ?? TimeSpan.Zero);
    }

    void UpdateTime()
    {
        if (m_CurBuff is not null && !IdleTexts.ReadTheSame(m_CurBuff.Remaining, m_buffEndSpan))
            ShowTime(m_CurBuff.Remaining);
    }

    void ShowTime(TimeSpan left)
    {
        m_buffEndSpan = left;
        m_totalDuringTime.Text = IdleTexts.BuffTime(left);

        // Nearly seven hours can be left, and the bar must stay in its track.
        m_duringSlider.ScaleX = Math.Min(1, (float)left.TotalHours / GameValue.SPEED_UP_MAXDUR);
    }

    void OnBuffBtnClick()
    {
        if (m_CurBuff is null)
            OnAdvSystemReward();
        else
            SDKMain.Instance.ShowRewardAd(null, OnAdvSystemReward);
    }
}
