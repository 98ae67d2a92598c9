using System.Runtime.InteropServices;

namespace Ostra.Tests;

/// <summary>Named pipes where files belong, and a bound on anything that might wait on one for ever.</summary>
static class Pipes
{
    const int Seconds = 20;

    /// <summary>Puts a pipe at the path, in place of whatever stood there.</summary>
    public static void Make(string path)
    {
        File.Delete(path);
        Assert.True(mkfifo(path, 0x1B6) == 0, $"mkfifo {path}: error {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>
    /// Runs the body on a thread of its own and fails the test if it has not ended within a bound. Every pipe in the folder is
    /// then opened and closed, which lets any opening of one that waits go on, so that the hung body ends too.
    /// </summary>
    public static void Bounded(string folder, Action body) => Bounded(folder, () =>
    {
        body();
        return 0;
    });

    public static T Bounded<T>(string folder, Func<T> body)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = body();
            }
            catch (Exception error)
            {
                failure = error;
            }
        }, 16 << 20);
        thread.Start();
        if (!thread.Join(TimeSpan.FromSeconds(Seconds)))
        {
            // Each opening that waits goes on once the other end has been opened, even if that closes again at once.
            var pipes = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => PlainFile.At(file) == PathKind.Other).ToList();
            for (int tries = 0; tries < 100 && !thread.Join(100); tries++)
            {
                foreach (string pipe in pipes)
                    new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1).Dispose();
            }
            Assert.Fail($"still waiting after {Seconds} s, on one of {string.Join(", ", pipes.Select(Path.GetFileName))}");
        }
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        return result;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
