using System.Reflection;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// A step that changes two save files, played while one of them takes no writes (as a disk nearly full, or a file that
/// another program holds) and then left: a start on a sound disk pays what the step gave once, and whole.
/// </summary>
public class OneCommitTests
{
    const string Profile = "UserData.ini", Record = "cacha.byte", City = "IdleData.ini";

    /// <summary>What outlasts a won year: its gains, the challenge it unlocks, the first-win box's fill, its honours, and the points.</summary>
    static string YearHeld()
    {
        var box = (PlayerLogic.GetPlayerData("FirstWinBox", "") ?? "").Split(';');
        return $"totals {PlayerLogic.GetPlayerData("BuffCondition", "")}; challenge {PlayerLogic.GetPlayerData("ChallengeModeDifficulty", "")}; "
            + $"box {string.Join(';', box.Skip(1).Take(2))}; honours {PlayerLogic.GetPlayerData("Challenge_Achievement", "")}; {PlayerLogic.FreeTalentNum} points";
    }

    static GameSession Restart(string home) => RewardCrashTests.Restart(home);

    /// <summary>Wins the year from a week before its end, and leaves it on its result, or collects it.</summary>
    static void WinTheYear(GameSession game, bool toTheResult = true)
    {
        GameSession.Arm((111, 60));
        (GamingLogic.CurFood, GamingLogic.CurTime) = (2000, (12, 4));
        CloseBoxes(game);
        if (toTheResult)
        {
            game.EndWeek(until: "GetBtn");
            return;
        }

        // Left on the year's closing words, before the result shows.
        game.EndWeek(until: "BigTipsWindows");
        for (int words = 0; words < 10 && GamingLogic.s_Ending != RunEnding.Won; words++)
        {
            game.Tap("BigTipsWindows");
            game.PlayOn("BigTipsWindows");
        }
        Assert.Equal(RunEnding.Won, GamingLogic.s_Ending);
        Assert.False(game.Has("ResultWindow"));
    }

    /// <summary>A word on saves that fail, shown over the week's button, is read and closed.</summary>
    static void CloseBoxes(GameSession game)
    {
        while (game.Has("commonOkWindows"))
        {
            game.Tap("commonOkWindows.okBtn");
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Plays to a week before the year's end, then wins the year while a file takes no writes, and leaves on the result or
    /// on the year's closing words before it. The fault is "FILE from the end" or "FILE from the result", FILE being empty for
    /// the whole folder; "then FILE alone" frees the rest of the folder once the result shows.
    /// </summary>
    static void WinWhileItFails(string home, string? fault) => Fresh.Run(() =>
    {
        FullDisk? full = null;
        try
        {
            using var game = RunBed.Start(folder: home);
            game.FrameTime = 0.1f;
            game.Host.IsNetworkReachable = true;
            game.EndWeek();
            string failing = fault?.Split(' ')[0] ?? "";
            if (fault?.Contains("from the end", StringComparison.Ordinal) == true)
                full = FullDisk.For(Path.Combine(home, failing == "folder" ? "" : failing));
            bool closingWords = fault?.Contains("closing words", StringComparison.Ordinal) == true;
            WinTheYear(game, toTheResult: false);
            if (fault?.Contains("from the result", StringComparison.Ordinal) == true)
                full = FullDisk.For(Path.Combine(home, failing));
            if (fault?.Split("then ") is [_, var alone])
            {
                full?.Dispose();
                full = FullDisk.For(Path.Combine(home, alone.Split(' ')[0]));
            }
            if (!closingWords)
                game.PlayOn("GetBtn");
            game.TakeErrors();
        }
        finally
        {
            // The quit's saves fail too.
            full?.Dispose();
        }
    });

    /// <summary>Starts on a sound disk, plays on whatever is offered (the last week again, or the result), collects the year, and tells what is held.</summary>
    static string StartAndFinish(string home) => Fresh.Run(() =>
    {
        using var game = Restart(home);
        game.TryWait(() => game.Has("ContinueWindows") || game.Has("ResultWindow"), 3);
        if (game.TryTap("continue"))
        {
            game.ReadOn();
            WinTheYear(game);
        }
        if (game.Has("ResultWindow"))
            game.CollectResult();
        CloseBoxes(game);
        game.TakeErrors();
        return YearHeld();
    });

    /// <summary>
    /// The year's end writes the record and the profile: with either of them taking no writes from the end to the quit, the
    /// next start on a sound disk pays the year once and whole, as a year played without a fault does; so does a game left on
    /// the year's closing words, before its result shows.
    /// </summary>
    [Theory]
    [InlineData("cacha.byte from the end")]
    [InlineData("cacha.byte from the end, left on the closing words")]
    [InlineData("UserData.ini from the end")]
    [InlineData("UserData.ini from the end, left on the closing words")]
    [InlineData("UserData.ini from the result")]
    [InlineData("folder from the end")]
    [InlineData("folder from the end, then cacha.byte alone")]
    [InlineData("folder from the end, then cacha.byte alone, left on the closing words")]
    public void AYearEndedWhileOneFileTakesNoWritesIsPaidOnceAndWhole(string fault)
    {
        using TempFolder plain = new(), faulted = new();
        WinWhileItFails(plain.Path, null);
        string expected = StartAndFinish(plain.Path);

        // The whole folder full: nothing of the end is written, and the week is won again.
        WinWhileItFails(faulted.Path, fault);
        Assert.Equal(expected, StartAndFinish(faulted.Path));
    }

    /// <summary>
    /// A level box claimed while the profile takes no writes, and the city does: its items and its claim go together, so
    /// that a start finds the box to claim, or claimed with its items, never claimed without them.
    /// </summary>
    [Theory]
    [InlineData(Profile)]
    [InlineData(City)]
    [InlineData("the city's own list alone, as a save that reached only the city's file left it")]
    public void ALevelBoxClaimedWhileOneFileTakesNoWritesKeepsItsItems(string failing)
    {
        using TempFolder folder = new();
        string home = folder.Path;
        string before = Fresh.Run(() =>
        {
            using var game = GameSession.Start(home, online: true);
            GameSession.RaiseCity(10);
            game.Wait(11);
            return Box();
        });
        Fresh.Run(() =>
        {
            FullDisk? full = null;
            try
            {
                using var game = GameSession.Start(home, online: true);
                if (failing.StartsWith("the city's", StringComparison.Ordinal))
                {
                    // Box 10 claimed as it should be; box 20 in the city's list alone.
                    Assert.NotNull(IdleLogic.GetLevelBoxReward(10, RewardGetType.Default));
                    GameSession.RaiseCity(20);
                    var city = (UserDataIni)typeof(IdleLogic).GetField("m_DataIni", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
                    city.SetVal("LevelBox", "10;20;", saveImmediately: true);
                    game.TakeErrors();
                    return;
                }
                full = FullDisk.For(Path.Combine(home, failing));
                Assert.NotNull(IdleLogic.GetLevelBoxReward(10, RewardGetType.Default));
                game.TakeErrors();
            }
            finally
            {
                full?.Dispose();
            }
        });
        string after = Fresh.Run(() =>
        {
            using var game = GameSession.Start(home, online: true);
            game.TakeErrors();
            return Box();
        });
        Assert.Contains("box 10 offered", before);
        if (failing.StartsWith("the city's", StringComparison.Ordinal))
            Assert.EndsWith("box 20 offered", after);
        else
        {
            Assert.Contains("box 10 claimed", after);
            Assert.NotEqual(before.Split(';')[0], after.Split(';')[0]);
        }
    }

    static string Box() =>
        $"{string.Join(", ", GameSession.HeldFinds().OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))}; box 10 {Claim(10)}; box 20 {Claim(20)}";

    static string Claim(int level) => IdleLogic.IsClaimed(level) ? "claimed" : "offered";

    /// <summary>
    /// A won year, then more runs paid than the profile lists, then a won year whose end reaches the record while the profile
    /// takes no writes until the player leaves: the list still holds the run the profile counted last, and the result shown
    /// at the next start adds its gains, as a year won on a sound disk does.
    /// </summary>
    [Fact]
    public void AWonYearsGainsOutlastTheListOfPaidRuns()
    {
        using TempFolder plain = new(), faulted = new();
        string[] expected = PlayPastTheList(plain.Path, failLastEnd: false), got = PlayPastTheList(faulted.Path, failLastEnd: true);
        Assert.Contains("kept", got[0]);
        Assert.Equal(expected[1], got[1]);
        Assert.NotEqual(expected[1], expected[2]);
    }

    /// <summary>What the list of paid runs holds of the counted run after nine more are paid, what a start then holds once it has collected the last year, and what was held before it.</summary>
    static string[] PlayPastTheList(string home, bool failLastEnd)
    {
        var told = Fresh.Run(() =>
        {
            using var game = RunBed.Start(folder: home);
            game.Host.IsNetworkReachable = true;
            game.FrameTime = 0.1f;
            game.EndWeek();
            WinTheYear(game);
            game.CollectResult();
            string counted = PlayerLogic.GetPlayerData("CountedRun", "")!.Split('.')[0];
            for (int run = 0; run < 9; run++)
            {
                game.Enter();
                game.EndWeek();
                GamingLogic.Lose(false, "NullPoint");
                game.Tap("FailWindows.endBtn");
                game.CollectResult();
            }
            string kept = PlayerLogic.GetPlayerData("PaidRuns", "")!.Contains(counted, StringComparison.Ordinal) ? "kept" : "dropped";
            string before = YearHeld();
            FullDisk? full = null;
            try
            {
                game.Enter();
                game.EndWeek();
                if (failLastEnd)
                    full = FullDisk.For(Path.Combine(home, Profile));
                WinTheYear(game);
                game.CollectResult();
                game.TakeErrors();
                game.Dispose();
            }
            finally
            {
                full?.Dispose();
            }
            return new[] { kept, before };
        });
        return [told[0], StartAndFinish(home), told[1]];
    }
}
