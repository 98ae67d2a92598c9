namespace Ostra.Duderu.UI;

/// <summary>Lists the city's unopened boxes and what is in them.</summary>
sealed class UI_IdleLevelBox_Window : Window
{
    readonly Dictionary<Component, UI_IdleLevelBox_Item> m_levelBoxDict = [];
    ListView m_boxList = null!;
    Widget m_closeBlock = null!;
    Widget m_closeBtn = null!;
    Transition m_showTrans = null!;
    List<LevelBoxInfo>? m_rewardList;

    protected override void OnInit()
    {
        m_showTrans = Content.GetTransition("show");
        m_boxList = Content.Get<ListView>("boxCom.boxList");
        m_boxList.Virtual = true;
        m_boxList.ItemRenderer = RenderLevelItem;
        m_closeBlock = Content.Get("block");
        m_closeBlock.Clicked += Hide;
        m_closeBtn = Content.Get("boxCom.close");
        m_closeBtn.Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_rewardList = StaticData.IdleDataMgr.GetAllLevelBoxList();
        m_rewardList.RemoveAll(box => IdleLogic.IsClaimed(box.m_level));
        ShowBoxes(m_rewardList.Count);
        if (m_rewardList.Count > 0)
            m_boxList.ScrollToView(0);
        m_showTrans.Play();
    }

    protected override void OnHide()
    {
        m_rewardList = null;
        foreach (var row in m_levelBoxDict.Values)
            row.OnHide();
    }

    void ShowBoxes(int count)
    {
        m_boxList.ItemCount = count;
        Content.GetController("boxes").Page = count == 0 ? "none" : "some";
    }

    void RenderLevelItem(int index, Component item)
    {
        if (m_rewardList is null)
            return;
        if (!m_levelBoxDict.TryGetValue(item, out var row))
            row = m_levelBoxDict[item] = new UI_IdleLevelBox_Item(OnGetLevelBoxReward, item);
        row.RefreshItem(m_rewardList[index]);
    }

    void OnGetLevelBoxReward(UI_IdleLevelBox_Item row)
    {
        var box = row.CurInfo!;
        UIWindows.ShowFirstWinBoxWindows(RewardType.IdleLevel, () =>
        {
            // A lost network has closed this window in the meantime, and the list is gone.
            if (m_rewardList?.Remove(box) == true)
                ShowBoxes(m_rewardList.Count);
        }, box.m_level);
    }
}
