using Ostra.Playtest;

namespace Ostra.Tests;

public class DamagedSaveTests
{
    static readonly Dictionary<string, Action<string>> s_Damages = new()
    {
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^20]),
        ["garbled"] = path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select((value, at) => at is > 8 and < 16 ? (byte)0xFF : value)]),
        ["empty"] = path => File.WriteAllBytes(path, []),

        // Rights mean nothing to root: the disk is full for this file instead, through the start.
        ["unwritable"] = _ => { },
    };

    [Theory]
    [InlineData("UserData.ini")]
    [InlineData("IdleData.ini")]
    [InlineData("cacha.byte")]
    public void TheGameStartsAndKeepsWhatCanBeRead(string file)
    {
        using var intact = new TempFolder();
        SaveARun(intact.Path);

        foreach (var (damage, inflict) in s_Damages)
        {
            using var folder = new TempFolder();
            foreach (string saved in Directory.GetFiles(intact.Path))
                File.Copy(saved, folder.File(Path.GetFileName(saved)));
            inflict(folder.File(file));

            var (hasRun, kept) = Restart(folder.Path, unwritable: damage == "unwritable" ? file : null);

            // A damaged line of the profile costs that line only; a damaged record is kept aside.
            bool harmed = damage != "unwritable";
            int leastKept = file != "UserData.ini" || !harmed ? 3 : damage == "empty" ? 0 : 2;
            Assert.True(kept >= leastKept, $"{damage}: {kept} of 3 values are left");
            Assert.Equal((damage, file != "cacha.byte" || !harmed), (damage, hasRun));
            Assert.True(hasRun || Directory.GetFiles(folder.Path, "cacha.byte.damaged*").Length == 1, damage);
        }
    }

    /// <summary>
    /// A damaged file that the game sets aside, or of which it leaves out the lines it cannot read, is told at the start in a
    /// box that names the copy it keeps: a saved run or a part of the progress must never vanish without a word.
    /// </summary>
    [Theory]
    [InlineData("UserData.ini")]
    [InlineData("IdleData.ini")]
    [InlineData("cacha.byte")]
    public void ADamagedFileIsToldWithTheCopyKept(string file)
    {
        using var folder = new TempFolder();
        SaveARun(folder.Path);
        s_Damages["garbled"](folder.File(file));

        Fresh.Run(() =>
        {
            using var game = GameSession.Start(folder.Path, online: true);
            string copy = Assert.Single(Directory.GetFiles(folder.Path, file + ".damaged*"));
            Assert.Contains(Boxes(game), text => text.Contains(copy, StringComparison.Ordinal));
            game.TakeErrors();
        });
    }

    /// <summary>
    /// A record that deciphers and parses, with a number that no run can hold, is kept aside as a damaged one is and never
    /// offered: continuing it would fail on the first use of that number. The path names each separator and the field after it.
    /// </summary>
    [Theory]
    [InlineData("CacheRecordData 1 GamingRecordData 5", "987654")]
    [InlineData("CacheRecordData 1 GamingRecordData 5", "13")]
    [InlineData("CacheRecordData 1 GamingRecordData 5", "")]
    [InlineData("CacheRecordData 1 GamingRecordData 13 HoldeEquipDict 0 HoldEquipInfo 1", "2147483647")]
    [InlineData("CacheRecordData 1 GamingRecordData 5", "987654", "an older version")]
    public void ARecordOutOfBoundsIsKeptAside(string path, string value, string writtenBy = "this version")
    {
        using var folder = new TempFolder();
        SaveARun(folder.Path, armed: true);
        string record = folder.File("cacha.byte");
        if (writtenBy == "an older version")
            WrittenByAnOlderVersion(record);
        File.WriteAllText(record, CryptConvert.Encrypt(Replace(CryptConvert.Decrypt(File.ReadAllText(record)).Trim(), path.Split(' '), value)));
        byte[] damaged = File.ReadAllBytes(record);

        Fresh.Run(() =>
        {
            using var game = GameSession.Start(folder.Path, online: true);
            bool offered = game.Has("ContinueWindows");
            if (offered)
            {
                game.Tap("continue");
                game.WaitFor("Component_ditu");
                game.ReadOn();
                game.TurnTo(GameSession.GearTab);
                game.TurnTo(GameSession.TownTab);
                game.EndWeek();
                Assert.DoesNotContain(game.Host.Logged, line => line.Type == LogType.Exception);
            }
            Assert.False(offered, "the run is offered, and played on");
            string copy = Assert.Single(Directory.GetFiles(folder.Path, "cacha.byte.damaged*"));
            Assert.Equal(damaged, File.ReadAllBytes(copy));
            Assert.Contains(Boxes(game), text => text.StartsWith("Your saved run could not be read", StringComparison.Ordinal) && text.Contains(copy, StringComparison.Ordinal));

            // The player is not held up: a new run starts and plays its week.
            game.StartRun();
            game.EndWeek();
            game.TakeErrors();
        });

        static string Replace(string text, string[] path, string value)
        {
            if (path.Length == 0)
                return value;
            var fields = text.Split(path[0]);
            int index = int.Parse(path[1]);
            fields[index] = Replace(fields[index], path[2..], value);
            return string.Join(path[0], fields);
        }
    }

    /// <summary>A profile that has lost its lessons must not bring the first lesson over the window of a saved or an ended run.</summary>
    [Theory]
    [InlineData("saved")]
    [InlineData("ended")]
    public void ARunIsStillOfferedWhenTheProfileCannotBeRead(string run)
    {
        using var folder = new TempFolder();
        SaveARun(folder.Path, ended: run == "ended");
        File.WriteAllLines(folder.File("UserData.ini"), ["not a line of this game"]);

        Fresh.Run(() =>
        {
            using var game = GameSession.Start(folder.Path, online: true);
            Assert.StartsWith("Part of your progress could not be read", Assert.Single(Boxes(game)));
            if (run == "saved")
            {
                game.Tap("continue");
                game.WaitFor("Component_ditu");
                Assert.True(GamingLogic.IsGaming);
                return;
            }
            game.Tap("ResultWindow.GetBtn");
            game.ClaimYear();
            game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view");
        });
    }

    /// <summary>A record that another program holds through the start cannot be offered, but the next run must not write over it.</summary>
    [Fact]
    public void ARecordThatCouldNotBeReadIsNotWrittenOver()
    {
        using var folder = new TempFolder();
        SaveARun(folder.Path);
        byte[] saved = File.ReadAllBytes(folder.File("cacha.byte"));

        Fresh.Run(() =>
        {
            GameSession game;
            using (new FileStream(folder.File("cacha.byte"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                game = GameSession.Start(folder.Path, online: true);
            using (game)
            {
                // The player is told that the run could not be read.
                Assert.Contains("cacha.byte", game.TextOf("commonOkWindows.tipsTxt"));
                game.Tap("commonOkWindows.okBtn");
                game.StartRun();
                game.EndWeek();
            }
        });

        Assert.Contains(Directory.GetFiles(folder.Path, "cacha.byte*"), copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(saved));
    }

    /// <summary>A profile that lost a lesson but holds a daily parcel: the box that tells of it must wait until the lesson is over.</summary>
    [Theory]
    [InlineData("FinishedGuides=", "guide_1_0_10")]
    [InlineData("FinishedGuides=1;", null)]
    public void ALessonIsNotCoveredByTheDailyParcel(string lessons, string? until)
    {
        using var folder = new TempFolder();
        string[] profile = [lessons, "totalTalentNum=7640", "freeTalentNum=7640", "dailyTaskTime=640344456000000000", "dailyTaskStatue=3",
            "dailyTaskIsFinish=False", "dailyTaskDifficultId=10", "dailyTaskType=4", "dailyTaskParam=1680500", "DailyTaskReward=1,8;"];
        File.WriteAllLines(folder.File("UserData.ini"), profile.Select(line => CryptConvert.Encrypt(line)));

        Fresh.Run(() =>
        {
            using var game = new GameSession(folder.Path);
            game.Host.IsNetworkReachable = true;
            Preferences.Set("IsAgree", "1");
            game.Boot();
            game.WaitUntilLoaded();
            game.FollowGuide(until: until);
            if (until is not null)
                return;
            game.Tap("TalentWindow.closeBtn");
            Assert.Contains("daily task", game.WaitFor("commonOkWindows.tipsTxt").Text);
        });
    }

    /// <summary>
    /// A disk full during a run fails the record and the profile: the player is told once, while it lasts, and once more
    /// when every save that failed has worked again. No temporary file is left behind.
    /// </summary>
    [Fact]
    public void AFailingSaveIsToldOnceAndAgainWhenSavesWork() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var folder = game.Host.WritableFolder;
        string Boxes(float seconds)
        {
            var texts = new List<string>();
            game.Wait(seconds);
            while (game.Has("commonOkWindows"))
            {
                texts.Add(game.TextOf("commonOkWindows.tipsTxt").Split(':', '.')[0]);
                game.Tap("commonOkWindows.okBtn");
            }
            return string.Join(" | ", texts);
        }

        string failing, meanwhile;
        string[] left;
        using (FullDisk.For(folder))
        {
            HomeLogic.SaveGamingRecord();
            PlayerLogic.SetPlayerData("probe", "1");
            failing = Boxes(0.5f);
            HomeLogic.SaveGamingRecord();
            PlayerLogic.SetPlayerData("probe", "2");
            meanwhile = Boxes(11);
            left = Directory.GetFiles(folder, "*.tmp");
        }
        // Nothing more is asked of the record: it is tried again by itself once the disk frees.
        bool recordWritten = false;
        AtomicFile.OperationDone = (operation, path) => recordWritten |= operation == "rename" && Path.GetFileName(path) == "cacha.byte";
        PlayerLogic.SetPlayerData("probe", "3");
        string again = Boxes(11);
        AtomicFile.OperationDone = null;
        game.TakeErrors();

        Assert.Equal(("The game cannot save your progress at the moment", "", 0, "Saving works again", true, "3"),
            (failing, meanwhile, left.Length, again, recordWritten, new UserDataIni(AssetBundleDir.USER_DATA_FILENAME).GetVal("probe", "")));
    });

    /// <summary>
    /// A record that cannot take a lost run's end is told above the failure window, though the run's own boxes are withdrawn as
    /// it ends: a failure is told once, and a box withdrawn unseen would leave the player believing that saves work.
    /// </summary>
    [Fact]
    public void ASaveThatFailsAsTheRunIsLostIsToldAboveItsEnd() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        bool answered = false;
        UIWindows.ShowOkTipWin("The week's report", "OK", () => answered = true);
        using (FullDisk.For(Path.Combine(game.Host.WritableFolder, "cacha.byte")))
            GamingLogic.Lose(false, "NullPoint");
        game.WaitFor("FailWindows");
        Assert.Equal(["commonOkWindows", "FailWindows"], Screen.Layers().Take(2));
        Assert.StartsWith("The game cannot save your progress", game.TextOf("commonOkWindows.tipsTxt"));

        game.Tap("commonOkWindows.okBtn");
        Assert.False(game.Has("commonOkWindows"));
        Assert.False(answered);
        game.TakeErrors();
    });

    /// <summary>The box about failing saves gives the cause that the system gave, and says what is kept once saving works again.</summary>
    [Theory]
    [InlineData("full", "the disk is full")]
    [InlineData("held", "another program is using the game's files")]
    [InlineData("not allowed", "the game is not allowed to write")]
    [InlineData("read-only", "the disk is read-only")]
    [InlineData("missing", "the game's folder has gone")]
    [InlineData("over quota at its sync", "the disk is full")]
    public void AFailingSaveSaysWhy(string fault, string cause) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        Exception error = fault switch
        {
            "full" => new IOException("No space left on device", 28),
            "held" => new IOException("Resource temporarily unavailable", 11),
            "not allowed" => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only" => new IOException("Read-only file system", 30),
            _ => new DirectoryNotFoundException("Could not find a part of the path."),
        };
        // A network disk over its quota takes the write and refuses the data at the file's own sync.
        const int QuotaExceeded = 122;
        if (fault == "over quota at its sync")
            AtomicFile.FileSyncFault = _ => QuotaExceeded;
        else
        {
            AtomicFile.OperationDone = (operation, _) =>
            {
                if (operation == "write")
                    throw error;
            };
        }
        PlayerLogic.SetPlayerData("probe", "1");
        game.WaitFor("commonOkWindows");
        string failing = game.TextOf("commonOkWindows.tipsTxt");
        game.Tap("commonOkWindows.okBtn");
        (AtomicFile.OperationDone, AtomicFile.FileSyncFault) = (null, null);
        string kept = new UserDataIni(AssetBundleDir.USER_DATA_FILENAME).GetVal("probe", "none");
        PlayerLogic.SetPlayerData("probe", "2");
        game.WaitFor("commonOkWindows");
        string again = game.TextOf("commonOkWindows.tipsTxt");
        game.TakeErrors();

        Assert.StartsWith($"The game cannot save your progress at the moment: {cause}", failing);
        Assert.Equal("none", kept);
        Assert.StartsWith("Saving works again", again);
        Assert.Contains("start of its week", again);
    });

    /// <summary>The texts of the boxes that wait, each answered.</summary>
    static List<string> Boxes(GameSession game)
    {
        var texts = new List<string>();
        for (int box = 0; box < 5 && game.Has("commonOkWindows"); box++)
        {
            texts.Add(game.TextOf("commonOkWindows.tipsTxt"));
            game.Tap("commonOkWindows.okBtn");
            game.Wait(0.3f);
        }
        return texts;
    }

    static void SaveARun(string home, bool ended = false, bool armed = false) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(home, online: true);
        foreach (char key in "abc")
            PlayerLogic.SetPlayerData($"{key}", "kept");
        game.StartRun();
        if (armed)
        {
            GameSession.Arm((112, 20), (111, 5));
            GamingRecorderLogic.RecordData();
            HomeLogic.SaveGamingRecord();
        }
        if (!ended)
            return;
        GamingLogic.Lose(false, "NullPoint");
        game.WaitFor("FailWindows");
    });

    /// <summary>The profile says that the record was written by the version before this one.</summary>
    static void WrittenByAnOlderVersion(string record)
    {
        File.Move(record, record + ".away");
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(Path.GetDirectoryName(record)!, online: true);
            PlayerLogic.SetPlayerData("CachaVersion", (ChannelSetting.CurVersionId - 1).ToString());
        });
        File.Move(record + ".away", record);
    }

    static (bool HasRun, int Kept) Restart(string home, string? unwritable = null) => Fresh.Run(() =>
    {
        using var full = unwritable is null ? null : FullDisk.For(Path.Combine(home, unwritable));
        using var game = GameSession.Start(home, online: true);
        Assert.True(HomeLogic.IsShowing);
        return (game.Has("ContinueWindows"), "abc".Count(key => PlayerLogic.GetPlayerData($"{key}", "") == "kept"));
    });
}
