using System.Diagnostics;
using Ostra.Desktop;
using SkiaSharp;

namespace Ostra.Playtest;

/// <summary>Times whole frames, update and drawing together, in a real window that never waits for the display.</summary>
sealed class BenchCommand : ICommand
{
    const int WarmFrames = 600;
    const float FrameTime = 1 / 120f;

    static readonly SKSizeI s_WindowSize = new(621, 1104);

    public string Usage => "bench [SCENE] [--frames N] [--shot FILE.png]";

    public int Run(string[] args)
    {
        var scenes = Program.All<BenchScene>().ToList();
        if (args is not [var name, ..] || name.StartsWith('-'))
        {
            // One after another, so that none takes processor time from the next.
            return scenes.Count(scene => !ChildProcess.RunAll([["bench", scene.Name, .. args]], Console.Write)) == 0 ? 0 : 1;
        }

        try
        {
            Measure(scenes.Find(scene => scene.Name == name) ?? throw new PlaytestException($"there is no scene {name}"), args);
            return 0;
        }
        catch (StartFailure failure)
        {
            throw new PlaytestException(failure.Message);
        }
    }

    static void Measure(BenchScene scene, string[] args)
    {
        using var game = GameSession.Start();
        scene.Prepare(game);
        game.FrameTime = FrameTime;
        using var window = new GameWindow(s_WindowSize);

        for (int frame = 0; frame < WarmFrames; frame++)
            TimeFrame(scene, game, window);

        double[] times = new double[args.Option("--frames", 1200)];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < times.Length; frame++)
            times[frame] = TimeFrame(scene, game, window);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        scene.Verify(game);
        game.ExpectNoErrors();
        if (args.Option("--shot") is { } file)
            game.Shot(file);
        Array.Sort(times);
        Console.WriteLine($$"""{"scene":"{{scene.Name}}","median_ms":{{times[times.Length / 2]:F2}},"p99_ms":{{times[times.Length * 99 / 100]:F2}},"bytes_per_frame":{{allocated / times.Length}}}""");
    }

    static double TimeFrame(BenchScene scene, GameSession game, GameWindow window)
    {
        scene.Sustain();
        long start = Stopwatch.GetTimestamp();
        EventPump.Drain(window);
        game.Step();
        // The game skips a picture that has not changed, which would flatter a still scene.
        Display.Invalidate();
        // Without a frame limit every frame is late, as in the game when it falls behind.
        window.Update(showLater: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
