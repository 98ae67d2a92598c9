using System.Diagnostics;
using Ostra.Desktop;
using SkiaSharp;

namespace Ostra.Playtest;

/// <summary>Plays years one after another in a real window, and says how much memory the process holds after each.</summary>
sealed class MemoryCommand : ICommand
{
    /// <summary>Seconds of game time between pictures: often enough that every picture is decoded and every sound loaded.</summary>
    const float DrawInterval = 0.5f;
    const int Megabyte = 1 << 20;

    public string Usage => "memory [--years N] [--seed S]";

    public int Run(string[] args)
    {
        int seed = args.Option("--seed", 1);
        using var game = new GameSession(seed: seed);
        game.Host.HasAudio = true;
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        float[] heard = new float[512];
        using var window = new GameWindow(new SKSizeI(621, 1104));
        Timers.Add(DrawInterval, repeat: 0, () =>
        {
            EventPump.Drain(window);
            window.Update();
            Mixer.Fill(heard);
        });

        for (int year = 1; year <= args.Option("--years", 3); year++)
        {
            // With talents every year is played to its end.
            new RunSetup(0, GameDamageType.None, FullTalents: year == 1).Start(game, seed);
            var report = new RunReport();
            new CarefulPlayer(game, seed).PlayRun(report);
            game.Wait(5);
            game.ExpectNoErrors();

            using var process = Process.GetCurrentProcess();
            Console.WriteLine($$"""{"year":{{year}},"month":{{report.month}},"resident_mb":{{process.WorkingSet64 / Megabyte}},"peak_mb":{{process.PeakWorkingSet64 / Megabyte}},"managed_mb":{{GC.GetTotalMemory(false) / Megabyte}}}""");
        }
        return 0;
    }
}
