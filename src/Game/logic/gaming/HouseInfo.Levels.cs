namespace Ostra.Duderu.Logic;

sealed partial class HouseInfo
{
    public PointUpGrade? LevelRow(int level) => level is >= 0 and <= byte.MaxValue ? m_PointInfo.GetUpGradeInfo((byte)level) : null;

    public int GetCurPointMostLevel() => m_PointInfo.m_dicUpGrade.Values.LastOrDefault()?.m_Level ?? 0;

    /// <summary>The level that counts for work: the one paid for, plus any that event cards add.</summary>
    public int CurNewLevel()
    {
        var level = m_CurLevel + RdmEventLogic.GetAddSavePointLevel(Index);
        m_addAfterLevel = (byte)(LevelRow(level) is null ? GetCurPointMostLevel() : level);
        return m_addAfterLevel;
    }

    /// <summary>The next level that can be paid for; null at the top.</summary>
    public PointUpGrade? NextLevel => LevelRow(m_CurLevel)?.m_mostLevel == m_CurLevel ? null : LevelRow(m_CurLevel + 1);

    public static ulong UpgradeCoin(PointUpGrade level)
    {
        var discount = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.ReduceMoneyUpGradeHold, -1);
        return discount == 0 ? level.m_CoinExpend : (ulong)(level.m_CoinExpend / (discount / 100f));
    }

    /// <summary>Buys the next level; false, and nothing paid, when there is none or it cannot be afforded.</summary>
    public bool AddLevel()
    {
        CurNewLevel();
        if (NextLevel is not { m_CoinExpend: > 0 } next)
            return false;
        var cost = UpgradeCoin(next);
        if (GamingLogic.CurFood < next.m_FoodExpend || GamingLogic.CurCoin < cost)
            return false;

        m_CurLevel++;
        GamingLogic.OnPointUpLevel(cost, next.m_FoodExpend, next.m_AddPersonNum);
        GamingLogic.RefreshDispatch(Index);
        m_BaseWorth += cost;
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.HoldFullClass, m_CurLevel, Index);
        Signal.Send(MessengerEventDef.GAMING_HOLD_LEVELUP, Index);
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
        return true;
    }
}
