namespace Ostra.ContentBuild;

/// <summary>Brings the built data folder in line with a build's output, touching only what changed.</summary>
static class DataFolder
{
    public static void Update(string dir, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(dir);
        foreach (string old in Directory.GetFiles(dir, "*", SearchOption.AllDirectories))
            if (!files.ContainsKey(Path.GetRelativePath(dir, old).Replace('\\', '/')))
                File.Delete(old);

        foreach (var (name, bytes) in files)
        {
            string path = Path.Combine(dir, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                Replace(path, bytes);
        }
    }

    /// <summary>Writes through a rename, so that a running game or a second build never reads half a file.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temp = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }
}
