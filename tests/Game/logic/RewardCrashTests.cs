using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// A reward and its claim, or a price and what it buys, stopped after each write, rename and sync of a save: a start from
/// any copy of the folder holds both or neither.
/// </summary>
public class RewardCrashTests
{
    const int Gunsmith = 11, InputOutputError = 5, NotSupported = 95;

    /// <summary>What the case's reward and claim come to, as a start from the folder sees them.</summary>
    static string Held(string path) => path switch
    {
        "a level box" => $"{Finds()}; box 10 {(IdleLogic.IsClaimed(10) ? "claimed" : "offered")}",
        "a partner unlock" => $"{Finds()}; the gunsmith {(PlayerLogic.ActivedCardList!.Contains(Gunsmith) ? "unlocked" : "locked")}",
        _ => $"offered \"{(GamingLogic.s_Ending != RunEnding.Playing ? "result" : HomeLogic.UnFinishGamingData is not null ? "continue" : "")}\"; "
            + $"task {PlayerLogic.GetPlayerData("dailyTaskParam", "")}, totals {PlayerLogic.GetPlayerData("BuffCondition", "")}, "
            + $"challenge {PlayerLogic.GetPlayerData("ChallengeModeDifficulty", "")}",
    };

    static string Finds() => string.Join(", ", GameSession.HeldFinds().OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>
    /// Also where every folder sync fails after its rename, with an I/O error or as a file system that cannot sync a folder
    /// answers: each write has taken effect, the game goes on from what it wrote, and tells of no failed save.
    /// </summary>
    [Theory]
    [InlineData("a level box", 0)]
    [InlineData("a partner unlock", 0)]
    [InlineData("a won run", 0)]
    [InlineData("a won run", InputOutputError)]
    [InlineData("a won run", NotSupported)]
    [InlineData("a level box", InputOutputError)]
    public void EachCopyHoldsTheRewardAndItsClaimOrNeither(string path, int syncFault)
    {
        using TempFolder folder = new(), copies = new();
        string home = folder.Path, points = copies.Path;
        Fresh.Run(() =>
        {
            using var game = path == "a won run" ? RunBed.Start(folder: home) : GameSession.Start(home, online: true);
            game.FrameTime = 0.1f;
            if (path == "a level box")
                GameSession.RaiseCity(10);
            if (path == "a partner unlock")
                GameSession.GiveFragments(Gunsmith, GameSession.Partner(Gunsmith).m_UnlockInfo!.m_Count);
            if (path == "a won run")
                game.EndWeek();
        });
        string before = HeldAtAStart(home, path);

        Fresh.Run(() =>
        {
            using var game = path == "a won run" ? Restart(home) : GameSession.Start(home, online: true);
            game.FrameTime = 0.1f;
            int operations = 0;
            AtomicFile.OperationDone = (_, _) => Copy(home, Path.Combine(points, $"{++operations:D3}"));
            AtomicFile.SyncFault = _ => syncFault;
            switch (path)
            {
                case "a level box":
                    Assert.NotNull(IdleLogic.GetLevelBoxReward(10, RewardGetType.Double));
                    break;
                case "a partner unlock":
                    UIWindows.ShowCardEditWindows();
                    game.Wait(0.5f);
                    game.Tap("tap_locked");
                    game.Tap("cardList[0].activeBtn");
                    break;
                default:
                    if (game.TryTap("continue"))
                        game.ReadOn();
                    GameSession.Arm((111, 60));
                    (GamingLogic.CurFood, GamingLogic.CurTime) = (2000, (12, 4));
                    game.EndWeek(until: "GetBtn");
                    break;
            }
            AtomicFile.OperationDone = null;
            AtomicFile.SyncFault = null;
            string box = game.Has("commonOkWindows") ? game.TextOf("commonOkWindows.tipsTxt") : "";
            Assert.DoesNotContain("cannot save", box);
            Assert.DoesNotContain("could not be saved", box);
            game.TakeErrors();
        });
        string after = HeldAtAStart(home, path);
        Assert.NotEqual(before, after);

        var copied = Directory.GetDirectories(points).Order().ToList();
        Assert.NotEmpty(copied);
        Assert.All(copied, point => Assert.Contains(HeldAtAStart(point, path), new[] { before, after }));
    }

    /// <summary>A won run's result shown again counts its gains once, though damage that no reader can see reached its marks.</summary>
    [Theory]
    [InlineData("the profile's mark of the counted run changed")]
    [InlineData("the profile's mark of the counted run changed to another mark")]
    [InlineData("the record's text doubled")]
    [InlineData("the record's mark changed to another mark")]
    [InlineData("the profile's mark of the counted run lost, as a profile older than the mark lacks it")]
    public void AResultShownAgainCountsAWonRunsGainsOnceWhateverDamagesItsMarks(string damage)
    {
        using TempFolder folder = new();
        string home = folder.Path;
        Fresh.Run(() =>
        {
            using var game = RunBed.Start(folder: home);
            game.FrameTime = 0.1f;
            game.EndWeek();
        });
        Fresh.Run(() =>
        {
            using var game = Restart(home);
            if (game.TryTap("continue"))
                game.ReadOn();
            GameSession.Arm((111, 60));
            (GamingLogic.CurFood, GamingLogic.CurTime) = (2000, (12, 4));
            game.EndWeek(until: "GetBtn");
            game.TakeErrors();
        });
        string counted = Fresh.Run(() =>
        {
            using var game = Restart(home);
            game.WaitFor("ResultWindow");
            string totals = PlayerLogic.GetPlayerData("BuffCondition", "")!;
            if (damage.StartsWith("the profile's", StringComparison.Ordinal))
            {
                // One figure of the mark becomes a longer number, or another figure, as a stray write would leave it.
                string mark = PlayerLogic.GetPlayerData("CountedRun", "")!;
                int figure = mark.IndexOfAny("0123456789".ToCharArray());
                string other = damage.EndsWith("another mark", StringComparison.Ordinal) ? mark[figure] == '9' ? "8" : "9" : "987654";
                if (damage.Contains("lost", StringComparison.Ordinal))
                    PlayerLogic.DeletePlayerData("CountedRun");
                else
                    PlayerLogic.SetPlayerData("CountedRun", mark[..figure] + other + mark[(figure + 1)..]);
                PlayerLogic.SavaAllData();
            }
            game.TakeErrors();
            return totals;
        });
        Assert.NotEqual("", counted);
        if (damage.StartsWith("the record's", StringComparison.Ordinal))
        {
            // A line doubled whole deciphers as the record's text twice, so that its mark runs on into the second copy.
            string record = Path.Combine(home, "cacha.byte"), text = CryptConvert.Decrypt(File.ReadAllText(record)).Trim();
            File.WriteAllText(record, CryptConvert.Encrypt(damage.EndsWith("doubled", StringComparison.Ordinal) ? text + "\n" + text : OtherMark(text)));
        }

        string after = Fresh.Run(() =>
        {
            using var game = Restart(home);
            game.WaitFor("ResultWindow");
            game.CollectResult();
            game.TakeErrors();
            return PlayerLogic.GetPlayerData("BuffCondition", "")!;
        });
        Assert.Equal(counted, after);
    }

    /// <summary>The record's text with a figure of its mark, which ends it, changed to another, so that it reads as another run's.</summary>
    static string OtherMark(string text)
    {
        int mark = text.Length - 32, figure = text.IndexOfAny("0123456789".ToCharArray(), mark);
        Assert.True(CacheRecordData.IsMark(text[mark..]) && figure >= 0);
        return text[..figure] + (text[figure] == '9' ? '8' : '9') + text[(figure + 1)..];
    }

    /// <summary>A start on the folder, online, on the home view.</summary>
    internal static GameSession Restart(string home)
    {
        var game = new GameSession(home) { FrameTime = 0.1f };
        game.Host.IsNetworkReachable = true;
        game.Boot();
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>What a start from a copy of the folder holds; a run's result that it shows is claimed first.</summary>
    static string HeldAtAStart(string home, string path)
    {
        using TempFolder copy = new();
        Copy(home, copy.Path);
        string start = copy.Path;
        return Fresh.Run(() =>
        {
            using var game = Restart(start);
            game.TryWait(() => game.Has("ResultWindow") || game.Has("ContinueWindows"), 2);
            string held = Held(path);
            if (game.Has("ResultWindow"))
                game.CollectResult();
            game.TakeErrors();
            return held;
        });
    }

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
