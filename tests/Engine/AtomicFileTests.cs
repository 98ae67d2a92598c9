namespace Ostra.Tests;

public class AtomicFileTests
{
    /// <summary>
    /// Whatever stands at the usual temporary name, the save writes the file itself, as a file of its own, and touches
    /// nothing else: not what a link there points to, nor the thing that stands there.
    /// </summary>
    [Theory]
    [InlineData("a link to a file outside")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a file left by a crash")]
    public void AWriteGoesToItsFileWhateverStandsAtTheTemporaryName(string obstacle)
    {
        using TempFolder folder = new(), outside = new();
        string saves = folder.Path, away = outside.Path;
        Pipes.Bounded(saves, () => Fresh.Run(() => WriteOver(obstacle, saves, away)));
    }

    static void WriteOver(string obstacle, string saves, string away)
    {
        string path = Path.Combine(saves, "UserData.ini"), temporary = path + ".tmp", victim = Path.Combine(away, "victim");
        File.WriteAllText(path, "old");
        File.WriteAllText(victim, "untouched");
        switch (obstacle)
        {
            case "a link to a file outside":
                File.CreateSymbolicLink(temporary, victim);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(temporary, Path.Combine(away, "missing"));
                break;
            case "a folder":
                Directory.CreateDirectory(temporary);
                break;
            case "a pipe":
                Pipes.Make(temporary);
                break;
            default:
                File.WriteAllText(temporary, "half");
                break;
        }

        AtomicFile.WriteAllBytes(path, "new"u8);

        Assert.Equal(("new", null, "untouched", false), (File.ReadAllText(path), new FileInfo(path).LinkTarget, File.ReadAllText(victim),
            File.Exists(Path.Combine(away, "missing"))));
        Assert.Equal([path, temporary], Directory.GetFileSystemEntries(saves).Order());
    }

    /// <summary>
    /// A write that fails, at the temporary file or at its rename, leaves what was there and no temporary file. A pipe in the
    /// file's place is neither written over nor deleted.
    /// </summary>
    [Theory]
    [InlineData("the disk full")]
    [InlineData("a folder in the file's place")]
    [InlineData("a pipe in the file's place")]
    public void AFailedWriteLeavesWhatWasThereAndNoTemporaryFile(string fault) => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("cacha.byte");
        if (fault == "the disk full")
        {
            File.WriteAllText(path, "old");
            AtomicFile.OperationDone = (operation, _) =>
            {
                if (operation == "write")
                    throw new IOException("No space left on device");
            };
        }
        else if (fault == "a pipe in the file's place")
            Pipes.Make(path);
        else
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "old");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(path, "new"u8));
        AtomicFile.OperationDone = null;

        if (fault == "a pipe in the file's place")
        {
            Assert.ThrowsAny<IOException>(() => AtomicFile.Delete(path));
            Assert.Equal(PathKind.Other, PlainFile.At(path));
        }
        else
            Assert.Equal("old", File.ReadAllText(fault == "the disk full" ? path : Path.Combine(path, "inside")));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    });

    /// <summary>Each rename and each delete is followed by a sync of the folder, so that it lasts through a power cut, in order.</summary>
    [Fact]
    public void TheFolderIsSyncedAfterEachRenameAndDelete() => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("UserData.ini");
        var operations = new List<string>();
        AtomicFile.OperationDone = (operation, touched) => operations.Add($"{operation} {Path.GetFileName(touched)}");
        AtomicFile.WriteAllBytes(path, "new"u8);
        AtomicFile.Delete(path);
        AtomicFile.OperationDone = null;

        Assert.Equal(["write UserData.ini.tmp", "rename UserData.ini", $"sync {Path.GetFileName(folder.Path)}", "delete UserData.ini",
            $"sync {Path.GetFileName(folder.Path)}"], operations.Select(entry => entry.StartsWith("write", StringComparison.Ordinal) ? "write UserData.ini.tmp" : entry));
    });
}
