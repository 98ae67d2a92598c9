namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The plate under a house: the power needed to search it, or its level once it is held.</summary>
sealed class UI_Gaming_Hold_Statue(Component rootCom) : UIBase(rootCom)
{
    readonly Image m_statueLoader = rootCom.Get<Image>("statueIcon");
    readonly TextField m_textFight = rootCom.Get<TextField>("fightText");
    readonly Controller m_holdStatueCtrl = rootCom.GetController("holdStatue");
    readonly Controller m_HaveBuildSkill = rootCom.GetController("buildSkill");
    readonly TextField m_textWorthChange = rootCom.Get<TextField>("buildAddi");
    readonly TextField m_LvTxt = rootCom.Get<TextField>("lv");

    public void RefreshFight(HouseInfo house)
    {
        // Once a house is searched out only an attack is left, and its defenders are far stronger than the search was.
        var (ours, theirs) = house.CurSearchTime < house.PointInfo.m_searchNum
            ? (GamingLogic.SearchPowerAt(house.Index), house.CurSearchPower)
            : (FightReport.PowerAt(house), house.CurTotalEmeryPower);
        m_textFight.Text = GameFunc.ParseNum(MathF.Ceiling(theirs));
        m_statueLoader.Url = house.GetPowerStatueUrl(ours / theirs);
    }

    public void RefreshHoldStatu(HouseInfo house)
    {
        m_holdStatueCtrl.Index = (int)house.CurHoldStatue;
        m_LvTxt.SetVar("lv", house.CurNewLevel()).FlushVars();
    }

    /// <summary>With a partner who deals in houses, the plate says how this one's worth has moved.</summary>
    public void RefreshWorth(HouseInfo house)
    {
        bool canTrade = house.CurHoldStatue != HoldStatue.Default && GamingLogic.GetPartnerAdditionValue(PassiveSkillType.ReduceMoneyUpGradeHold, -1) != 0;
        m_HaveBuildSkill.Index = canTrade ? 1 : 0;
        if (canTrade)
            m_textWorthChange.Text = Tips.Get(house.ChangeWorth > 1 ? "Hold_Worth_Up" : "Hold_Worth_Down", Figures.Percent(house.ChangeWorth));
    }
}
