/*
 * Plays a single run in this process, or starts a child process for each of several runs. A child
 * comes back through Run with --games 1, plays in Play and prints its report as JSON, which the
 * parent passes on and reads to count wins. Notes and the final tally go to standard error, apart
 * from the reports.
 */
using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>Whole runs from a fresh profile, one process and one JSON line each.</summary>
sealed class BotCommand : ICommand
{
    public string Usage => "bot --policy careful|idle --games N --difficulty default|1-6 --seed S [--disaster 1-12] [--talents] [--diary]";

    public int Run(string[] args)
    {
        // The seed is that of the first run: --seed 5 with --games 3 plays the seeds 5, 6 and 7.
        var (games, seed) = (args.Option("--games", 1), args.Option("--seed", 1));
        if (games == 1)
        {
            var report = Play(args, seed);
            Console.WriteLine(JsonSerializer.Serialize(report));
            // A lost run still passes; only unexpected errors or a stall fail it.
            return report is { errors: 0, stalled: false } ? 0 : 1;
        }

        // Of an option given twice, the first counts.
        var runs = Enumerable.Range(seed, games).Select(each => (string[])["bot", "--games", "1", "--seed", $"{each}", .. args]);
        int won = 0;
        bool passed = ChildProcess.RunAll(runs, line =>
        {
            Console.Write(line);
            // An empty line is no JSON and counts as no win, so it must not reach Deserialize.
            won += line.Length > 0 && JsonSerializer.Deserialize<RunReport>(line)!.won ? 1 : 0;
        });
        Console.Error.WriteLine($"won {won} of {games}");
        return passed ? 0 : 1;
    }

    static RunReport Play(string[] args, int seed)
    {
        string policy = args.Option("--policy") ?? "careful";
        var setup = RunSetup.Parse(args);
        using var game = GameSession.Start(seed: seed);
        PlainPlayer player = policy switch
        {
            "careful" => new CarefulPlayer(game, seed),
            "idle" => new PlainPlayer(game),
            _ => throw new PlaytestException($"there is no policy {policy}"),
        };
        player.KeepsDiary = args.Contains("--diary");

        // Created outside the try, so that whatever PlayRun has filled in survives a stall and is
        // still reported.
        var report = new RunReport { seed = seed };
        try
        {
            setup.Start(game, seed);
            player.PlayRun(report);
        }
        catch (PlaytestException stall)
        {
            // The seed in the name keeps runs with different seeds from overwriting each other's
            // picture.
            string picture = Path.Combine(Path.GetTempPath(), $"duderu-bot-{seed}.png");
            game.Shot(picture);
            Console.Error.WriteLine($"seed {seed} stalled at {GamingLogic.CurTime}, see {picture}: {stall.Message}");
            (report.stalled, report.month) = (true, GamingLogic.s_nCurMonth);
        }

        // Messages listed in ExpectedErrors are not counted; a single other one makes Run return
        // 1.
        report.errors = game.Host.Errors.Count(line => !ExpectedErrors.Contains(line.Message));
        if (game.TakeErrors() is [_, ..] errors)
            Console.Error.WriteLine($"seed {seed}: {GameSession.Describe(errors)}");
        return report;
    }
}
