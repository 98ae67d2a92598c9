namespace Ostra.Playtest;

/// <summary>One kind of weapon against one wave, behind defences of the level that a band would have by then.</summary>
sealed record Matchup(int Month, int House, bool IsBloodMoon, int Zombie, int Zombies, EquipInfo Weapon)
{
    const int FewestGunners = 4;

    ZombieInfo Kind => StaticData.ZombieDataMgr.GetZombieById(Zombie)!;

    int Level => 1 + (Month - 1) * 5 / GameValue.MONTH_MAX;

    float GunnerPower => Weapon.m_val * Math.Max(100, StaticData.LayoutDataMgr.GetLayoutInfo(House + 1, (byte)Level)!.TotalBuff) / 100;

    float WavePower => Kind.m_fightPower * Zombies;

    /// <summary>Every blood moon and a different house each month, against each weapon of which 4 to 24 would match it.</summary>
    public static IEnumerable<Matchup> All()
    {
        var weapons = Enumerable.Range(101, 12).Select(id => StaticData.EquipDataMgr.GetItemInfoById(id)!).ToList();
        int[] easiestFirst = [8, 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11];
        foreach (var (index, houseIndex) in easiestFirst.Index())
        {
            var moon = StaticData.BloodmonMgr.GetBloodmoonByMonth((byte)(index + 1))!;
            var house = StaticData.PointDataMgr.GetPointInfoByIdx(houseIndex)!;
            foreach (var weapon in weapons)
            {
                Matchup[] both =
                [
                    new(index + 1, houseIndex, true, moon.m_ZombieId, moon.m_NumMax, weapon),
                    new(index + 1, houseIndex, false, house.m_attackZombieIdList![index], house.m_attackMaxNum, weapon),
                ];
                foreach (var matchup in both.Where(each => each.WavePower / each.GunnerPower is >= 3 and <= 24))
                    yield return matchup;
            }
        }
    }

    /// <summary>
    /// Every blood moon as it comes, against the six free posts of each weapon that shows 1.5 to 6 times its power:
    /// a few heavy guns waste much of each shot on a weak crowd.
    /// </summary>
    public static IEnumerable<(Matchup Matchup, float Ratio)> Outgunned() =>
        from month in Enumerable.Range(1, GameValue.MONTH_MAX)
        from weapon in Enumerable.Range(101, 12)
        let moon = StaticData.BloodmonMgr.GetBloodmoonByMonth((byte)month)!
        let matchup = new Matchup(month, 0, true, moon.m_ZombieId, moon.m_NumMax, StaticData.EquipDataMgr.GetItemInfoById(weapon)!)
        let ratio = GameValue.DEFAULT_UNLOCKED_GRIDCOUNT * matchup.GunnerPower / matchup.WavePower
        where ratio is >= 1.5f and <= 6
        select (matchup, ratio);

    /// <summary>Fights it on the recommended layout, with our shown power at so many times theirs.</summary>
    public (FightResult Result, float Seconds) Fight(GameSession game, float ratio)
    {
        int gunners = Math.Clamp((int)MathF.Round(ratio * WavePower / GunnerPower), FewestGunners, GameValue.LAYOUT_GRID_COUNT);
        GameSession.Arm((Weapon.m_id, gunners));

        var layout = FightLogic.GetPointLayout(GamingLogic.GetHouseByIdx(House)!);
        layout.m_CurLayoutLevel = (byte)Level;
        layout.Apply();
        for (int grid = 0; grid < gunners; grid++)
            layout.AddUnlcokedIdx(grid);

        // Gunners come whole, so the wave is toughened or softened to make up the difference, as a difficulty does, until
        // the power that the windows foretell for the house is so many times the wave's.
        float toughness = FightReport.PowerAt(GamingLogic.GetHouseByIdx(House)!) / ratio / WavePower;
        var house = GameSession.Infest(House, Zombie, Zombies, (int)(Kind.m_hp * toughness));
        var moon = GamingLogic.s_BloodMoonData!;
        moon.m_BloodmoonInfo = StaticData.BloodmonMgr.GetBloodmoonByMonth((byte)Month);
        (moon.m_BloodmoonEmeryNum, moon.m_EmeryHp, moon.m_bloodmoonTotalFight) = (Zombies, house.m_CurEmeryHp, (int)house.m_TotalEmeryPower);

        FightResult? result = null;
        FightLogic.ShowFight(house, IsBloodMoon, outcome => result = outcome, null);
        game.WaitForSetup();
        game.StartRecommendedFight();
        float start = Clock.Time;
        game.WaitForFightEnd();
        return (result!, Clock.Time - start);
    }
}
