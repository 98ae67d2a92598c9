namespace Ostra.Duderu.UI;

sealed partial class UI_Hold_OperationWindow
{
    /// <summary>Shows the levels that count for work, event cards included, but the price of the next level paid for.</summary>
    void ShowLevelUpPage()
    {
        var level = m_CurHold.CurNewLevel();
        var shown = m_CurHold.LevelRow(level + 1);
        SetVar("curLevel", "curlevel", level);
        SetVar("chanzhi", "curefficiency", m_CurHold.LevelRow(level)?.m_WorkEfficiency);
        SetVar("targetLevel", "nextlevel", shown?.m_Level);
        SetVar("chanzhi+", "nextefficiency", shown?.m_WorkEfficiency);

        var next = m_CurHold.NextLevel;
        Content.GetController("maxLevelCtrl").Index = next is null ? 1 : 0;
        Content.Get("ren").Text = next is { m_AddPersonNum: not 0 } ? Tips.Get("Hold_LevelUp_AddHuman", next.m_AddPersonNum) : Tips.Get("Hold_LevelUp_NoAddHuman");
        if (next is not null)
            ShowPrice(next);
    }

    void ShowPrice(PointUpGrade next)
    {
        var coin = HouseInfo.UpgradeCoin(next);
        var isDiscounted = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.ReduceMoneyUpGradeHold, -1) != 0;
        Content.Get("foodValue").Text = Figures.Num(next.m_FoodExpend);
        Content.Get("moneyValue").Text = Figures.Num(coin) + (isDiscounted ? Tips.Get("Equip_DownPrice") : "");

        var lack = (GamingLogic.CurFood < next.m_FoodExpend ? 1 : 0) + (GamingLogic.CurCoin < coin ? 2 : 0);
        Content.GetController("lack").Index = lack;
        Content.Get("btnLevelUp").Grayed = lack != 0;
    }

    void SetVar(string text, string variable, int? value) => Content.Get<TextField>(text).SetVar(variable, value?.ToString() ?? "--").FlushVars();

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
