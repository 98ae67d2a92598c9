namespace Ostra.Duderu.UI.Gaming;

/// <summary>One kind of equipment that the player owns.</summary>
sealed class UI_Gaming_HoldEquipItem : UIBase
{
    readonly Button m_btnSelf;
    readonly TextField m_numText;
    readonly Widget m_sellPoint;
    readonly Controller m_reward;

    public UI_Gaming_HoldEquipItem(Button rootCom) : base(rootCom)
    {
        m_btnSelf = rootCom;
        m_numText = rootCom.Get<TextField>("title");
        m_sellPoint = rootCom.Get("sellUpPoint");
        m_reward = rootCom.GetController("reward");
        rootCom.RollOver += ShowGetedTips;
        rootCom.RollOut += HideTips;
    }

    public void RefreshItem(HoldEquipInfo info)
    {
        m_btnSelf.Alpha = info.FreeCount != 0 ? 1 : 0.3f;
        m_numText.SetVar("curNum", info.FreeCount).SetVar("totalNum", info.m_Count).FlushVars();
        m_btnSelf.Icon = info.EquipInfo.m_iconName;
        m_sellPoint.Visible = info.FreeCount > 0 && info.m_HasSellUpEquip;
        m_btnSelf.Data = info;
        m_reward.Index = UI_Gaming_EquipShop_Ctrl.IsRewardWeapon(info.EquipInfo) ? 1 : 0;
    }

    public void ShowGetedTips() => UI_Gaming_EquipItem.ShowTipsOver(m_btnSelf, ((HoldEquipInfo)m_btnSelf.Data!).EquipInfo);

    public static void HideTips() => UIWindows.HideEquipTipWindows();
}
