using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A year's reward reaches the profile once, whatever stops the game or the disk at its collect.</summary>
public class PayOutTests
{
    const string Profile = "UserData.ini", Record = "cacha.byte";

    /// <summary>Talent points and the count of finds.</summary>
    static string Held() => $"{PlayerLogic.FreeTalentNum} points, {PlayerLogic.m_ItemDict?.Values.Sum(item => item.Count) ?? 0} finds";

    static void End(GameSession game, string how)
    {
        game.EndWeek();
        if (how == "won")
        {
            GameSession.Arm((111, 60));
            (GamingLogic.CurFood, GamingLogic.CurTime) = (2000, (12, 4));

            // The survivors reach a challenge, whose save, when it fails, says so over the next week's button.
            Boxes(game);
            game.EndWeek(until: "GetBtn");
            return;
        }
        GamingLogic.Lose(false, "NullPoint");
        game.Tap("FailWindows.endBtn");
    }

    /// <summary>Ends a run, and leaves it on its result window unless it is to be collected at once.</summary>
    static void PlayAYear(string home, string how, int pointsBefore = 0) => Fresh.Run(() =>
    {
        using var game = RunBed.Start(folder: home);
        game.FrameTime = 0.1f;
        if (pointsBefore > 0)
            PlayerLogic.AddTalentNum((ulong)pointsBefore);
        End(game, how);
    });

    static GameSession Restart(string home)
    {
        var game = new GameSession(home) { FrameTime = 0.1f };
        game.Boot();
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>Claims the result that shows; false when none does.</summary>
    static bool Collect(GameSession game)
    {
        if (!game.Has("ResultWindow.GetBtn"))
            return false;
        game.Tap("ResultWindow.GetBtn");
        game.ClaimYear();
        game.WaitUntil(() => !game.Has("ResultWindow"), "the result to close");
        return true;
    }

    /// <summary>What is held after a start from that folder, and after collecting whatever it then offers.</summary>
    static string StartAndCollect(string home) => Fresh.Run(() =>
    {
        using var game = Restart(home);
        Collect(game);
        return Held();
    });

    /// <summary>
    /// Stopped between the profile's write and the record's deletion (a copy of the folder as it stood then is started
    /// again), or with a deletion that fails as one of a file that another program holds: the next start pays nothing more.
    /// </summary>
    [Theory]
    [InlineData("won", "live", "killed before the delete")]
    [InlineData("won", "left", "killed before the delete")]
    [InlineData("lost", "live", "killed before the delete")]
    [InlineData("lost", "left", "killed before the delete")]
    [InlineData("won", "live", "the delete fails")]
    [InlineData("lost", "left", "the delete fails")]
    [InlineData("won", "left by an older version", "killed before the delete")]
    [InlineData("lost", "left by an older version", "the delete fails")]
    [InlineData("won", "left by an older version", "the record can be neither replaced nor deleted")]
    [InlineData("lost", "left by an older version", "the record can be neither replaced nor deleted")]
    [InlineData("won", "left", "killed before the delete, with the record's text doubled")]
    public void ARunIsPaidOnceWhateverStopsItsDeletion(string how, string way, string stop)
    {
        bool killedBefore = stop.StartsWith("killed before the delete", StringComparison.Ordinal);
        using TempFolder first = new(), second = new();
        var (home, killed) = (first.Path, second.Path);
        if (way != "live")
            PlayAYear(home, how);
        if (way == "left by an older version")
        {
            // Before marks, the record of an ended run ended with the titles it had reached.
            var path = Path.Combine(home, Record);
            var plain = CryptConvert.Decrypt(File.ReadAllText(path)).Trim();
            Assert.Equal(8, plain.Split(nameof(CacheRecordData)).Length);
            File.WriteAllText(path, CryptConvert.Encrypt(plain[..plain.LastIndexOf(nameof(CacheRecordData), StringComparison.Ordinal)]));
        }

        var paid = Fresh.Run(() =>
        {
            // A record that can be neither replaced nor deleted is so from the start, when the result is shown.
            bool stuck = stop == "the record can be neither replaced nor deleted";
            void Stuck(string operation, string path)
            {
                if (operation == "write" && stuck && Path.GetFileName(path).StartsWith(Record, StringComparison.Ordinal))
                    throw new IOException("The process cannot access the file because it is being used by another process.", 11);
            }
            AtomicFile.OperationDone = Stuck;
            using var game = way == "live" ? RunBed.Start(folder: home) : Restart(home);
            game.FrameTime = 0.1f;
            if (way == "live")
                End(game, how);
            Boxes(game);
            game.Tap("ResultWindow.GetBtn");

            byte[]? record = null;
            AtomicFile.OperationDone = (operation, path) =>
            {
                Stuck(operation, path);
                if (operation == "rename" && Path.GetFileName(path) == Profile && record is null)
                {
                    record = File.ReadAllBytes(Path.Combine(home, Record));
                    Copy(home, killed);
                }
                if (operation == "delete" && Path.GetFileName(path) == Record && !killedBefore && record is not null)
                {
                    File.WriteAllBytes(path, record);
                    throw new IOException("The process cannot access the file because it is being used by another process.");
                }
            };
            game.ClaimYear();
            game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view");
            Assert.NotNull(record);
            AtomicFile.OperationDone = null;
            game.TakeErrors();
            return Held();
        });
        Assert.NotEqual("0 points, 0 finds", paid);
        if (stop.EndsWith("doubled", StringComparison.Ordinal))
        {
            // Damage that runs the mark on into other text leaves it the mark that it begins with.
            string path = Path.Combine(killed, Record), plain = CryptConvert.Decrypt(File.ReadAllText(path)).Trim();
            File.WriteAllText(path, CryptConvert.Encrypt(plain + "\n" + plain));
        }
        Assert.Equal(paid, StartAndCollect(killedBefore ? killed : home));
    }

    static readonly IOException s_NoSpace = new("No space left on device", 28);

    /// <summary>
    /// A profile that cannot take the reward: a full disk, or a file that another program holds for the whole session, or
    /// only through its start. The result is kept until its reward is in the file, the player is told, and the next start
    /// pays it once, on top of what the file held.
    /// </summary>
    [Theory]
    [InlineData("won", "disk full")]
    [InlineData("lost", "disk full")]
    [InlineData("won", "disk full, freed before the quit")]
    [InlineData("lost", "held throughout")]
    [InlineData("won", "held at the start")]
    public void AProfileThatCannotTakeTheRewardKeepsTheRun(string how, string fault)
    {
        using TempFolder folder = new();
        var home = folder.Path;
        PlayAYear(home, how, pointsBefore: 5);
        string control = StartAndCollectCopy(home);

        FileStream? held = fault.StartsWith("held", StringComparison.Ordinal)
            ? new FileStream(Path.Combine(home, Profile), FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
        string told = Fresh.Run(() =>
        {
            using var game = Restart(home);
            if (fault == "held at the start")
                held!.Dispose();
            game.Tap("ResultWindow.GetBtn");
            if (fault.StartsWith("disk full", StringComparison.Ordinal))
            {
                AtomicFile.OperationDone = (operation, path) =>
                {
                    if (operation == "write" && Path.GetFileName(path).StartsWith(Profile, StringComparison.Ordinal))
                        throw s_NoSpace;
                };
            }
            game.ClaimYear();
            game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view");
            string told = Boxes(game);
            if (fault == "disk full, freed before the quit")
                AtomicFile.OperationDone = null;
            game.Wait(11);
            told += " | " + Boxes(game);
            game.TakeErrors();
            return told;
        });
        held?.Dispose();

        // The collect's own box tells of the failing save, and no other box does it again.
        Assert.DoesNotContain("cannot save your progress", told);
        Assert.Equal((control, control, true, fault.Contains("freed")), (StartAndCollect(home), StartAndCollect(home), told.Contains("reward"),
            told.Contains("Saving works again", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Nine runs collected while the profile's disk is full, the first a result left from before, whose record is kept: each
    /// is said not to be saved, and once the disk frees the profile takes them all, and the next start pays none of them again.
    /// </summary>
    [Fact]
    public void NineRunsCollectedOnAFullProfileArePaidOnceEach()
    {
        using TempFolder folder = new();
        var home = folder.Path;
        PlayAYear(home, "won", pointsBefore: 5);
        string[] paid = Fresh.Run(() =>
        {
            using var game = Restart(home);
            var deferred = new List<bool>();
            using (FullDisk.For(Path.Combine(home, Profile)))
            {
                deferred.Add(game.CollectResult().Deferred);
                for (int run = 0; run < 8; run++)
                {
                    game.Enter();
                    End(game, "won");
                    deferred.Add(game.CollectResult().Deferred);
                }
            }

            // The disk frees just before the quit, whose save is the first that the profile takes.
            game.TakeErrors();
            return new[] { Held(), string.Join(", ", deferred.Distinct()) };
        });
        Assert.Equal((paid[0], "True"), (StartAndCollect(home), paid[1]));
    }

    /// <summary>
    /// A live run ends on a disk that takes no more writes, though it lets files be deleted, until the quit or until just
    /// before it; or on a disk full for the profile's file alone, which lets the record take the end; or full for both until
    /// the record's frees after the collect, while the profile's stays full. Its reward reaches the profile once the disk
    /// frees, or else the next start offers the run's last week to play again with nothing paid, or its result to collect;
    /// the box says which of them the disk holds, and why. A won run's end and its gains are one commit, whose journal keeps
    /// the pay that the profile's file does not take yet, and nothing is said to be lost.
    /// </summary>
    [Theory]
    [InlineData("won", "full to the quit", "the run to continue", "last week")]
    [InlineData("lost", "full to the quit", "the run to continue", "last week")]
    [InlineData("won", "freed before the quit", "nothing", "")]
    [InlineData("won", "full for the profile to the quit", "nothing", "kept")]
    [InlineData("lost", "full for the profile to the quit", "the result", "result is shown again")]
    [InlineData("won", RecordFreedFirst, "nothing", "kept")]
    [InlineData("lost", RecordFreedFirst, "the result", "last week")]
    public void ARunEndedOnAFullDiskComesBackOrIsPaid(string how, string fault, string offered, string promised)
    {
        using TempFolder folder = new();
        var home = folder.Path;
        string[] session = Fresh.Run(() =>
        {
            FullDisk? full = null;
            try
            {
                using var game = RunBed.Start(folder: home);
                game.FrameTime = 0.1f;
                PlayerLogic.AddTalentNum(5);
                game.EndWeek();
                string before = Held();
                full = FullDisk.For(fault.Contains("for the profile", StringComparison.Ordinal) || fault == RecordFreedFirst ? Path.Combine(home, Profile) : home);
                using var record = fault == RecordFreedFirst ? FullDisk.For(Path.Combine(home, Record)) : null;
                End(game, how);
                Boxes(game);
                Assert.True(Collect(game));
                string told = Boxes(game);
                if (fault is "freed before the quit" or RecordFreedFirst)
                {
                    (record ?? full).Dispose();
                    game.Wait(11);
                    Boxes(game);
                }
                game.TakeErrors();
                return new[] { before, Held(), told };
            }
            finally
            {
                full?.Dispose();
            }
        });
        var (before, after, told) = (session[0], session[1], session[2]);
        Assert.NotEqual(before, after);
        Assert.Equal((offered, offered == "the run to continue" ? before : after), (Offered(home), StartAndCollect(home)));
        if (promised == "kept")
        {
            Assert.Equal("", told);
            return;
        }
        Assert.StartsWith("Your reward could not be saved: the disk is full.", told);
        Assert.Contains(promised, told);
    }

    const string RecordFreedFirst = "full, the record's freed first";

    /// <summary>What a start from that folder offers, left unanswered.</summary>
    static string Offered(string home) => Fresh.Run(() =>
    {
        using var game = Restart(home);
        game.TryWait(() => game.Has("ContinueWindows") || game.Has("ResultWindow"), 3);
        string offered = game.Has("ContinueWindows") ? "the run to continue" : game.Has("ResultWindow") ? "the result" : "nothing";
        game.TakeErrors();
        return offered;
    });

    /// <summary>
    /// A live run ends while its record takes no writes. A lost run is paid under the mark of the week that the file keeps in
    /// place of its end; a won one's end waits, with the gains it counts, in the journal that the record has not taken yet.
    /// Stopped once the profile holds the pay, before the record is deleted, or with a delete that fails as one of a file
    /// that another program holds: the next start offers the run neither to play on nor to collect.
    /// </summary>
    [Theory]
    [InlineData("won", "killed before the delete")]
    [InlineData("lost", "killed before the delete")]
    [InlineData("lost", "the delete fails")]
    public void AWeekPaidInPlaceOfItsEndIsNotOfferedAgain(string how, string stop)
    {
        using TempFolder first = new(), second = new();
        var (home, killed) = (first.Path, second.Path);
        string paid = Fresh.Run(() =>
        {
            var kill = new KilledAtThePay(home, killed);
            AtomicFile.OperationDone = (operation, path) =>
            {
                kill.Seen(operation, path);
                if (stop == "the delete fails" && operation == "delete" && Path.GetFileName(path) == Record)
                {
                    File.Copy(Path.Combine(killed, Record), path);
                    throw new IOException("The process cannot access the file because it is being used by another process.");
                }
            };
            try
            {
                using var game = RunBed.Start(folder: home);
                game.FrameTime = 0.1f;
                using (FullDisk.For(Path.Combine(home, Record)))
                {
                    End(game, how);
                    return kill.Collect(game);
                }
            }
            finally
            {
                AtomicFile.OperationDone = null;
            }
        });
        Assert.NotEqual("0 points, 0 finds", paid);
        string start = stop == "killed before the delete" ? killed : home;
        Assert.True(File.Exists(Path.Combine(start, how == "won" ? SaveJournal.FileName : Record)));
        Assert.Equal(("nothing", paid), (Offered(start), StartAndCollect(start)));
    }

    /// <summary>
    /// A lost run's end whose record is renamed into place and then reported as failed (a network disk whose rename, sent twice,
    /// answers that the temporary file is gone) is paid under its own mark: a start from the moment its pay is on disk, before
    /// the record is deleted, offers nothing and pays nothing more.
    /// </summary>
    [Fact]
    public void AnEndWhoseRenameReportedFailureAfterItWasMadeIsPaidOnce()
    {
        using TempFolder first = new(), second = new();
        var (home, killed) = (first.Path, second.Path);
        string paid = Fresh.Run(() =>
        {
            bool ending = false;
            var kill = new KilledAtThePay(home, killed);
            AtomicFile.OperationDone = (operation, path) =>
            {
                if (ending && operation == "rename" && Path.GetFileName(path) == Record)
                    throw new IOException("No such file or directory", 2);
                kill.Seen(operation, path);
            };
            try
            {
                using var game = RunBed.Start(folder: home);
                game.FrameTime = 0.1f;
                game.EndWeek();
                ending = true;
                End(game, "lost");
                Boxes(game);
                ending = false;
                return kill.Collect(game);
            }
            finally
            {
                AtomicFile.OperationDone = null;
            }
        });
        Assert.True(File.Exists(Path.Combine(killed, Record)));
        Assert.Equal(("nothing", paid), (Offered(killed), StartAndCollect(killed)));
    }

    /// <summary>
    /// A live run ends while its record takes no writes, and the game is left with its result waiting, after the disk has
    /// freed and the end has been written: the next start offers the result, and pays it once.
    /// </summary>
    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    public void AnEndOwedWhileItsResultWaitsIsWrittenOnceTheDiskFrees(string how)
    {
        using TempFolder folder = new();
        var home = folder.Path;
        string before = Fresh.Run(() =>
        {
            using var game = RunBed.Start(folder: home);
            game.FrameTime = 0.1f;
            game.EndWeek();
            using (FullDisk.For(Path.Combine(home, Record)))
            {
                End(game, how);
                Boxes(game);
            }
            game.Wait(11);
            Boxes(game);
            game.TakeErrors();
            return Held();
        });
        Assert.Equal("the result", Offered(home));
        string paid = StartAndCollect(home);
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, StartAndCollect(home));
    }

    /// <summary>
    /// A lost run is revived while its record cannot be written, so that the file keeps the end that the revive undid, and is
    /// lost again: that second end is paid, and a start from the moment its pay is on disk pays nothing for the first.
    /// </summary>
    [Fact]
    public void AnEndThatAReviveUndidIsNotPaidAsWell()
    {
        using TempFolder first = new(), second = new();
        var (home, killed) = (first.Path, second.Path);
        string paid = Fresh.Run(() =>
        {
            using var game = RunBed.Start(folder: home);
            game.FrameTime = 0.1f;
            game.EndWeek();
            GamingLogic.Lose(false, "NullPoint");

            // Killed as soon as the profile holds the pay.
            var kill = new KilledAtThePay(home, killed);
            AtomicFile.OperationDone = kill.Seen;
            using (FullDisk.For(Path.Combine(home, Record)))
            {
                game.Revive("relifeBtn");
                Boxes(game);
                GamingLogic.Lose(false, "NullPoint");
                Boxes(game);
                game.Tap("FailWindows.endBtn");
                game.Tap("ResultWindow.GetBtn");
                kill.IsArmed = true;
                game.ClaimYear();
                game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view");
                Boxes(game);
                game.TakeErrors();
            }
            AtomicFile.OperationDone = null;
            return Held();
        });
        Assert.NotEqual("0 points, 0 finds", paid);
        Assert.Equal((paid, paid), (StartAndCollect(killed), StartAndCollect(home)));
    }

    /// <summary>
    /// A profile held by another program for the whole sitting takes no reward: the box for the result left from before says
    /// that it is shown again, and the box for a second run, which nothing on disk holds, that its reward is lost if saving does
    /// not work again. The next start pays the first run once and knows nothing of the second.
    /// </summary>
    [Fact]
    public void TheBoxOfARewardNotSavedPromisesOnlyWhatTheDiskHolds()
    {
        using TempFolder folder = new();
        var home = folder.Path;
        PlayAYear(home, "won", pointsBefore: 5);
        string control = StartAndCollectCopy(home);
        string[] told;
        using (new FileStream(Path.Combine(home, Profile), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            told = Fresh.Run(() =>
            {
                using var game = Restart(home);
                Boxes(game);
                Assert.True(Collect(game));
                string first = Boxes(game);
                game.Enter();
                End(game, "won");
                Assert.True(Collect(game));
                string second = Boxes(game);
                game.TakeErrors();
                return new[] { first, second };
            });
        }
        Assert.Equal(control, StartAndCollect(home));
        Assert.Contains("result is shown again at the next start", told[0]);
        Assert.Contains("this year's reward is lost", told[1]);
        Assert.StartsWith("Your reward could not be saved: the profile could not be read when the game started.", told[1]);
    }

    /// <summary>Reads and closes the notices that show, in order.</summary>
    static string Boxes(GameSession game)
    {
        var texts = new List<string>();
        while (game.Has("commonOkWindows"))
        {
            texts.Add(game.TextOf("commonOkWindows.tipsTxt"));
            game.Tap("commonOkWindows.okBtn");
        }
        return string.Join(" | ", texts);
    }

    /// <summary>What a start from a copy of the folder, with nothing in the way, collects.</summary>
    static string StartAndCollectCopy(string home)
    {
        using TempFolder copy = new();
        Copy(home, copy.Path);
        return StartAndCollect(copy.Path);
    }

    /// <summary>The folder copied as a kill would leave it the moment the profile's file holds a run's pay, once armed.</summary>
    sealed class KilledAtThePay(string home, string killed)
    {
        public bool IsArmed { get; set; }

        public bool HasCopied { get; private set; }

        /// <summary>For <see cref="AtomicFile.OperationDone"/>: copies at the first rename of the profile once armed.</summary>
        public void Seen(string operation, string path)
        {
            if (!IsArmed || operation != "rename" || Path.GetFileName(path) != Profile)
                return;
            (IsArmed, HasCopied) = (false, true);
            Copy(home, killed);
        }

        /// <summary>Collects the result that shows, copying the folder as its pay reaches the profile, and tells what is held.</summary>
        public string Collect(GameSession game)
        {
            Boxes(game);
            IsArmed = true;
            Assert.True(PayOutTests.Collect(game));
            Boxes(game);
            Assert.True(HasCopied);
            game.TakeErrors();
            return Held();
        }
    }

    /// <summary>The folder's files as they stand, as a kill at that moment would leave them.</summary>
    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
