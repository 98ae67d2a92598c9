namespace Ostra.Tests;

public class SaveJournalTests
{
    /// <summary>
    /// Two files written and one deleted together, stopped after each operation on the disk, as a crash would stop them: a
    /// start on what is left finds every file as it was before, or every file as the change made it.
    /// </summary>
    [Fact]
    public void ACommitStoppedAnywhereLeavesEveryFileBeforeOrAfter() => Fresh.Run(() =>
    {
        int operations = Stopped(int.MaxValue, out var whole);
        Assert.Equal("after", whole);
        Assert.True(operations >= 8, $"{operations} operations");
        var seen = Enumerable.Range(1, operations).Select(stop => (stop, state: StoppedState(stop))).ToList();
        Assert.All(seen, point => Assert.Contains(point.state, new[] { "before", "after" }));
        Assert.Contains(seen, point => point.state == "before");
        Assert.Contains(seen, point => point.state == "after");
    });

    static string StoppedState(int stop)
    {
        Stopped(stop, out var state);
        return state;
    }

    /// <summary>Commits the change, stopping at the given operation, then starts again on the folder; returns how many operations there were.</summary>
    static int Stopped(int stop, out string state)
    {
        using TempFolder folder = new();
        string a = folder.File("UserData.ini"), b = folder.File("IdleData.ini"), c = folder.File("cacha.byte");
        File.WriteAllText(a, "old a");
        File.WriteAllText(b, "old b");
        File.WriteAllText(c, "old c");
        SaveJournal.Recover(folder.Path);
        int done = 0;
        AtomicFile.OperationDone = (_, _) =>
        {
            if (++done == stop)
                throw new OperationCanceledException("stopped");
        };
        try
        {
            SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray()), (c, null)]);
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            AtomicFile.OperationDone = null;
        }

        SaveJournal.Recover(folder.Path);
        string read(string path) => SaveJournal.Holds(path, out var bytes) ? bytes is null ? "none" : System.Text.Encoding.UTF8.GetString(bytes)
            : File.Exists(path) ? File.ReadAllText(path) : "none";
        state = (read(a), read(b), read(c)) switch
        {
            ("old a", "old b", "old c") => "before",
            ("new a", "new b", "none") => "after",
            var mixed => mixed.ToString(),
        };
        Assert.False(SaveJournal.Waits);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.EndsWith(".tmp", StringComparison.Ordinal) || file.EndsWith(SaveJournal.FileName, StringComparison.Ordinal));
        return done;
    }

    /// <summary>
    /// One file that does not take its change, as one that another program holds: the change is made all the same, held in the
    /// journal, through which the file reads; a later change is added to it, and once the file takes it the journal goes.
    /// </summary>
    [Fact]
    public void AFileThatCannotTakeItsChangeReadsThroughTheJournalUntilItDoes() => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string a = folder.File("UserData.ini"), b = folder.File("cacha.byte");
        File.WriteAllText(a, "old a");
        File.WriteAllText(b, "old b");
        SaveJournal.Recover(folder.Path);
        bool held = true;
        AtomicFile.OperationDone = (operation, path) =>
        {
            if (held && operation == "write" && Path.GetFileName(path).StartsWith("cacha.byte", StringComparison.Ordinal))
                throw new IOException("The process cannot access the file because it is being used by another process.");
        };
        SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray())]);
        SaveJournal.Commit([(a, "newer a"u8.ToArray())]);
        Assert.Equal(("newer a", "old b", true), (File.ReadAllText(a), File.ReadAllText(b), SaveJournal.Waits));

        // A start while it is held reads the change from the journal.
        SaveJournal.Recover(folder.Path);
        Assert.True(SaveJournal.Holds(b, out var waiting));
        Assert.Equal("new b", System.Text.Encoding.UTF8.GetString(waiting!));

        held = false;
        SaveJournal.Retry();
        AtomicFile.OperationDone = null;
        Assert.Equal(("newer a", "new b", false), (File.ReadAllText(a), File.ReadAllText(b), SaveJournal.Waits));
        Assert.False(File.Exists(folder.File(SaveJournal.FileName)));
    });

    /// <summary>A journal that the disk has damaged, or that names a file outside its folder, changes nothing and is kept aside.</summary>
    [Theory]
    [InlineData("a byte changed")]
    [InlineData("cut short")]
    [InlineData("a file outside the folder")]
    [InlineData("the journal itself")]
    public void ADamagedJournalChangesNothingAndIsKeptAside(string damage) => Fresh.Run(() =>
    {
        using TempFolder folder = new(), outside = new();
        string a = folder.File("UserData.ini"), b = folder.File("IdleData.ini"), journal = folder.File(SaveJournal.FileName);
        File.WriteAllText(a, "old a");
        File.WriteAllText(b, "old b");
        SaveJournal.Recover(folder.Path);
        AtomicFile.OperationDone = (operation, path) =>
        {
            if (operation == "rename" && path == journal)
                throw new OperationCanceledException("stopped");
        };
        Assert.Throws<OperationCanceledException>(() => SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray())]));
        AtomicFile.OperationDone = null;

        string text = File.ReadAllText(journal);
        string name = damage == "the journal itself" ? SaveJournal.FileName : Path.GetRelativePath(folder.Path, Path.Combine(outside.Path, "victim"));
        File.WriteAllText(journal, damage switch
        {
            "a byte changed" => text.Replace("IdleData", "IdleDatb"),
            "cut short" => text[..(text.Length / 2)],
            _ => Rechecked(text.Replace("IdleData.ini", Uri.EscapeDataString(name))),
        });

        SaveJournal.Recover(folder.Path);
        Assert.Equal(("old a", "old b", false), (File.ReadAllText(a), File.ReadAllText(b), File.Exists(journal)));
        Assert.Equal(folder.File(SaveJournal.FileName + ".damaged1"), SaveJournal.DamagedCopy);
        Assert.Empty(Directory.GetFiles(outside.Path));
    });

    /// <summary>The journal's text with its check made anew, as a journal written on purpose would have it.</summary>
    static string Rechecked(string text)
    {
        int last = text.LastIndexOf('\n', text.Length - 2);
        string body = text[..(last + 1)];
        return body + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(body))) + "\n";
    }

    /// <summary>A commit whose journal cannot be written, as on a full disk, changes no file and says so.</summary>
    [Fact]
    public void ACommitWhoseJournalCannotBeWrittenChangesNothing() => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string a = folder.File("UserData.ini"), b = folder.File("cacha.byte");
        File.WriteAllText(a, "old a");
        SaveJournal.Recover(folder.Path);
        AtomicFile.OperationDone = (operation, _) =>
        {
            if (operation == "write")
                throw new IOException("No space left on device", 28);
        };
        Assert.Throws<IOException>(() => SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray())]));
        AtomicFile.OperationDone = null;
        Assert.Equal(["UserData.ini"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Equal("old a", File.ReadAllText(a));
    });
}
