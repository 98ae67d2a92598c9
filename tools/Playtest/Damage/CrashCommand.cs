using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>
/// Stops the game after each single write, rename or delete of a save in turn, as a crash or a power cut would, starts it
/// again from what is on disk, and sees that a run is offered or paid exactly once and that no key on disk is lost.
/// </summary>
sealed class CrashCommand : ICommand
{
    public string Usage => "crash --seed S [--short] [--keep FOLDER]";

    /// <summary>Where each scenario starts from, and what it does while every operation on disk is copied.</summary>
    static readonly (string Name, string From)[] s_Scenarios =
    [
        ("a live run won", "lastweek"), ("a live run lost", "run"), ("a won run left on its result", "wonleft"),
        ("a lost run left on its result", "lostleft"), ("a week started", "run"), ("a talent bought", "home"),
    ];

    /// <summary>What a scenario's own play did: the points and talents before and after, and the keys on disk at its end.</summary>
    sealed record Outcome(ulong before, ulong after, string talentsBefore, string talentsAfter, string[] keys, int operations);

    /// <summary>What a start from a crash point offered, and what it had and kept once it had collected that and quit.</summary>
    sealed record Restart(string offered, ulong points, string talents, string[] keys, string? mismatch = null);

    sealed record Summary(int scenarios, int crash_points, int failures);

    public int Run(string[] args)
    {
        int seed = args.Option("--seed", 1);
        if (args.Option("--prepare") is { } prepared)
            return Prepare(prepared, seed);
        if (args.Option("--record") is { } scenario)
            return Record(int.Parse(scenario), args.Option("--base")!, args.Option("--into")!, seed);
        if (args.Option("--check") is { } point)
        {
            Console.WriteLine(JsonSerializer.Serialize(Check(point, seed)));
            return 0;
        }
        return RunAll(seed, args.Contains("--short"), args.Option("--keep"));
    }

    static int RunAll(int seed, bool isShort, string? keep)
    {
        var home = keep is null ? Directory.CreateTempSubdirectory("duderu-crash-") : Directory.CreateDirectory(keep);
        try
        {
            string bases = Path.Combine(home.FullName, "base");
            if (!ChildProcess.RunAll([["crash", "--prepare", bases, "--seed", $"{seed}"]], _ => { }))
                throw new PlaytestException("the moments to start from could not be made");
            var scenarios = Enumerable.Range(0, s_Scenarios.Length).Where(index => !isShort || index % 2 == 0).ToList();
            string Into(int index) => Path.Combine(home.FullName, $"scenario{index}");
            if (!ChildProcess.RunAll(scenarios.Select(index => (string[])["crash", "--record", $"{index}", "--base", bases, "--into", Into(index), "--seed", $"{seed}"]), _ => { }))
                throw new PlaytestException("a scenario could not be played through");

            var points = scenarios.SelectMany(index => Directory.GetDirectories(Into(index), "op*").Order().Select(point => (index, point))).ToList();
            var controls = scenarios.Select(index => (index, point: Path.Combine(Into(index), "control"))).ToList();
            var outcomes = scenarios.ToDictionary(index => index, index => JsonSerializer.Deserialize<Outcome>(File.ReadAllText(Path.Combine(Into(index), "outcome.json")))!);
            ChildProcess.RunAll(controls.Concat(points).Select(point => (string[])["crash", "--check", point.point, "--seed", $"{seed}"]), _ => { });
            int failures = 0;
            foreach (var (index, point) in controls.Concat(points))
            {
                var control = Restarted(Path.Combine(Into(index), "control"));
                var restart = Restarted(point);
                var faults = restart is null || control is null
                    ? ["the start from it failed: " + (File.Exists(Path.Combine(point, "failure.txt")) ? File.ReadAllText(Path.Combine(point, "failure.txt")) : "the process died")]
                    : Judge(index, outcomes[index], restart, point, control.keys);
                if (faults.Count == 0)
                    continue;
                failures++;
                Console.Error.WriteLine($"{s_Scenarios[index].Name}, after {File.ReadAllText(Path.Combine(point, "operation.txt"))}: {string.Join("; ", faults)}");
            }
            var summary = new Summary(scenarios.Count, points.Count, failures);
            Console.WriteLine(JsonSerializer.Serialize(summary));
            return failures == 0 && points.Count > 0 ? 0 : 1;
        }
        finally
        {
            if (keep is null)
                home.Delete(recursive: true);
        }
    }

    static Restart? Restarted(string point) =>
        File.Exists(Path.Combine(point, "restart.json")) ? JsonSerializer.Deserialize<Restart>(File.ReadAllText(Path.Combine(point, "restart.json"))) : null;

    /// <summary>Why the start from a crash point is wrong; none when it is right.</summary>
    static List<string> Judge(int scenario, Outcome outcome, Restart restart, string point, string[] keptByAStart)
    {
        // A key that was on disk when the game stopped, and that the play kept to its end and a start from there keeps too,
        // must be there after the start.
        var lost = Keys(Path.Combine(point, "save")).Intersect(outcome.keys).Intersect(keptByAStart).Except(restart.keys).ToList();
        List<string> faults = lost.Count > 0 ? [$"lost {string.Join(", ", lost.Take(4))}"] : [];
        if (Pay(scenario, outcome, restart) is { } pay)
            faults.Add(pay);
        if (restart.mismatch is { } mismatch)
            faults.Add($"the result paid other than it showed: {mismatch}");
        return faults;
    }

    static string? Pay(int scenario, Outcome outcome, Restart restart)
    {
        var (before, after) = (outcome.before, outcome.after);
        switch (s_Scenarios[scenario].Name)
        {
            case "a week started":
                return restart.offered == "continue" && restart.points == before ? null
                    : $"offered \"{restart.offered}\" with {restart.points} points; the run must be offered to continue, with {before}";
            case "a talent bought":
                return (restart.points, restart.talents) == (before, outcome.talentsBefore) || (restart.points, restart.talents) == (after, outcome.talentsAfter) ? null
                    : $"{restart.points} points and talents {restart.talents}; before the purchase {before} and {outcome.talentsBefore}, after it {after} and {outcome.talentsAfter}";
            default:
                // Either the run goes on from its last week, unpaid, or its result is paid, once.
                if (restart.offered == "continue" && restart.points == before)
                    return null;
                return restart.points == after ? null
                    : restart.points > after ? $"paid twice: {restart.points} points, where the run paid {before} -> {after}"
                    : $"the pay is lost: {restart.points} points, where the run paid {before} -> {after} (offered \"{restart.offered}\")";
        }
    }

    /// <summary>The keys of the two stores in a save folder, each after its store's name.</summary>
    static string[] Keys(string folder) =>
        [.. ((string[])[Damages.Profile, Damages.City]).SelectMany(store => Damages.Pairs(Path.Combine(folder, store)).Keys.Select(key => $"{store} {key}"))];

    static string Talents() => string.Join(';', (PlayerLogic.s_CurTalentDic ?? []).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value.TalentLevel}"));

    /// <summary>Plays one game, and copies its folder at the moments the scenarios start from.</summary>
    static int Prepare(string folder, int seed)
    {
        string play = Path.Combine(folder, "play");
        using var game = Snapshots.TwoWeeksIn(play, seed);
        void Keep(string moment) => Snapshots.Keep(game, play, Path.Combine(folder, moment));
        EarnAnHonour();
        GamingRecorderLogic.RecordData();
        Keep("run");

        GamingLogic.CurTime = (GameValue.MONTH_MAX, GamingLogic.BloodMoonWeek);
        GamingLogic.CurFood = 5000;
        GameSession.Arm((112, 60));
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
        Keep("home");
        return 0;
    }

    /// <summary>An honour, so that a short run is worth some points.</summary>
    static void EarnAnHonour() => AchievementLogic.m_GetedChallengeIds.Add(AchievementLogic.GetAllChallenageData()![0].m_AchieveInfo.m_id);

    /// <summary>Plays a scenario from its moment with a copy of the folder made after each operation on disk.</summary>
    static int Record(int scenario, string bases, string into, int seed)
    {
        var (name, from) = s_Scenarios[scenario];
        string play = Path.Combine(into, "play");
        Snapshots.Copy(Path.Combine(bases, from), play);
        int operations = 0;
        void Watch() => AtomicFile.OperationDone = (operation, path) =>
        {
            operations++;
            string point = Path.Combine(into, $"op{operations:D3}");
            Snapshots.Copy(play, Path.Combine(point, "save"));
            File.WriteAllText(Path.Combine(point, "operation.txt"), $"{operations}: {operation} {Path.GetRelativePath(play, path)}");
        };

        var game = new GameSession(play, seed) { FrameTime = 1 / 30f };
        void Collect()
        {
            if (game.CollectResult().Mismatch is { } mismatch)
                throw new PlaytestException($"{name}: the result paid other than it showed: {mismatch}");
        }
        game.Host.IsNetworkReachable = true;
        string[] keys;
        ulong before;
        string talentsBefore;
        bool onItsResult = from.EndsWith("left", StringComparison.Ordinal);

        // A run left on its result is paid at the start, so the start is watched too.
        if (onItsResult)
            Watch();
        game.Boot();
        game.WaitUntilLoaded();
        DamageTrial.AnswerBoxes(game);
        if (!onItsResult && game.TryTap("continue"))
        {
            game.WaitFor("Component_ditu");
            game.ReadOn();
        }
        (before, talentsBefore) = (PlayerLogic.FreeTalentNum, Talents());
        if (onItsResult)
        {
            // The points before the pay are those on disk, not those the start may already have paid.
            before = ulong.Parse(Damages.Pairs(Path.Combine(bases, from, Damages.Profile)).GetValueOrDefault("freeTalentNum", "0"));
        }
        Watch();
        switch (name)
        {
            case "a live run won":
                game.EndWeek("GetBtn");
                Collect();
                break;
            case "a live run lost":
                GamingLogic.Lose(false, "NullPoint");
                game.Tap("FailWindows.endBtn");
                game.WaitFor("ResultWindow.GetBtn");
                Collect();
                break;
            case "a week started":
                GamingLogic.CurFood = 5000;
                game.EndWeek();
                break;
            case "a talent bought":
                game.Tap("TalentBtn");
                game.Tap("TalentWindow.list[0].add");
                game.Tap("buildButton");
                game.Tap("confirmBtn");
                game.Wait(0.5f);
                game.Tap("TalentWindow.closeBtn");
                break;
            default:
                game.WaitFor("ResultWindow.GetBtn");
                Collect();
                break;
        }
        game.Host.SetFocus(false);
        game.Step();
        AtomicFile.OperationDone = null;
        var outcome = (PlayerLogic.FreeTalentNum, Talents());
        game.Dispose();
        keys = Keys(play);

        // The end as the play left it, started again with no crash: what a start drops by itself is not the crash's doing.
        Snapshots.Copy(play, Path.Combine(into, "control", "save"));
        File.WriteAllText(Path.Combine(into, "control", "operation.txt"), "the end, with no crash");
        File.WriteAllText(Path.Combine(into, "outcome.json"), JsonSerializer.Serialize(new Outcome(before, outcome.Item1, talentsBefore, outcome.Item2, keys, operations)));
        return operations > 0 ? 0 : 1;
    }

    /// <summary>Starts from a crash point's copy, collects a result if one is offered, and quits; what it found goes beside the copy.</summary>
    static Restart? Check(string point, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("duderu-restart-");
        try
        {
            Snapshots.Copy(Path.Combine(point, "save"), folder.FullName);
            var game = new GameSession(folder.FullName, seed) { FrameTime = 1 / 30f };
            game.Host.IsNetworkReachable = true;
            game.Boot();
            game.WaitUntilLoaded();
            game.TryWait(() => game.Has("ResultWindow") || game.Has("ContinueWindows"), 3);
            DamageTrial.AnswerBoxes(game);
            string offered = game.Has("ResultWindow") ? "result" : game.Has("ContinueWindows") ? "continue" : "";
            var mismatch = offered == "result" ? game.CollectResult().Mismatch : null;
            var (points, talents) = (PlayerLogic.FreeTalentNum, Talents());
            game.Dispose();
            var restart = new Restart(offered, points, talents, Keys(folder.FullName), mismatch);
            File.WriteAllText(Path.Combine(point, "restart.json"), JsonSerializer.Serialize(restart));
            return restart;
        }
        catch (Exception failure)
        {
            File.WriteAllText(Path.Combine(point, "failure.txt"), $"{failure.GetType().Name}: {failure.Message.Split('\n')[0]}");
            return null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
