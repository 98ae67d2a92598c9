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
        if (TextLoader.Instance.GetBuffer(fileName) is { } bytes)
        {
            var fs = new FileStreamEx();
            if (fs.Open(bytes))
                Load(fs);
            fs.Close();
        }
        else
        {
            Log.Error("Load file failed." + fileName);
        }
        TextLoader.Instance.UnloadText(fileName);
    }
}
