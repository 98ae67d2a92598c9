namespace Ostra.Duderu.Data;

/// <summary>The owner of one table file's rows.</summary>
abstract class StaticDataMgrBase(string extension)
{
    protected readonly string m_Extension = extension;

    public virtual void Load(string fileName)
    {
        TextLoader.Instance.LoadText(fileName, m_Extension);
        ReadAndRelease(fileName);
    }

    public virtual IEnumerator LoadSync(string fileName)
    {
        var request = TextLoader.Instance.LoadTextSymc(fileName, m_Extension);
        while (request.MoveNext())
            yield return null;
        ReadAndRelease(fileName);
    }

    public abstract void Load(FileStreamEx fs);

    public abstract void Destroy();

    /// <exception cref="IOException">The file is missing or cannot be read; the message names it.</exception>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    void ReadAndRelease(string fileName)
    {
        try
        {
            // Without one of its tables the game would judge a saved run by rows that are not there.
            if (TextLoader.Instance.GetBuffer(fileName) is not { } bytes)
                throw new IOException($"The table file {fileName}.{m_Extension} could not be read: {TextLoader.Instance.GetError(fileName)}");
            Read(bytes, fileName);
        }
        finally
        {
            TextLoader.Instance.UnloadText(fileName);
        }
    }

    /// <exception cref="InvalidDataException">The file is empty or damaged; the message names it, for the start-up failure screen.</exception>
    void Read(byte[] bytes, string fileName)
    {
        var fs = new FileStreamEx();
        try
        {
            if (!fs.Open(bytes))
                throw new InvalidDataException("it is empty");
            Load(fs);
            if (fs.IsOverrun)
                throw new InvalidDataException("it ends before its last row");
        }
        catch (Exception damage) when (damage is InvalidDataException or ArgumentException)
        {
            // A strict map throws ArgumentException for a repeated key.
            throw new InvalidDataException($"The table file {fileName}.{m_Extension} is damaged: {damage.Message}");
        }
        finally
        {
            fs.Close();
        }
    }
}
