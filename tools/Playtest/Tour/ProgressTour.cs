namespace Ostra.Playtest;

/// <summary>Talents, treasures, honours and the reward boxes.</summary>
sealed class ProgressTour : Tour
{
    const string Talents = "TalentWindow";
    const string Treasures = "TreasureWindows";
    const string Box = "FirstWinBoxWindow";

    protected override GameSession Start() => GameSession.Start(online: true);

    protected override void Walk()
    {
        LearnTalents();
        RaiseTreasures();
        EarnHonours();
        OpenBoxes();
    }

    void LearnTalents()
    {
        PlayerLogic.AddTalentNum(30000);
        PlayerLogic.AddTalent(new TalentData(102, 10));
        PlayerLogic.AddTalent(new TalentData(104, 3));
        PlayerLogic.AddTalent(new TalentData(111, 7));
        Game.Tap("TalentBtn");
        Game.Tap($"{Talents}.list[3].add");
        Game.Tap($"{Talents}.list[3].add");
        Shot(Talents);
        Game.Tap("existButton");
        Shot(Talents, "survival");
        Game.Tap("negotiationButton");
        Game.Tap($"{Talents}.list[1].add");
        Game.Tap($"{Talents}.list[1].add");
        Shot(Talents, "dealing");
        Game.Tap("ResetBtn");
        Shot(Talents, "reset");
        Game.Tap("resetWin.closeBtn");
        Game.Tap($"{Talents}.closeBtn");
    }

    void RaiseTreasures()
    {
        Game.Tap("treasureBtn");
        Shot(Treasures, "dormant");
        GameSession.GiveItems((1, 200), (2, 150), (3, 60), (4, 12), (112, 1));
        Game.TurnTreasures("left");
        Game.Tap("active");
        Game.Tap("TreasureList.icon");
        Shot(Treasures, "detail");
        Game.Tap("hideDetail");
        Game.TurnTreasures("right");
        Game.Tap("active");
        Game.Tap("upgrade");
        Game.Tap("equip");
        Shot(Treasures);

        var cost = Game.Reach("itemList[1]");
        Game.Press(cost);
        Shot(Treasures, "cost");
        Game.Release(cost);

        GameSession.GiveItems((112, 11));
        Game.TurnTreasures("right");
        Game.TurnTreasures("left");
        for (int level = 2; level < 5; level++)
            Game.Tap("upgrade");
        Shot(Treasures, "top");
        Game.Tap($"{Treasures}.close");
    }

    void EarnHonours()
    {
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Fight, 1000, 0);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.ProductionCoin, 5000, 0);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Level4Partner, 4, 5);
        Shot("GetAchievementWindows");
        Game.WaitUntil(() => !Game.Has("GetAchievementWindows"), "the last announcement to go");
        Game.Tap("AchievementBtn");
        Shot("AchievementListWindow");
        Game.Tap("achievementList[0]");
        Shot("commonOkWindows", "honour");
        Game.Tap("commonOkWindows.okBtn");
        Game.Drag("achievementList", 0, -2900);
        Shot("AchievementListWindow", "end");
        Game.Tap("backBtn");
    }

    void OpenBoxes()
    {
        HomeLogic.FinishFirstWinBox(12000);
        Game.Tap("firstWinBtn");
        Shot(Box, "firstWin");
        Game.Tap($"{Box}.getBtn");
        Shot("FadeTipWindows", "claimed", settle: 0.4f);
        Game.Wait(2);

        DailyTaskLogic.s_CurRewardDic = GameSession.Entries((1, 8), (2, 6), (3, 2), (4, 1), (111, 2), (112, 2), (117, 4), (120, 2), (124, 2));
        UIWindows.ShowFirstWinBoxWindows(RewardType.DailyTask, null, null);
        Shot(Box, "dailyTask");
        Game.Tap($"{Box}.getBtn");

        UIWindows.ShowFirstWinBoxWindows(RewardType.IdleLevel, null, 10);
        Shot(Box, "idleLevel");
    }
}
