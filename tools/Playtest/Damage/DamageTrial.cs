using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>The outcome of one trial: "ok", "crash", "stall" or "loss", and what happened.</summary>
sealed record TrialReport(int trial, string moment, string file, string kind, string damage, string verdict, string detail, string noticed = "");

/// <summary>What an undamaged start of a snapshot changes by itself: keys whose value it changes, and keys a week of play drops.</summary>
sealed record Control(string[] changed_at_start, string[] dropped_after_week);

/// <summary>
/// One damaged start. Before the damage, every pair of the two stores is known. What the damaged file still holds intact, and all
/// of the other files, must be found again: with its value after the start, and still there after a week and the save at the quit.
/// A saved run must be offered again, or be set aside as a damaged copy if it was the damaged file; so must any other damaged file
/// of which a line could not be read.
/// </summary>
/// <param name="only">The one kind of damage to draw, or null for any.</param>
sealed class DamageTrial(string snapshots, int seed, int trial, string? only = null)
{
    readonly Random m_Dice = new(Mix(seed, trial));
    readonly List<string> m_Losses = [];

    static readonly (string Store, string[] Keys)[] s_Kin = [(Damages.Profile, ["dailyTask"]), (Damages.City, ["OffLineTime", "CurProperty"])];

    /// <summary>Near seeds give near first numbers, so each trial's seed is scrambled from the two.</summary>
    static int Mix(int seed, int trial)
    {
        ulong mixed = ((ulong)(uint)seed << 32 | (uint)trial) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 29)) * 0xBF58476D1CE4E5B9;
        return (int)((mixed ^ (mixed >> 32)) & int.MaxValue);
    }

    public static string ControlFile(string moment) => Path.Combine(moment, "control.json");

    /// <summary>Runs the trial; with no damage, it measures the snapshot's control instead.</summary>
    public TrialReport Run(string? momentForControl = null)
    {
        // One kind alone is drawn only at the moments and of the files that it can be done to.
        string? onlyTo = only is null ? null : Damages.OnlyTo(only);
        var moments = Snapshots.Moments.Where(moment => onlyTo is null || File.Exists(Path.Combine(snapshots, moment, onlyTo))).ToArray();
        string moment = momentForControl ?? moments[m_Dice.Next(moments.Length)];
        string from = Path.Combine(snapshots, moment);
        using var folder = new TrialFolder(from);
        var files = Damages.Files.Where(name => File.Exists(Path.Combine(from, name)) && (onlyTo is null || name == onlyTo)).ToArray();
        string file = files[m_Dice.Next(files.Length)];
        string path = Path.Combine(folder.Path, file);
        string kind = "none", damage = "";
        if (momentForControl is null)
        {
            while (damage == "")
            {
                kind = only ?? Damages.Kinds[m_Dice.Next(Damages.Kinds.Length)];
                damage = Damages.Apply(path, kind, m_Dice) ?? (only is null ? "" : $"{Damages.NotRun}\"{only}\" cannot be done to {file} at {moment}");
            }
        }
        if (damage.StartsWith(Damages.NotRun, StringComparison.Ordinal))
            return new TrialReport(trial, moment, file, kind, damage, "not run", damage[Damages.NotRun.Length..]);
        var control = momentForControl is null ? JsonSerializer.Deserialize<Control>(File.ReadAllText(ControlFile(from)))! : new Control([], []);
        var report = new TrialReport(trial, moment, file, kind, damage, "ok", "");

        // What must be found again: the other files whole, and of the damaged one its pairs that are still intact.
        var expected = new Dictionary<string, Dictionary<string, string>>();
        foreach (var store in (string[])[Damages.Profile, Damages.City])
        {
            var before = Damages.Pairs(Path.Combine(from, store));
            expected[store] = store != file || kind is Damages.Locked or Damages.DiskFull ? before
                : kind == Damages.Folder ? []
                : Damages.Pairs(path).Where(pair => before.GetValueOrDefault(pair.Key) == pair.Value).ToDictionary();
        }
        // Some keys hold one thing between them, and a damaged one changes the others: the daily task's rolls a new task, and
        // the idle city's time away pays for the absence, which is capped.
        foreach (var kin in s_Kin.Where(kin => kin.Store == file))
        {
            bool isHarmed(string key) => kin.Keys.Any(key.StartsWith);
            if (Damages.Pairs(Path.Combine(from, file)).Keys.Any(key => isHarmed(key) && !expected[file].ContainsKey(key)))
                expected[file] = expected[file].Where(pair => !isHarmed(pair.Key)).ToDictionary();
        }
        byte[]? damagedBytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        bool hadRecord = File.Exists(Path.Combine(from, Damages.Record));
        bool recordDamaged = file == Damages.Record && kind is not (Damages.Locked or Damages.DiskFull);

        GameSession? game = null;
        FullDisk? profileFull = null, recordFull = null;
        try
        {
            var lockedFile = kind == Damages.Locked ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None)
                : kind == Damages.CopyHeld ? new FileStream(Damages.EarlierCopy(path), FileMode.Open, FileAccess.ReadWrite, FileShare.None)
                : null;
            if (kind == Damages.Untold)
                PlainFile.LookFault = looked => Path.GetFullPath(looked) == path ? InputOutputError : 0;
            if (kind == Damages.RecordFreedFirst)
            {
                // The record's is made last, so that it can be freed first.
                profileFull = FullDisk.For(Path.Combine(folder.Path, Damages.Profile));
                recordFull = FullDisk.For(path);
            }
            game = new GameSession(folder.Path, seed) { FrameTime = 1 / 30f };
            game.Host.IsNetworkReachable = true;
            game.Boot();
            game.WaitUntilLoaded();
            if (CrashOrErrorScreen(game) is { } crash)
                return report with { verdict = "crash", detail = $"at the start: {crash}" };

            // The start: every pair still with its value, once the stores have saved.
            bool offered = game.Has("ContinueWindows") || HomeLogic.UnFinishGamingData is not null
                || (hadRecord && game.TryWait(() => game.Has("ResultWindow"), 2));
            Save(game);
            lockedFile?.Dispose();
            var found = Found(folder.Path);
            string[] changed = Changed(expected, found);
            foreach (var (store, pairs) in expected.Where(_ => momentForControl is null))
            {
                foreach (var (key, value) in pairs.Where(pair => !control.changed_at_start.Contains($"{store} {pair.Key}")))
                {
                    if (found[store].GetValueOrDefault(key) != value)
                        m_Losses.Add($"after the start, {store} {key} is \"{Shorten(found[store].GetValueOrDefault(key))}\", was \"{Shorten(value)}\"");
                }
            }
            // Judged on the bytes as the damage left them: by now the start has written the file again.
            if (file != Damages.Record && damagedBytes is not null && kind != Damages.DiskFull && Damages.HasUnreadableLine(damagedBytes) && !KeptAside(folder.Path, file, damagedBytes))
                m_Losses.Add($"no copy of the damaged {file} is kept");

            var collected = PlayOnAWeek(game, toTheYearsEnd: kind == Damages.RecordFreedFirst);
            foreach (var mismatch in collected.Select(collect => collect.Mismatch).OfType<string>())
                m_Losses.Add($"the result paid other than it showed: {mismatch}");
            if (CrashOrErrorScreen(game) is { } late)
                return report with { verdict = "crash", detail = $"in the week: {late}" };
            var noticedLines = game.TakeErrors().Select(line => line.Message.Length > 100 ? line.Message[..100] : line.Message).ToList();
            if (kind == Damages.DiskFull)
                FullDisk.Free(folder.Path);

            // The record's disk answers again, and what it owes is written, or copied aside first, at the next try.
            if (kind is Damages.Untold or Damages.RecordFreedFirst)
            {
                PlainFile.LookFault = null;
                recordFull?.Dispose();
                game.Wait(GameValue.USERDATA_SAVE_OFFSET + 1);
                AnswerBoxes(game);
                if (CrashOrErrorScreen(game) is { } freed)
                    return report with { verdict = "crash", detail = $"once the record's disk answers: {freed}" };
            }
            var host = game.Host;
            game.Dispose();
            game = null;
            profileFull?.Dispose();
            if (host.Logged.FirstOrDefault(IsCrash) is { Message: { } quitting })
                return report with { verdict = "crash", detail = $"at the quit: {quitting}" };

            found = Found(folder.Path);

            // The save at the quit writes what the game holds, so that nothing played since the start is lost either; unless the
            // profile's disk still takes no writes at the quit.
            foreach (string key in expected[Damages.Profile].Keys.Union(found[Damages.Profile].Keys).Where(_ => kind != Damages.RecordFreedFirst))
            {
                if (PlayerLogic.GetPlayerData(key, "") is { Length: > 0 } held && found[Damages.Profile].GetValueOrDefault(key) != held)
                    m_Losses.Add($"after the next save, {Damages.Profile} {key} is \"{Shorten(found[Damages.Profile].GetValueOrDefault(key))}\" on disk, \"{Shorten(held)}\" in the game");
            }

            // What was collected is paid once, never twice and never lost: the next start, having collected whatever it offers
            // (a result that the disk could not yet let go), has the points that the collect left.
            if (collected.Count > 0 && momentForControl is null)
            {
                // A reward kept for later is owed on top of what the profile's file holds, unless a later save of the session
                // wrote it there after all, with the mark of the run it paid.
                var deferred = collected.Where(collect => collect.Deferred).Select(collect => collect.ShownPoints).ToList();
                bool savedLater = found[Damages.Profile].GetValueOrDefault(PaidRuns) != Damages.Pairs(Path.Combine(from, Damages.Profile)).GetValueOrDefault(PaidRuns);
                ulong paid = deferred.Count == 0 ? PlayerLogic.FreeTalentNum
                    : ulong.TryParse(found[Damages.Profile].GetValueOrDefault("freeTalentNum"), out var onDisk) ? onDisk : 0;
                // The game named the folder that stands in the file's place, and left it alone: the player moves it away, as told.
                if (kind == Damages.Folder && Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                var next = NextStart(folder.Path, seed);
                if (deferred.Count == 0 || savedLater ? next.points != paid
                    : deferred.Count > 1 || next.points < paid || GameFunc.ParseNum(next.points - paid) != deferred[0])
                    m_Losses.Add($"the next start has {next.points} talent points{next.offered}, {(deferred.Count == 0 ? "the collect left" : "the file held")} {paid}{(deferred.Count > 0 ? $" and {string.Join(", ", deferred)} was kept for later{(savedLater ? ", then saved" : "")}" : "")}");
            }

            // A run that was not offered must still lie somewhere, as it was: unread, or set aside.
            byte[]? record = recordDamaged ? damagedBytes : hadRecord ? File.ReadAllBytes(Path.Combine(from, Damages.Record)) : null;
            if (!offered && record is not null && !KeptAside(folder.Path, Damages.Record, record, orAsItIs: true))
                m_Losses.Add(recordDamaged ? "the damaged run is neither offered nor kept aside" : "the saved run is neither offered nor kept");
            if (momentForControl is not null)
            {
                string[] dropped = [.. expected.SelectMany(store => store.Value.Keys.Where(key => !found[store.Key].ContainsKey(key)).Select(key => $"{store.Key} {key}"))];
                return report with { detail = JsonSerializer.Serialize(new Control(changed, dropped)), verdict = m_Losses.Count == 0 ? "ok" : "loss" };
            }
            foreach (var (store, pairs) in expected)
            {
                foreach (string key in pairs.Keys.Where(key => !found[store].ContainsKey(key) && !control.dropped_after_week.Contains($"{store} {key}")))
                    m_Losses.Add($"after the next save, {store} {key} is gone");
            }
            report = report with { noticed = string.Join(" | ", noticedLines.Distinct().Take(3)) };
            return m_Losses.Count == 0 ? report : report with { verdict = "loss", detail = string.Join("; ", m_Losses.Take(4)) };
        }
        catch (PlaytestException stall)
        {
            return report with { verdict = "stall", detail = stall.Message.Split('\n')[0] + " | " + string.Join(", ", Screen.Layers()) };
        }
        catch (Exception failure)
        {
            return report with { verdict = "crash", detail = $"{failure.GetType().Name}: {failure.Message} {failure.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}" };
        }
        finally
        {
            game?.Dispose();
            PlainFile.LookFault = null;
            recordFull?.Dispose();
            profileFull?.Dispose();
        }
    }

    /// <summary>What the system says when it could not tell what stands at a path: an I/O error.</summary>
    const int InputOutputError = 5;

    static readonly string[] Stores = [Damages.Profile, Damages.City];

    /// <summary>The profile's key for the marks of the runs it has paid.</summary>
    const string PaidRuns = "PaidRuns";

    /// <summary>What a start offered, and the talent points it has once it has collected that.</summary>
    public sealed record Start(string offered, ulong points);

    /// <summary>Starts the game on the folder in another process, as the player's next start would.</summary>
    static Start NextStart(string folder, int seed)
    {
        using var next = ChildProcess.Start("damage", "--next", folder, "--seed", $"{seed}");
        string output = next.StandardOutput.ReadToEnd();
        next.WaitForExit();
        return output.Length > 0 ? JsonSerializer.Deserialize<Start>(output)! : throw new PlaytestException("the next start died");
    }

    /// <summary>Starts, collects a result if one is offered, says what it offered and has, and quits.</summary>
    public static Start Offered(string folder, int seed)
    {
        using var game = new GameSession(folder, seed) { FrameTime = 1 / 30f };
        game.Host.IsNetworkReachable = true;
        game.Boot();
        game.WaitUntilLoaded();
        game.TryWait(() => game.Has("ResultWindow") || game.Has("ContinueWindows"), 3);
        if (!game.Has("ResultWindow"))
            return new Start(game.Has("ContinueWindows") ? ", and offers a run to continue" : "", PlayerLogic.FreeTalentNum);
        var again = game.CollectResult();
        return new Start($" after a result offered again that paid {again.PaidPoints}", PlayerLogic.FreeTalentNum);
    }

    static Dictionary<string, Dictionary<string, string>> Found(string folder) =>
        Stores.ToDictionary(store => store, store => File.Exists(Path.Combine(folder, store)) ? Damages.Pairs(Path.Combine(folder, store)) : []);

    static string[] Changed(Dictionary<string, Dictionary<string, string>> before, Dictionary<string, Dictionary<string, string>> after) =>
        [.. before.SelectMany(store => store.Value.Where(pair => after[store.Key].GetValueOrDefault(pair.Key) != pair.Value).Select(pair => $"{store.Key} {pair.Key}"))];

    static string? Shorten(string? text) => text is { Length: > 40 } ? text[..40] + "..." : text;

    /// <summary>Losing the focus saves every store.</summary>
    static void Save(GameSession game)
    {
        game.Host.SetFocus(false);
        game.Step();
        game.Host.SetFocus(true);
        game.Wait(0.5f);
    }

    /// <summary>
    /// An exception, other than the day's log file failing to take a line on a full disk: the log reports that to the host by
    /// itself, and the game goes on.
    /// </summary>
    static bool IsCrash(LogLine line) => line.Type == LogType.Exception && !line.Stack.Contains(nameof(GameException.LogCallBack), StringComparison.Ordinal);

    static string? CrashOrErrorScreen(GameSession game)
    {
        if (GameMain.HasFailed)
            return "the start-up failure screen";
        return game.Host.Logged.FirstOrDefault(IsCrash) is { Message: { } message } line
            ? $"{message} {line.Stack.Split('\n').FirstOrDefault(frame => frame.TrimStart().StartsWith("at ", StringComparison.Ordinal))?.Trim()}"
            : null;
    }

    /// <summary>
    /// Collects a result that shows; or continues the saved run if one is offered, or starts one, and plays to the next week or
    /// to a result, which it collects; or, to the year's end, takes the run to its last blood moon first, so that the week ends
    /// it. Returns what the collect showed and paid.
    /// </summary>
    static List<Collected> PlayOnAWeek(GameSession game, bool toTheYearsEnd = false)
    {
        AnswerBoxes(game);
        if (GuideLogic.IsGuiding)
        {
            // A profile that lost its lessons takes them again; the talent lesson ends in the talent window.
            game.FollowGuide();
            game.TryTap("TalentWindow.closeBtn");
        }
        AnswerBoxes(game);
        if (game.CanTap("ResultWindow.GetBtn"))
            return [game.CollectResult()];
        if (game.TryTap("continue"))
            game.WaitFor("Component_ditu");
        if (!GamingLogic.IsGaming)
            game.StartRun();
        game.ReadOn();
        if (toTheYearsEnd)
            Snapshots.ToTheLastBloodMoon();
        GamingLogic.CurFood = Math.Max(GamingLogic.CurFood, 5000);
        game.Tap("nextbtn");
        try
        {
            game.PlayOn(["nextbtn", "GetBtn"]);
        }
        catch (PlaytestException) when (game.Has("FailWindows"))
        {
            // A record damaged in its figures may well lose the run: that is an end of the week too.
        }
        return game.CanTap("ResultWindow.GetBtn") ? [game.CollectResult()] : [];
    }

    /// <summary>Closes the boxes that the start can bring: what came while the player was away, or a word on the saves.</summary>
    public static void AnswerBoxes(GameSession game)
    {
        for (int boxes = 0; boxes < 5 && (game.TryTap("commonOkWindows.okBtn") || game.TryTap("OfflineProductWindows.getBtn")); boxes++)
            game.Wait(0.3f);
    }

    static bool KeptAside(string folder, string file, byte[]? bytes, bool orAsItIs = false) =>
        bytes is not null && Directory.GetFiles(folder, file + (orAsItIs ? "*" : ".damaged*"))
            .Any(copy => !copy.EndsWith(".tmp", StringComparison.Ordinal) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes));

    /// <summary>A copy of a snapshot, deleted afterwards.</summary>
    sealed class TrialFolder : IDisposable
    {
        public TrialFolder(string from)
        {
            Path = Directory.CreateTempSubdirectory("duderu-damage-").FullName;
            Snapshots.Copy(from, Path);
            File.Delete(ControlFile(Path));
        }

        public string Path { get; }

        public void Dispose()
        {
            FullDisk.Free(Path);
            FullDisk.Unmount(Path);
            Directory.Delete(Path, recursive: true);
        }
    }
}
