/*
 * Lets the player pick a difficulty by arrows or from a list, and passes the challenge mode on to
 * the window through a callback. Every choice goes through Choose, which sets the name, the lock
 * and whether the mode button can be touched. The arrows may rest on a locked difficulty, but the
 * list refuses one. OnShow loads the difficulties anew and OnHide drops them.
 */
namespace Ostra.Duderu.UI;

/// <summary>The mode window's card for the challenge mode, with its choice of difficulty.</summary>
sealed class UI_ChallengeMode_Ctrl : UIBase
{
    readonly Button m_ModeBtn;
    readonly Widget m_LeftDifficultyBtn;
    readonly Widget m_RightDifficultyBtn;
    readonly Widget m_HideDifficultyBtn;
    readonly Widget m_BlockObj;
    readonly Widget m_LockTips;
    readonly Controller m_ModeLockedCtrl;
    readonly Button m_CurDifficultyBtn;
    readonly Controller m_DifficultyLockedCtrl;
    readonly Widget m_DifficultyGroup;
    readonly Widget m_BackBtn;
    readonly ListView m_DifficultyList;
    /// <summary>
    /// Keyed by row component, not by index: the virtual list uses its components again for other
    /// entries, and each needs only one wrapper.
    /// </summary>
    readonly Dictionary<Component, UI_ChallengeMode_Item> m_DifficultyDict = [];
    readonly Callback<ModeType> m_SelectModeCb;
    List<DifficultyInfo> m_AllDifficultyList = [];
    DifficultyInfo? m_CurDifficulty;

    public UI_ChallengeMode_Ctrl(Callback<ModeType> selectModeCb, Component rootCom) : base(rootCom)
    {
        m_LockTips = rootCom.Get("lockTips");
        m_ModeLockedCtrl = rootCom.GetController("modeLocked");
        m_SelectModeCb = selectModeCb;
        m_DifficultyLockedCtrl = rootCom.GetController("difficultLocked");
        m_ModeBtn = rootCom.Get<Button>("challengeBtn");
        m_ModeBtn.Clicked += () =>
        {
            // Page 0 of this controller means that the chosen difficulty is locked, and the click
            // is then ignored.
            if (m_DifficultyLockedCtrl.Index != 0)
                m_SelectModeCb(ModeType.Challenge);
        };
        m_CurDifficultyBtn = rootCom.Get<Button>("curDifficultyBtn");
        m_CurDifficultyBtn.Clicked += OpenList;
        m_LeftDifficultyBtn = rootCom.Get("leftDifficulty");
        m_LeftDifficultyBtn.Clicked += () => Step(-1);
        m_RightDifficultyBtn = rootCom.Get("rightDifficulty");
        m_RightDifficultyBtn.Clicked += () => Step(1);

        // The list, its backdrop and the back button belong to the parent, so rootCom must already
        // sit in the window when this is constructed.
        var window = rootCom.Parent!;
        m_DifficultyGroup = window.Get("difficultyGroup");
        m_BackBtn = window.Get("backBtn");
        m_DifficultyList = window.Get<ListView>("difficultList");
        m_DifficultyList.Virtual = true;
        m_DifficultyList.ItemRenderer = RenderRow;
        m_DifficultyList.ItemClicked += OnRowClick;
        m_HideDifficultyBtn = window.Get("hideBtn");
        m_HideDifficultyBtn.Clicked += CloseList;
        m_BlockObj = window.Get("block");
        m_BlockObj.Clicked += CloseList;
    }

    public DifficultyInfo? CurSelectedDifficulty => m_CurDifficulty;

    /// <summary>
    /// The highest difficulty id that is open; ids up to it count as unlocked. At 0 the mode itself
    /// is locked.
    /// </summary>
    static int Unlocked => HomeLogic.s_ChallengeModeDifficulty;

    /// <summary>
    /// Gives -1 when nothing is chosen; Step and OpenList both allow for that.
    /// </summary>
    int ChosenIndex => CurSelectedDifficulty is null ? -1 : m_AllDifficultyList.IndexOf(CurSelectedDifficulty);

    public override void OnShow()
    {
        CloseList();
        m_LockTips.Text = StaticData.ModeMgr.GetModeByType(ModeType.Challenge)?.m_lockTips;
        m_ModeLockedCtrl.Index = Unlocked != 0 ? 1 : 0;
        m_AllDifficultyList = StaticData.ModeMgr.GetChallengeDifficultyList() ?? [];
        // The count is set after the list is filled, because RenderRow reads m_AllDifficultyList
        // by index.
        m_DifficultyList.ItemCount = m_AllDifficultyList.Count;
        // Starts on the hardest open difficulty, or on the first entry while the mode is locked.
        // If no entry has the unlocked id, Find gives null and Choose leaves everything as it is.
        Choose(m_AllDifficultyList.Find(difficulty => Unlocked == 0 || difficulty.m_difficultyId == Unlocked));
    }

    public override void OnHide()
    {
        // The rows go first, so that none is drawn from the emptied list.
        m_DifficultyList.ItemCount = 0;
        m_AllDifficultyList = [];
        m_CurDifficulty = null;
    }

    void Choose(DifficultyInfo? difficulty)
    {
        if (difficulty is null)
            return;
        m_CurDifficulty = difficulty;
        bool open = difficulty.m_difficultyId <= Unlocked;
        m_CurDifficultyBtn.Text = difficulty.m_difficultyName;
        m_DifficultyLockedCtrl.Index = open ? 1 : 0;
        m_ModeBtn.Touchable = open;
        // While the whole mode is locked no tip appears here, since lockTips already carries a
        // text of its own.
        if (Unlocked >= 1 && !open)
            UIWindows.ShowFadeTips(Tips.Get("Difficult_Lock_Tips"));
    }

    void Step(int by)
    {
        // Adding the count keeps the dividend from going negative, as % in C# keeps its sign. With
        // 5 entries, a step back from 0 gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 10 %
        // 5 = 0. An index of 0 or more also means that the count is not zero.
        if (ChosenIndex >= 0)
            Choose(m_AllDifficultyList[(ChosenIndex + by + m_AllDifficultyList.Count) % m_AllDifficultyList.Count]);
    }

    void OpenList()
    {
        // With nothing chosen the index is -1, and the list opens on its first row.
        m_DifficultyList.SelectedIndex = Math.Max(ChosenIndex, 0);
        m_DifficultyList.ScrollToView(m_DifficultyList.SelectedIndex);
        m_DifficultyGroup.Visible = true;
        m_BackBtn.Visible = false;
    }

    void CloseList()
    {
        m_DifficultyGroup.Visible = false;
        m_BackBtn.Visible = true;
    }

    void RenderRow(int index, Component row)
    {
        if (!m_DifficultyDict.TryGetValue(row, out var item))
            m_DifficultyDict[row] = item = new UI_ChallengeMode_Item(row);
        item.RefreshItem(m_AllDifficultyList[index], m_AllDifficultyList[index].m_difficultyId <= Unlocked);
    }

    void OnRowClick(Widget row)
    {
        var difficulty = (DifficultyInfo)row.Data!;
        if (difficulty.m_difficultyId > Unlocked)
        {
            // The click has already moved the list's selection, so it is put back on the chosen
            // difficulty; the list stays open for another try.
            m_DifficultyList.SelectedIndex = ChosenIndex;
            UIWindows.ShowFadeTips(Tips.Get("Difficult_Lock_Tips1"));
            return;
        }
        Choose(difficulty);
        CloseList();
    }
}

/// <summary>
/// Wraps one row of the difficulty list; RefreshItem may be called again and again with different
/// entries, so it sets everything the row shows.
/// </summary>
sealed class UI_ChallengeMode_Item(Component rootCom) : UIBase(rootCom)
{
    readonly Component m_buttonSelf = rootCom;
    readonly Controller m_lockedCtrl = rootCom.GetController("locked");

    public void RefreshItem(DifficultyInfo difficulty, bool unlocked)
    {
        m_buttonSelf.Text = difficulty.m_difficultyName;
        m_buttonSelf.Get("tips").Text = difficulty.m_tips;
        // OnRowClick reads the difficulty back from Data, so it must be replaced whenever the row
        // gets another entry.
        m_buttonSelf.Data = difficulty;
        m_lockedCtrl.Index = unlocked ? 1 : 0;
    }
}
