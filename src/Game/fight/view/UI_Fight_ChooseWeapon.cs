namespace Ostra.Duderu.UI;

/// <summary>The list of the pool's weapons, from which one is put on a grid.</summary>
sealed class UI_Fight_ChooseWeapon : UIBase
{
    readonly ListView m_WeaponList;
    readonly Dictionary<Widget, UI_Fight_WeaponItem> m_CurItemDict = [];
    LayoutGridItem? m_TgtItem;
    List<LayoutWeaponInfo>? m_CurWeaponList;
    Callback? m_CloseCb;

    public UI_Fight_ChooseWeapon(Component root) : base(root)
    {
        m_WeaponList = root.Get<ListView>("weaponList");
        m_WeaponList.Virtual = true;
        m_WeaponList.ItemRenderer = RenderItem;
        root.Get("clickBg").Clicked += Close;
        root.Get("closeBtn").Clicked += Close;
    }

    public void Show(LayoutGridItem target, Callback closeCb)
    {
        if (FightLogic.AllWeaponList is not { } pool)
            return;

        (m_TgtItem, m_CurWeaponList, m_CloseCb) = (target, pool, closeCb);
        m_WeaponList.ItemCount = pool.Count;
        m_WeaponList.SelectedIndex = -1;
        RootComponent.Visible = true;
        FightLogic.EnableSceneSelect(false);
    }

    public override void OnHide()
    {
        RootComponent.Visible = false;
        m_WeaponList.ItemCount = 0;
        (m_TgtItem, m_CurWeaponList, m_CloseCb) = (null, null, null);
    }

    void Close()
    {
        var closed = m_CloseCb;
        OnHide();
        FightLogic.EnableSceneSelect(true);
        closed?.Invoke();
    }

    void RenderItem(int index, Widget row)
    {
        if (!m_CurItemDict.TryGetValue(row, out var item))
            m_CurItemDict[row] = item = new UI_Fight_WeaponItem((Button)row, OnItemClick);
        var weapon = m_CurWeaponList![index];
        item.Refresh(weapon, m_TgtItem!.WeaponInfo == weapon);
    }

    void OnItemClick(LayoutWeaponInfo weapon)
    {
        if (m_TgtItem == null)
            return;

        if (weapon.FreeCount <= 0)
        {
            UIWindows.ShowFadeTips(Tips.Get("Fight_ChooseWeapon"));
        }
        else
        {
            if (m_TgtItem.WeaponInfo is { } replaced)
                FightLogic.RemoveWeapon(replaced);
            FightLogic.EquipWeapon(weapon);
            m_TgtItem.SetWeapon(weapon, Vector3.UnitY);
            m_TgtItem.PlayNewAddWeaponAni(false);
        }
        Close();
    }
}
