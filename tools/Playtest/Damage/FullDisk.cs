using System.Diagnostics;

namespace Ostra.Playtest;

/// <summary>
/// A save folder on a disk of its own that is full: a small memory disk mounted over it, holding the folder's files and a filler
/// that takes every byte left. Mounting needs the right to; without it, the file's temporary name is a link to a device that is
/// always full, which only a game that follows links writes through.
/// </summary>
static class FullDisk
{
    const string Filler = "filler";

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
