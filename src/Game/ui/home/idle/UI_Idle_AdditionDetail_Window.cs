namespace Ostra.Duderu.UI;

/// <summary>Explains the city's bonus: the five totals of the won runs, and what each is worth. Its data is where to stand.</summary>
sealed class UI_Idle_AdditionDetail_Window : Window
{
    readonly List<UI_Idle_AdditionDetail_Item> m_additionItemList = [];
    Component m_additionCom = null!;
    ListView m_additionList = null!;
    Widget m_closeBlockObj = null!;
    Widget m_totalAdditionTxt = null!;
    Transition m_showTrans = null!;

    protected override void OnInit()
    {
        m_additionCom = Content.Get<Component>("addiCom");
        m_totalAdditionTxt = m_additionCom.Get("totalAddition");
        m_showTrans = Content.GetTransition("show");
        m_closeBlockObj = Content.Get("block");
        m_closeBlockObj.Clicked += Hide;

        m_additionList = m_additionCom.Get<ListView>("additionList");
        if (m_additionList.ChildCount != (int)BuildingBuffType.Max - 1)
        {
            Log.Error($"UI_Idle_AdditionDetail_Window OnInit, list count error, count= {m_additionList.ChildCount}");
            return;
        }
        for (int i = 0; i < m_additionList.ChildCount; i++)
            m_additionItemList.Add(new UI_Idle_AdditionDetail_Item((BuildingBuffType)(i + 1), (Component)m_additionList.GetChildAt(i)));
    }

    protected override void OnShown()
    {
        // It opens just below the button that asked, in the middle of the screen.
        m_additionCom.Position = new Vector2((Content.Width - m_additionCom.Width) / 2, ((Vector2)Data!).Y);
        m_totalAdditionTxt.Text = Tips.Get("Idle_Detail_TotalAddi", IdleTexts.Percent(IdleLogic.GetTotalProductAddition()));
        foreach (var row in m_additionItemList)
            row.RefreshItem();
        m_showTrans.Play();
    }
}

/// <summary>One total, and the output of the buildings that it drives.</summary>
sealed class UI_Idle_AdditionDetail_Item(BuildingBuffType type, Component rootCom) : UIBase(rootCom)
{
    readonly Widget m_curConditionVal = rootCom.Get("conditionVal");
    readonly Widget m_additionVal = rootCom.Get("additionTxt");
    readonly BuildingBuffType m_curType = type;

    public void RefreshItem()
    {
        var total = IdleLogic.GetBuffConditionVal(m_curType);
        int percent = StaticData.IdleDataMgr.GetBuffInfo(m_curType, total)?.m_additionValue ?? 0;
        m_curConditionVal.Text = Tips.Get($"Idle_Detail_AdditionCoindi_{(int)m_curType}", GameFunc.ParseNum(total));
        m_additionVal.Text = Tips.Get($"Idle_Detail_AdditionBuff_{(int)m_curType}", percent);
    }
}
