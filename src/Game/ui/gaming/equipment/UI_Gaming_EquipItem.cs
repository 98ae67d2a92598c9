namespace Ostra.Duderu.UI.Gaming;

/// <summary>One weapon or car in the armoury's catalogue.</summary>
sealed class UI_Gaming_EquipItem : UIBase
{
    readonly TextField m_nameTxt, m_typeTxt, m_valTxt, m_priceTxt;
    readonly Button m_itemIcon, m_clickBtn;
    readonly Controller m_isWeaponCtrl;

    public UI_Gaming_EquipItem(Callback<Widget> buyClick, Component rootCom) : base(rootCom)
    {
        m_nameTxt = rootCom.Get<TextField>("name");
        m_itemIcon = rootCom.Get<Button>("equipIcon");
        m_clickBtn = rootCom.Get<Button>("clickBtn");
        m_typeTxt = rootCom.Get<TextField>("type");
        m_valTxt = rootCom.Get<TextField>("value");
        m_isWeaponCtrl = rootCom.GetController("isWeapon");
        m_priceTxt = rootCom.Get<TextField>("price");

        m_clickBtn.SetClick(() => buyClick(m_clickBtn));
        m_itemIcon.RollOver += ShowTips;
        m_itemIcon.RollOut += HideTips;

        // A mouse may rest on the picture after a press, and the tip stands over the tabs above the list.
        m_itemIcon.PointerUp += _ => HideTips();
    }

    public void RefreshItem(int idx, int typeIdx, Callback<Widget> guideBtnClick, EquipInfo info)
    {
        var offer = new EquipItemInfo(info);
        m_nameTxt.Text = info.m_name;
        m_itemIcon.Icon = info.m_iconName;
        m_itemIcon.Data = info;
        m_typeTxt.Text = info.m_strSubType;
        m_valTxt.Text = info.m_val.ToString();
        m_isWeaponCtrl.Index = typeIdx;
        m_priceTxt.Text = GameFunc.ParseNum(offer.CurBuyPrice());
        m_clickBtn.Data = offer;

        if (idx != 0)
            return;
        if (GamingLogic.Lesson == LoopGuideType.Fight)
            RegisterBuyStep(LoopGuideType.Fight, 4, guideBtnClick);
        else if (GamingLogic.Lesson == LoopGuideType.Search)
            RegisterBuyStep(LoopGuideType.Search, typeIdx == UI_Gaming_EquipShop_Ctrl.WeaponTab ? 2 : 5, guideBtnClick);
    }

    /// <summary>The tutorial's frame passes its tap to the button alone, not to the area around it that normally answers.</summary>
    void RegisterBuyStep(LoopGuideType guide, int step, Callback<Widget> guideBtnClick)
    {
        Widget buyBtn = m_clickBtn.Get("n10");
        GuideStepHandler handler = guide.Tap(step, buyBtn);
        handler.StartCb = () => buyBtn.SetClick(() => guideBtnClick(buyBtn));
        handler.FinishCb = () =>
        {
            buyBtn.SetClick(null);
            guide.Show(step + 1);
        };
    }

    public void ShowTips() => ShowTipsOver(m_itemIcon, (EquipInfo)m_itemIcon.Data!);

    public static void HideTips() => UIWindows.HideEquipTipWindows();

    public static void ShowTipsOver(Widget anchor, EquipInfo info)
    {
        HideTips();
        UIWindows.ShowEquipTipWindows(info, anchor.LocalToRoot(Vector2.Zero), anchor.Size);
    }
}
