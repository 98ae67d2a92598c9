namespace Ostra.Duderu.UI;

/// <summary>One building's card in the idle window.</summary>
sealed class UI_Idle_BuildingItem : UIBase
{
    const int NotBuilt = 0;
    const int Built = 1;
    const int Complete = 2;
    const int PriceUnitSize = 28;

    readonly Controller m_itemStatueCtrl;
    readonly Widget m_buildingName;
    readonly Widget m_costOrLevelTxt;
    readonly Widget m_productSpeedTxt;
    readonly Widget m_iconLoader;
    readonly Widget m_upgradeBtn;
    readonly Widget m_upgradeEffect;
    readonly Transition m_upgradeTrans;
    readonly Component m_productEffectObj;
    readonly Transition m_productTrans;
    BuildingItem? m_CurBuildItem;

    public UI_Idle_BuildingItem(Component rootCom) : base(rootCom)
    {
        m_itemStatueCtrl = rootCom.GetController("itemStatue");
        m_buildingName = rootCom.Get("name");
        m_costOrLevelTxt = rootCom.Get("costOrLevel");
        m_productSpeedTxt = rootCom.Get("shouyi");
        m_iconLoader = rootCom.Get("icon");
        m_upgradeBtn = rootCom.Get("upgradeBtn");
        m_upgradeBtn.Clicked += OnUpgradeBtnClick;
        m_upgradeEffect = rootCom.Get("upgradeEffect");
        m_upgradeEffect.Visible = false;
        m_upgradeTrans = rootCom.GetTransition("upgrade");
        m_productEffectObj = rootCom.Get<Component>("effect");
        m_productTrans = m_productEffectObj.GetTransition("show");
    }

    public BuildingItem? CurBuilding => m_CurBuildItem;

    public void RefreshItem(BuildingItem item)
    {
        m_CurBuildItem = item;
        RefreshSelf();
        ResetProductEffect();
    }

    public void RefreshProductEffect()
    {
        if (m_CurBuildItem is not { } building)
            return;
        m_productTrans.TimeScale = IdleLogic.SuperBuff is null ? 1 : 2;
        string output = building.CurLevel > 0
            ? IdleTexts.PerSecond(building.GetOnceProduct())
            : GameFunc.ParseNum(StaticData.IdleDataMgr.GetIdleInfo(building.BuildingType, 1)?.m_onceOutPut ?? BigDecimal.Zero);
        m_productSpeedTxt.Text = output + "/s";
    }

    public void CheckUpGradeBtnEnable()
    {
        if (m_CurBuildItem is { IsMaxLevel: false } building)
            m_upgradeBtn.Enabled = IdleLogic.CurProperty >= building.GetLevelUpCost();
    }

    public void OnUpgrade()
    {
        m_upgradeTrans.Stop();
        bool isNew = m_itemStatueCtrl.Index == NotBuilt;
        RefreshSelf();
        if (isNew)
            ResetProductEffect();
        m_upgradeEffect.Visible = true;
        m_upgradeTrans.Play(OnUpgradeEffectEnd);
    }

    public void ClearItem()
    {
        m_CurBuildItem = null;
        Timers.Remove(PlayProductEffect);
        m_productTrans.Stop();
        m_upgradeTrans.Stop();
        m_upgradeEffect.Visible = false;
    }

    void RefreshSelf()
    {
        if (m_CurBuildItem is not { } building)
            return;
        int number = (int)building.BuildingType;
        m_buildingName.Text = Tips.Get($"Idle_BuildingName_{number}");
        m_iconLoader.Icon = Package.Url(UIPkgNames.PKG_HOME, $"t_gj_00{number}");
        m_itemStatueCtrl.Index = building.CurLevel == 0 ? NotBuilt : building.IsMaxLevel ? Complete : Built;
        m_costOrLevelTxt.Text = building.CurLevel == 0 ? GameFunc.ParseNum(building.GetLevelUpCost()) : building.CurLevel.ToString();
        if (m_itemStatueCtrl.Index == Built)
            m_upgradeBtn.Text = GameFunc.ParseNum(building.GetLevelUpCost(), PriceUnitSize);
        RefreshProductEffect();
        CheckUpGradeBtnEnable();
    }

    /// <summary>Each building starts at a moment of its own, so that the coins do not rise in step.</summary>
    void ResetProductEffect()
    {
        m_productEffectObj.Visible = false;
        if (m_itemStatueCtrl.Index != NotBuilt)
            ShowEffect(Dice.Range(0f, 3f));
    }

    void ShowEffect(float delay) => Timers.After(delay, PlayProductEffect);

    void PlayProductEffect()
    {
        m_productEffectObj.Visible = true;
        m_productTrans.Play(times: -1, delay: 0);
    }

    void OnUpgradeEffectEnd() => m_upgradeEffect.Visible = false;

    void OnUpgradeBtnClick()
    {
        if (m_CurBuildItem is { } building)
            IdleLogic.BuildingUpgrade(building.BuildingType);
    }
}
