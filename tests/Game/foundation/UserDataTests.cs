using Ostra.Playtest;

namespace Ostra.Tests;

public class UserDataTests
{
    const string Name = "Store.ini";

    static string FilePath => GameFunc.GetWritableDir() + Name;

    static string Stored(string key) => new UserDataIni(Name).GetVal(key, "none");

    static void Run(GameSession game, UserDataIni store, float seconds)
    {
        for (; seconds > 0; seconds -= 0.25f)
        {
            game.Host.Step(0.25f);
            store.OnUpdate();
        }
    }

    [Fact]
    public void AChangeIsSavedTenSecondsAfterTheFirst() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var store = new UserDataIni(Name);
        store.SetVal("a", "1");
        Run(game, store, 9);
        store.SetVal("a", "2");
        Assert.False(File.Exists(FilePath));
        Run(game, store, 1);
        Assert.Equal("2", Stored("a"));
    });

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgain() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var store = new UserDataIni(Name);
        store.SetVal("a", "old", true);

        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        store.SetVal("a", "new", true);
        Assert.Single(game.TakeErrors());
        Assert.Equal("old", Stored("a"));

        obstacle.Delete();
        Run(game, store, 10);
        Assert.Equal("new", Stored("a"));
    });

    [Fact]
    public void ADamagedLineCostsOnlyItselfAndTheFileIsKept() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string[] lines = [CryptConvert.Encrypt("a=1"), "not base64!", "AAAAAAAAAAA=", CryptConvert.Encrypt("b=2")];
        File.WriteAllLines(FilePath, lines);

        Assert.Equal("2", Stored("b"));
        new UserDataIni(Name).SetVal("c", "3", true);
        Assert.Equal(["1", "2", "3"], new[] { "a", "b", "c" }.Select(Stored));
        Assert.Equal(lines, File.ReadAllLines(Assert.Single(Directory.GetFiles(game.Host.WritableFolder, "*.damaged*"))));
    });

    [Fact]
    public void AnEmptyLineInTheMiddleLosesNothing() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        File.WriteAllLines(FilePath, [CryptConvert.Encrypt("a=1"), "", "", CryptConvert.Encrypt("b=2")]);
        new UserDataIni(Name).SetVal("c", "3", true);
        Assert.Equal(["1", "2", "3"], new[] { "a", "b", "c" }.Select(Stored));
        Assert.Empty(Directory.GetFiles(game.Host.WritableFolder, "*.damaged*"));
        game.ExpectNoErrors();
    });

    /// <summary>Locked through the start, and read again at the first save or only at a later one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileThatCannotBeReadIsToldOfAndWrittenOnceItReads(bool readsAtTheFirstSave) => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SkipFirstStart();
        string profile = GameFunc.GetWritableDir() + AssetBundleDir.USER_DATA_FILENAME;
        File.AppendAllLines(profile, [CryptConvert.Encrypt("probe=precious"), CryptConvert.Encrypt("freeTalentNum=500")]);

        using (var locked = File.Open(profile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Boot();
            game.WaitUntilLoaded();
            if (readsAtTheFirstSave)
                locked.Dispose();

            // Either way the session has begun from nothing, which the player must know.
            PlayerLogic.SetPlayerData("played", "since");
            Assert.Contains("not being kept", game.TextOf("commonOkWindows.tipsTxt"));
            game.Tap("commonOkWindows.okBtn");
            PlayerLogic.SetPlayerData("played", "more");
            Assert.False(game.Has("commonOkWindows"));
        }

        game.Wait(11);

        // The session began with none of the file's points; what it makes of them must not replace them.
        PlayerLogic.AddTalentNum(1);
        game.Wait(11);
        var kept = new UserDataIni(AssetBundleDir.USER_DATA_FILENAME);
        Assert.Equal(("precious", "more", "1;2;", "500"),
            (kept.GetVal("probe", ""), kept.GetVal("played", ""), kept.GetVal("FinishedGuides", ""), kept.GetVal("freeTalentNum", "")));
    });

    [Fact]
    public void AFileThatCouldNotBeReadIsNotWrittenOver() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        new UserDataIni(Name).SetVal("a", "precious", true);

        UserDataIni blind;
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            blind = new UserDataIni(Name);
        blind.SetVal("a", "default", true);
        blind.SetVal("b", "new", true);
        Assert.Equal(("precious", "new"), (Stored("a"), Stored("b")));
    });
}
