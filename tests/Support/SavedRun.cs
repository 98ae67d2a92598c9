using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A returning player's folder with a run in play, made once for every case of a class.</summary>
public sealed class SavedRun : IDisposable
{
    readonly TempFolder m_Folder = new();

    public SavedRun()
    {
        string home = m_Folder.Path;
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home, online: true);
            game.StartRun();
        });
    }

    public string Path => m_Folder.Path;

    /// <summary>Copies the saves into an empty folder.</summary>
    public void CopyTo(string folder)
    {
        foreach (string saved in Directory.GetFiles(Path))
            File.Copy(saved, System.IO.Path.Combine(folder, System.IO.Path.GetFileName(saved)));
    }

    public void Dispose() => m_Folder.Dispose();
}
