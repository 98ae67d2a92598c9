using System.Text.Json;

namespace Ostra.Playtest;

sealed partial class CrashCommand
{
    /// <summary>
    /// A scenario: where it starts from, whether it ends a run (which must then be offered to continue unpaid, or paid whole),
    /// whether a run must go on after it, whether what it pays is paid as the game starts, so that the start is watched too,
    /// and whether the player comes back after an absence, offline, for the network to come during the scenario.
    /// </summary>
    sealed record Scenario(string Name, string From, bool EndsARun = false, bool KeepsARun = false, bool PaidAtStart = false, bool Away = false)
    {
        /// <summary>Whether a start from the scenario's first moment, online, pays what the scenario pays.</summary>
        public bool PaidByAStart => PaidAtStart || Away;
    }

    const string Box = "FirstWinBoxWindow";
    const int Gunsmith = 11, Slingshot = 101;
    const TreasureType Treasure = TreasureType.DoomsdayBunker;

    /// <summary>How long the player stays away before the scenario that pays the city for the absence.</summary>
    static readonly TimeSpan s_Absence = TimeSpan.FromHours(5);

    /// <summary>Where each scenario starts from, and what it does while every operation on disk is copied.</summary>
    static readonly Scenario[] s_Scenarios =
    [
        new("a live run won", "lastweek", EndsARun: true), new("a live run lost", "run", EndsARun: true),
        new("a won run left on its result", "wonleft", EndsARun: true, PaidAtStart: true),
        new("a lost run left on its result", "lostleft", EndsARun: true, PaidAtStart: true),
        new("a week started", "run", KeepsARun: true), new("a talent bought", "home"),
        new("a level box claimed", "city"), new("a treasure upgraded", "home"),
        new("a partner unlocked", "home"), new("a daily task paid at the start", "task", PaidAtStart: true),
        new("a first-win box claimed", "home"), new("a card and equipment bought", "run", KeepsARun: true),
        new("the city's absence paid during a run", "cityrun", KeepsARun: true, Away: true),
    ];

    /// <summary>Plays one game, and copies its folder at the moments the scenarios start from.</summary>
    static int Prepare(string folder, int seed)
    {
        string play = Path.Combine(folder, "play");
        using var game = Snapshots.TwoWeeksIn(play, seed);
        void Keep(string moment)
        {
            Snapshots.Keep(game, play, Path.Combine(folder, moment));
            KeepClock(folder, moment, game.Host.UtcNow);
        }
        EarnAnHonour();
        GamingRecorderLogic.RecordData();
        Keep("run");

        Snapshots.ToTheLastBloodMoon();
        GamingRecorderLogic.RecordData();
        Keep("lastweek");
        game.EndWeek("GetBtn");
        Keep("wonleft");
        game.CollectResult();

        game.StartRun();
        GamingLogic.CurFood = 5000;
        game.EndWeek();
        EarnAnHonour();
        GamingLogic.Lose(false, "NullPoint");
        game.Tap("FailWindows.endBtn");
        game.WaitFor("ResultWindow.GetBtn");
        Keep("lostleft");
        game.CollectResult();

        // The won run has filled the first-win box; a partner's fragments and a treasure's next level wait to be spent.
        GameSession.GiveFragments(Gunsmith, GameSession.Partner(Gunsmith).m_UnlockInfo!.m_Count);
        PlayerLogic.AddActivedTreasure(Treasure);
        var next = PlayerLogic.GetActivedTreasure(Treasure)!.Info!.m_levelDict![2];
        GameSession.GiveItems([.. (next.m_rolleItemDict ?? []).Concat(next.m_itemDict ?? []).Select(cost => (cost.Key, cost.Value))]);
        Keep("home");

        // A finished daily task, whose reward the next start claims; then claimed, so that no box waits over a run.
        const ulong Plenty = 1_000_000_000;
        DailyTaskLogic.CumulativeNum(Plenty, Plenty, Plenty, Plenty, Plenty);
        Keep("task");
        DailyTaskLogic.CheckGetRewardList(needTips: false);

        GameSession.RaiseCity(IdleLogic.LevelBoxStep);
        game.Wait(3);
        Keep("city");
        game.StartRun();
        GamingLogic.CurFood = 5000;
        game.EndWeek();
        Keep("cityrun");
        return 0;
    }

    static void KeepClock(string bases, string moment, DateTime at) => File.WriteAllText(Path.Combine(bases, $"{moment}.clock"), at.Ticks.ToString());

    /// <summary>An honour, so that a short run is worth some points.</summary>
    static void EarnAnHonour() => AchievementLogic.m_GetedChallengeIds.Add(AchievementLogic.GetAllChallenageData()![0].m_AchieveInfo.m_id);

    /// <summary>
    /// Plays a scenario from its moment with a copy of the folder made after each operation on disk; with failing syncs, every
    /// folder sync of the play fails with an I/O error after the change it follows has been made. With a fault, copies are
    /// made only after the operations that follow the faulty one, and a full disk is freed at the scenario's end, before the
    /// save that closes the play.
    /// </summary>
    static int Record(int index, string bases, string into, int seed, bool failingSyncs, Fault? fault = null)
    {
        var scenario = s_Scenarios[index];
        var (name, from) = (scenario.Name, scenario.From);
        string play = Path.Combine(into, "play");
        Snapshots.Copy(Path.Combine(bases, from), play);
        var game = new GameSession(play, seed) { FrameTime = 1 / 30f };

        // The player comes back a minute after the moment, or after an absence that the city pays for, and starts offline.
        bool away = scenario.Away;
        game.Host.UtcNow = new DateTime(long.Parse(File.ReadAllText(Path.Combine(bases, $"{from}.clock"))), DateTimeKind.Utc)
            + (away ? s_Absence : TimeSpan.Zero) + TimeSpan.FromMinutes(1);
        Snapshots.Copy(play, Path.Combine(into, "start", "save"));
        KeepClock(Path.Combine(into, "start"), game.Host.UtcNow);
        File.WriteAllText(Path.Combine(into, "start", "operation.txt"), "the start, with no crash");

        int operations = 0, started = 0, copies = 0;
        List<string> starts = [];
        var injected = fault is null ? null : new Injected(fault, play);
        Notices? notices = null;
        void Watch()
        {
            AtomicFile.OperationStarting = (operation, path) =>
            {
                starts.Add($"{operation} {Path.GetRelativePath(play, path)}");
                started++;
                notices?.Operation = started;
                injected?.Starting(started, operation, path);
            };
            AtomicFile.OperationDone = (operation, path) =>
            {
                operations++;
                notices?.Look();
                if (fault is null || (started > fault.Operation && ++copies <= MostCopies))
                {
                    string point = Path.Combine(into, $"op{started:D3}");
                    Snapshots.Copy(play, Path.Combine(point, "save"));
                    KeepClock(point, game.Host.UtcNow);
                    File.WriteAllText(Path.Combine(point, "operation.txt"), $"{started}: {operation} {Path.GetRelativePath(play, path)}");
                    File.WriteAllLines(Path.Combine(point, "told.txt"), notices?.Lines ?? []);
                }
                injected?.Done(started, operation, path);
            };
        }
        void Collect()
        {
            Collected collected;
            try
            {
                collected = game.CollectResult();
            }
            catch (PlaytestException) when (fault is not null && game.Has("commonOkWindows") && game.Has("ResultWindow.okBtn"))
            {
                // A box on the saves came over the page of what was received: the player answers it and goes home. What was
                // paid is judged by the starts from the copies.
                Tap(game, "ResultWindow.okBtn");
                game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view after the result");
                return;
            }
            if (collected.Mismatch is { } mismatch)
                throw new PlaytestException($"{name}: the result paid other than it showed: {mismatch}");
        }
        game.Host.IsNetworkReachable = !away;
        if (failingSyncs)
            AtomicFile.SyncFault = _ => InputOutputError;
        if (injected is not null)
            AtomicFile.FileSyncFault = injected.SyncFault;

        if (scenario.PaidAtStart)
            Watch();
        game.Boot();
        Runtime.Overlay = notices = new Notices(Runtime.Overlay!) { Operation = started };
        game.WaitUntilLoaded();
        DamageTrial.AnswerBoxes(game);
        if (!scenario.PaidAtStart && game.TryTap("continue"))
        {
            game.WaitFor("Component_ditu");
            game.ReadOn();
        }
        var (before, talentsBefore) = (PlayerLogic.FreeTalentNum, Talents());
        if (scenario.PaidAtStart)
        {
            // The points before the pay are those on disk, not those the start may already have paid.
            before = ulong.Parse(Damages.Pairs(Path.Combine(bases, from, Damages.Profile)).GetValueOrDefault("freeTalentNum", "0"));
        }
        Watch();
        try
        {
            Play(game, name, Collect);
        }
        catch (PlaytestException cut) when (fault is not null)
        {
            File.WriteAllText(Path.Combine(into, "cut.txt"), string.Join(" ", cut.Message.Split('\n').Take(2)));
            game.Shot(Path.Combine(into, "cut.png"));
        }
        injected?.Freed = true;
        game.Host.SetFocus(false);
        game.Step();
        AtomicFile.OperationStarting = null;
        AtomicFile.OperationDone = null;
        AtomicFile.SyncFault = null;
        AtomicFile.FileSyncFault = null;
        var outcome = (PlayerLogic.FreeTalentNum, Talents());
        game.Dispose();

        // The end as the play left it, started again with no crash: what a start drops by itself is not the crash's doing.
        Snapshots.Copy(play, Path.Combine(into, "control", "save"));
        KeepClock(Path.Combine(into, "control"), game.Host.UtcNow);
        File.WriteAllText(Path.Combine(into, "control", "operation.txt"), "the end, with no crash");
        File.WriteAllLines(Path.Combine(into, "control", "told.txt"), notices.Lines);
        File.WriteAllText(Path.Combine(into, "outcome.json"), JsonSerializer.Serialize(new Outcome(before, outcome.Item1, talentsBefore, outcome.Item2, Keys(play), operations)));
        File.WriteAllLines(Path.Combine(into, "operations.txt"), starts);
        if (injected?.Astray is { } astray)
            File.WriteAllText(Path.Combine(into, "astray.txt"), astray);
        if (copies > MostCopies)
            File.WriteAllText(Path.Combine(into, "runaway.txt"), $"{copies} operations after the fault, where the most that any plain play makes is a few dozen");
        return operations > 0 || fault is not null ? 0 : 1;
    }

    static void Play(GameSession game, string name, Action collect)
    {
        switch (name)
        {
            case "a live run won":
                game.EndWeek("GetBtn");
                collect();
                break;
            case "a live run lost":
                GamingLogic.Lose(false, "NullPoint");
                Tap(game, "FailWindows.endBtn");
                game.WaitFor("ResultWindow.GetBtn");
                collect();
                break;
            case "a week started":
                GamingLogic.CurFood = 5000;
                game.EndWeek();
                break;
            case "a talent bought":
                Tap(game, "TalentBtn");
                Tap(game, "TalentWindow.list[0].add");
                Tap(game, "buildButton");
                Tap(game, "confirmBtn");
                game.Wait(0.5f);
                Tap(game, "TalentWindow.closeBtn");
                break;
            case "a level box claimed":
                UIWindows.ShowFirstWinBoxWindows(RewardType.IdleLevel, null, IdleLogic.LevelBoxStep);
                Claim(game);
                break;
            case "a treasure upgraded":
                PlayerLogic.TreasureUpgrade(PlayerLogic.GetActivedTreasure(Treasure)!);
                break;
            case "a partner unlocked":
                UIWindows.ShowCardEditWindows();
                game.Wait(0.5f);
                Tap(game, "tap_locked");
                Tap(game, "cardList[0].activeBtn");
                game.Wait(0.5f);
                break;
            case "a first-win box claimed":
                Tap(game, "firstWinBtn");
                Claim(game);
                break;
            case "a card and equipment bought":
                GamingLogic.CurCoin = 5000;
                GamingLogic.BuyOneCard(GamingLogic.GetCardTempInfos()[0]);
                GamingLogic.BuyEquip(Slingshot, 2);
                GamingLogic.CurFood = 5000;
                game.EndWeek();
                break;
            case "the city's absence paid during a run":
                // The network comes during the run, which hides the city's window; then longer than the city waits to save.
                game.Host.IsNetworkReachable = true;
                game.WaitUntil(() => TimeLogic.IsNet, "the network to come");
                game.Wait(GameValue.USERDATA_SAVE_OFFSET + 2);

                // The daily task that the network has judged tells of its parcel.
                DamageTrial.AnswerBoxes(game);
                GamingLogic.CurFood = 5000;
                game.EndWeek();
                break;
            case "a daily task paid at the start":
                break;
            default:
                game.WaitFor("ResultWindow.GetBtn");
                collect();
                break;
        }
    }

    static void Claim(GameSession game)
    {
        Tap(game, $"{Box}.getBtn");
        game.Wait(1);
        Tap(game, $"{Box}.okBtn");
        game.Wait(0.5f);
    }

    /// <summary>A box on the saves can come above any window: the player answers it, and goes on.</summary>
    static void Tap(GameSession game, string path)
    {
        for (int boxes = 0; boxes < 5 && game.TryTap("commonOkWindows.okBtn"); boxes++)
            game.Wait(0.3f);
        game.Tap(path);
    }
}
