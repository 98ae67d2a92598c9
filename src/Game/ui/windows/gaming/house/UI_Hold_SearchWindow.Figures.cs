namespace Ostra.Duderu.UI;

sealed partial class UI_Hold_SearchWindow
{
    void RefreshHeader()
    {
        var house = Search.HouseInfo;
        Content.Get("name").Text = house.m_PointInfo.m_name;
        Content.Get("house").Icon = Figures.Picture(house);
        Content.Get("icon").Icon = Figures.Common(Search.ProductItem.m_strIcon);
        Figures.ShowUnit(Content, "foodIcon", "moneyIcon", Search.YieldsFood);
        Figures.ShowUnit(Content, "totalFoodIcon", "totalMoneyIcon", Search.YieldsFood);
        Content.Get("value").Text = Figures.Whole(house.m_BaseProductValue);
        Content.Get("shangshi").Text = Figures.Num(MathF.Ceiling(house.m_CurSearchPower));
        Content.Get("fightIcon").Icon = Figures.Gaming(house.GetPowerStatueUrl(GamingLogic.TotalFightBySearch / house.m_CurSearchPower));
        Content.Get<TextField>("searched").SetVar("cur", house.m_CurSearchTime).SetVar("max", house.m_PointInfo.m_searchNum).FlushVars();
    }

    void RefreshAllInfo()
    {
        RefreshParty();
        RefreshOutlook();
    }

    void RefreshParty()
    {
        Content.Get("weaponCount").Text = Search.m_recommendWeaponList.Sum(weapon => weapon.m_nCount).ToString();
        Content.Get("carCount").Text = Search.m_recommendCarList.Sum(car => car.m_nCount).ToString();
        Content.Get("renyuan").Text = Content.Get("confirmHumanCount").Text = Search.m_HumanCount.ToString();
        Content.Get("jiaBtn").Icon = Figures.Common(m_People.Value == m_People.Max ? "t_tankuang_cheliang_jia_a" : "t_tankuang_cheliang_jia");
        Content.Get("jianBtn").Icon = Figures.Common(m_People.Value > 1 ? "t_tankuang_cheliang_jian" : "t_tankuang_cheliang_jian_a");

        var haul = Search.GetCurCarAddi();
        Content.Get("carAddi").Text = $"x{haul}%";
        Content.Get("carAddiObj").Visible = haul > 100;
    }

    void RefreshOutlook()
    {
        var (power, needed) = (Search.GetTotalPower(), Search.HouseInfo.m_CurSearchPower);
        var powerBonus = Search.SearchPowerAddition();
        Content.Get("zhanli").Text = Figures.Whole(power);
        Content.Get("fightjiacheng").Text = powerBonus == 1 ? "" : Bonus(powerBonus * 100);
        Content.Get("fightStatue").Icon = Figures.Gaming(power >= needed ? "t_gz_wen" : power >= needed / 2 ? "t_gz_wei" : "t_gz_si");
        Figures.ShowOdds(Content, power, needed);

        Content.Get("shouhuo").Text = Figures.Whole(Search.GetTotalResult());
        Content.Get("jiacheng").Text = Search.AdditionValue == 0 ? "" : Bonus(Search.AdditionValue);

        var tooWeak = power < needed;
        m_btnSearch.Grayed = tooWeak || Search.m_HumanCount <= 0;
        Content.Get("warning").Visible = tooWeak;
        var pulse = Content.GetTransition("tishi");
        if (!tooWeak)
            pulse.Stop();
        else if (!pulse.Playing)
            pulse.Play();
    }

    static string Bonus(float percent) => Tips.Get("Search_Result_Addition", MathF.Ceiling(percent));
}
