using Ostra.Playtest;

namespace Ostra.Tests;

public class LogFileTests
{
    [Fact]
    public void TheDaysLogStopsGrowingAtItsLimit() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string log = $"{GameFunc.GetWritableDir()}log/{DateConvert.Short24Pattern(Clock.Now)}.log";
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        using (var earlier = File.Create(log))
            earlier.SetLength(GameException.MaxLogBytes - 100_000);

        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        for (int i = 0; i < 2000; i++)
            Log.Error(new string('x', 100));

        Assert.InRange(new FileInfo(log).Length, GameException.MaxLogBytes - 50_000, GameException.MaxLogBytes);
        Assert.EndsWith("nothing more is written to it today\n", File.ReadAllText(log));
    });
}
