namespace Ostra.Playtest;

/// <summary>Measures whether the two power figures shown before a fight foretell its result.</summary>
sealed class FairnessCommand : ICommand
{
    public string Usage => "fairness [--ratios 0.5,1,1.5] [--fps 60] [--seed N] [--by weapon|month|zombie]";

    public int Run(string[] args)
    {
        using var game = GameSession.Start(seed: args.Option("--seed", 1));
        game.StartRun();
        game.FrameTime = 1f / args.Option("--fps", 60);
        Func<Matchup, string> groupOf = args.Option("--by") switch
        {
            "month" => matchup => $"month {matchup.Month:00}",
            "zombie" => matchup => StaticData.ZombieDataMgr.GetZombieById(matchup.Zombie)!.m_name,
            _ => matchup => $"{matchup.Weapon.m_id} {matchup.Weapon.m_name}",
        };

        float[] ratios = [.. (args.Option("--ratios") ?? "0.5,1,1.5").Split(',').Select(float.Parse)];
        var fights = Matchup.All().SelectMany(matchup => ratios.Select(ratio =>
        {
            var (result, seconds) = matchup.Fight(game, ratio);
            return new Sample(groupOf(matchup), ratio, result, seconds);
        })).ToList();
        var outgunned = Matchup.Outgunned().ToList();
        var upsets = outgunned.FindAll(each => !each.Matchup.Fight(game, each.Ratio).Result.IsSuc);
        game.ExpectNoErrors();

        Console.WriteLine($"{"won, deaths a win, at",-26}{string.Concat(ratios.Select(ratio => $"{$"x{ratio}",14}"))}");
        foreach (var group in fights.GroupBy(fight => fight.Group).OrderBy(group => group.Key, StringComparer.Ordinal))
            PrintRow(group.Key, group);
        PrintRow("all", fights);

        Console.WriteLine($"six posts at x1.5 to x6 won {outgunned.Count - upsets.Count}/{outgunned.Count}"
            + string.Concat(upsets.Select(each => $"; lost month {each.Matchup.Month} with the {each.Matchup.Weapon.m_name} at x{each.Ratio:F1}")));

        var lengths = fights.Where(fight => fight.Result.IsSuc).Select(fight => fight.Seconds).Order().ToList();
        if (lengths.Count > 0)
            Console.WriteLine($"a won fight lasts {lengths[0]:F0} to {lengths[^1]:F0} s, median {lengths[lengths.Count / 2]:F0}");
        return 0;
    }

    static void PrintRow(string name, IEnumerable<Sample> fights)
    {
        var cells = fights.GroupBy(fight => fight.Ratio).Select(cell =>
        {
            var wins = cell.Where(fight => fight.Result.IsSuc).ToList();
            return $"{$"{wins.Count}/{cell.Count()}",9}{(wins.Count == 0 ? "-" : $"{wins.Average(win => win.Result.DeathHumanCount):F1}"),5}";
        });
        Console.WriteLine($"{name,-26}{string.Concat(cells)}");
    }

    sealed record Sample(string Group, float Ratio, FightResult Result, float Seconds);
}
