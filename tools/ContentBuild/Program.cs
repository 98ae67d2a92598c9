/*
 * Runs the content build from the command line. Without arguments it builds the data folder,
 * unless a stamp shows that nothing has changed; "sounds" runs the sound step alone and prints its
 * figures, and "preview" draws a contact sheet. Errors gather in the BuildContext and are printed
 * at the end. The exit code is 0 without errors, 1 with errors and 2 for wrong arguments.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ostra.ContentBuild;

static class Program
{
    static int Main(string[] args)
    {
        string root = FindRepository();
        string content = Path.Combine(root, "content");
        string artifacts = Path.Combine(root, "artifacts");
        string cache = Environment.GetEnvironmentVariable("DUDERU_CACHE") ?? Path.Combine(artifacts, "cache");
        // Any text that is not empty turns the draft on, even "0".
        bool draft = Environment.GetEnvironmentVariable("DUDERU_DRAFT") is { Length: > 0 };
        var context = new BuildContext(content, cache, draft);

        switch (args)
        {
            case []:
                Build(context, artifacts, draft);
                break;
            case ["sounds"]:
                var sounds = new SoundStep();
                context.Run(sounds);
                foreach (var figures in sounds.Figures)
                    Console.WriteLine(figures);
                break;
            case ["preview", var picture, .. var wanted]:
                ContactSheet.Write(context, picture, wanted);
                break;
            default:
                Console.Error.WriteLine("usage: Duderu.ContentBuild [sounds | preview OUT.png SHEET|NAME|PREFIX*... [--cell N] [--paper]]");
                return 2;
        }

        foreach (string error in context.Errors.Distinct())
            Console.Error.WriteLine(error);
        return context.Errors.Count == 0 ? 0 : 1;
    }

    static void Build(BuildContext context, string artifacts, bool draft)
    {
        string data = Path.Combine(artifacts, "data");
        string stampFile = Path.Combine(artifacts, "content.stamp");
        // The stamp is taken before the build, so a source edited meanwhile causes another build
        // next time. It includes the draft setting and the program's own folder, as both affect
        // the result.
        string stamp = draft + Fingerprint(context.ContentDir) + Fingerprint(AppContext.BaseDirectory);
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp + Fingerprint(data))
            return;

        // A step needs a public constructor without parameters to be created here.
        // BuildContext.Run puts the steps in order.
        context.Run(typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentStep)))
            .Select(type => (IContentStep)Activator.CreateInstance(type)!));
        File.WriteAllLines(Path.Combine(artifacts, "content-warnings.txt"), context.Warnings.Order());
        // The warnings are written by now, but a failed build leaves the data folder and the old
        // stamp as they were.
        if (context.Errors.Count > 0)
            return;

        DataFolder.Update(data, context.Output);
        // The data is fingerprinted after the update, so a later change to a built file also leads
        // to a rebuild.
        File.WriteAllText(stampFile, stamp + Fingerprint(data));
    }

    /// <summary>
    /// This hashes paths, sizes and write times, not contents, so it is quick, but a file saved
    /// again unchanged counts as changed. The list is sorted because the file system promises no
    /// order. A missing folder gives an empty string.
    /// </summary>
    static string Fingerprint(string dir)
    {
        if (!Directory.Exists(dir))
            return "";
        var files = new DirectoryInfo(dir).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}").Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', files))));
    }

    /// <summary>
    /// The search climbs from the program's folder to the first one with the solution file, and
    /// falls back on the current directory.
    /// </summary>
    static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Duderu.slnx")))
                return dir.FullName;
        return Environment.CurrentDirectory;
    }
}
