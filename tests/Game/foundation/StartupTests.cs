/*
 * Boots the game in a simulated session and checks what start-up asks, shows and saves: the
 * agreement, damaged or odd files, a start that fails and a full disk. Files are laid down before
 * Boot, since that is when the game reads them; taps and waits then drive the screens. Where a
 * test needs several starts, each has its own Fresh.Run block and they share one folder, so a
 * later block sees what an earlier one left on the disk.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class StartupTests
{
    [Fact]
    public void APageThatNoBrowserOpensIsShownWhereItIs() => Fresh.Run(() =>
    {
        // Declared before the game, so it is disposed after it: the session still has its folder
        // while it shuts down.
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.Host.OpensUrls = false;
        game.Boot();
        foreach (var (button, page) in new[] { ("agreementBtn", GameSettings.UserAgreementUrl), ("privacyBtn", GameSettings.PrivacyPolicyUrl) })
        {
            game.Tap(button);
            Assert.Contains(new Uri(page).LocalPath, game.TextOf("pageNote.pageTxt"));
        }
        game.Tap("agreeBtn");
        game.WaitUntilLoaded();
    });

    [Fact]
    public void TheAgreementIsAskedForUntilItIsGiven()
    {
        using var folder = new TempFolder();
        string home = folder.Path;

        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Boot();
            game.Tap("agreementBtn");
            game.Tap("privacyBtn");
            // Distinct makes the count 2 only if the two buttons open different pages, and each
            // page must be a file that exists.
            Assert.Equal(2, game.Host.OpenedUrls.Distinct().Count(url => File.Exists(new Uri(url).LocalPath)));
            game.Tap("refuseBtn");
            Assert.Equal(0, Application.ExitCode);
            game.ExpectNoErrors();
        });
        // Checked after the session is disposed, so a file written while quitting would be caught
        // too.
        Assert.Empty(Directory.GetFiles(home));

        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Boot();
            // The second gives a premature load time to show itself; the common package must still
            // be absent until the agreement is given.
            game.Wait(1);
            Assert.Null(Package.Get(UIPkgNames.PKG_COMMON));
            game.Tap("agreeBtn");
            Assert.True(UIBigLoading.IsShowing);
            // The guide has to be caught in the middle of loading: it begins under way before the
            // home view exists, so these checks cannot wait for WaitUntilLoaded.
            game.WaitUntil(() => GuideLogic.IsGuiding, "the first guide");
            Assert.False(game.Has("View_Home"));
            game.WaitUntilLoaded();
            Assert.False(UIBigLoading.IsShowing);
            Assert.True(game.Has("View_Home"));
        });

        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Boot();
            game.WaitUntilLoaded();
            Assert.False(game.Has("Agreement"));
            Assert.False(GuideLogic.IsGuiding);
            Assert.Contains("s_bgm", game.Host.PlayedSounds);

            PlayerLogic.SetPlayerData("probe", "kept");
            game.Host.SetFocus(false);
            // A new UserDataIni reads the file, not the running game's memory. It is read before
            // the session ends, so only the focus loss can have saved the value.
            Assert.Equal("kept", new UserDataIni(AssetBundleDir.USER_DATA_FILENAME).GetVal("probe", ""));
            game.ExpectNoErrors();
        });
    }

    [Fact]
    public void ADamagedEntryAmongTheFinishedGuidesIsSkipped() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        // The bad entries stand between 1 and 2, so a reader that gave up at the first of them
        // would lose guide 2.
        File.WriteAllText(GameFunc.GetWritableDir() + AssetBundleDir.USER_DATA_FILENAME, CryptConvert.Encrypt("FinishedGuides=1;oops;300;2;"));
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        Assert.True(GuideLogic.CheckOnceGuideFinish());
    });

    [Fact]
    public void TwoSpellingsOfOnePreferenceStillStartTheGame() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        // %49 is the escaped form of the letter I, so both lines name IsAgree, with 0 and then 1.
        // The test never taps agreeBtn, so the home view is reached only if the agreement counts
        // as given.
        File.WriteAllLines(Path.Combine(game.Host.WritableFolder, "preferences.ini"), ["IsAgree=0", "%49sAgree=1"]);
        File.WriteAllText(GameFunc.GetWritableDir() + AssetBundleDir.USER_DATA_FILENAME, CryptConvert.Encrypt("FinishedGuides=1;2;"));
        game.Boot();
        game.WaitUntilLoaded();
        Assert.True(game.Has("View_Home"));
        game.ExpectNoErrors();
    });

    [Fact]
    public void AFailureBeforeAnythingIsLoggedStillNamesTheLogFolder() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        // A precondition: with a log file already named, the window would not have to fall back on
        // the folder.
        Assert.Equal("", GameException.LogPath);

        UIStartupFailure.Show("loading", new InvalidOperationException("oops"));
        game.WaitFor("StartupFailure");
        Assert.Equal(GameFunc.GetWritableDir() + "log/", game.TextOf("logTxt"));
    });

    /// <summary>
    /// Both ways out, the window's button and a quit from the host, must end with exit code 1 and
    /// the profile exactly as it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedStartIsShownAndLoggedAndTouchesNoSave(bool byButton) => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string profile = GameFunc.GetWritableDir() + AssetBundleDir.USER_DATA_FILENAME;
        string stored = CryptConvert.Encrypt("FirstWinBoxReward=1,3;");
        File.WriteAllText(profile, stored);

        // Start-up pays the box that was left open, and fails as it announces that.
        Messenger.AddListener(MessengerEventDef.FIRSTWINBOX_STATUE_CHANGE, () => throw new InvalidOperationException("oops"));
        game.SkipFirstStart();
        game.Boot();

        game.WaitFor("StartupFailure");
        Assert.Contains("oops", game.TextOf("errorTxt"));
        Assert.DoesNotContain("Installing", game.TextOf("stepTxt"));
        // The window's text is used as the path of the log. The date stops before its last digit,
        // so any of the first nine days of that month matches.
        Assert.Contains("[Exception][2030-03-0", File.ReadAllText(game.TextOf("logTxt")));
        // Losing the focus normally saves the profile, so this would write the half-finished
        // start's reward if saving were still on.
        game.Host.SetFocus(false);
        if (byButton)
            game.Tap("quitBtn");
        else
            game.Host.Quit();

        Assert.Equal(1, Application.ExitCode);
        Assert.Equal(stored, File.ReadAllText(profile));
        Assert.False(File.Exists(GameFunc.GetWritableDir() + AssetBundleDir.IDLEUSER_DATA_FILENAME));
    });

    /// <summary>
    /// The agreement given on a full disk stays owed, and is saved once the disk takes it: by the tries every ten seconds while
    /// the game runs, or at the last focus loss or quit. Saving is not said to work again while the choices are unsaved, and
    /// the next start does not ask again.
    /// </summary>
    [Theory]
    [InlineData("while the game runs")]
    [InlineData("just before the focus is lost")]
    [InlineData("just before the quit")]
    public void AnAgreementGivenOnAFullDiskIsSavedOnceTheDiskIsFreed(string freed)
    {
        using var folder = new TempFolder();
        string home = folder.Path, preferences = folder.File("preferences.ini");
        File.WriteAllLines(folder.File(AssetBundleDir.USER_DATA_FILENAME), [CryptConvert.Encrypt("FinishedGuides=1;2;")]);
        // Names of the files that cannot be written; taking a name out frees the disk for that
        // file alone.
        var full = new HashSet<string> { "preferences.ini", AssetBundleDir.USER_DATA_FILENAME };
        var told = new List<string>();
        bool savedOnFocusLoss = Fresh.Run(() =>
        {
            bool savedOnFocusLoss = false;
            using var game = new GameSession(home);
            // Lets time pass, then notes and answers each box in turn. Only the text before the
            // first colon or full stop is kept, so "The game cannot save your progress at the
            // moment: the disk is full" loses its cause.
            void Boxes(float seconds)
            {
                game.Wait(seconds);
                for (; game.Has("commonOkWindows"); game.Wait(0.3f))
                {
                    told.Add(game.TextOf("commonOkWindows.tipsTxt").Split(':', '.')[0]);
                    game.Tap("commonOkWindows.okBtn");
                }
            }
            // Matching the start of the name also catches a temporary file that adds a suffix to
            // it.
            AtomicFile.OperationDone = (operation, path) =>
            {
                if (operation == "write" && full.Any(file => Path.GetFileName(path).StartsWith(file, StringComparison.Ordinal)))
                    throw new IOException("No space left on device", 28);
            };
            try
            {
                game.Boot();
                game.Tap("agreeBtn");
                game.WaitUntilLoaded();
                PlayerLogic.SetPlayerData("probe", "0");
                Boxes(0.5f);

                // The profile saves again, the choices do not yet.
                full.Remove(AssetBundleDir.USER_DATA_FILENAME);
                PlayerLogic.SetPlayerData("probe", "1");
                // Eleven seconds take in one of the ten-second tries. The profile gets through and
                // the choices fail, so no box may say yet that saving works.
                Boxes(11);
                full.Clear();
                if (freed == "while the game runs")
                    Boxes(11);
                else if (freed == "just before the focus is lost")
                {
                    game.Host.SetFocus(false);
                    game.Step();
                    // Looked at while the session still runs, so that a save made at the quit is
                    // not taken for one made at the focus loss.
                    savedOnFocusLoss = File.Exists(preferences);
                }
            }
            finally
            {
                // The hook is static and would go on failing writes in later tests. In the quit
                // case nothing has been saved by now; that is left to the end of the session.
                AtomicFile.OperationDone = null;
            }
            game.TakeErrors();
            return savedOnFocusLoss;
        });
        var asked = Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Boot();
            // Either outcome ends the wait, so a start that does not ask need not use up the 20
            // seconds.
            return game.TryWait(() => game.Has("agreeBtn") || game.HasStartEnded, 20) && game.Has("agreeBtn");
        });

        // Only the first case reads boxes after the disk is freed, so only it can note the good
        // news.
        Assert.Equal(freed == "while the game runs" ? ["The game cannot save your progress at the moment", "Saving works again"]
            : ["The game cannot save your progress at the moment"], told);
        Assert.Equal((freed == "just before the focus is lost", false, "IsAgree=1"), (savedOnFocusLoss, asked, File.Exists(preferences) ? File.ReadAllText(preferences).Trim() : "no file"));
    }
}
