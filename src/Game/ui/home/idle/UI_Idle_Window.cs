/*
 * Keeps the idle city's figures current while the window is open. OnInit binds the widgets and
 * builds one row per building; OnShown subscribes to the city's messages, draws everything once
 * and hands over to the daily task. From then on messages redraw the parts they concern, and
 * OnUpdate counts the money and the buff's time between them. OnHide undoes all of this, and a
 * lost connection closes the window.
 */
namespace Ostra.Duderu.UI;

/// <summary>The idle city: its money, its eight buildings, and the doors to its bonuses, speed-up and boxes.</summary>
sealed partial class UI_Idle_Window : Window
{
    /// <summary>
    /// Filled once by InitBulidingDict with keys from 1 to Max - 1. It stays empty if the list has
    /// the wrong number of children; the loops over it then do nothing.
    /// </summary>
    readonly Dictionary<BuildingType, UI_Idle_BuildingItem> m_buildingDict = [];
    Widget m_totalAdditionTxt = null!;
    Widget m_backBtn = null!;
    Widget m_additionDetatilBtn = null!;
    Widget m_superBuffBtn = null!;
    ListView m_buildingList = null!;
    Widget m_buffValTxt = null!;
    Widget m_additonDetailAchor = null!;
    Widget m_totalProductTxt = null!;
    Widget m_totalProductSpeedText = null!;
    Widget m_superBuffTimeTxt = null!;
    Controller m_superBuffCtrl = null!;
    SuperUpBuffer? m_superBuff;
    /// <summary>
    /// The remaining time at the last look, kept so that the label is rewritten only when its text
    /// would read differently.
    /// </summary>
    TimeSpan m_oriBuffEndSpan;
    /// <summary>
    /// Seconds between two redraws of the money. RefreshSuperBuff sets it and UpdateProperty
    /// measures m_propertyTimer against it.
    /// </summary>
    float m_propertyRefreshOffset;
    float m_propertyTimer;

    protected override void OnInit()
    {
        var idleCom = Content.Get<Component>("idleCom");
        m_buildingList = idleCom.Get<ListView>("buildingList");
        m_totalAdditionTxt = idleCom.Get("additionTxt");
        m_buffValTxt = idleCom.Get("buffTxt");
        m_additonDetailAchor = idleCom.Get("detailAchor");
        m_totalProductTxt = idleCom.Get("totalProduct");
        m_totalProductSpeedText = idleCom.Get("totalProductSpeed");
        m_superBuffTimeTxt = idleCom.Get("superBuffTime");
        m_superBuffCtrl = idleCom.GetController("superAddition");
        m_backBtn = Content.Get("BackButton");
        m_backBtn.Clicked += Hide;
        m_additionDetatilBtn = idleCom.Get("additionDetailBtn");
        m_additionDetatilBtn.Clicked += OnAdditionDetailClick;
        m_superBuffBtn = idleCom.Get("superBuffBtn");
        m_superBuffBtn.Clicked += OnSuperBuffBtnClick;
        BindDailyTask(idleCom);
        BindLevelBox(idleCom);
        InitBulidingDict();
    }

    protected override void OnShown()
    {
        // Each listener added here has its removal in OnHide with the same event and method; a new
        // one needs both, or it would go on answering while the window is hidden and be added
        // again at the next showing.
        Messenger<bool>.AddListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnNetChange);
        Messenger.AddListener(MessengerEventDef.IDLE_PROPERTYCAHNGE, RefreshTotalProperty);
        Messenger.AddListener(MessengerEventDef.IDLE_ALL_LEVELUP, OnAllLevelUp);
        Messenger<BuildingType>.AddListener(MessengerEventDef.IDLE_BUILDING_LEVELUP, OnBuildingLevelChange);
        Messenger.AddListener(MessengerEventDef.IDLE_BUFF_CHANGE, RefreshSuperBuff);
        Messenger.AddListener(MessengerEventDef.IDLE_LEVELBOX_GET, RefreshLevelBox);
        RefreshIdle();
        ShowDailyTask();
    }

    protected override void OnUpdate()
    {
        // Without the network both the countdown and the money stand still.
        if (!TimeLogic.IsNet)
            return;
        UpdateSuperBuffTime();
        UpdateProperty();
    }

    protected override void OnHide()
    {
        Messenger<bool>.RemoveListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnNetChange);
        Messenger.RemoveListener(MessengerEventDef.IDLE_PROPERTYCAHNGE, RefreshTotalProperty);
        Messenger.RemoveListener(MessengerEventDef.IDLE_ALL_LEVELUP, OnAllLevelUp);
        Messenger<BuildingType>.RemoveListener(MessengerEventDef.IDLE_BUILDING_LEVELUP, OnBuildingLevelChange);
        Messenger.RemoveListener(MessengerEventDef.IDLE_BUFF_CHANGE, RefreshSuperBuff);
        Messenger.RemoveListener(MessengerEventDef.IDLE_LEVELBOX_GET, RefreshLevelBox);
        // The detail, buff and level box windows are opened from this one, so they are closed
        // along with it.
        HideAllReflectWindow();
        m_dialogueCtrl.OnHide();
        m_dailyTaskCtrl.OnHide();
        foreach (var row in m_buildingDict.Values)
            row.ClearItem();
        // A tween left running would call RefreshLevelBox on the hidden window when it ends.
        ClearSliderTweener();
        m_objSliderEffect?.SetActive(false);
    }

    static void HideAllReflectWindow()
    {
        UIWindows.HideIdleDetailWindows();
        UIWindows.HideIdleBuffWindows();
        UIWindows.HideIdleLevelBoxWindows();
    }

    static void OnSuperBuffBtnClick() => UIWindows.ShowIdleBuffWindows();

    /// <summary>
    /// The anchor's own origin is turned into root coordinates, since the detail window is not a
    /// child of this one.
    /// </summary>
    void OnAdditionDetailClick() => UIWindows.ShowIdleDetailWindows(m_additonDetailAchor.LocalToRoot(Vector2.Zero));

    void InitBulidingDict()
    {
        // Value 0 of BuildingType has no row, so child 0 belongs to type 1 and the last child to
        // Max - 1. With eight rows Max must be 9. The order of the children in the list therefore
        // has to follow the enum.
        if (m_buildingList.ChildCount != (int)BuildingType.Max - 1)
        {
            Log.Error("UI_Idle_Window InitBulidingDict, list child count error, count= " + m_buildingList.ChildCount);
            return;
        }
        for (int i = 0; i < m_buildingList.ChildCount; i++)
            m_buildingDict[(BuildingType)(i + 1)] = new UI_Idle_BuildingItem((Component)m_buildingList.GetChildAt(i));
    }

    void RefreshIdle()
    {
        RefreshTotalAddition();
        RefreshTotalProperty();
        RefreshSuperBuff();
        foreach (var (type, row) in m_buildingDict)
        {
            // A type for which IdleLogic has no building is passed over, and its row is left as it
            // is.
            if (IdleLogic.GetBuildingItemByType(type) is { } building)
                row.RefreshItem(building);
        }
        RefreshLevelBox();
    }

    void UpdateSuperBuffTime()
    {
        if (m_superBuff is null)
            return;
        var left = m_superBuff.Remaining;
        if (!IdleTexts.ReadTheSame(left, m_oriBuffEndSpan))
            m_superBuffTimeTxt.Text = IdleTexts.BuffTime(left);
        m_oriBuffEndSpan = left;
    }

    void UpdateProperty()
    {
        m_propertyTimer += Clock.DeltaTime;
        if (m_propertyTimer < m_propertyRefreshOffset)
            return;
        m_propertyTimer = 0;
        RefreshTotalProperty();
    }

    void RefreshTotalAddition() => m_totalAdditionTxt.Text = $"{IdleTexts.Percent(IdleLogic.GetTotalProductAddition())}%";

    /// <summary>
    /// Runs on the change message as well as on the timer, and rechecks each row's upgrade button
    /// together with the money shown.
    /// </summary>
    void RefreshTotalProperty()
    {
        m_totalProductTxt.Text = GameFunc.ParseNum(IdleLogic.CurProperty);
        m_totalProductSpeedText.Text = Tips.Get("Idle_Speed", IdleTexts.PerSecond(IdleLogic.ProductSpeed));
        foreach (var row in m_buildingDict.Values)
            row.CheckUpGradeBtnEnable();
    }

    void RefreshSuperBuff()
    {
        m_superBuff = IdleLogic.SuperBuff;
        m_superBuffCtrl.Index = m_superBuff is null ? 1 : 0;
        // A stronger buff makes the money tick faster, not just in larger sums: a BufferAddition
        // of 2 halves the interval. Without a buff the divisor is 1 and the interval is
        // COIN_OUTPUT_OFFSET itself.
        m_propertyRefreshOffset = GameValue.COIN_OUTPUT_OFFSET / (m_superBuff?.BufferAddition ?? 1);
        // The stored span and the label are set from the same value, so UpdateSuperBuffTime has a
        // true starting point for its comparison. With no buff both stand at zero.
        m_oriBuffEndSpan = m_superBuff?.Remaining ?? TimeSpan.Zero;
        m_superBuffTimeTxt.Text = IdleTexts.BuffTime(m_oriBuffEndSpan);

        int percent = IdleTexts.Percent(IdleLogic.GetTotalBuffAddition());
        // A bonus of zero shows a text from Tips in place of 0%.
        m_buffValTxt.Text = percent == 0 ? Tips.Get("Idle_Buff_Addi") : $"{percent}%";
        foreach (var row in m_buildingDict.Values)
            row.RefreshProductEffect();
    }

    /// <summary>
    /// One building's level also changes the total bonus, so that is redrawn first; of the rows,
    /// only the one concerned is told.
    /// </summary>
    void OnBuildingLevelChange(BuildingType type)
    {
        RefreshTotalAddition();
        if (m_buildingDict.TryGetValue(type, out var row))
            row.OnUpgrade();
        else
            Log.Error("UI_Idle_Window OnBuildingLevelChange, Unknow building type, type= " + type);
    }

    void OnNetChange(bool isNet)
    {
        if (isNet)
            return;
        Hide();
        UIWindows.ShowFadeTips(Tips.Get("NetDisconnected"));
    }
}
