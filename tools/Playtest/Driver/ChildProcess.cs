using System.Diagnostics;

namespace Ostra.Playtest;

/// <summary>The game's state is static, so each fresh game is another run of this tool.</summary>
static class ChildProcess
{
    public static Process Start(params IEnumerable<string> args) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. args]) { RedirectStandardOutput = true })!;

    /// <summary>Runs one process for each list of arguments, several at a time, and hands each one's output over in one piece.</summary>
    /// <returns>Whether all of them succeeded.</returns>
    public static bool RunAll(IEnumerable<string[]> runs, Action<string> finished)
    {
        bool passed = true;
        var gate = new Lock();
        var oneByOne = System.Collections.Concurrent.Partitioner.Create(runs, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, args =>
        {
            using var process = Start(args);
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            lock (gate)
            {
                passed &= process.ExitCode == 0;
                finished(output);
            }
        });
        return passed;
    }
}
