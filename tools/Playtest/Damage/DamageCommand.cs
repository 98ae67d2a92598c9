using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>Damages one save file at a time, starts the game on it and plays a week, and sees that nothing readable was lost.</summary>
sealed class DamageCommand : ICommand
{
    public string Usage => "damage --times N --seed S [--kind KIND] [--keep FOLDER] [--require-all] | damage --from FOLDER --seed S --trial K [--kind KIND]";

    sealed record Summary(int trials, int crashes, int stalls, int losses, int not_run);

    public int Run(string[] args)
    {
        int seed = args.Option("--seed", 1);
        if (args.Option("--snapshot") is { } folder)
        {
            Snapshots.Make(folder, seed);
            return 0;
        }
        if (args.Option("--from") is { } snapshots)
        {
            var trial = new DamageTrial(snapshots, seed, args.Option("--trial", 0), args.Option("--kind"));
            Console.WriteLine(JsonSerializer.Serialize(trial.Run(args.Option("--control"))));
            return 0;
        }
        if (args.Option("--next") is { } next)
        {
            Console.WriteLine(JsonSerializer.Serialize(DamageTrial.Offered(next, seed)));
            return 0;
        }
        if (args.Option("--show") is { } file)
        {
            Damages.Lines(file).ForEach(line => Console.WriteLine(Damages.TryDecrypt(line) ?? $"?? {line}"));
            return 0;
        }
        if (args.Option("--kind") is { } kind && !Damages.Kinds.Contains(kind))
            throw new PlaytestException($"no damage is called \"{kind}\"; the kinds are: {string.Join(", ", Damages.Kinds)}");
        return RunAll(seed, args.Option("--times", 100), args.Option("--keep"), args.Contains("--require-all"), args.Option("--kind"));
    }

    /// <param name="keep">Where to make the snapshots and leave them, so that a trial can be played again; by default they are deleted.</param>
    /// <param name="requireAll">Whether a trial that could not be run fails the whole, as where it runs with every right it needs.</param>
    /// <param name="only">The one kind of damage that every trial does, or null for any.</param>
    static int RunAll(int seed, int times, string? keep, bool requireAll, string? only)
    {
        var home = keep is null ? Directory.CreateTempSubdirectory("duderu-snapshots-") : Directory.CreateDirectory(keep);
        try
        {
            using (var maker = ChildProcess.Start("damage", "--snapshot", home.FullName, "--seed", $"{seed}"))
            {
                maker.StandardOutput.ReadToEnd();
                maker.WaitForExit();
                if (maker.ExitCode != 0)
                    throw new PlaytestException("the snapshots could not be made");
            }
            bool controlled = ChildProcess.RunAll(Snapshots.Moments.Select(moment => Trial(home.FullName, seed, 0, "--control", moment)), output =>
            {
                var report = JsonSerializer.Deserialize<TrialReport>(output)!;
                if (report.verdict != "ok")
                    throw new PlaytestException($"an undamaged start of {report.moment} fails: {report.verdict} {report.detail}");
                File.WriteAllText(DamageTrial.ControlFile(Path.Combine(home.FullName, report.moment)), report.detail);
            });
            if (!controlled)
                throw new PlaytestException("an undamaged start failed");

            var reports = new List<TrialReport>();
            ChildProcess.RunAll(Enumerable.Range(1, times).Select(trial => Trial(home.FullName, seed, trial, only is null ? [] : ["--kind", only])), output =>
            {
                // A trial that says nothing has crashed outright.
                var report = output.Length > 0 ? JsonSerializer.Deserialize<TrialReport>(output)! : new TrialReport(0, "", "", "", "", "crash", "the process died");
                reports.Add(report);
                if (report.verdict is not ("ok" or "not run"))
                    Console.Error.WriteLine($"{report.verdict}: --trial {report.trial} {report.moment} {report.file}, {report.damage}: {report.detail}");
            });
            // A case that could not be made here is neither passed nor failed, and is said to be missing; unless all are required.
            foreach (var missing in reports.Where(report => report.verdict == "not run").GroupBy(report => report.detail))
                Console.Error.WriteLine($"{missing.Count()} trials of \"{missing.First().kind}\" were not run{(requireAll ? ", and all were required" : "")}: {missing.Key}");
            var summary = new Summary(reports.Count - Count("not run"), Count("crash"), Count("stall"), Count("loss"), Count("not run"));
            Console.WriteLine(JsonSerializer.Serialize(summary));
            return summary is { crashes: 0, stalls: 0, losses: 0 } && (!requireAll || summary.not_run == 0) ? 0 : 1;

            int Count(string verdict) => reports.Count(report => report.verdict == verdict);
        }
        finally
        {
            if (keep is null)
                home.Delete(recursive: true);
        }
    }

    static string[] Trial(string snapshots, int seed, int trial, params string[] more) =>
        ["damage", "--from", snapshots, "--seed", $"{seed}", "--trial", $"{trial}", .. more];
}
