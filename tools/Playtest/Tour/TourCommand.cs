namespace Ostra.Playtest;

/// <summary>Pictures every view and window, and fails on anything that a player should not see.</summary>
sealed class TourCommand : ICommand
{
    public string Usage => "tour FOLDER [TOUR]";

    public int Run(string[] args)
    {
        var tours = Program.All<Tour>().ToList();
        return args switch
        {
            [var folder] => RunAll(tours, folder),
            [var folder, var name, .. var flags] when tours.Find(tour => tour.GetType().Name == name || tour.GetType().Name == name + "Tour") is { } tour =>
                RunOne(tour, folder, flags is []),
            _ => throw new PlaytestException($"usage: playtest {Usage}\ntours: {string.Join(' ', tours.Select(tour => tour.GetType().Name))}"),
        };
    }

    static int RunOne(Tour tour, string folder, bool alone)
    {
        var problems = tour.Run(folder).ToList();
        foreach (string problem in problems)
            Console.Error.WriteLine($"{tour.GetType().Name}: {problem}");
        if (!alone)
            Console.WriteLine(string.Join('\n', tour.WindowsSeen));
        return problems.Count == 0 ? 0 : 1;
    }

    static int RunAll(List<Tour> tours, string folder)
    {
        var unseen = typeof(GameMain).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract).Select(type => type.Name).ToHashSet();
        bool passed = ChildProcess.RunAll(tours.Select(tour => new[] { "tour", folder, tour.GetType().Name, "--list-windows" }),
            seen => unseen.ExceptWith(seen.Split('\n', StringSplitOptions.TrimEntries)));

        foreach (string window in unseen.Order())
            Console.Error.WriteLine($"no tour shows the window {window}");
        Console.WriteLine($"{Directory.CreateDirectory(folder).GetFiles("*.png").Length} pictures in {folder}");
        return passed && unseen.Count == 0 ? 0 : 1;
    }
}
