namespace Ostra.Playtest;

// On the battlefield.
sealed partial class CarefulPlayer
{
    const float HeavyShotSeconds = 17;

    /// <summary>Against hopeless odds, the house that can best be spared is left empty and nobody dies for it.</summary>
    protected override bool MeetBloodMoon()
    {
        bool isLastHouse = Held.Count() == 1;
        var plan = ((float[])[Margin, 1.05f, SlimMargin, .. isLastHouse ? [0.85f, 0.7f] : (float[])[]])
            .SelectMany(odds => Held.Select(house => Armament.Cheapest(house, Moon * odds / HiddenHelp, GamingLogic.CurFood, canShop: false))
                .OfType<Armament>().OrderBy(way => way.Cost - FortBias(way.House)))
            .FirstOrDefault(way => way.Cost <= Coins);
        var house = plan?.House ?? Held.OrderBy(held => held == Best(food: true)).ThenBy(held => held == Best(food: false)).ThenBy(held => held.CurTotalEmeryPower).First();
        if (Game.Get("holdComboBox").Data != house)
        {
            Game.Tap("holdComboBox");
            Game.TapRow("BloodmoonHouseList.list", row => row.Data == house);
        }

        Game.Tap("BloodmoonWindows.AttackBtn");
        Game.WaitForSetup();
        if (plan is not null)
            Build(plan);
        bool manned = plan is not null || isLastHouse;
        Note($"{(manned ? "defends" : "gives up")} {house.PointInfo.m_name}, level {plan?.Level}, {plan?.Weapons.Length} posts");
        Fight(manned, manned ? CallHeavyShot : null);
        return manned;
    }

    void Build(Armament plan)
    {
        var layout = FightLogic.GetPointLayout(plan.House);
        if (layout.m_CurLayoutLevel < plan.Level)
        {
            Game.Tap("upLayoutBtn");
            for (int level = layout.m_CurLayoutLevel; level < plan.Level; level++)
                Game.Tap("kuojian");
            Game.Tap("layoutArea.closeBtn");
            Game.Wait(0.4f);
        }
        for (int post = layout.m_UnlockedBlockIdx.Count; post < plan.Weapons.Length; post++)
        {
            Game.TapAt(GameSession.GridPoint(post));
            Game.Tap("openBtn");
        }
    }

    void CallHeavyShot()
    {
        if (HiddenHelp > 1 && !Game.TryWait(() => FightLogic.CurScene is null, HeavyShotSeconds))
            Game.TryTap("bigBulletBtn");
    }
}
