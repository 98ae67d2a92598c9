using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>
/// Stops the game after each single write, rename or delete of a save in turn, as a crash or a power cut would, starts it
/// again from what is on disk, and sees that a run is offered or paid exactly once, that every reward and purchase is kept
/// whole or not at all, and that no key on disk is lost. Each scenario is played twice: as it comes, and with every folder
/// sync failing after its rename or delete has taken effect, which the game must take for done and go on from.
/// </summary>
sealed partial class CrashCommand : ICommand
{
    public string Usage => "crash --seed S [--short] [--keep FOLDER]";

    /// <summary>What a scenario's own play did: the points and talents before and after, and the keys on disk at its end.</summary>
    sealed record Outcome(ulong before, ulong after, string talentsBefore, string talentsAfter, string[] keys, int operations);

    /// <summary>
    /// What a start from a crash point offered, and what it had and kept once it had collected that and quit: both stores
    /// whole, what the city earns in a second, and the run that it offered to continue.
    /// </summary>
    sealed record Restart(string offered, ulong points, string talents, string[] keys, string? mismatch = null,
        Dictionary<string, string>? values = null, string rate = "0", string run = "");

    sealed record Summary(int scenarios, int crash_points, int failing_sync_points, int failures, Dictionary<string, Kind> kinds);

    /// <summary>For each kind of play: how many plays were made, how many copies were started, and how many failures were found.</summary>
    sealed record Kind(int plays, int points, int failures);

    /// <summary>What the folder syncs of the second play of each scenario fail with: an I/O error, after the change is made.</summary>
    const int InputOutputError = 5;

    /// <summary>
    /// Keys that change by themselves at every start or save (the latest time gone by among them), that name a run's end rather than hold what it paid, or that
    /// list the honours ever reached, which a week played again reaches again (once the run is paid they are judged: see
    /// <see cref="s_Honours"/>).
    /// </summary>
    static readonly string[] s_Unjudged =
    [
        $"{Damages.City} OffLineTime", $"{Damages.City} OffLineTimeUtc", $"{Damages.Profile} CachaVersion", $"{Damages.Profile} PaidRuns",
        $"{Damages.Profile} CountedRun", $"{Damages.Profile} Challenge_Achievement", $"{Damages.Profile} NetTimeMark",
    ];

    /// <summary>The honours ever reached, which a run that is paid has as the scenario's end has them, however often its week was played.</summary>
    static readonly string[] s_Honours = [$"{Damages.Profile} Challenge_Achievement"];

    /// <summary>What a run's result rolls anew each time it is shown: judged by its points and by what it showed, not by the finds.</summary>
    static readonly string[] s_Rolled = [$"{Damages.Profile} player_items", $"{Damages.Profile} DailyTaskReward", $"{Damages.Profile} FirstWinBoxReward"];

    /// <summary>The city's money goes on growing while a start runs, by this many seconds of its output at most.</summary>
    const int GrowthAllowed = 120;

    public int Run(string[] args)
    {
        int seed = args.Option("--seed", 1);
        if (args.Option("--prepare") is { } prepared)
            return Prepare(prepared, seed);
        if (args.Option("--record") is { } scenario)
            return Record(int.Parse(scenario), args.Option("--base")!, args.Option("--into")!, seed, args.Contains("--failing-syncs"),
                args.Option("--fault") is { } fault ? Fault.Parse(fault) : null);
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
            string Failing(int index) => Path.Combine(home.FullName, $"scenario{index}-failing-syncs");
            string[] Recording(int index, string into) => ["crash", "--record", $"{index}", "--base", bases, "--into", into, "--seed", $"{seed}"];
            var plays = scenarios.SelectMany(index => (string[][])[Recording(index, Into(index)), [.. Recording(index, Failing(index)), "--failing-syncs"]]);
            if (!ChildProcess.RunAll(plays, _ => { }))
                throw new PlaytestException("a scenario could not be played through");

            // Each operation of a plain play on a file is played again with each fault that it can have.
            var faults = scenarios.SelectMany(index => Fault.Of(File.ReadAllLines(Path.Combine(Into(index), "operations.txt"))).Select(fault => (index, fault))).ToList();
            string Faulty(int index, Fault fault) => Path.Combine(home.FullName, $"scenario{index}-{fault.Kind}-{fault.Operation:D3}");
            ChildProcess.RunAll(faults.Select(play => (string[])[.. Recording(play.index, Faulty(play.index, play.fault)), "--fault", $"{play.fault}"]), _ => { });

            // The plays with a fault are judged against the plain play's start and end, as the play with failing syncs is: each
            // must leave the stores as that did.
            static IEnumerable<string> Copies(string play) => Directory.Exists(play) ? Directory.GetDirectories(play, "op*").Order() : [];
            var points = scenarios.SelectMany(index => Copies(Into(index)).Select(point => (index, point))).ToList();
            var failingPoints = scenarios.SelectMany(index => Copies(Failing(index)).Append(Path.Combine(Failing(index), "control"))
                .Select(point => (index, point))).ToList();
            var faultPlays = faults.Select(play => (play.index, play.fault, folder: Faulty(play.index, play.fault),
                copies: Copies(Faulty(play.index, play.fault)).Append(Path.Combine(Faulty(play.index, play.fault), "control")).Where(Directory.Exists).ToList())).ToList();
            var controls = scenarios.SelectMany(index => (string[])[Path.Combine(Into(index), "control"), Path.Combine(Into(index), "start")]);
            var outcomes = scenarios.ToDictionary(index => index, index => JsonSerializer.Deserialize<Outcome>(File.ReadAllText(Path.Combine(Into(index), "outcome.json")))!);
            CheckAll(controls.Concat(points.Concat(failingPoints).Select(point => point.point)).Concat(faultPlays.SelectMany(play => play.copies)), seed);

            var kinds = s_Kinds.ToDictionary(kind => kind, _ => new Kind(0, 0, 0));
            void Count(string kind, int plays, int copies, int failed) => kinds[kind] = kinds[kind] with
            {
                plays = kinds[kind].plays + plays, points = kinds[kind].points + copies, failures = kinds[kind].failures + failed,
            };
            int failures = 0;
            foreach (var index in scenarios.Where(index => PlayedNothing(index, bases, Restarted(Path.Combine(Into(index), "start")), Restarted(Path.Combine(Into(index), "control")))))
            {
                failures++;
                Count(Crash, 0, 0, 1);
                Console.Error.WriteLine($"{s_Scenarios[index].Name}: its end holds what its start held, so it has played nothing");
            }
            List<string> JudgeCopy(int index, string point)
            {
                var (start, control, restart) = (Restarted(Path.Combine(Into(index), "start")), Restarted(Path.Combine(Into(index), "control")), Restarted(point));
                return restart is null || control is null || start is null
                    ? ["the start from it, or from the scenario's first or last moment, failed: " + string.Join("; ", ((string[])[point, Path.Combine(Into(index), "start"), Path.Combine(Into(index), "control")])
                        .Select(folder => Path.Combine(folder, "failure.txt")).Where(File.Exists).Select(File.ReadAllText).DefaultIfEmpty("the process died"))]
                    : Judge(index, outcomes[index], restart, point, start, control);
            }
            foreach (var (index, point) in scenarios.Select(index => (index, point: Path.Combine(Into(index), "control"))).Concat(points).Concat(failingPoints))
            {
                bool failingSyncs = point.StartsWith(Failing(index), StringComparison.Ordinal);
                Count(failingSyncs ? FailingSync : Crash, 0, Path.GetFileName(point) == "control" ? 0 : 1, 0);
                if (JudgeCopy(index, point) is not [_, ..] found)
                    continue;
                failures++;
                Count(failingSyncs ? FailingSync : Crash, 0, 0, 1);
                string play = failingSyncs ? " with every folder sync failing" : "";
                Console.Error.WriteLine($"{s_Scenarios[index].Name}{play}, after {File.ReadAllText(Path.Combine(point, "operation.txt"))}: {string.Join("; ", found)}");
            }
            foreach (var (kind, kindPlays) in s_Kinds.Select(kind => (kind, faultPlays.Where(play => play.fault.Kind == kind).ToList())))
                Count(kind, kind is Crash or FailingSync ? scenarios.Count : kindPlays.Count, kindPlays.Sum(play => play.copies.Count(point => Path.GetFileName(point) != "control")), 0);
            foreach (var (index, fault, folder, copies) in faultPlays)
            {
                var (start, control) = (Restarted(Path.Combine(Into(index), "start")), Restarted(Path.Combine(Into(index), "control")));
                var found = copies.Select(point => (point, faults: JudgeCopy(index, point))).Where(copy => copy.faults.Count > 0)
                    .Select(copy => $"after {File.ReadAllText(Path.Combine(copy.point, "operation.txt"))}: {string.Join("; ", copy.faults)}").ToList();
                // The plain play's copies before the fault are the faulty play's own moments too.
                var restarts = Copies(Into(index)).Where(point => int.Parse(Path.GetFileName(point)[2..]) < fault.Operation).Concat(copies)
                    .Select(point => (point, restart: Restarted(point))).Where(copy => copy.restart is not null).Select(copy => (copy.point, copy.restart!)).ToList();
                if (start is not null && control is not null)
                    found.AddRange(JudgeInTurn(index, restarts, start, control));
                found.AddRange(((string[])["astray.txt", "cut.txt", "runaway.txt"]).Select(file => Path.Combine(folder, file)).Where(File.Exists)
                    .Select(file => $"the play {(Path.GetFileName(file) == "cut.txt" ? "could not go on" : "went otherwise")}: {File.ReadAllText(file)}"));
                if (!Directory.Exists(Path.Combine(folder, "control")))
                    found.Add("the scenario could not be played through");
                failures += found.Count;
                Count(fault.Kind, 0, 0, found.Count);
                foreach (var line in found)
                    Console.Error.WriteLine($"{s_Scenarios[index].Name}, {fault.Telling}, {line}");
            }
            var summary = new Summary(scenarios.Count, points.Count, failingPoints.Count - scenarios.Count, failures, kinds);
            Console.WriteLine(JsonSerializer.Serialize(summary));
            return failures == 0 && points.Count > 0 ? 0 : 1;
        }
        finally
        {
            if (keep is null)
                home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Starts from each copy, in processes of their own, and puts what the start found beside it. Copies of the same files at
    /// the same moment are started once: the start is played out on the seed alone.
    /// </summary>
    static void CheckAll(IEnumerable<string> points, int seed)
    {
        var alike = points.GroupBy(Fingerprint).ToList();
        ChildProcess.RunAll(alike.Select(group => (string[])["crash", "--check", group.First(), "--seed", $"{seed}"]), _ => { });
        foreach (var group in alike)
        {
            foreach (var file in ((string[])["restart.json", "failure.txt"]).Where(file => File.Exists(Path.Combine(group.First(), file))))
            {
                foreach (var point in group.Skip(1))
                    File.Copy(Path.Combine(group.First(), file), Path.Combine(point, file), overwrite: true);
            }
        }
    }

    /// <summary>The files of a copy's save folder, the game's log aside, and its moment.</summary>
    static string Fingerprint(string point)
    {
        using var hash = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        foreach (var file in Directory.GetFiles(Path.Combine(point, "save")).Order(StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file) + "\0" + new FileInfo(file).Length + "\0"));
            hash.AppendData(File.ReadAllBytes(file));
        }
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(ClockOf(point)?.Ticks.ToString() ?? ""));
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static Restart? Restarted(string point) =>
        File.Exists(Path.Combine(point, "restart.json")) ? JsonSerializer.Deserialize<Restart>(File.ReadAllText(Path.Combine(point, "restart.json"))) : null;

    /// <summary>
    /// Why the start from a crash point is wrong; none when it is right. <paramref name="start"/> and <paramref name="end"/>
    /// are starts from the scenario's first moment and from its end, with no crash: each store must be as one of them left it.
    /// </summary>
    static List<string> Judge(int scenario, Outcome outcome, Restart restart, string point, Restart start, Restart end)
    {
        // A key that was on disk when the game stopped, and that the play kept to its end and a start from there keeps too,
        // must be there after the start.
        var lost = Keys(Path.Combine(point, "save")).Intersect(outcome.keys).Intersect(end.keys).Except(restart.keys).ToList();
        List<string> faults = lost.Count > 0 ? [$"lost {string.Join(", ", lost.Take(4))}"] : [];
        if (Pay(scenario, outcome, restart) is { } pay)
            faults.Add(pay);
        if (restart.mismatch is { } mismatch)
            faults.Add($"the result paid other than it showed: {mismatch}");

        // A run offered to continue has paid nothing of its end; a run that is not offered has paid all of it.
        bool endsARun = s_Scenarios[scenario].EndsARun;
        var unjudged = endsARun && restart.offered != "continue" ? s_Rolled : [];
        var (asBefore, asAfter) = (Differences(restart, start, unjudged), Differences(restart, end, unjudged, endsARun && restart.offered != "continue" ? s_Honours : []));
        var allowed = !endsARun ? (asBefore.Count == 0 || asAfter.Count == 0)
            : restart.offered == "continue" ? asBefore.Count == 0 : asAfter.Count == 0;
        if (!allowed)
        {
            var differences = !endsARun ? asBefore.Count <= asAfter.Count ? asBefore : asAfter : restart.offered == "continue" ? asBefore : asAfter;
            faults.Add($"the stores are {(endsARun && restart.offered == "continue" ? "not as before the run's end, yet it is offered to continue" : endsARun ? "not as after the run's pay" : "neither as before nor as after")}: "
                + string.Join(", ", differences.Take(4)));
        }
        if (s_Scenarios[scenario].KeepsARun && (restart.offered != "continue" || (restart.run != start.run && restart.run != end.run)))
            faults.Add($"offered \"{restart.offered}\" with the run at {restart.run}; it must go on as before ({start.run}) or as after ({end.run})");
        return faults;
    }

    /// <summary>
    /// Whether a scenario's end is as its start, so that its crash points prove nothing. What a start from the scenario's
    /// first moment pays by itself is compared with the files it started from instead.
    /// </summary>
    static bool PlayedNothing(int scenario, string bases, Restart? start, Restart? end)
    {
        if (start is null || end is null)
            return false;
        if (s_Scenarios[scenario].PaidByAStart)
            start = start with { values = Values(Path.Combine(bases, s_Scenarios[scenario].From)) };
        return start.offered == end.offered && start.run == end.run && Differences(start, end, []).Count == 0;
    }

    /// <summary>The keys of both stores whose values differ between two starts; the city's money within what it earns meanwhile.</summary>
    static List<string> Differences(Restart restart, Restart other, string[] unjudged, string[]? judged = null)
    {
        var (mine, theirs) = (restart.values ?? [], other.values ?? []);
        var allowance = Max(BigDecimal.Parse(restart.rate), BigDecimal.Parse(other.rate)) * new BigDecimal(GrowthAllowed);
        List<string> differences = [];
        foreach (var key in mine.Keys.Union(theirs.Keys).Except(s_Unjudged.Except(judged ?? [])).Except(unjudged).Order())
        {
            var (value, wanted) = (mine.GetValueOrDefault(key, ""), theirs.GetValueOrDefault(key, ""));
            if (value == wanted)
                continue;
            if (key == $"{Damages.City} CurProperty" && Close(value, wanted, allowance))
                continue;
            differences.Add($"{key} {Shown(value)} where {Shown(wanted)}");
        }
        return differences;

        static string Shown(string value) => value.Length == 0 ? "absent" : value.Length > 40 ? value[..40] + "..." : value;
    }

    static bool Close(string value, string wanted, BigDecimal allowance)
    {
        var (a, b) = (BigDecimal.Parse(BigDecimal.ParseString(value)), BigDecimal.Parse(BigDecimal.ParseString(wanted)));
        return (a > b ? a - b : b - a) <= allowance;
    }

    static BigDecimal Max(BigDecimal a, BigDecimal b) => a > b ? a : b;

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
            case var _ when !s_Scenarios[scenario].EndsARun:
                return null;
            default:
                // Either the run goes on from its last week, unpaid, or its result is paid, once.
                if (restart.offered == "continue")
                {
                    return restart.points == before ? null
                        : $"paid and still offered to continue: {restart.points} points, where the run paid {before} -> {after}";
                }
                return restart.points == after ? null
                    : restart.points > after ? $"paid twice: {restart.points} points, where the run paid {before} -> {after}"
                    : $"the pay is lost: {restart.points} points, where the run paid {before} -> {after} (offered \"{restart.offered}\")";
        }
    }

    /// <summary>The keys of the two stores in a save folder, each after its store's name.</summary>
    static string[] Keys(string folder) => [.. Values(folder).Keys];

    static Dictionary<string, string> Values(string folder) => ((string[])[Damages.Profile, Damages.City])
        .SelectMany(store => Damages.Pairs(Path.Combine(folder, store)).Select(pair => ($"{store} {pair.Key}", pair.Value))).ToDictionary();

    static string Talents() => string.Join(';', (PlayerLogic.s_CurTalentDic ?? []).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value.TalentLevel}"));

    /// <summary>What the city earns in a second.</summary>
    static string Output() => (IdleLogic.AllItems?.Values ?? Enumerable.Empty<BuildingItem>()).Where(building => building.CurLevel > 0)
        .Aggregate(BigDecimal.Zero, (sum, building) => sum + building.GetOnceProduct()).ToString();

    /// <summary>The live run's date, money, cards and equipment.</summary>
    static string Run() =>
        $"month {GamingLogic.CurTime.x} week {GamingLogic.CurTime.y}, {GamingLogic.CurCoin} coins, {ChallengeLogic.s_AllCardData?.Count ?? 0} cards, {GamingLogic.GetAllEquip()?.Sum(stack => stack.m_Count) ?? 0} equipment";

    /// <summary>The moment at which a copy was made, so that a start from it comes at that moment too.</summary>
    static void KeepClock(string folder, DateTime at) => File.WriteAllText(Path.Combine(folder, "clock.txt"), at.Ticks.ToString());

    static DateTime? ClockOf(string folder) =>
        File.Exists(Path.Combine(folder, "clock.txt")) ? new DateTime(long.Parse(File.ReadAllText(Path.Combine(folder, "clock.txt"))), DateTimeKind.Utc) : null;

    /// <summary>Starts from a crash point's copy, collects a result if one is offered, and quits; what it found goes beside the copy.</summary>
    static Restart? Check(string point, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("duderu-restart-");
        try
        {
            Snapshots.Copy(Path.Combine(point, "save"), folder.FullName);
            var game = new GameSession(folder.FullName, seed) { FrameTime = 1 / 30f };
            if (ClockOf(point) is { } clock)
                game.Host.UtcNow = clock;
            game.Host.IsNetworkReachable = true;
            game.Boot();
            game.WaitUntilLoaded();
            game.TryWait(() => game.Has("ResultWindow") || game.Has("ContinueWindows"), 3);
            DamageTrial.AnswerBoxes(game);
            string offered = game.Has("ResultWindow") ? "result" : game.Has("ContinueWindows") ? "continue" : "";
            var mismatch = offered == "result" ? game.CollectResult().Mismatch : null;

            // A won run that is counted only now finishes the daily task after the start has claimed its reward: the next
            // start would claim it.
            DailyTaskLogic.CheckGetRewardList(needTips: false);
            var (points, talents, rate) = (PlayerLogic.FreeTalentNum, Talents(), Output());
            string run = offered == "continue" && HomeLogic.RestoreUnFinishGame() ? Run() : "";
            game.Dispose();
            var restart = new Restart(offered, points, talents, Keys(folder.FullName), mismatch, Values(folder.FullName), rate, run);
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
