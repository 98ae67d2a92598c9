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

    /// <summary>How many stand at the posts: one survivor to each weapon, and one weapon to each open post.</summary>
    public static int Manned(int openPosts, int weapons) => Math.Min(Math.Min(GamingLogic.s_nMaxHuman, weapons), openPosts);

    /// <summary>
    /// The weapons' power that a fight at the house fields on the arrangement it recommends: the strongest first, on as many
    /// posts as are open there and manned.
    /// </summary>
    public static int FieldedWeaponPower(HouseInfo house)
    {
        var stacks = StrongestFirst().ToList();
        int posts = Manned(Math.Min(GetPointLayout(house).m_UnlockedBlockIdx.Count, GameValue.LAYOUT_GRID_COUNT), stacks.Sum(stack => stack.m_Count));
        int power = 0;
        foreach (var stack in stacks)
        {
            var carried = Math.Min(posts, stack.m_Count);
            power += stack.EquipInfo.m_val * carried;
            posts -= carried;
        }
        return power;
    }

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

    static IEnumerable<HoldEquipInfo> StrongestFirst() =>
        (GamingLogic.GetEquipListByType(EquipItemType.Weapon) ?? []).OrderByDescending(stack => stack.EquipInfo.m_val);

    static void ResetWeaponList() =>
        s_AllWeaponList = GamingLogic.GetEquipListByType(EquipItemType.Weapon) is null ? null : StrongestFirst()
            .Select(stack => new LayoutWeaponInfo(stack.m_Count, StaticData.WeaponDataMgr.GetWeaponInfoById(stack.EquipInfo.m_id)!))
            .ToList();
}
