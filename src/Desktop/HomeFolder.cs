namespace Ostra.Desktop;

/// <summary>The writable folder, held for this process alone so that two copies never write one save.</summary>
public sealed class HomeFolder : IDisposable
{
    readonly FileStream m_Lock;

    /// <exception cref="StartFailure">The folder cannot be written, or another copy has it.</exception>
    public HomeFolder(string path)
    {
        try
        {
            FullPath = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(FullPath, $"probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"the folder for saves, {path}, cannot be written ({error.Message}). Set DUDERU_HOME to another.");
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            m_Lock = new FileStream(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartFailure($"another copy is already running on {FullPath}.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartFailure(error.Message);
        }
    }

    public string FullPath { get; }

    /// <summary>The setting "home", or else a folder in the system's place for a user's data.</summary>
    public static string Choose() => Settings.Get("home") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duderu");

    public void Dispose() => m_Lock.Dispose();
}
