namespace Ostra.Duderu.UI;

/// <summary>Every challenge achievement, and whether any run has gained it.</summary>
sealed class UI_AchievementList_Windows : Window
{
    readonly Dictionary<Component, UI_AchievementList_Item> m_CurItemDict = [];
    ListView m_AllAchievementList = null!;
    Widget m_CloseBtn = null!;
    Widget m_BlockObj = null!;
    List<ChallenageAchieveData> m_AllList = [];

    protected override void OnInit()
    {
        m_AllAchievementList = Content.Get<ListView>("achievementList");
        m_AllAchievementList.Virtual = true;
        m_AllAchievementList.ItemRenderer = RenderItem;
        m_AllAchievementList.ItemClicked += row =>
            UIWindows.ShowOkTipWin(((ChallenageAchieveData)row.Data!).m_AchieveInfo.Des, Tips.Get("Window_Ok_Button"), null, Align.Left);
        m_CloseBtn = Content.Get("backBtn");
        m_CloseBtn.Clicked += Hide;
        m_BlockObj = Content.Get("block");
        m_BlockObj.Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_AllList = AchievementLogic.GetAllChallenageData() ?? [];
        m_AllAchievementList.ItemCount = m_AllList.Count;
    }

    void RenderItem(int index, Component row)
    {
        if (!m_CurItemDict.TryGetValue(row, out var item))
            m_CurItemDict[row] = item = new UI_AchievementList_Item(row);
        var data = m_AllList[index];
        var shared = m_AllList.FindAll(other => other.m_AchieveInfo.m_icon == data.m_AchieveInfo.m_icon);
        item.RefreshItem(data, shared.Count > 1 ? shared.IndexOf(data) + 1 : 0);
    }
}

sealed class UI_AchievementList_Item(Component rootCom) : UIBase(rootCom)
{
    const int MostRank = 4;

    readonly Component m_buttonItem = rootCom;
    readonly Widget m_addValueTxt = rootCom.Get("add");
    readonly Widget m_iconObj = rootCom.Get("icon");
    readonly Controller m_activedCtrl = rootCom.GetController("actived");

    readonly Image m_rankObj = rootCom.Get<Image>("rank");

    /// <summary>Honours of one kind share a rosette, so each carries its rank in that kind: one star for the first, and so on.</summary>
    public void RefreshItem(ChallenageAchieveData data, int rank)
    {
        m_rankObj.Url = rank > 0 ? Package.Url(UIPkgNames.PKG_COMMON, $"ach_rank_{Math.Min(rank, MostRank)}") : null;
        m_rankObj.Alpha = data.m_Actived ? 1 : 0.5f;
        m_buttonItem.Icon = Package.Url(UIPkgNames.PKG_COMMON, data.m_AchieveInfo.m_icon);
        m_buttonItem.Text = data.m_AchieveInfo.m_name;
        m_buttonItem.Data = data;
        m_iconObj.Alpha = data.m_Actived ? 1 : 0.3f;
        m_addValueTxt.Text = GameFunc.ParseNum(data.m_AchieveInfo.m_addValue);
        m_activedCtrl.Index = data.m_Actived ? 0 : 1;
    }
}
