using System.Text.Json;

namespace Ostra.Playtest;

/// <summary>Random input, in sittings that each start a fresh game from another situation.</summary>
sealed class MonkeyCommand : ICommand
{
    const int InputsPerSitting = 2500;

    public string Usage => "monkey --inputs N --seed S [--sitting K]";

    sealed record Report(int inputs, int errors, bool stalled, string[] windows_seen);

    public int Run(string[] args)
    {
        int inputs = args.Option("--inputs", InputsPerSitting);
        int seed = args.Option("--seed", 1);
        var report = args.Option("--sitting") is { } sitting ? Sit(seed, int.Parse(sitting), inputs) : SitAll(seed, inputs);
        Console.WriteLine(JsonSerializer.Serialize(report));
        return report is { errors: 0, stalled: false } ? 0 : 1;
    }

    static Report SitAll(int seed, int inputs)
    {
        var reports = new List<Report>();
        var sittings = Enumerable.Range(0, inputs).Chunk(InputsPerSitting)
            .Select((share, index) => new[] { "monkey", "--seed", $"{seed}", "--sitting", $"{index}", "--inputs", $"{share.Length}" });

        // A sitting that says nothing has crashed.
        ChildProcess.RunAll(sittings, line => reports.Add(line.Length > 0 ? JsonSerializer.Deserialize<Report>(line)! : new Report(0, 1, false, [])));
        return new Report(reports.Sum(report => report.inputs), reports.Sum(report => report.errors), reports.Exists(report => report.stalled),
            [.. reports.SelectMany(report => report.windows_seen).Distinct().Order(StringComparer.Ordinal)]);
    }

    static Report Sit(int seed, int sitting, int inputs)
    {
        var dice = new Random(seed * 1000 + sitting);
        using var game = new GameSession(seed: dice.Next()) { FrameTime = 1 / 30f };
        var monkey = new Monkey(game, dice);
        Situations.Enter(game, sitting, dice);

        int errors = 0;
        void Complain(string what) => Console.Error.WriteLine($"--seed {seed} --sitting {sitting}, input {monkey.Inputs}: {what}\nafter: {monkey.Trail}");
        while (monkey.Inputs < inputs && !monkey.Stalled)
        {
            monkey.Act();
            if (game.TakeErrors() is not [_, ..] lines)
                continue;
            if (errors < 3)
                Complain(GameSession.Describe(lines));
            errors += lines.Count;
        }
        if (monkey.Stalled)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"duderu-stall-{seed}-{sitting}.png");
            game.Shot(picture);
            Complain($"stalled on {string.Join(", ", Screen.Layers())}; see {picture}");
        }
        return new Report(monkey.Inputs, errors, monkey.Stalled, [.. monkey.Seen]);
    }
}
