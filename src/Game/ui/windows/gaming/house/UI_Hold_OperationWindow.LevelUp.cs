namespace Ostra.Duderu.UI;

sealed partial class UI_Hold_OperationWindow
{
    /// <summary>Shows the levels that count for work, event cards included, but the price of the next level paid for.</summary>
    void ShowLevelUpPage()
    {
        var level = m_CurHold.CurNewLevel();
        var shown = m_CurHold.LevelRow(level + 1);
        SetVar(m_textCurLevel, "curlevel", level);
        SetVar(m_textCurWorkEfficiency, "curefficiency", m_CurHold.LevelRow(level)?.m_WorkEfficiency);
        SetVar(m_textNextLevel, "nextlevel", shown?.m_Level);
        SetVar(m_textNextWorkEfficiency, "nextefficiency", shown?.m_WorkEfficiency);

        var next = m_CurHold.NextLevel;
        m_fullLevelCtrl.Index = next is null ? 1 : 0;
        m_textNextAddPersonNum.Text = next is { m_AddPersonNum: not 0 } ? Tips.Get("Hold_LevelUp_AddHuman", next.m_AddPersonNum) : Tips.Get("Hold_LevelUp_NoAddHuman");
        if (next is not null)
            ShowPrice(next);
    }

    void ShowPrice(PointUpGrade next)
    {
        var coin = HouseInfo.UpgradeCoin(next);
        var isDiscounted = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.ReduceMoneyUpGradeHold, -1) != 0;
        m_textFoodExpend.Text = Figures.Num(next.m_FoodExpend);
        m_textMoneyExpend.Text = Figures.Num(coin) + (isDiscounted ? Tips.Get("Equip_DownPrice") : "");

        var lack = Figures.Lack(next.m_FoodExpend, coin);
        Content.GetController("lack").Index = lack;
        m_btnUpLevel.Grayed = lack != 0;
    }

    static void SetVar(TextField text, string variable, int? value) => text.SetVar(variable, value?.ToString() ?? "--").FlushVars();

    void LevelUp()
    {
        if (!m_CurHold.AddLevel())
        {
            UIWindows.ShowFadeTips("没有足够的条件，不能升级");
            return;
        }
        ShowLevelUpPage();
        Content.GetTransition("levelled").Play();
    }
}
