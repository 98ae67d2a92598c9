namespace Ostra.Playtest;

/// <summary>Starting points that random input would seldom reach by itself.</summary>
static class Situations
{
    public static void Enter(GameSession game, int number, Random dice)
    {
        game.Host.IsNetworkReachable = number % 3 != 2;
        if (number % 8 == 7)
        {
            game.Boot();
            game.Tap("agreeBtn");
            game.WaitUntilLoaded();
            return;
        }

        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        if (number % 8 != 0)
            MakeVeteran();
        if (number % 8 >= 2)
            JoinRun(game, dice);
    }

    static void MakeVeteran()
    {
        PlayerLogic.AddTalentNum(90000);
        for (int year = 0; year < 40; year++)
            PlayerLogic.AddPlayerItem([.. AchievementLogic.RdmAwardByTalentPoint(20000, floorAward: true)!.Values]);
        (HomeLogic.s_ChallengeModeDifficulty, HomeLogic.s_isUnlockDamageMode) = (6, true);
        HomeLogic.FinishFirstWinBox(12000);
    }

    /// <summary>A band that has come some way, armed about well enough, with partners of every kind.</summary>
    static void JoinRun(GameSession game, Random dice)
    {
        game.StartRun();
        int month = dice.Next(1, GameValue.MONTH_MAX + 1);
        GamingLogic.CurTime = (month, 1);
        GamingLogic.CurCoin = 20000 * month;
        GamingLogic.CurFood = 3000 * month;
        GameSession.Arm((101 + dice.Next(12), 6), (102, 3 + month));
        for (int partner = 0; partner < month; partner++)
            GamingLogic.AddPartner(GameSession.Partner(dice.Next(1, 25)));
        GamingRecorderLogic.RecordData();
        Signal.Send(MessengerEventDef.GAMING_REFRESH_MAINUI);
    }
}
