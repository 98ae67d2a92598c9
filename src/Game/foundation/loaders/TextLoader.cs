namespace Ostra.Duderu.Loader;

/// <summary>Reads whole files of the static-data folder. A reader loads, takes the buffer, parses it and unloads.</summary>
sealed class TextLoader
{
    static TextLoader? s_Instance;

    public string m_strBundlePath = "";

    readonly Dictionary<string, TxtAssetPack> m_dicTxtAssetPack = [];

    public static TextLoader Instance => s_Instance ??= new();

    public void InitTextLoader(string strBundlePath) => m_strBundlePath = strBundlePath;

    public void LoadText(string txtName, string strAssetExtension) => Entry(txtName, strAssetExtension).LoadAssetPack();

    public IEnumerator LoadTextSymc(string txtName, string strAssetExtension) => Entry(txtName, strAssetExtension).LoadAssetPackSync();

    public byte[]? GetBuffer(string txtName) => m_dicTxtAssetPack.GetValueOrDefault(txtName)?.DataBytes;

    /// <summary>Why the last load of a file found no bytes; null when it found them.</summary>
    public string? GetError(string txtName) => m_dicTxtAssetPack.GetValueOrDefault(txtName)?.Error;

    public void UnloadText(string txtName)
    {
        if (!m_dicTxtAssetPack.TryGetValue(txtName, out var pack))
        {
            Log.Error("TextLoader UnloadText, m_dicTxtAssetPack not ContainsKey ： " + txtName);
            return;
        }
        pack.UnLoadAssetPack();
        if (pack.RefCount == 0)
            m_dicTxtAssetPack.Remove(txtName);
    }

    TxtAssetPack Entry(string txtName, string extension)
    {
        if (!m_dicTxtAssetPack.TryGetValue(txtName, out var pack))
        {
            m_dicTxtAssetPack[txtName] = pack = new TxtAssetPack();
            pack.InitAssetPack($"{m_strBundlePath}{txtName}.{extension}");
        }
        return pack;
    }
}

/// <summary>One file of the <see cref="TextLoader"/>, with the count of its loads, failed ones included.</summary>
sealed class TxtAssetPack
{
    byte[]? m_dataBytes;
    int m_nRefCount;
    string m_strFilePath = "";

    public byte[]? DataBytes => m_dataBytes;
    public string? Error { get; private set; }
    public int RefCount => m_nRefCount;

    public void InitAssetPack(string strFilePath) => m_strFilePath = FileHelper.ToFileUrl(strFilePath);

    public void LoadAssetPack()
    {
        for (var reading = LoadAssetPackSync(); reading.MoveNext();)
            Thread.Yield();
    }

    public IEnumerator LoadAssetPackSync()
    {
        if (m_nRefCount <= 0)
        {
            using var request = FileRequest.Send(m_strFilePath);
            while (!request.IsDone)
                yield return null;
            Error = request.Error;
            if (request.Error == null)
                m_dataBytes = request.Bytes;
            else
                Log.Error("TxtAssetPack LoadAssetPack, File not exists : " + m_strFilePath);
        }
        m_nRefCount++;
    }

    public void UnLoadAssetPack()
    {
        if (--m_nRefCount <= 0)
            m_dataBytes = null;
    }
}
