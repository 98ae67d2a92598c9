using Ostra.Playtest;

namespace Ostra.Tests;

public class StartupTests
{
    [Fact]
    public void APageThatNoBrowserOpensIsShownWhereItIs() => Fresh.Run(() =>
    {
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
            Assert.Equal(2, game.Host.OpenedUrls.Distinct().Count(url => File.Exists(new Uri(url).LocalPath)));
            game.Tap("refuseBtn");
            Assert.Equal(0, Application.ExitCode);
            game.ExpectNoErrors();
        });
        Assert.Empty(Directory.GetFiles(home));

        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Boot();
            game.Wait(1);
            Assert.Null(Package.Get(UIPkgNames.PKG_COMMON));
            game.Tap("agreeBtn");
            Assert.True(UIBigLoading.IsShowing);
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
            Assert.Equal("kept", new UserDataIni(AssetBundleDir.USER_DATA_FILENAME).GetVal("probe", ""));
            game.ExpectNoErrors();
        });
    }

    [Fact]
    public void ADamagedEntryAmongTheFinishedGuidesIsSkipped() => Fresh.Run(() =>
    {
        using var game = new GameSession();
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
        Assert.Equal("", GameException.LogPath);

        UIStartupFailure.Show("loading", new InvalidOperationException("oops"));
        game.WaitFor("StartupFailure");
        Assert.Equal(GameFunc.GetWritableDir() + "log/", game.TextOf("logTxt"));
    });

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
        Assert.Contains("[Exception][2030-03-0", File.ReadAllText(game.TextOf("logTxt")));
        game.Host.SetFocus(false);
        if (byButton)
            game.Tap("quitBtn");
        else
            game.Host.Quit();

        Assert.Equal(1, Application.ExitCode);
        Assert.Equal(stored, File.ReadAllText(profile));
        Assert.False(File.Exists(GameFunc.GetWritableDir() + AssetBundleDir.IDLEUSER_DATA_FILENAME));
    });
}
