namespace Ostra.Duderu.UI;

/// <summary>One level box, its contents and the button that opens it.</summary>
sealed class UI_IdleLevelBox_Item : UIBase
{
    readonly Controller m_finishCtrl;
    readonly Widget m_getBtn;
    readonly Widget m_levelTxt;
    readonly AwardList m_rewardList;
    readonly Action<UI_IdleLevelBox_Item> m_getRewardCb;
    LevelBoxInfo? m_curLevelInfo;

    public UI_IdleLevelBox_Item(Action<UI_IdleLevelBox_Item> getRewardCb, Component rootCom) : base(rootCom)
    {
        m_getRewardCb = getRewardCb;
        m_finishCtrl = rootCom.GetController("canGeted");
        m_levelTxt = rootCom.Get("levelTxt");
        m_rewardList = new AwardList(rootCom.Get<ListView>("rewardList"));
        m_getBtn = rootCom.Get("getBtn");
        m_getBtn.Clicked += OnGetBtnClick;
    }

    public LevelBoxInfo? CurInfo => m_curLevelInfo;

    public void RefreshItem(LevelBoxInfo info)
    {
        m_curLevelInfo = info;
        List<ItemData> items = [];
        foreach (var reward in info.m_rewardList ?? [])
        {
            if (StaticData.PlayerItemDataMgr.GetPlayerItemInfo(reward.m_itemId) is { } item)
                items.Add(new ItemData(item, reward.m_count));
            else
                Log.Error("UI_IdleLevelBox_Item RefreshItem,unknow item , id= " + reward.m_itemId);
        }
        m_rewardList.Fill(items);
        m_levelTxt.Text = Tips.Get("Idle_LevelBoxName", info.m_level);
        m_finishCtrl.Index = IdleLogic.ReachedBoxLevel >= info.m_level ? 1 : 0;
    }

    public override void OnHide()
    {
        m_curLevelInfo = null;
        m_rewardList.Clear();
    }

    void OnGetBtnClick()
    {
        if (m_curLevelInfo is not null && m_finishCtrl.Index == 1)
            m_getRewardCb(this);
    }
}
