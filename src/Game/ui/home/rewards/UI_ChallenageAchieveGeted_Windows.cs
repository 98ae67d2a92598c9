namespace Ostra.Duderu.UI;

/// <summary>Announces gained achievements one after another, above whatever else is open. Play goes on around it.</summary>
sealed class UI_ChallenageAchieveGeted_Windows : Window
{
    const float HoldSeconds = 2.3f;
    const float BelowTheBar = 270;
    const float AboveTheLogo = 24;

    readonly Queue<AchievementInfo> m_GetQueue = [];
    Button m_GetItem = null!;
    Widget m_AddVal = null!;
    Transition m_ShowTrans = null!;
    Transition m_HideTrans = null!;
    AchievementInfo? m_CurPlayingInfo;
    int m_CurWindowIdx;

    public UI_ChallenageAchieveGeted_Windows() => Animated = false;

    public void ShowJump(List<int>? ids)
    {
        foreach (var info in (ids ?? []).Select(StaticData.AchievementDataMgr.GetAchievementInfoById).OfType<AchievementInfo>())
            m_GetQueue.Enqueue(info);
        if (m_CurPlayingInfo is not null || m_GetQueue.Count == 0)
            return;
        Show();
        ShowNext();
    }

    protected override void OnInit()
    {
        m_GetItem = Content.Get<Button>("getItem");
        m_GetItem.Clicked += StartHide;
        m_AddVal = m_GetItem.Get("add");
        m_ShowTrans = m_GetItem.GetTransition("show");
        m_HideTrans = m_GetItem.GetTransition("hide");
    }

    protected override void OnUpdate()
    {
        m_CurWindowIdx = Stage.Root.GetChildIndex(this);
        if (m_CurWindowIdx + 1 < Stage.Root.ChildCount && Stage.Root.GetChildAt(m_CurWindowIdx + 1).SortingOrder <= SortingOrder)
            BringToFront();
    }

    protected override void OnHide()
    {
        Timers.Remove(StartHide);
        m_GetQueue.Clear();
        m_CurPlayingInfo = null;
        m_CurWindowIdx = 0;
    }

    void ShowNext()
    {
        if (!m_GetQueue.TryDequeue(out m_CurPlayingInfo))
        {
            Hide();
            return;
        }
        // In a run it sits below the bar of figures; at home, above the name of the game rather than over it.
        m_GetItem.Y = GamingLogic.IsGaming ? BelowTheBar : AboveTheLogo;
        m_GetItem.Icon = Package.Url(UIPkgNames.PKG_COMMON, m_CurPlayingInfo.m_icon);
        m_GetItem.Text = m_CurPlayingInfo.m_name;
        m_AddVal.Text = GameFunc.ParseNum(m_CurPlayingInfo.m_addValue);
        m_ShowTrans.Play(() => Timers.After(HoldSeconds, StartHide));
        MusicLogic.PlayMusic("s_good");
    }

    void StartHide()
    {
        // A second tap on one that is leaving would send the next away unseen.
        if (m_CurPlayingInfo is null || m_HideTrans.Playing)
            return;
        m_ShowTrans.Stop();
        Timers.Remove(StartHide);
        m_HideTrans.Play(ShowNext);
    }
}
