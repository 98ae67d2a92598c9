using System.Diagnostics;

namespace Ostra.Playtest;

/// <summary>
/// A disk that takes no more, in two forms. <see cref="Fill"/> gives a save folder a disk of its own that is full: a small memory
/// disk mounted over it, holding the folder's files and a filler that takes every byte left. Mounting needs the right to;
/// without it, the file's temporary name is a link to a device that is always full, which only a game that follows links writes
/// through. <see cref="For"/> needs no privileges: every save of one file fails as the write of its temporary file does when the
/// disk is full, until it is disposed.
/// </summary>
sealed class FullDisk : IDisposable
{
    const string Filler = "filler";

    readonly Action<string, string>? m_Before;
    bool m_IsDisposed;

    FullDisk(string file)
    {
        m_Before = AtomicFile.OperationDone;
        var full = Path.GetFullPath(file);
        AtomicFile.OperationDone = (operation, path) =>
        {
            m_Before?.Invoke(operation, path);
            if (operation == "write" && Path.GetFullPath(path).StartsWith(full, StringComparison.Ordinal))
                throw new IOException("No space left on device", 28);
        };
    }

    /// <summary>Full for that file, and for its damaged copies, whose names begin with its own.</summary>
    public static FullDisk For(string file) => new(file);

    public void Dispose()
    {
        if (!m_IsDisposed)
            AtomicFile.OperationDone = m_Before;
        m_IsDisposed = true;
    }

    /// <summary>Fills the disk under the folder; false when only the link could be made.</summary>
    public static bool Fill(string folder, string file)
    {
        var aside = Directory.CreateTempSubdirectory("duderu-aside-");
        Snapshots.Copy(folder, aside.FullName);
        long bytes = aside.EnumerateFiles("*", SearchOption.AllDirectories).Sum(entry => entry.Length);
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={bytes / 1024 + 1024}k", "tmpfs", folder))
        {
            aside.Delete(recursive: true);
            File.CreateSymbolicLink(file + ".tmp", "/dev/full");
            return false;
        }
        Snapshots.Copy(aside.FullName, folder);
        aside.Delete(recursive: true);

        var chunk = new byte[64 * 1024];
        var filler = new FileStream(Path.Combine(folder, Filler), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            while (true)
                filler.Write(chunk);
        }
        catch (IOException)
        {
            // The disk is full: that is the point.
        }
        finally
        {
            try
            {
                filler.Dispose();
            }
            catch (IOException)
            {
            }
        }
        return true;
    }

    /// <summary>Frees the space again, or takes the link away.</summary>
    public static void Free(string folder)
    {
        File.Delete(Path.Combine(folder, Filler));
        foreach (var link in Directory.GetFiles(folder, "*.tmp").Where(path => new FileInfo(path).LinkTarget is not null))
            File.Delete(link);
    }

    /// <summary>Unmounts the disk under the folder, if there is one; what the folder held before is then back in view.</summary>
    public static void Unmount(string folder)
    {
        if (File.Exists("/proc/self/mounts") && File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ') is [_, var point, ..] && point == folder))
            Run("umount", "-l", folder);
    }

    static bool Run(string command, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(command, args) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
