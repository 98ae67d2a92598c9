namespace Ostra.Tests;

public class SaveJournalTests
{
    /// <summary>
    /// Two files written and one deleted together, the folder copied after each operation on the disk, as a crash at that
    /// moment would leave it: a start on each copy finds every file as it was before, or every file as the change made it.
    /// </summary>
    [Fact]
    public void ACommitStoppedAnywhereLeavesEveryFileBeforeOrAfter() => Fresh.Run(() =>
    {
        using TempFolder folder = new(), copies = new();
        string a = folder.File("UserData.ini"), b = folder.File("IdleData.ini"), c = folder.File("cacha.byte");
        File.WriteAllText(a, "old a");
        File.WriteAllText(b, "old b");
        File.WriteAllText(c, "old c");
        SaveJournal.Recover(folder.Path);
        int done = 0;
        AtomicFile.OperationDone = (_, _) => Copy(folder.Path, Path.Combine(copies.Path, $"{++done:D3}"));
        SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray()), (c, null)]);
        AtomicFile.OperationDone = null;

        var seen = Directory.GetDirectories(copies.Path).Order().Append(folder.Path).Select(StateAfterAStart).ToList();
        Assert.True(seen.Count >= 8, $"{seen.Count} copies");
        Assert.All(seen, state => Assert.Contains(state, new[] { "before", "after" }));
        Assert.Equal(("before", "after"), (seen[0], seen[^1]));
        Assert.Contains("after", seen.SkipLast(1));
    });

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>What a start on the folder finds of the change, once it has completed a journal that it finds.</summary>
    static string StateAfterAStart(string folder)
    {
        SaveJournal.Recover(folder);
        string read(string name) => File.Exists(Path.Combine(folder, name)) ? File.ReadAllText(Path.Combine(folder, name)) : "none";
        string state = (read("UserData.ini"), read("IdleData.ini"), read("cacha.byte")) switch
        {
            ("old a", "old b", "old c") => "before",
            ("new a", "new b", "none") => "after",
            var mixed => mixed.ToString(),
        };
        Assert.False(SaveJournal.Waits);
        Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(SaveJournal.FileName, StringComparison.Ordinal));
        return state;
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

        // The journal as it stood before a file took its change, put back after the commit, as a crash would have left it.
        byte[]? written = null;
        AtomicFile.OperationDone = (operation, path) =>
        {
            if (operation == "rename" && path == journal)
                written = File.ReadAllBytes(journal);
        };
        SaveJournal.Commit([(a, "new a"u8.ToArray()), (b, "new b"u8.ToArray())]);
        AtomicFile.OperationDone = null;
        File.WriteAllText(a, "old a");
        File.WriteAllText(b, "old b");
        File.WriteAllBytes(journal, written!);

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
