using System.Runtime.InteropServices;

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

    /// <summary>
    /// The sync is a real one: on a thread where the system fails every fsync with an I/O error, the delete has taken effect
    /// all the same, so it returns, and says in the log, once, that its folder could not be synced.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeSyncedStillDeletesAndSaysSo() => Fresh.Run(() =>
    {
        if (!FailedSyncs.CanBeMade)
            return;
        using TempFolder folder = new();
        string path = folder.File("cacha.byte");
        File.WriteAllText(path, "old");
        var warnings = WarningsOf(() => _ = new OwnThread<int>(() =>
        {
            FailedSyncs.ForThisThread();
            AtomicFile.Delete(path);
            return 0;
        }, "Failing syncs").Result);

        Assert.False(File.Exists(path));
        Assert.Contains("could not be synced (error 5)", Assert.Single(warnings));
    });

    /// <summary>
    /// A folder sync that fails comes after the rename: the write returns, the file holds the new content and no temporary
    /// file is left. An I/O error is logged once for the file, however often it comes; a file system that cannot sync a
    /// folder, or a read-only one, is passed over in silence, as the runtime's own flush does.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(95, false)]
    [InlineData(22, false)]
    [InlineData(30, false)]
    public void AFailedFolderSyncLeavesTheWriteDone(int error, bool warned) => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("UserData.ini");
        File.WriteAllText(path, "old");
        AtomicFile.SyncFault = _ => error;
        var warnings = WarningsOf(() =>
        {
            AtomicFile.WriteAllBytes(path, "new"u8);
            AtomicFile.WriteAllBytes(path, "newer"u8);
        });
        AtomicFile.SyncFault = null;

        Assert.Equal("newer", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(warned ? 1 : 0, warnings.Count(warning => warning.Contains(path, StringComparison.Ordinal)));
    });

    /// <summary>
    /// A look at the path that fails with anything but "no such entry" (an I/O error, a stale network disk, a folder above
    /// that may not be searched) is no answer: neither a write nor a delete touches what may stand there.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(116)]
    [InlineData(13)]
    public void APathTheSystemCannotTellOfIsNeitherWrittenNorDeleted(int error) => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("UserData.ini"), other = folder.File("IdleData.ini");
        File.WriteAllText(path, "old");
        PlainFile.LookFault = looked => looked == path ? error : 0;
        try
        {
            Assert.Equal((PathKind.Unknown, PathKind.None, false), (PlainFile.At(path), PlainFile.At(other), PlainFile.Exists(path)));
            Assert.Throws<UnknownPathException>(() => PlainFile.Check(path));
            Assert.Throws<UnknownPathException>(() => AtomicFile.WriteAllBytes(path, "new"u8));
            Assert.Throws<UnknownPathException>(() => AtomicFile.Delete(path));
            Assert.Throws<UnknownPathException>(() => PlainFile.AppendAllText(path, "new"));
        }
        finally
        {
            PlainFile.LookFault = null;
        }
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    });

    /// <summary>
    /// Each operation is told of just before it is made, with the path it is told of after: the temporary file is there, still
    /// empty, before its write, and the file still holds its old content before the rename.
    /// </summary>
    [Fact]
    public void EachOperationIsToldOfBeforeItIsMade() => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("UserData.ini");
        File.WriteAllText(path, "old");
        var operations = new List<string>();
        AtomicFile.OperationStarting = (operation, touched) => operations.Add($"before {operation} {Path.GetFileName(touched)}"
            + (operation == "write" ? $" {new FileInfo(touched).Length} bytes" : operation == "rename" ? $" {File.ReadAllText(path)}" : ""));
        AtomicFile.OperationDone = (operation, touched) => operations.Add($"after {operation} {Path.GetFileName(touched)}");
        AtomicFile.WriteAllBytes(path, "new"u8);
        AtomicFile.Delete(path);
        (AtomicFile.OperationStarting, AtomicFile.OperationDone) = (null, null);

        string synced = Path.GetFileName(folder.Path);
        Assert.Equal(["before write UserData.ini.tmp 0 bytes", "after write UserData.ini.tmp", "before rename UserData.ini old", "after rename UserData.ini",
            $"before sync {synced}", $"after sync {synced}", "before delete UserData.ini", "after delete UserData.ini", $"before sync {synced}",
            $"after sync {synced}"], operations);
    });

    /// <summary>
    /// A rename or a delete that fails is believed only when the change is not in place. One that fails before it is made
    /// leaves the old file and no temporary file; one that is made and then reported as failed (a network disk whose rename,
    /// sent twice, answers that the temporary file is gone) is done: the write or the delete returns.
    /// </summary>
    [Theory]
    [InlineData("rename", "before", "old")]
    [InlineData("rename", "after", "new")]
    [InlineData("delete", "before", "old")]
    [InlineData("delete", "after", null)]
    public void AFailureIsBelievedOnlyWhenTheChangeIsNotInPlace(string failing, string when, string? left) => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("cacha.byte");
        File.WriteAllText(path, "old");
        Action<string, string> fail = (operation, _) =>
        {
            if (operation == failing)
                throw new IOException("No such file or directory", 2);
        };
        if (when == "before")
            AtomicFile.OperationStarting = fail;
        else
            AtomicFile.OperationDone = fail;
        Action change = failing == "rename" ? () => AtomicFile.WriteAllBytes(path, "new"u8) : () => AtomicFile.Delete(path);
        var thrown = Record.Exception(change);
        (AtomicFile.OperationStarting, AtomicFile.OperationDone) = (null, null);

        Assert.Equal((left, when == "before"), (File.Exists(path) ? File.ReadAllText(path) : null, thrown is IOException));
        Assert.Equal(left is null ? [] : [path], Directory.GetFileSystemEntries(folder.Path));
    });

    /// <summary>
    /// A temporary file whose own sync fails is a write that failed, with the system's error, named as its kind: the old file
    /// stands and no temporary file is left. A file system that cannot sync a file is passed over, as for a folder.
    /// </summary>
    [Theory]
    [InlineData(122, "Full")]
    [InlineData(28, "Full")]
    [InlineData(5, "Other")]
    [InlineData(22, null)]
    public void AFileWhoseSyncFailsIsNotWritten(int error, string? kind) => Fresh.Run(() =>
    {
        using TempFolder folder = new();
        string path = folder.File("UserData.ini"), other = folder.File("IdleData.ini");
        File.WriteAllText(path, "old");
        AtomicFile.FileSyncFault = synced => synced == path ? error : 0;
        var thrown = Record.Exception(() => AtomicFile.WriteAllBytes(path, "new"u8));
        AtomicFile.WriteAllBytes(other, "new"u8);
        AtomicFile.FileSyncFault = null;

        Assert.Equal((kind, kind is null ? 0 : error), (thrown is null ? null : FileFault.Of(thrown).ToString(), thrown?.HResult ?? 0));
        Assert.Equal((kind is null ? "new" : "old", "new"), (File.ReadAllText(path), File.ReadAllText(other)));
        Assert.Equal([other, path], Directory.GetFileSystemEntries(folder.Path).Order());
    });

    /// <summary>The file's sync is a real one: on a thread where every fsync fails with an I/O error, the write fails, and the old file stands.</summary>
    [Fact]
    public void AFileThatCannotBeSyncedIsNotWritten() => Fresh.Run(() =>
    {
        if (!FailedSyncs.CanBeMade)
            return;
        using TempFolder folder = new();
        string path = folder.File("UserData.ini");
        File.WriteAllText(path, "old");
        var thrown = new OwnThread<Exception?>(() =>
        {
            FailedSyncs.ForThisThread();
            return Record.Exception(() => AtomicFile.WriteAllBytes(path, "new"u8));
        }, "Failing syncs").Result;

        Assert.Equal(5, Assert.IsAssignableFrom<IOException>(thrown).HResult);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    });

    /// <summary>
    /// A file that grows while it is compared with bytes (an earlier damaged copy that another program adds to) is read no
    /// further than the bytes go, and does not hold them; one of their length and content does.
    /// </summary>
    [Fact]
    public void AFileThatGrowsWhileItIsComparedDoesNotHoldTheBytes()
    {
        var bytes = new byte[100_000];
        Random.Shared.NextBytes(bytes);
        Assert.Equal((false, true), (PlainFile.Holds(new Growing(bytes), bytes), PlainFile.Holds(new MemoryStream(bytes), bytes)));
    }

    /// <summary>Says it is as long as the bytes, as a file did when it was opened, and holds more by the time it is read.</summary>
    sealed class Growing(byte[] bytes) : MemoryStream([.. bytes, .. new byte[70_000]])
    {
        public override long Length => bytes.Length;
    }

    /// <summary>The warnings logged while the action runs.</summary>
    static List<string> WarningsOf(Action action)
    {
        var warnings = new List<string>();
        LogHandler listen = (message, _, type) =>
        {
            if (type == LogType.Warning)
                warnings.Add(message);
        };
        Log.Received += listen;
        try
        {
            action();
        }
        finally
        {
            Log.Received -= listen;
        }
        return warnings;
    }

    /// <summary>
    /// Makes every fsync of the calling thread fail with EIO, and only of that thread, through a seccomp filter (Linux, on
    /// x86-64 and arm64). The filter goes with the thread.
    /// </summary>
    static class FailedSyncs
    {
        const int SetNoNewPrivileges = 38, SetSeccomp = 22, SeccompFilter = 2, InputOutputError = 5;
        const uint ReturnErrno = 0x00050000, ReturnAllow = 0x7fff0000;
        const ushort LoadWord = 0x20, JumpIfEqual = 0x15, Return = 0x06;

        public static bool CanBeMade => OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

        public static void ForThisThread()
        {
            bool x64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
            uint arch = x64 ? 0xC000003E : 0xC00000B7, fsync = x64 ? 74u : 82u;
            (ushort Code, byte True, byte False, uint Value)[] program =
            [
                (LoadWord, 0, 0, 4),
                (JumpIfEqual, 0, 3, arch),
                (LoadWord, 0, 0, 0),
                (JumpIfEqual, 0, 1, fsync),
                (Return, 0, 0, ReturnErrno | InputOutputError),
                (Return, 0, 0, ReturnAllow),
            ];
            var filter = Marshal.AllocHGlobal(program.Length * 8);
            var header = Marshal.AllocHGlobal(16);
            for (int at = 0; at < program.Length; at++)
            {
                Marshal.WriteInt16(filter, at * 8, (short)program[at].Code);
                Marshal.WriteByte(filter, at * 8 + 2, program[at].True);
                Marshal.WriteByte(filter, at * 8 + 3, program[at].False);
                Marshal.WriteInt32(filter, at * 8 + 4, (int)program[at].Value);
            }
            Marshal.WriteInt64(header, 0, program.Length);
            Marshal.WriteIntPtr(header, 8, filter);
            try
            {
                // The system copies the filter.
                Assert.Equal(0, prctl(SetNoNewPrivileges, 1, 0, 0, 0));
                Assert.Equal(0, prctl(SetSeccomp, SeccompFilter, (ulong)header, 0, 0));
            }
            finally
            {
                Marshal.FreeHGlobal(header);
                Marshal.FreeHGlobal(filter);
            }
        }

        [DllImport("libc", SetLastError = true)]
        static extern int prctl(int option, ulong second, ulong third, ulong fourth, ulong fifth);
    }
}
