namespace Ostra.Playtest;

/// <summary>The idle city from its first day to its last, with its pop-ups and the daily task.</summary>
sealed class IdleTour : Tour
{
    const string City = GameSession.City;

    protected override GameSession Start() => GameSession.Start(online: true);

    protected override void Walk()
    {
        FirstDay();
        Grown();
        Complete();
    }

    void FirstDay()
    {
        Game.Tap("telephoneBtn");
        Game.Wait(0.5f);
        Game.Tap("NPCDialogue");
        Game.Tap("NPCDialogue");
        Shot(City, "taskGiver", settle: 2.5f);
        Game.HearTaskGiver();
        Game.Tap("buildingList[0].upgradeBtn");
        Shot(City, "new", settle: 15);
        Game.Tap("superBuffBtn");
        Shot("BuffWindow");
        Game.Tap("addBtn");
        Shot("BuffWindow", "running");
        Game.Tap("BuffWindow.close");
    }

    void Grown()
    {
        PlayerLogic.RefreshCumulationNumData(new BuffConditionData
        {
            HumanCount = new(112),
            TotalFight = new(48200),
            TotalFood = new(2900),
            TotalCoin = new(310000),
            TotalProperty = new(2400000),
        });
        IdleLogic.RefreshBuildingAddition();
        GameSession.RaiseCity(27);
        Game.GoOffline(TimeSpan.FromMinutes(95));
        Shot("OfflineProductWindows", settle: 2.5f);
        Game.Tap("getBtn");
        Game.OpenCity();
        Shot(City, settle: 3);
        Game.Tap("additionDetailBtn");
        Shot("AdditionWindow");
        Game.TapAt(new Vector2(600, 200));
        Game.Tap("boxBtn");
        Shot("LevelBoxWindow");
        Game.Tap("boxCom.close");
        Game.Tap("BackButton");
    }

    void Complete()
    {
        GameSession.RaiseCity(59);
        IdleLogic.ChangeProperty(add: true, IdleLogic.GetBuildingItemByType(BuildingType.Energy)!.GetLevelUpCost());
        Game.OpenCity();
        Game.Tap("buildingList[0].upgradeBtn");
        Game.Tap("BackButton");

        DailyTaskLogic.CumulativeNum(40, 20000, 2000, 90000, 900000);
        Game.Tap("telephoneBtn");
        Shot(City, "taskDone", settle: 2.5f);
        Game.HearTaskGiver();
        Game.Tap("FirstWinBoxWindow.getBtn");
        Game.Tap("FirstWinBoxWindow.okBtn");
        Shot(City, "stamped", settle: 0.6f);
        Shot(City, "late", settle: 3);

        GameSession.RaiseCity(int.MaxValue);
        foreach (var box in StaticData.IdleDataMgr.GetAllLevelBoxList())
            IdleLogic.GetLevelBoxReward(box.m_level, RewardGetType.Default);
        Game.Tap("boxBtn");
        Shot("LevelBoxWindow", "empty");
    }
}
