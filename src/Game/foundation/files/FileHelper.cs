namespace Ostra.Duderu.Common;

/// <summary>Folder and file operations on paths with "/" separators.</summary>
static class FileHelper
{
    /// <summary>The matching files, or null for a missing folder. Hidden folders are not entered.</summary>
    public static List<string>? GetFiles(string dirPath, string fileter, bool recursive)
    {
        if (!ExistFolder(dirPath))
        {
            Log.Info("GetFiles failed. Path is not exist: " + dirPath);
            return null;
        }

        var files = Directory.GetFiles(dirPath, fileter).ToList();
        if (recursive)
        {
            foreach (var folder in Directory.GetDirectories(dirPath).Where(folder => !Slashed(folder).Contains("/.")))
                files.AddRange(GetFiles(folder, fileter, recursive) ?? []);
        }
        return files;
    }

    public static string GetFileName(string path) => Path.GetFileNameWithoutExtension(Slashed(path));

    public static string GetParentPath(string path) => path[..(path.LastIndexOf('/') + 1)];

    /// <summary>With <paramref name="bRestrist"/> the folder is made anew.</summary>
    public static void CreateFolder(string path, bool bRestrist, bool recursive)
    {
        if (bRestrist)
            DeleteFolder(path, recursive);
        Directory.CreateDirectory(path);
    }

    /// <summary>Makes every folder that the path leads through.</summary>
    public static void CreateFolderDepth(string fileName)
    {
        if (GetParentPath(Slashed(fileName)) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    public static void DeleteFolder(string path, bool recursive)
    {
        if (ExistFolder(path))
            Directory.Delete(path, recursive);
    }

    public static bool ExistFolder(string path) => Directory.Exists(path);

    /// <summary>With <paramref name="bRestrist"/> an existing file is emptied.</summary>
    public static void CreateFile(string path, bool bRestrist)
    {
        if (bRestrist || !File.Exists(path))
            File.Create(path).Dispose();
    }

    public static void DeleteFile(string path) => AtomicFile.Delete(path);

    /// <summary>The path as the engine's requests want it.</summary>
    public static string ToFileUrl(string path) => path.Contains("file://") ? path : "file://" + path;

    static string Slashed(string path) => path.Replace('\\', '/');
}
