using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// Something other than the game's own file where one of its files belongs in the save folder: a pipe, a folder, a file
/// another program holds. The game starts, tells the player of each save it cannot read, naming the file and the cause, and
/// leaves what stands there as it is.
/// </summary>
public sealed class SaveFolderTests : IClassFixture<SavedRun>
{
    readonly SavedRun m_Saved;

    public SaveFolderTests(SavedRun saved) => m_Saved = saved;

    /// <summary>
    /// The file; what stands there (or a file of which the system cannot tell whether it is there, as an I/O error or a stale
    /// network disk has it, for good or until a week of a new run has been played); the words the player must be shown, or none
    /// where the file is not a save.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "UserData.ini", "a pipe", "other than a plain file" },
        { "IdleData.ini", "a pipe", "other than a plain file" },
        { "cacha.byte", "a pipe", "other than a plain file" },
        { "preferences.ini", "a pipe", "other than a plain file" },
        { "analytics.jsonl", "a pipe", "" },
        { "day's log", "a pipe", "" },
        { "UserData.ini", "a folder", "other than a plain file" },
        { "cacha.byte", "a folder", "other than a plain file" },
        { "IdleData.ini", "a folder", "other than a plain file" },
        { "preferences.ini", "a folder", "other than a plain file" },
        { "preferences.ini", "held", "another program holds it" },
        { "UserData.ini", "cannot be told of", "could not tell whether it is there" },
        { "IdleData.ini", "cannot be told of", "could not tell whether it is there" },
        { "cacha.byte", "cannot be told of", "could not tell whether it is there" },
        { "cacha.byte", Answers, "could not tell whether it is there" },
        { "preferences.ini", "cannot be told of", "could not tell whether it is there" },
        { "analytics.jsonl", "cannot be told of", "" },
        { "UserData.ini", "too large", "too large for the game to read" },
        { "UserData.ini", "refused on a folder above", "not allowed to read it" },
        { "UserData.ini", "a name too long", "its path is too long" },
        { "cacha.byte", "a link loop", "links that lead round in a circle" },
        { "cacha.byte", "held", "another program holds it" },
        { "UserData.ini", "held", "another program holds it" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsTellsOfItAndLeavesItAlone(string file, string standing, string told)
    {
        using var home = new TempFolder();
        m_Saved.CopyTo(home.Path);
        string folder = home.Path;
        var before = Contents(folder);

        var shown = new List<string>();
        var (path, hasRun) = Pipes.Bounded(folder, () => Fresh.Run(() => Unhooked(() =>
        {
            using var game = new GameSession(folder);
            game.Host.IsNetworkReachable = true;
            string path = file == "day's log" ? $"{GameException.LogFolder}{DateConvert.Short24Pattern(Clock.Now)}.log" : Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (standing == "a pipe")
                Pipes.Make(path);
            else if (standing == "a folder")
                Directory.CreateDirectory(Path.Combine(Delete(path), "inside"));
            using var held = standing == "held" ? File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
            if (standing == "too large")
            {
                // Sparse: it takes no room on the disk.
                using var large = new FileStream(path, FileMode.Create);
                large.SetLength(Array.MaxLength + 1L);
            }
            if (LookErrors.TryGetValue(standing == Answers ? "cannot be told of" : standing, out int error))
            {
                File.AppendAllText(path, "");
                PlainFile.LookFault = looked => looked == path ? error : 0;
            }

            game.Boot();
            if (game.TryWait(() => game.Has("agreeBtn") || game.HasStartEnded, 20) && game.Has("agreeBtn"))
                game.Tap("agreeBtn");
            game.WaitUntilStartEnds();
            Assert.False(game.Has("StartupFailure"), game.Has("StartupFailure") ? game.TextOf("errorTxt") : "");
            bool hasRun = game.Has("ContinueWindows");

            // A save of each store, and an event of play, which reaches the analytics file.
            PlayerLogic.SetPlayerData("played", "since");
            PlayerAnalyticsLogic.CancelFightCollection("3");
            game.Host.SetFocus(false);
            game.Host.SetFocus(true);
            game.Wait(11);
            while (game.Has("commonOkWindows"))
            {
                shown.Add(game.TextOf("commonOkWindows.tipsTxt"));
                game.Tap("commonOkWindows.okBtn");
                game.Wait(0.5f);
            }

            // A new run's weeks are not saved over a record that could not be read, and do not wait on it.
            if (file == "cacha.byte")
            {
                game.StartRun();
                game.EndWeek();

                // Once the disk answers, the week that waits is written: over the record only once it has been copied aside.
                if (standing == Answers)
                {
                    PlainFile.LookFault = null;
                    game.Wait(11);
                }
            }
            game.Host.SetFocus(false);
            return (path, hasRun);
        })));

        // Named, with the cause; and a run that cannot be read is not offered as if there were none to lose.
        string box = string.Join("\n", shown);
        if (told.Length > 0)
        {
            Assert.Contains(Path.GetFileName(path), box);
            Assert.Contains(told, box);
        }
        Assert.Equal(file != "cacha.byte", hasRun);

        // What stands there stays, and so does every save that could be read.
        Assert.Equal(standing == "a pipe" ? PathKind.Other : standing == "a folder" ? PathKind.Folder : PathKind.Plain, PlainFile.At(path));
        if (LookErrors.ContainsKey(standing) && before.TryGetValue(file, out var was))
            Assert.Equal(was, Contents(folder)[file]);
        if (standing == "too large")
            Assert.Equal(Array.MaxLength + 1L, new FileInfo(path).Length);
        var after = Contents(folder);
        // A held profile that reads again by the quit takes the session's new keys beside its own.
        foreach (var (name, bytes) in before)
        {
            if (name == file && standing is not ("held" or Answers) || !name.EndsWith(".ini", StringComparison.Ordinal) && !name.EndsWith(".byte", StringComparison.Ordinal))
                continue;
            Assert.True(after.TryGetValue(name, out var kept), $"{name} is gone");
            if (name == "preferences.ini")
                Assert.Equal(bytes, kept);

            // A held record, or one that the system tells of again, is copied aside before the new run is written over it.
            if (name == "cacha.byte")
                Assert.Contains(bytes, after.Where(pair => pair.Key.StartsWith(name, StringComparison.Ordinal)).Select(pair => pair.Value));
        }
        if (standing is not ("held" or Answers))
            Assert.Empty(Directory.GetFiles(folder, $"{Path.GetFileName(path)}.damaged*"));
    }

    /// <summary>What the system answers of a path that it cannot tell of: EIO, EACCES, ENAMETOOLONG and ELOOP.</summary>
    static readonly Dictionary<string, int> LookErrors = new()
    {
        ["cannot be told of"] = 5,
        ["refused on a folder above"] = 13,
        ["a name too long"] = OperatingSystem.IsMacOS() ? 63 : 36,
        ["a link loop"] = OperatingSystem.IsMacOS() ? 62 : 40,
    };

    const string Answers = "cannot be told of, then answers";

    /// <summary>Whatever happens in the play, the system's answers about paths are its own again after it.</summary>
    static T Unhooked<T>(Func<T> play)
    {
        try
        {
            return play();
        }
        finally
        {
            PlainFile.LookFault = null;
        }
    }

    static string Delete(string path)
    {
        File.Delete(path);
        return path;
    }

    /// <summary>The plain files of the folder, by name, and their bytes; a file too large to read is left out.</summary>
    static Dictionary<string, string> Contents(string folder) => Directory.GetFiles(folder)
        .Where(file => PlainFile.At(file) == PathKind.Plain && new FileInfo(file).Length < 1 << 20)
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));
}
