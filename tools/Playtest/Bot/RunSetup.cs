namespace Ostra.Playtest;

/// <summary>What a run is played under. Preparing the profile for it is the only thing that the bot does not do by tapping.</summary>
sealed record RunSetup(int Challenge, GameDamageType Disaster, bool FullTalents)
{
    /// <summary>There are more levels than a profile can hold, so these talents go without.</summary>
    static readonly TalentType[] s_LeastWanted =
        [TalentType.ImproveTalentNum, TalentType.ReducePriceCar, TalentType.ImproveSearchFood, TalentType.ImproveSearchFight];

    public static RunSetup Parse(string[] args)
    {
        int challenge = 0;
        if (args.Option("--difficulty") is { } text and not "default" && (!int.TryParse(text, out challenge) || challenge is < 1 or > 6))
            throw new PlaytestException($"there is no difficulty {text}");
        int disaster = args.Option("--disaster", 0);
        if (disaster is < 0 or > 12)
            throw new PlaytestException($"there is no disaster {disaster}");
        return new(challenge, (GameDamageType)disaster, args.Contains("--talents"));
    }

    public void Start(GameSession game, int seed)
    {
        if (FullTalents)
            LearnTalents();
        HomeLogic.s_ChallengeModeDifficulty = Challenge;
        if (Disaster != GameDamageType.None)
        {
            (HomeLogic.s_isUnlockDamageMode, HomeLogic.s_nDamageSeed) = (true, seed);
            HomeLogic.SetDamageById(Disaster);
        }

        game.Tap("start");
        game.Tap("ModeWindow." + (Disaster != GameDamageType.None ? "talentBtn" : Challenge > 0 ? "challengeBtn" : "defaultBtn"));
        game.WaitFor("BigTipsWindows");
    }

    static void LearnTalents()
    {
        PlayerLogic.AddTalentNum(10_000_000);
        foreach (var type in Enum.GetValues<TalentType>().Except(s_LeastWanted))
        {
            if (StaticData.TalentMgr.GetTalentInfoByType(type) is { } talent)
                PlayerLogic.AddTalent(new TalentData(talent.TalentId, talent.MostLevel));
        }
    }
}
