namespace Ostra.Playtest;

/// <summary>One verb of the tool. Every class that implements this is found by itself.</summary>
interface ICommand
{
    /// <summary>The verb, then its arguments.</summary>
    string Usage { get; }

    int Run(string[] args);
}

static class Program
{
    public static IEnumerable<T> All<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The word after an option such as "--seed".</summary>
    public static string? Option(this string[] args, string name) => args.SkipWhile(word => word != name).ElementAtOrDefault(1);

    public static int Option(this string[] args, string name, int fallback) => args.Option(name) is { } text ? int.Parse(text) : fallback;

    static int Main(string[] args)
    {
        var commands = All<ICommand>().ToList();
        if (commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
        {
            commands.ForEach(command => Console.Error.WriteLine($"playtest {command.Usage}"));
            return 2;
        }

        try
        {
            return chosen.Run(args[1..]);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
