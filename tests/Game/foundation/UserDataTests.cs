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

        using (FullDisk.For(FilePath))
        {
            store.SetVal("a", "new", true);
            Assert.Single(game.TakeErrors());
            Assert.Equal("old", Stored("a"));
            Assert.Single(Directory.GetFiles(game.Host.WritableFolder));
        }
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

    /// <summary>
    /// What stands at the first name for the copy is passed over and left as it is: a pipe or a folder, never opened; a file
    /// too large to read, or of another size, never read whole; one of the same size that differs, or that another program
    /// holds so that it cannot be compared. The save then goes on.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a copy too large to read")]
    [InlineData("a copy of the same size")]
    [InlineData("a copy of the same size, held")]
    public void ADamagedCopyGoesPastWhatStandsAtItsName(string standing)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        string[] lines = [CryptConvert.Encrypt("a=1"), "not base64!"];
        Pipes.Bounded(home, () => Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            File.WriteAllLines(FilePath, lines);
            string first = FilePath + ".damaged1";
            long size = new FileInfo(FilePath).Length;
            if (standing == "a pipe")
                Pipes.Make(first);
            else if (standing == "a folder")
                Directory.CreateDirectory(first);
            else
            {
                // Sparse: it takes no room on the disk.
                using var copy = new FileStream(first, FileMode.CreateNew);
                copy.SetLength(standing == "a copy too large to read" ? Array.MaxLength + 1L : size);
            }
            using var held = standing.EndsWith("held", StringComparison.Ordinal) ? File.Open(first, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;

            Assert.Equal("1", Stored("a"));
            Assert.Equal(standing == "a pipe" ? PathKind.Other : standing == "a folder" ? PathKind.Folder : PathKind.Plain, PlainFile.At(first));
            Assert.Equal(lines, File.ReadAllLines(FilePath + ".damaged2"));
            var store = new UserDataIni(Name);
            store.SetVal("b", "2");
            Assert.True(store.SaveData());
            Assert.Equal("2", Stored("b"));
            if (standing.StartsWith("a copy", StringComparison.Ordinal))
                Assert.Equal(standing == "a copy too large to read" ? Array.MaxLength + 1L : size, new FileInfo(first).Length);
            game.TakeErrors();
        }));
    }

    /// <summary>
    /// While the system cannot tell what stands at the names for the copy, no copy is kept and the damaged file is not written
    /// over; once it can, the copy takes the first name. The looks are counted, so that a search that never ends fails.
    /// </summary>
    [Fact]
    public void ADamagedCopyWaitsWhileItsNamesCannotBeToldOf() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string[] lines = [CryptConvert.Encrypt("n=5"), "not base64!"];
        File.WriteAllLines(FilePath, lines);
        int looks = 0;
        PlainFile.LookFault = path => !path.Contains(".damaged", StringComparison.Ordinal) ? 0
            : ++looks < 1000 ? InputOutputError : throw new InvalidOperationException($"{looks} names looked at for one copy");
        try
        {
            var store = new UserDataIni(Name);
            store.SetVal("n", "6", true);
            Assert.Equal(lines, File.ReadAllLines(FilePath));
            Assert.Empty(Directory.GetFiles(game.Host.WritableFolder, "*.damaged*"));
            PlainFile.LookFault = null;
            store.SetVal("n", "7", true);
        }
        finally
        {
            PlainFile.LookFault = null;
        }
        Assert.Equal("7", Stored("n"));
        Assert.Equal(lines, File.ReadAllLines(FilePath + ".damaged1"));
        game.TakeErrors();
    });

    const int InputOutputError = 5;

    /// <summary>A profile too large to read is a fault of its own, kept whole, and never written over.</summary>
    [Fact]
    public void AFileTooLargeToReadIsToldSoAndKept() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        using (var file = new FileStream(FilePath, FileMode.CreateNew))
            file.SetLength(Array.MaxLength + 1L);
        var store = new UserDataIni(Name);
        store.SetVal("a", "1");

        Assert.False(store.SaveData());
        Assert.Equal(Array.MaxLength + 1L, new FileInfo(FilePath).Length);
        var error = Assert.Throws<TooLargeException>(() => PlainFile.ReadAllBytes(FilePath));
        Assert.Equal(FileFaultKind.TooLarge, FileFault.Of(error));
        game.TakeErrors();
    });

    /// <summary>
    /// The copy of a file read with a damaged line fails at the start (a full disk), and at the first save too or not: the
    /// file has been read all the same, and holds the session's values once the copy is kept, never before it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADamagedCopyThatCannotBeKeptHoldsBackTheSaveAndNotTheRead(int failingCopies) => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string[] lines = [CryptConvert.Encrypt("n=5"), "not base64!"];
        File.WriteAllLines(FilePath, lines);
        int failures = 0;
        AtomicFile.OperationDone = (operation, path) =>
        {
            if (operation == "write" && path.Contains(".damaged", StringComparison.Ordinal) && failures++ < failingCopies)
                throw new IOException("No space left on device");
        };
        var store = new UserDataIni(Name);
        store.SetVal("n", "1105", true);
        bool heldBack = File.ReadAllLines(FilePath).SequenceEqual(lines);
        store.SetVal("n", "1106", true);
        AtomicFile.OperationDone = null;

        var copy = Assert.Single(Directory.GetFiles(game.Host.WritableFolder, "*.damaged*"));
        Assert.Equal((failingCopies == 2, "1106", string.Join('\n', lines)), (heldBack, Stored("n"), string.Join('\n', File.ReadAllLines(copy))));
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
