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

    void ReadAndRelease(string fileName)
    {
        try
        {
            if (TextLoader.Instance.GetBuffer(fileName) is { } bytes)
                Read(bytes, fileName);
            else
                Log.Error("Load file failed." + fileName);
        }
        finally
        {
            TextLoader.Instance.UnloadText(fileName);
        }
    }

    /// <exception cref="InvalidDataException">The file is damaged; the message names it, for the start-up failure screen.</exception>
    void Read(byte[] bytes, string fileName)
    {
        var fs = new FileStreamEx();
        try
        {
            if (fs.Open(bytes))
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
