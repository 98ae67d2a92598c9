namespace Ostra.Duderu.UI;

/// <summary>What can be done with the selected grid: open it, or add, change or remove its weapon.</summary>
sealed class UI_Fight_WeaponOperate : UIBase
{
    public const int m_nFightGridCost = 5000;

    readonly UI_Fight_ChooseWeapon m_WeaponChooseView;
    readonly Controller m_OperateStatuCtrl;
    readonly Button m_OpenGridBtn, m_AddWeaponBtn, m_ChangeWeaponBtn, m_RemoveWeaponBtn;
    readonly Callback m_endOperateCb;
    FightPointLayoutInfo? m_CurLayoutInfo;
    LayoutGridItem? m_CurSelectItem;

    public UI_Fight_WeaponOperate(Component root, Callback endOperateCb) : base(root)
    {
        m_WeaponChooseView = new UI_Fight_ChooseWeapon(root.Get<Component>("chooseWeaponList"));
        m_OperateStatuCtrl = root.GetController("operateStatu");
        m_endOperateCb = endOperateCb;
        (m_OpenGridBtn = root.Get<Button>("openBtn")).Clicked += OpenGrid;
        (m_AddWeaponBtn = root.Get<Button>("addWeapenBtn")).Clicked += ChooseWeapon;
        (m_ChangeWeaponBtn = root.Get<Button>("changeWeapenBtn")).Clicked += ChooseWeapon;
        (m_RemoveWeaponBtn = root.Get<Button>("removeWeapenBtn")).Clicked += RemoveWeapon;
    }

    public bool IsChooseWeapon => m_WeaponChooseView.RootComponent.Visible;

    public void OnSelectGrid(FightPointLayoutInfo layout, LayoutGridItem item)
    {
        (m_CurLayoutInfo, m_CurSelectItem) = (layout, item);
        m_OperateStatuCtrl.Index = !item.Usable ? 0 : item.WeaponInfo == null ? 1 : 2;
        // It looks as it is when the purse is short, and still says so when tapped.
        m_OpenGridBtn.Grayed = GamingLogic.s_nCurCoin < m_nFightGridCost;
        if (item.WeaponInfo?.WeaponInfo is { } weapon)
        {
            RootComponent.Get("weaponName").Text = weapon.m_name;
            RootComponent.Get<Toolkit.Loader>("weaponIcon").Url = StaticData.EquipDataMgr.GetItemInfoById(weapon.m_id)?.m_iconName;
            RootComponent.GetController("aimed").Index = (int)weapon.m_type;
        }
        RootComponent.Visible = true;
    }

    public override void OnShow() => m_WeaponChooseView.OnHide();

    public override void OnHide()
    {
        m_CurLayoutInfo = null;
        m_CurSelectItem?.SetSelected(false);
        m_CurSelectItem = null;
        m_WeaponChooseView.OnHide();
        RootComponent.Visible = false;
        m_endOperateCb();
    }

    void OpenGrid()
    {
        if (m_CurSelectItem == null || m_CurLayoutInfo == null)
            return;

        if (GamingLogic.s_nCurCoin >= m_nFightGridCost)
        {
            GamingLogic.CurCoin -= m_nFightGridCost;
            m_CurLayoutInfo.AddUnlcokedIdx(m_CurSelectItem.Index);
            m_CurSelectItem.Usable = true;
            Signal.Send(MessengerEventDef.FIGHT_GRID_OPEN);
        }
        else
        {
            UIWindows.ShowFadeTips(Tips.Get("CoinLess"));
        }
        OnHide();
    }

    void ChooseWeapon()
    {
        if (m_CurSelectItem != null)
            m_WeaponChooseView.Show(m_CurSelectItem, OnHide);
    }

    void RemoveWeapon()
    {
        if (m_CurSelectItem?.WeaponInfo is not { } weapon)
            return;

        FightLogic.RemoveWeapon(weapon);
        m_CurSelectItem.ClearWeapon();
        OnHide();
    }
}
