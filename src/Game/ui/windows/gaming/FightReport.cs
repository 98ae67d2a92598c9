namespace Ostra.Duderu.UI;

/// <summary>Tells the player how an attack or a defence went.</summary>
static class FightReport
{
    /// <summary>No bonus for a house whose layout has no table row; the fight there gives up with an error line.</summary>
    public static float LayoutBuff(HouseInfo house) => FightLogic.GetPointLayout(house).m_CurLayoutInfo?.TotalBuff ?? 0;

    /// <summary>The power that the survivors bring to bear at that house, as its fight shows it on the arrangement it recommends.</summary>
    public static float PowerAt(HouseInfo house) => (float)decimal.Truncate(FightLogic.FieldedWeaponPower(house) * GamingLogic.GetBattleFactor(LayoutBuff(house)));

    /// <summary>Partners first save whom they can. A clean win gets the message box, anything else the casualty window.</summary>
    public static void Show(FightResult result, string report, bool isNextRound, Callback next)
    {
        report += GamingLogic.SaveTheFallen(result.m_nDeathHumanCount);
        if (result is { m_IsSuc: true, m_nDeathHumanCount: <= 0 })
            UIWindows.ShowOkTipWin(report, Tips.Get("Window_Ok_Button"), next, Align.Left, GlobalRes.Instance.FightWinSound, true);
        else
            UIWindows.ShowWarDamagerWin(isNextRound, report, next, null);
    }
}
