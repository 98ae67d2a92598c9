namespace Ostra.Duderu.UI;

sealed partial class UI_Hold_SearchWindow
{
    void RefreshHeader()
    {
        var house = Search.HouseInfo;
        m_textHoldName.Text = house.m_PointInfo.m_name;
        Content.Get("house").Icon = Figures.Picture(house);
        m_loaderProductIcon.Icon = Figures.Common(Search.ProductItem.m_strIcon);
        Figures.ShowUnit(m_objFood, m_objMoney, Search.YieldsFood);
        Figures.ShowUnit(m_objResultFood, m_objResultMoney, Search.YieldsFood);
        m_textProductValue.Text = Figures.PerWorker(house);
        m_textSearchFight.Text = Figures.Num(MathF.Ceiling(house.m_CurSearchPower));
        m_loaderSearchStatue.Icon = Figures.Gaming(house.GetPowerStatueUrl(GamingLogic.SearchPowerAt(house.Index) / house.m_CurSearchPower));
        Content.Get<TextField>("searched").SetVar("cur", house.m_CurSearchTime).SetVar("max", house.m_PointInfo.m_searchNum).FlushVars();
    }

    void RefreshAllInfo()
    {
        RefreshParty();
        RefreshOutlook();
    }

    void RefreshParty()
    {
        m_textWeaponCount.Text = Search.m_recommendWeaponList.Sum(weapon => weapon.m_nCount).ToString();
        m_textCarCount.Text = Search.m_recommendCarList.Sum(car => car.m_nCount).ToString();
        m_textHumanCount.Text = m_confirmHumanCount.Text = Search.m_HumanCount.ToString();
        m_AddBtn.Icon = Figures.Common(m_People.Value == m_People.Max ? "t_tankuang_cheliang_jia_a" : "t_tankuang_cheliang_jia");
        m_DelBtn.Icon = Figures.Common(m_People.Value > 1 ? "t_tankuang_cheliang_jian" : "t_tankuang_cheliang_jian_a");

        var haul = Search.GetCurCarAddi();
        m_textCarAddi.Text = $"x{haul}%";
        m_carAddiGroup.Visible = haul > 100;
    }

    void RefreshOutlook()
    {
        var (power, needed) = (Search.GetTotalPower(), Search.HouseInfo.m_CurSearchPower);
        var powerBonus = Search.SearchPowerAddition();
        m_textCurFight.Text = Figures.Whole(power);
        m_textFightAddition.Text = powerBonus == 1 ? "" : Bonus(powerBonus * 100);
        m_loaderFightStatue.Icon = Figures.Gaming(power >= needed ? "t_gz_wen" : power >= needed / 2 ? "t_gz_wei" : "t_gz_si");
        Figures.ShowOdds(Content, power, needed);

        m_textResult.Text = Figures.Yield(Search.YieldsFood, Search.GetTotalResult());
        m_textAddition.Text = Search.AdditionValue == 0 ? "" : Bonus(Search.AdditionValue);

        var tooWeak = power < needed;
        m_btnSearch.Grayed = tooWeak || Search.m_HumanCount <= 0;
        m_objWarning.Visible = tooWeak;
        if (!tooWeak)
            m_transitionTips.Stop();
        else if (!m_transitionTips.Playing)
            m_transitionTips.Play();
    }

    static string Bonus(float percent) => Tips.Get("Search_Result_Addition", Figures.PercentUp(percent));
}
