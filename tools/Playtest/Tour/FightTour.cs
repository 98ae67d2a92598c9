namespace Ostra.Playtest;

sealed class FightTour : Tour
{
    const string View = GameSession.FightView;
    const int Constable = 8;

    protected override void Walk()
    {
        Game.StartRun();
        GamingLogic.CurCoin = 80_000;
        GamingLogic.CurFood = 2_000;
        GameSession.Arm((110, 1), (107, 1), (104, 2), (102, 2), (101, 2));
        GamingLogic.AddPartner(GameSession.Partner(Constable));
        SetUp();
        Fight();
        OtherFields();
    }

    void SetUp()
    {
        FightLogic.ShowFight(GameSession.Infest(6, zombie: 4, count: 90), false, null, null);
        Shot(View, "briefing", settle: 3);
        Game.Tap("npcArea");
        Shot(View, "unmanned");

        Game.TapAt(GameSession.GridPoint(7));
        Shot(View, "closed-post");
        Game.Tap("openBtn");
        Game.TapAt(GameSession.GridPoint(7));
        Shot(View, "empty-post");
        Game.Tap("addWeapenBtn");
        Shot(View, "weapons");
        Game.Tap("weaponList[0]");

        Game.Tap("n33");
        Game.TapAt(GameSession.GridPoint(3));
        Shot(View, "range");
        Game.TapAt(new Vector2(1200, 400));
        Game.TapAt(GameSession.GridPoint(0));
        Game.DragAt(new Vector2(560, 800), new Vector2(160, 0));
        Game.TapAt(GameSession.GridPoint(0));
        Shot(View, "aiming");
        Game.TapAt(new Vector2(1200, 400));

        Game.Press(GameSession.GridPoint(2));
        Game.Wait(0.3f);
        Game.MoveTo(GameSession.GridPoint(7) + new Vector2(-30, 30));
        Shot(View, "lifted");
        Game.Release(GameSession.GridPoint(7));

        Game.Tap("upLayoutBtn");
        Game.Tap("kuojian");
        Game.Tap("kuojian");
        Shot(View, "defences");
        Game.Tap("layoutArea.closeBtn");
    }

    void Fight()
    {
        Game.Tap("n31");
        Shot(View, "fighting", settle: 14);
        FightLogic.FreeCancelCount = 1;
        Game.Tap("cancelBtn");
        Game.Tap("upLayoutBtn");
        Game.Tap("kuojian");
        Game.Tap("kuojian");
        Shot(View, "fully-built");
        Game.Tap("layoutArea.closeBtn");
        Game.Tap("n31");
        Game.Wait(12);
        Game.Tap("bigBulletBtn");
        Shot(View, "big-bullets", settle: 1.6f);
        Game.WaitForFightEnd();
    }

    void OtherFields()
    {
        foreach (var (name, house, zombie, count) in new[] { ("yard", 0, 2, 150), ("docks", 2, 6, 40), ("works", 7, 7, 20) })
        {
            GameSession.Arm((109, 1), (105, 1), (103, 2), (102, 2));
            FightLogic.ShowFight(GameSession.Infest(house, zombie, count), false, null, null);
            ShowFightAt(name, 17);
        }

        GameSession.Arm([.. Enumerable.Range(101, 12).Select(weapon => (weapon, 2))]);
        GameSession.Infest(1, zombie: 8, count: 45);
        FightLogic.ShowChallengeFight(1, 100, false, null);
        ShowFightAt("event", 15);

        PlayerLogic.m_EquipedTreasure = new PlayerTreasure(TreasureType.SportFishingBoat, 3, true);
        FightLogic.OnStartGame();
        GameSession.Arm((101, 4));
        FightLogic.ShowFight(GamingLogic.GetHouseByIdx(0)!, true, null, null);
        ShowFightAt("blood-moon-trailer", 11);
    }

    void ShowFightAt(string state, float seconds)
    {
        Game.WaitForSetup();
        Game.StartRecommendedFight();
        Shot(View, state, seconds);
        Game.WaitForFightEnd();
    }
}
