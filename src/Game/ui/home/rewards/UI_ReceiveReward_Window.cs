namespace Ostra.Duderu.UI;

/// <summary>Which box is open. <paramref name="m_Prema"/> is the level of an idle level box.</summary>
sealed record RewardData(RewardType m_eCurRewardType, object? m_Prema, Callback? m_CloseCallback)
{
    public int Level => m_Prema as int? ?? 0;
}

/// <summary>An open box: the day's first win, the daily task or an idle level. Videos double it or roll it again.</summary>
sealed class UI_ReceiveReward_Window : Window
{
    const int m_defaultAdRefreshCount = 2;
    const int ItemsInRow = 3;

    Controller m_SizeCtrl = null!;
    Widget m_TextTitle = null!;
    Widget m_TextContent = null!;
    Widget m_GetBtn = null!;
    Widget m_DoubleGetBtn = null!;
    AwardList m_AwardItemGetList = null!;
    Button m_RefreshBtn = null!;
    RewardData? m_CurRewardData;
    int m_tempRefreshCount;
    string? m_tempStrFadeContent;

    protected override void OnInit()
    {
        m_TextTitle = Content.Get("titleText");
        m_TextContent = Content.Get("contentText");
        m_SizeCtrl = Content.GetController("sizeCtrl");
        m_AwardItemGetList = new AwardList(Content.Get<ListView>("getList"));
        m_RefreshBtn = Content.Get<Button>("refreshBtn");
        m_RefreshBtn.Clicked += OnRefreshClick;
        m_GetBtn = Content.Get("getBtn");
        m_GetBtn.Clicked += OnGetBtnClick;
        m_DoubleGetBtn = Content.Get("advBtn");
        m_DoubleGetBtn.Clicked += () => SDKMain.Instance.ShowRewardAd(OnDoubleVideoEnd, OnDoubleReward);
    }

    protected override void OnShown()
    {
        m_CurRewardData = (RewardData)Data!;
        int type = (int)m_CurRewardData.m_eCurRewardType;
        m_TextTitle.Text = Tips.Get($"ReceiveReward_Title_{type}");
        m_TextContent.Text = Tips.Get($"ReceiveReward_Content_{type}");
        Content.GetController("box").Index = type;
        m_tempRefreshCount = m_defaultAdRefreshCount;
        RefreshAwardList();
        m_AwardItemGetList.Enter();
    }

    protected override void OnHide()
    {
        var box = m_CurRewardData;
        m_CurRewardData = null;
        m_AwardItemGetList.Clear();
        if (box?.m_eCurRewardType == RewardType.DailyTask)
            DailyTaskLogic.CheckGetRewardList(needTips: false);
        box?.m_CloseCallback?.Invoke();
    }

    void RefreshAwardList()
    {
        var type = m_CurRewardData?.m_eCurRewardType;
        var items = type switch
        {
            RewardType.FirstWin => HomeLogic.s_OpenedAwardDict,
            RewardType.DailyTask => DailyTaskLogic.s_CurRewardDic,
            RewardType.IdleLevel => LevelBoxItems(m_CurRewardData!.Level),
            _ => null,
        };
        m_AwardItemGetList.Fill(items?.Values);
        if (items is not null)
            m_SizeCtrl.Index = Math.Min((items.Count + ItemsInRow - 1) / ItemsInRow, m_SizeCtrl.PageCount) - 1;

        if (type == RewardType.FirstWin)
            m_tempRefreshCount = HomeLogic.s_AdvRefreshCount;
        m_RefreshBtn.Visible = type != RewardType.IdleLevel;
        m_RefreshBtn.Enabled = m_tempRefreshCount > 0;
        m_RefreshBtn.Text = $"{m_tempRefreshCount}/{m_defaultAdRefreshCount}";
    }

    static Dictionary<int, ItemData>? LevelBoxItems(int level)
    {
        if (StaticData.IdleDataMgr.GetLevelBoxInfoByLevel(level) is not { } box)
        {
            Log.Error("UI_FirstWinBox_Window RefreshAwardList, level box info is null, level= " + level);
            return null;
        }

        var items = new Dictionary<int, ItemData>();
        foreach (var entry in box.m_rewardList ?? [])
        {
            if (StaticData.PlayerItemDataMgr.GetPlayerItemInfo(entry.m_itemId) is { } info)
                items[entry.m_itemId] = new ItemData(info, entry.m_count);
            else
                Log.Error("UI_FirstWinBox_Window RefreshAwardList, itemInfo is null, id= " + entry.m_itemId);
        }
        return items;
    }

    /// <summary>Grants the box, and returns the lines to tell of it, if any.</summary>
    string? Take(RewardGetType times) => m_CurRewardData?.m_eCurRewardType switch
    {
        RewardType.FirstWin => HomeLogic.GetFirstBoxReward(times),
        RewardType.DailyTask => DailyTaskLogic.GetDailyRewardList(times, needTips: false),
        RewardType.IdleLevel => IdleLogic.GetLevelBoxReward(m_CurRewardData.Level, times),
        _ => null,
    };

    void TellAndHide(string? tip)
    {
        if (!string.IsNullOrEmpty(tip))
            UIWindows.ShowFadeTips(tip);
        Hide();
    }

    void OnGetBtnClick()
    {
        if (m_CurRewardData is null)
            Log.Error("UI_FirstWinBox_Window OnGetBtnClick m_CurRewardData is null");
        else
            TellAndHide(Take(RewardGetType.Default));
    }

    void OnDoubleReward()
    {
        m_tempStrFadeContent = Take(RewardGetType.Double);
        if (m_CurRewardData?.m_eCurRewardType != RewardType.DailyTask)
            Hide();
    }

    void OnDoubleVideoEnd(AdPlayType result)
    {
        if (result == AdPlayType.Normal)
            TellAndHide(m_tempStrFadeContent);
        else if (result == AdPlayType.Pass)
            OnGetBtnClick();
    }

    void OnRefreshClick()
    {
        if (m_tempRefreshCount <= 0)
            return;
        if (m_CurRewardData?.m_eCurRewardType == RewardType.FirstWin)
        {
            HomeLogic.RefreshFirstBoxReward(OnRefreshVideoEnd, OnRerolled);
        }
        else if (m_CurRewardData?.m_eCurRewardType == RewardType.DailyTask)
        {
            SDKMain.Instance.ShowRewardAd(OnRefreshVideoEnd, () =>
            {
                DailyTaskLogic.RefreshDailyTaskRewardList();
                OnRerolled();
            });
        }
    }

    void OnRerolled()
    {
        m_tempRefreshCount--;
        RefreshAwardList();
    }

    void OnRefreshVideoEnd(AdPlayType result)
    {
        if (result == AdPlayType.Normal)
            m_AwardItemGetList.Enter();
    }
}
