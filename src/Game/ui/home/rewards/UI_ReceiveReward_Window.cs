namespace Ostra.Duderu.UI;

/// <summary>Which box is open. <paramref name="m_Prema"/> is the level of an idle level box.</summary>
sealed record RewardData(RewardType m_eCurRewardType, object? m_Prema, Callback? m_CloseCallback)
{
    public int Level => m_Prema as int? ?? 0;
}

/// <summary>
/// An open box: the day's first win, the daily task or an idle level. Videos double it or roll it again. Once paid it stays
/// open on what was received, until the player closes it.
/// </summary>
sealed class UI_ReceiveReward_Window : Window
{
    const int m_defaultAdRefreshCount = 2;
    const int ItemsInRow = 3;

    Controller m_SizeCtrl = null!;
    Widget m_TextTitle = null!;
    Widget m_TextContent = null!;
    Widget m_GetBtn = null!;
    Widget m_DoubleGetBtn = null!;
    Widget m_OkBtn = null!;
    AwardList m_AwardItemGetList = null!;
    Button m_RefreshBtn = null!;
    RewardData? m_CurRewardData;
    Dictionary<int, ItemData>? m_ShownItems;
    int m_tempRefreshCount;
    bool m_Paid;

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
        m_OkBtn = Content.Get("okBtn");
        m_OkBtn.Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_CurRewardData = (RewardData)Data!;
        int type = (int)m_CurRewardData.m_eCurRewardType;
        m_TextTitle.Text = Tips.Get($"ReceiveReward_Title_{type}");
        m_TextContent.Text = Tips.Get($"ReceiveReward_Content_{type}");
        Content.GetController("box").Index = type;
        m_tempRefreshCount = m_defaultAdRefreshCount;
        m_Paid = false;
        ShowButtons(paid: false);
        RefreshAwardList();
        m_AwardItemGetList.Enter();
    }

    protected override void OnHide()
    {
        var box = m_CurRewardData;
        m_CurRewardData = null;
        m_ShownItems = null;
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
        m_ShownItems = items;
        m_AwardItemGetList.Fill(items?.Values);
        if (items is not null)
            m_SizeCtrl.Index = Math.Min((items.Count + ItemsInRow - 1) / ItemsInRow, m_SizeCtrl.PageCount) - 1;

        if (type == RewardType.FirstWin)
            m_tempRefreshCount = HomeLogic.s_AdvRefreshCount;
        m_RefreshBtn.Visible = type != RewardType.IdleLevel && !m_Paid;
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

    /// <summary>Grants the box, and returns a line for each item; null when there was nothing to pay.</summary>
    string? Take(RewardGetType times) => m_CurRewardData?.m_eCurRewardType switch
    {
        RewardType.FirstWin => HomeLogic.GetFirstBoxReward(times),
        RewardType.DailyTask => DailyTaskLogic.GetDailyRewardList(times, needTips: true),
        RewardType.IdleLevel => IdleLogic.GetLevelBoxReward(m_CurRewardData.Level, times),
        _ => null,
    };

    /// <summary>Grants the box once, and turns it to what was received; a box that could not be paid just closes.</summary>
    void Pay(RewardGetType times)
    {
        if (m_Paid)
            return;
        var received = m_ShownItems?.Values.Select(item => item with { Count = item.Count * (int)times }).ToList();
        if (string.IsNullOrEmpty(Take(times)) || received is not [_, ..])
        {
            Hide();
            return;
        }
        m_Paid = true;
        m_TextTitle.Text = Tips.Get("ReceiveReward_Received");
        m_TextContent.Text = Tips.Get($"ReceiveReward_Received_Content_{(int)times}");
        ShowButtons(paid: true);
        m_AwardItemGetList.Fill(received);
        m_AwardItemGetList.Enter();
    }

    void ShowButtons(bool paid)
    {
        m_RefreshBtn.Visible &= !paid;
        (m_DoubleGetBtn.Visible, m_GetBtn.Visible, m_OkBtn.Visible) = (!paid, !paid, paid);
    }

    void OnGetBtnClick()
    {
        if (m_CurRewardData is null)
            Log.Error("UI_FirstWinBox_Window OnGetBtnClick m_CurRewardData is null");
        else
            Pay(RewardGetType.Default);
    }

    void OnDoubleReward() => Pay(RewardGetType.Double);

    void OnDoubleVideoEnd(AdPlayType result)
    {
        if (result == AdPlayType.Pass)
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
