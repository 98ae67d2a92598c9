namespace Ostra.Duderu.Common;

/// <summary>The table of texts that the player reads, by key.</summary>
static class SystemTipContents
{
    static readonly Dictionary<string, string> s_SysTipDic = [];

    /// <summary>Lets the play-testing tool notice a key that would reach the screen in place of its text.</summary>
    public static event Action<string>? KeyMissed;

    public static IEnumerator LoadTipsSync()
    {
        var loading = TextLoader.Instance.LoadTextSymc(GameValue.STATIC_DATA_SYSTEM_TIPS, AssetBundleType.Txt.Extension());
        while (loading.MoveNext())
            yield return null;
        ParseLoadedText();
    }

    public static void LoadTips()
    {
        TextLoader.Instance.LoadText(GameValue.STATIC_DATA_SYSTEM_TIPS, AssetBundleType.Txt.Extension());
        ParseLoadedText();
    }

    /// <summary>Reads key=value lines. The first text of a key stays.</summary>
    public static void ParseSysTip(Stream stream)
    {
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Split('=', 2) is [var key, var value])
                s_SysTipDic.TryAdd(Trim(key), Trim(value).Replace("{#n}", "\n"));
        }
    }

    /// <summary>The text, or the key itself when there is none.</summary>
    public static string GetTipsContent(string id)
    {
        if (s_SysTipDic.TryGetValue(id, out var text))
            return text;
        KeyMissed?.Invoke(id);
        return id;
    }

    /// <summary>The text with {#0}, {#1} ... filled in; a null parameter leaves its placeholder.</summary>
    public static string GetTipsContent(string id, params string?[]? arParam)
    {
        var text = GetTipsContent(id);
        for (int i = 0; i < arParam?.Length; i++)
        {
            if (arParam[i] is { } value)
                text = text.Replace($"{{#{i}}}", value);
        }
        return text;
    }

    /// <exception cref="IOException">The file is missing or cannot be read: the game would show keys for its texts.</exception>
    static void ParseLoadedText()
    {
        string name = GameValue.STATIC_DATA_SYSTEM_TIPS;
        try
        {
            if (TextLoader.Instance.GetBuffer(name) is not { } bytes)
                throw new IOException($"The texts file {name}.{AssetBundleType.Txt.Extension()} could not be read: {TextLoader.Instance.GetError(name)}");
            ParseSysTip(new MemoryStream(bytes));
        }
        finally
        {
            TextLoader.Instance.UnloadText(name);
        }
    }

    static string Trim(string text) => text.TrimEnd(' ', '\t', '\r', '\n').TrimStart('\t');
}
