namespace Ostra.Engine;

public static class Folders
{
    static string? s_Data;

    /// <summary>"data" beside the executable or, in a working copy, the nearest "artifacts/data" above it. It may not exist.</summary>
    public static string FindData() => s_Data ??= Search();

    static string Search()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "data");
        if (Directory.Exists(beside))
            return beside;

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string built = Path.Combine(folder.FullName, "artifacts", "data");
            if (Directory.Exists(built))
                return built;
        }
        return beside;
    }
}
