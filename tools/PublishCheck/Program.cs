namespace Ostra.PublishCheck;

/// <summary>
/// Reads the header of every program and library in a published folder and fails, naming the file, when one carries code
/// for another system or processor than the folder's. Usage: PublishCheck FOLDER RUNTIME (linux-x64, win-x64, osx-arm64, ...).
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: PublishCheck FOLDER RUNTIME");
            return 2;
        }

        var folder = args[0];
        if (!Target.TryParse(args[1], out var target))
        {
            Console.Error.WriteLine($"unknown runtime '{args[1]}'");
            return 2;
        }
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"{folder}: no such folder");
            return 2;
        }

        var verdict = Verdict.Of(folder, target);
        foreach (var line in verdict.Wrong)
            Console.Error.WriteLine($"{folder}/{line}");
        Console.WriteLine($"{folder}: {verdict.Precompiled} precompiled and {verdict.Portable} portable assemblies, {verdict.Native} native files, " +
            $"for {target}; {verdict.Wrong.Count} wrong");
        return verdict.Wrong.Count == 0 ? 0 : 1;
    }
}
