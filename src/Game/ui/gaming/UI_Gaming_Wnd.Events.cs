namespace Ostra.Duderu.UI.Gaming;

sealed partial class UI_Gaming_Wnd
{
    bool m_IsListening;

    void Listen(bool on)
    {
        m_IsListening = on;
        Plain(MessengerEventDef.GAMING_ROLEINFO_REFRESH, RefreshRoleInfo);
        Plain(MessengerEventDef.GAMING_HOLD_REDPOINT, RefreshRedPoint);
        Plain(MessengerEventDef.GAMING_HOLE_HIDENEXTPOINT, HideNextBtnPoint);
        Plain(MessengerEventDef.GAMING_SHOPLIST_REFRESH, OnShopItemRefresh);
        With<bool>(MessengerEventDef.GAMING_HOUSE_REFRESH, OnHouseRefresh);
        if (on)
            Messenger<int, int>.AddListener(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, OnHoldStatuChange);
        else
            Messenger<int, int>.RemoveListener(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, OnHoldStatuChange);
        With<int>(MessengerEventDef.GAMING_EQUIPSHOP_SHOW, OnShowEquipShop);
        Plain(MessengerEventDef.GAMING_SELECTHOLD_CANCEL, OnCancelHoldSelect);
        Plain(MessengerEventDef.GAMING_REFRESH_MAINUI, RefreshAll);
        With<List<int>?>(MessengerEventDef.GAMING_HOLD_CHANGEEFFECT, ShowHoldEffect);
        With<bool>(MessengerEventDef.CLEAR_PROGRESS_WORK, ShowClearWorkEvent);
        Plain(MessengerEventDef.EQUIP_POINT_REFRESH, RefreshEquipPoint);
        Plain(MessengerEventDef.GAMING_CLEAR_ALLWORK_EFFECT, StopAllWorkEffect);

        void Plain(string name, Callback handler)
        {
            if (on)
                Messenger.AddListener(name, handler);
            else
                Messenger.RemoveListener(name, handler);
        }

        void With<T>(string name, Callback<T> handler)
        {
            if (on)
                Messenger<T>.AddListener(name, handler);
            else
                Messenger<T>.RemoveListener(name, handler);
        }
    }

    void OnShopItemRefresh()
    {
        if (m_PageCtrl.Index == MarketPage)
            m_ShopCtrl.RefrehShopItemList();
    }

    void OnHouseRefresh(bool _)
    {
        if (!OnMap)
            return;
        m_HouseCtrl.OnShow();
        m_RoleCtrl.PlayChallengeTipsTran();
    }

    void OnShowEquipShop(int tab)
    {
        m_PageCtrl.Index = EquipmentPage;
        m_EquipShopCtrl.OnSelectTapCtrl(tab);
    }

    void OnCancelHoldSelect()
    {
        if (OnMap)
            m_HouseCtrl.OnCancelSelectEvent();
    }

    void ShowHoldEffect(List<int>? houseList)
    {
        foreach (int index in houseList ?? [])
            if (!m_effectHouseList.Contains(index))
                m_effectHouseList.Add(index);
        if (!OnMap)
            return;
        m_HouseCtrl.ShowHoldEffect(m_effectHouseList);
        m_effectHouseList.Clear();
    }

    void ShowClearWorkEvent(bool tipsNow)
    {
        m_hasClearTips = !tipsNow;
        if (tipsNow)
            ShowNotice("Clear_WorkProgram", isTop: false);
    }
}
