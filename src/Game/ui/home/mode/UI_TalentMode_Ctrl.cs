namespace Ostra.Duderu.UI;

/// <summary>The mode window's card for the disaster of the day.</summary>
sealed class UI_TalentMode_Ctrl : UIBase
{
    readonly Button m_ModeBtn;
    readonly Widget m_ModeTips;
    readonly Widget m_DamageName;
    readonly Widget m_DamageGroup;
    readonly Controller m_LockedCtrl;
    readonly Widget m_DamageBlockObj;
    readonly Callback<ModeType> m_SelectModeCb;

    public UI_TalentMode_Ctrl(Callback<ModeType> selectModeCb, Component rootCom) : base(rootCom)
    {
        m_ModeTips = rootCom.Get("talentTips");
        m_DamageName = rootCom.Get("damageName");
        m_DamageGroup = rootCom.Get("damageInfo");
        m_SelectModeCb = selectModeCb;
        m_LockedCtrl = rootCom.GetController("locked");
        m_ModeBtn = rootCom.Get<Button>("talentBtn");
        m_ModeBtn.Clicked += () =>
        {
            if (m_LockedCtrl.Index != 0)
                m_SelectModeCb(ModeType.Damage);
        };
        m_DamageBlockObj = rootCom.Get("block");
        m_DamageBlockObj.PointerDown += _ => ShowHint();
        m_DamageBlockObj.PointerUp += _ => UIWindows.HideEquipTipWindows();
        m_DamageBlockObj.PointerMove += e =>
        {
            if (!m_DamageBlockObj.RootBounds.Contains(e.Position.X, e.Position.Y))
                UIWindows.HideEquipTipWindows();
        };
    }

    public override void OnShow()
    {
        var mode = StaticData.ModeMgr.GetModeByType(ModeType.Damage);
        var today = HomeLogic.s_CurDamageInfo;
        bool open = mode is not null && today is not null && HomeLogic.s_isUnlockDamageMode;
        m_ModeTips.Text = mode?.m_lockTips;
        m_LockedCtrl.Index = open ? 1 : 0;
        m_ModeBtn.Touchable = open;
        m_DamageName.Text = today?.m_damageName;
        m_DamageGroup.Visible = today is not null;
    }

    public override void OnHide() => UIWindows.HideEquipTipWindows();

    void ShowHint()
    {
        if (HomeLogic.s_CurDamageInfo is { } today)
            UIWindows.ShowItemTipWindows(today.m_damageName, today.m_damageTips.Replace("{#n}", "\n"), m_DamageBlockObj.LocalToRoot(Vector2.Zero), m_DamageBlockObj.Size);
    }
}
