using System.Diagnostics;

namespace Ostra.Playtest;

/// <summary>
/// A disk that takes no more, in two forms. <see cref="Fill"/> gives a save folder a disk of its own that is full: a small memory
/// disk mounted over it, holding the folder's files and a filler that takes every byte left, and takes again whatever is freed
/// until <see cref="Free"/>. Mounting needs the right to; without it the disk is not filled, and the case cannot be run.
/// <see cref="For"/> needs no privileges: every save of one file fails as the write of its temporary file does when the disk is
/// full, until it is disposed; deletes still work, as they do on a full disk.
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

    static Thread? s_Taker;
    static volatile bool s_IsTaking;

    /// <summary>Fills the disk under the folder, and keeps it full; false when no disk could be mounted there.</summary>
    public static bool Fill(string folder)
    {
        var aside = Directory.CreateTempSubdirectory("duderu-aside-");
        Snapshots.Copy(folder, aside.FullName);
        long bytes = aside.EnumerateFiles("*", SearchOption.AllDirectories).Sum(entry => entry.Length);
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={bytes / 1024 + 1024}k", "tmpfs", folder))
        {
            aside.Delete(recursive: true);
            return false;
        }
        Snapshots.Copy(aside.FullName, folder);
        aside.Delete(recursive: true);

        // Whatever a delete frees is taken again at once, as another program that fills the disk would.
        var filler = new FileStream(Path.Combine(folder, Filler), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        Take(filler, 64 * 1024);
        s_IsTaking = true;
        s_Taker = new Thread(() =>
        {
            while (s_IsTaking)
            {
                Take(filler, 512);
                Thread.Sleep(1);
            }
            filler.Dispose();
        }) { IsBackground = true };
        s_Taker.Start();
        return true;
    }

    /// <summary>Writes to the filler until the disk takes no more.</summary>
    static void Take(FileStream filler, int chunk)
    {
        var bytes = new byte[chunk];
        try
        {
            while (true)
                filler.Write(bytes);
        }
        catch (IOException)
        {
            // The disk is full: that is the point.
        }
    }

    /// <summary>Frees the space again.</summary>
    public static void Free(string folder)
    {
        s_IsTaking = false;
        s_Taker?.Join();
        s_Taker = null;
        File.Delete(Path.Combine(folder, Filler));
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
