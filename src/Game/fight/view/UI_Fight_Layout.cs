namespace Ostra.Duderu.UI;

/// <summary>The defences panel: the layout's level beside the next one, and its price.</summary>
sealed class UI_Fight_Layout : UIBase
{
    readonly Controller m_MaxCtrl;
    readonly Controller m_IsNormalLayout;
    readonly Button m_LayoutLvUpBtn;
    readonly TextField m_PointNameTxt;
    readonly TextField m_PointNeedPowerTxt;
    readonly TextField m_LayoutNameTxt;
    readonly TextField m_CurLv;
    readonly TextField m_LayoutRoadHpTxt;
    readonly TextField m_LayoutAdditionTxt;
    readonly TextField m_layoutEffectTxt;
    readonly TextField m_NextLv;
    readonly TextField m_NextLayoutRoadHpTxt;
    readonly TextField m_NextLayoutAdditionTxt;
    readonly TextField m_NextlayoutEffectTxt;
    readonly TextField m_LvUpNeedFood;
    readonly TextField m_LvUpNeedCoin;

    public UI_Fight_Layout(Component root, Action levelUp) : base(root)
    {
        m_MaxCtrl = root.GetController("maxLv");
        m_IsNormalLayout = root.GetController("isNormalLayout");
        m_LayoutLvUpBtn = root.Get<Button>("kuojian");
        m_LayoutLvUpBtn.Clicked += levelUp;
        m_PointNameTxt = root.Get<TextField>("didian");
        m_PointNeedPowerTxt = root.Get<TextField>("zhi");
        m_LayoutNameTxt = root.Get<TextField>("fangan");
        m_CurLv = root.Get<TextField>("curLv");
        m_LayoutRoadHpTxt = root.Get<TextField>("renshu");
        m_LayoutAdditionTxt = root.Get<TextField>("zengyizhi");
        m_layoutEffectTxt = root.Get<TextField>("effectVal");
        m_NextLv = root.Get<TextField>("nextLv");
        m_NextLayoutRoadHpTxt = root.Get<TextField>("renshu_1");
        m_NextLayoutAdditionTxt = root.Get<TextField>("zengyizhi_1");
        m_NextlayoutEffectTxt = root.Get<TextField>("effectVal_1");
        m_LvUpNeedFood = root.Get<TextField>("foodNeed");
        m_LvUpNeedCoin = root.Get<TextField>("coinNeed");
    }

    public void Refresh(LayoutAdditionInfo addition, FightPointLayoutInfo layout, string houseName)
    {
        var level = layout.CurLayoutInfo!;
        m_IsNormalLayout.Index = layout.LayoutId == GameValue.TRAILER_LAYOUT_ID ? 1 : 0;
        m_PointNeedPowerTxt.Text = GameFunc.ParseNum(addition.ZombiePower);
        m_PointNameTxt.Text = houseName;
        m_LayoutNameTxt.Text = level.m_name;
        m_CurLv.SetVar("lv", level.m_level).FlushVars();
        m_CurLv.Visible = FightLogic.ChallengeVal == 0;
        ShowLevel(addition, level, m_LayoutRoadHpTxt, m_LayoutAdditionTxt, m_layoutEffectTxt);

        var next = layout.NextLvInfo();
        m_MaxCtrl.Page = next == null ? bool.TrueString : bool.FalseString;
        if (next == null)
            return;

        m_NextLv.SetVar("lv", next.m_level).FlushVars();
        m_LvUpNeedFood.Text = next.m_upFoodCost.ToString();
        m_LvUpNeedCoin.Text = GameFunc.ParseNum(next.m_upCoinCost);
        // As the house's upgrade does: the button looks as it is, and still says what is short when tapped.
        var lack = Figures.Lack(next.m_upFoodCost, next.m_upCoinCost);
        RootComponent.GetController("lack").Index = lack;
        m_LayoutLvUpBtn.Grayed = lack != 0;
        ShowLevel(addition, next, m_NextLayoutRoadHpTxt, m_NextLayoutAdditionTxt, m_NextlayoutEffectTxt);
    }

    /// <summary>Fills one of the two columns.</summary>
    static void ShowLevel(LayoutAdditionInfo addition, LayoutInfo level, TextField roadHp, TextField power, TextField effect)
    {
        roadHp.Text = level.m_roadBlockHp.ToString();
        power.SetVar("val", GameFunc.ParseNum(addition.PowerAt(level))).FlushVars();

        // Each line brings its own separator, which the last one does not need.
        string effects = string.Concat(addition.BuffsAt(level)
            .Where(buff => buff.Key != LayoutBuffType.None)
            .Select(buff => Tips.Get($"Fight_Layout_{(int)buff.Key}", buff.Value)));
        effect.Text = effects.Length > 0 ? effects[..^1] : effects;
    }
}
