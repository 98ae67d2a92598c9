namespace Ostra.Playtest;

sealed partial class GameSession
{
    public const string FightView = "fight_Component_layout";

    public static FightLayout Battlefield => FightLogic.CurScene!.Layout!;

    /// <summary>Where a cell of the weapon grid is drawn.</summary>
    public static Vector2 GridPoint(int index) => SceneCamera.Scene!.WorldToScreen(Battlefield.Grids[index].Owner.Position);

    /// <summary>Replaces the band's weapons with these, and finds a survivor for each.</summary>
    public static void Arm(params (int Weapon, int Count)[] weapons)
    {
        foreach (var stack in GamingLogic.GetEquipListByType(EquipItemType.Weapon) ?? [])
            GamingLogic.RemoveEquip(stack, stack.m_Count);
        foreach (var (weapon, count) in weapons)
            GamingLogic.AddEquip(weapon, count);
        GamingLogic.AddHuman(weapons.Sum(stack => stack.Count) - GamingLogic.s_nMaxHuman, false);
    }

    /// <summary>Decides who is holding a house.</summary>
    public static HouseInfo Infest(int houseIndex, int zombie, int count, int? hp = null)
    {
        var house = GamingLogic.GetHouseByIdx(houseIndex)!;
        var kind = StaticData.ZombieDataMgr.GetZombieById(zombie)!;
        (house.m_CurEmeryId, house.m_CurEmeryNum, house.m_CurEmeryHp) = (zombie, count, hp ?? kind.m_hp);
        house.m_TotalEmeryPower = kind.m_fightPower * count * house.m_CurEmeryHp / kind.m_hp;
        return house;
    }

    /// <summary>Waits for the set-up of a fight that has been entered, and dismisses the briefing if there is one.</summary>
    public void WaitForSetup()
    {
        WaitFor($"{FightView}.n31");
        Wait(0.7f);
        TryTap($"{FightView}.npcArea");
    }

    /// <summary>Takes the recommended arrangement and starts.</summary>
    public void StartRecommendedFight()
    {
        Tap($"{FightView}.n33");
        Wait(0.5f);
        Tap($"{FightView}.n31");
    }

    public void WaitForFightEnd() => WaitUntil(() => FightLogic.CurScene == null, "the fight to end", 180);

    /// <summary>Plays a fight that has been entered to its end.</summary>
    public void PlayFight()
    {
        WaitForSetup();
        StartRecommendedFight();
        WaitForFightEnd();
    }
}
