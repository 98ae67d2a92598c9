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

    /// <summary>A link in the log's place, to a file or to nowhere, is neither written through nor followed to make a file.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysLogIsNotWrittenThroughALink(bool toAFile) => Fresh.Run(() =>
    {
        using var outside = new TempFolder();
        using var game = new GameSession();
        string log = $"{GameFunc.GetWritableDir()}log/{DateConvert.Short24Pattern(Clock.Now)}.log", victim = outside.File("victim");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        if (toAFile)
            File.WriteAllText(victim, "untouched");
        File.CreateSymbolicLink(log, victim);

        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        Log.Error("a line for the log");

        Assert.Equal(toAFile ? "untouched" : null, File.Exists(victim) ? File.ReadAllText(victim) : null);
        Assert.Equal(victim, new FileInfo(log).LinkTarget);
    });
}
