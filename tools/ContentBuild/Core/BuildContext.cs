using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Ostra.Engine;
using YamlDotNet.Core;

namespace Ostra.ContentBuild;

/// <summary>One run of the content build: its sources, its complaints and its output, which stays in memory until all is well.</summary>
sealed class BuildContext
{
    readonly string? m_CacheDir;
    readonly bool m_Draft;
    readonly ConcurrentQueue<string> m_Errors = [];
    readonly ConcurrentQueue<string> m_Warnings = [];
    readonly ConcurrentDictionary<string, byte[]> m_Files = [];
    readonly Dictionary<string, List<PackItem>> m_Packs = [];

    /// <param name="draft">Lets content name things that are not made yet.</param>
    public BuildContext(string contentDir, string? cacheDir = null, bool draft = false)
    {
        ContentDir = contentDir;
        m_CacheDir = cacheDir;
        m_Draft = draft;
        Names = new Names(this);
    }

    public string ContentDir { get; }

    public Names Names { get; }

    /// <summary>The tables' rows, for the steps that follow theirs; null when some could not be read.</summary>
    public Tables.TableSet? Tables { get; set; }

    public IReadOnlyCollection<string> Errors => m_Errors;

    public IReadOnlyCollection<string> Warnings => m_Warnings;

    /// <summary>The built files by their path in the data folder; complete after <see cref="Run"/>.</summary>
    public IReadOnlyDictionary<string, byte[]> Output => m_Files;

    public void Run(params IEnumerable<IContentStep> steps)
    {
        foreach (var step in steps.OrderBy(step => step.Order).ThenBy(step => step.GetType().Name, StringComparer.Ordinal))
            Guard(ContentDir, () => step.Run(this));
        Names.CheckRequired();

        foreach (var (path, items) in m_Packs)
        {
            using var stream = new MemoryStream();
            PackFile.Write(stream, items);
            Write(path, stream.ToArray());
        }
    }

    /// <summary>The files at any depth below a folder of the content, in a fixed order.</summary>
    public string[] Files(string folder, string pattern)
    {
        string dir = Path.Combine(ContentDir, folder);
        return Directory.Exists(dir) ? [.. Directory.GetFiles(dir, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>The name of the first folder between a folder of the content and one of its files.</summary>
    public string Subfolder(string folder, string file) =>
        Path.GetRelativePath(Path.Combine(ContentDir, folder), file).Split(Path.DirectorySeparatorChar)[0];

    public static XElement ReadXml(string file) => XDocument.Load(file, LoadOptions.SetLineInfo).Root!;

    public void Error(Source at, string message) => m_Errors.Enqueue($"{at}: error: {message}");

    /// <summary>Reports a name with nothing behind it: an error, except in a draft build.</summary>
    public void Dangling(Source at, string message)
    {
        if (m_Draft)
            m_Warnings.Enqueue($"{at}: {message}");
        else
            Error(at, message);
    }

    /// <summary>Runs the work on one file, and turns a failure to parse it into an error at its line.</summary>
    public void Guard(string file, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException e)
        {
            Error(e.At, e.Message);
        }
        catch (XmlException e)
        {
            Error(new Source(file, e.LineNumber), e.Message);
        }
        catch (YamlException e)
        {
            Error(new Source(file, (int)e.Start.Line), e.Message);
        }
    }

    public void Write(string path, byte[] bytes) => m_Files[path] = bytes;

    public void AddToPack(string path, PackItem item)
    {
        lock (m_Packs)
        {
            if (!m_Packs.TryGetValue(path, out var items))
                m_Packs[path] = items = [];
            items.Add(item);
        }
    }

    /// <summary>The result of slow work, kept between builds. <paramref name="recipe"/> must hold all that the result depends on.</summary>
    public byte[] Cached(string recipe, Func<byte[]> make)
    {
        if (m_CacheDir is null)
            return make();

        string path = Path.Combine(m_CacheDir, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(recipe))));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] bytes = make();
        DataFolder.Replace(path, bytes);
        return bytes;
    }
}
