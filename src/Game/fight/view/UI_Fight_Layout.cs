namespace Ostra.Duderu.UI;

/// <summary>The defences panel: the layout's level beside the next one, and its price.</summary>
sealed class UI_Fight_Layout : UIBase
{
    readonly Controller m_MaxCtrl;
    readonly Controller m_IsNormalLayout;

    public UI_Fight_Layout(Component root, Action levelUp) : base(root)
    {
        m_MaxCtrl = root.GetController("maxLv");
        m_IsNormalLayout = root.GetController("isNormalLayout");
        root.Get("kuojian").Clicked += levelUp;
    }

    public void Refresh(LayoutAdditionInfo addition, FightPointLayoutInfo layout, string houseName)
    {
        var level = layout.CurLayoutInfo!;
        m_IsNormalLayout.Index = layout.LayoutId == GameValue.TRAILER_LAYOUT_ID ? 1 : 0;
        Label("zhi").Text = GameFunc.ParseNum(addition.ZombiePower);
        Label("didian").Text = houseName;
        Label("fangan").Text = level.m_name;
        Label("curLv").SetVar("lv", level.m_level).FlushVars();
        Label("curLv").Visible = FightLogic.ChallengeVal == 0;
        ShowLevel(addition, level, "");

        var next = layout.NextLvInfo();
        m_MaxCtrl.Page = next == null ? bool.TrueString : bool.FalseString;
        if (next == null)
            return;

        Label("nextLv").SetVar("lv", next.m_level).FlushVars();
        Label("foodNeed").Text = next.m_upFoodCost.ToString();
        Label("coinNeed").Text = GameFunc.ParseNum(next.m_upCoinCost);
        ShowLevel(addition, next, "_1");
    }

    /// <summary>Fills one of the two columns, whose children differ by a suffix.</summary>
    void ShowLevel(LayoutAdditionInfo addition, LayoutInfo level, string column)
    {
        Label("renshu" + column).Text = level.m_roadBlockHp.ToString();
        Label("zengyizhi" + column).SetVar("val", GameFunc.ParseNum(addition.PowerAt(level))).FlushVars();

        // Each line brings its own separator, which the last one does not need.
        string effects = string.Concat(addition.BuffsAt(level)
            .Where(buff => buff.Key != LayoutBuffType.None)
            .Select(buff => Tips.Get($"Fight_Layout_{(int)buff.Key}", buff.Value)));
        Label("effectVal" + column).Text = effects.Length > 0 ? effects[..^1] : effects;
    }

    TextField Label(string name) => RootComponent.Get<TextField>(name);
}
