namespace Ostra.Duderu.Logic;

sealed partial class HouseInfo
{
    /// <summary>Works out the enemies, the search power and the yield from the stored factors.</summary>
    public void Apply()
    {
        var fight = RdmEventLogic.GetAddFightPercent(Index);
        m_CurEmeryId = m_PointInfo.m_attackZombieIdList![GamingLogic.s_nCurMonth - 1];
        var zombie = StaticData.ZombieDataMgr.GetZombieById(m_CurEmeryId)!;
        m_TotalEmeryPower = fight * m_CurEmeryNum * zombie.m_fightPower * m_FightChange;
        m_CurEmeryHp = (int)(fight * m_FightChange * zombie.m_hp);
        m_CurSearchPower = RdmEventLogic.GetAddSearchPercent(Index) * m_SerchChange * m_PointInfo.m_onceEnemy;
        RefreshProductValue();
    }

    public void RefreshProductValue()
    {
        var itemId = m_PointInfo.m_outPutId;
        m_BaseProductValue = YieldsFood
            ? m_ProductCount * StaticData.FoodDataMgr.GetItemInfoById(itemId)!.m_power
                * GamingLogic.DamageFactor(GameDamageType.ClimaticAnomalies)
                * RdmEventLogic.GetFoodAddPrice(itemId, Index)
            : (GamingLogic.Difficulty?.m_produceTax ?? 1) * m_ProductCount * GamingLogic.GetShopInfoByID(itemId)!.CurBuyPrice
                * GamingLogic.DamageFactor(GameDamageType.EconomicDepression)
                * RdmEventLogic.GetGoodAddPrice(itemId, Index);
    }

    public void NextRoundRefresh()
    {
        if (GamingLogic.s_nCurWeek == 1)
            CalculateMonthChange((byte)GamingLogic.s_nCurMonth);
        else if (GamingLogic.s_eCurDamageType == GameDamageType.CrazyMutation)
            RefreshBloodmoonChange();
        else
            Apply();
    }

    public void CalculateMonthChange(byte month)
    {
        if (StaticData.BloodmonMgr.GetBloodmoonByMonth(month) is { } moon)
        {
            m_SerchChange *= moon.m_SearchChange * m_PointInfo.m_searchChangePer;
            m_FightChange *= m_PointInfo.m_attackChangePer;
        }
        RollChange();
        RefreshBloodmoonChange();
    }

    void RollChange() => m_BaseBloodMoonChange = GamingLogic.RandomRange(1f, 1.25f);

    /// <summary>Tosses whether the house grows richer and more dangerous, or poorer and quieter.</summary>
    public void RefreshBloodmoonChange()
    {
        m_BloodMoonChange = GamingLogic.RandomRange(0, 100) < 50 ? m_BaseBloodMoonChange : 1 / m_BaseBloodMoonChange;
        m_BloodMoonChange *= GamingLogic.DamageFactor(GameDamageType.CrazyMutation);
        RefreshChange();
    }

    public void RefreshChange()
    {
        m_SerchChange *= m_BloodMoonChange;
        m_FightChange *= m_BloodMoonChange;
        m_ProductCount *= m_BloodMoonChange;
        m_CurChangeWorth *= m_BloodMoonChange;
        Apply();
    }

    /// <summary>Takes the factors as a record holds them, and works out again what follows from them.</summary>
    public void TakeNumbers(HouseInfo saved)
    {
        (m_BaseBloodMoonChange, m_BloodMoonChange, m_SerchChange, m_FightChange) = (saved.m_BaseBloodMoonChange, saved.m_BloodMoonChange, saved.m_SerchChange, saved.m_FightChange);
        (m_ProductCount, m_CurEmeryNum, m_BaseWorth, m_CurChangeWorth) = (saved.m_ProductCount, saved.m_CurEmeryNum, saved.m_BaseWorth, saved.m_CurChangeWorth);
        Apply();
    }

    /// <summary>An event card has been played on this house.</summary>
    public void AddiAllPercent()
    {
        Apply();
        Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);
    }
}
