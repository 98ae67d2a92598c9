namespace Ostra.Duderu.Logic;

// The weapon pool of the running fight, and what losing a weapon costs.
static partial class FightLogic
{
    static List<LayoutWeaponInfo>? s_AllWeaponList;
    static int s_nCurEquipedWeaponCount;
    static int s_nDeathHuman;

    /// <summary>Strongest first; null when the band owns no weapon.</summary>
    public static List<LayoutWeaponInfo>? AllWeaponList => s_AllWeaponList;
    public static int CurEquipedWeaponCount => s_nCurEquipedWeaponCount;
    public static int DeathHumanCount => s_nDeathHuman;

    public static int GetTotalWeaponeCount() => s_AllWeaponList?.Sum(weapon => weapon.TotalCount) ?? 0;

    public static void EquipWeapon(LayoutWeaponInfo info)
    {
        if (info.UseOne())
            ChangeEquipedCount(+1);
    }

    public static void RemoveWeapon(LayoutWeaponInfo info)
    {
        if (info.ReleaseOne())
            ChangeEquipedCount(-1);
    }

    /// <summary>A zombie reached a grid: the weapon is gone, and so is whoever held it.</summary>
    public static void LoseWeapon(LayoutWeaponInfo info)
    {
        info.DestoryOne();
        if (info.TotalCount == 0)
            s_AllWeaponList?.Remove(info);

        if (GamingLogic.GetHoldEquipById(info.WeaponInfo.m_id) is { } stack)
        {
            GamingLogic.RemoveEquip(stack, 1);
            GamingLogic.HumanDeathWithClearAllWork(1, false);
            s_nDeathHuman++;
        }

        if (s_nCurEquipedWeaponCount > 1)
        {
            ChangeEquipedCount(-1);
            return;
        }
        s_nCurEquipedWeaponCount = 0;
        FightResult(false);
    }

    static void ChangeEquipedCount(int change)
    {
        s_nCurEquipedWeaponCount += change;
        Signal.Send(MessengerEventDef.FIGHT_WEAPON_CHANGE);
    }

    static void ResetWeaponList() =>
        s_AllWeaponList = GamingLogic.GetEquipListByType(EquipItemType.Weapon)?
            .OrderByDescending(stack => stack.EquipInfo.m_val)
            .Select(stack => new LayoutWeaponInfo(stack.m_Count, StaticData.WeaponDataMgr.GetWeaponInfoById(stack.EquipInfo.m_id)!))
            .ToList();
}
