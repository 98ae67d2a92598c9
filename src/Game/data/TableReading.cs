namespace Ostra.Duderu.Data;

interface ITableRow
{
    /// <summary>Fills the row from the file. Despite its name, it reads.</summary>
    void Save(FileStreamEx fs);
}

/// <summary>The shapes that table files share. A section, a list and a map are each a count followed by the entries.</summary>
static class TableReading
{
    public static T ReadRow<T>(this FileStreamEx fs) where T : ITableRow, new()
    {
        var row = new T();
        row.Save(fs);
        return row;
    }

    public static List<T> ReadRows<T>(this FileStreamEx fs) where T : ITableRow, new()
    {
        List<T> rows = [];
        for (int left = fs.ReadCount(); left > 0 && !fs.IsOverrun; left--)
            rows.Add(fs.ReadRow<T>());
        return rows;
    }

    /// <summary>Reads a section in which the first row of a key wins. A repeated key is reported once, however often it comes.</summary>
    public static void ReadKeyed<TKey, T>(this FileStreamEx fs, Dictionary<TKey, T> rows, Func<T, TKey> keyOf, Action<TKey>? onRepeat = null)
        where TKey : notnull
        where T : ITableRow, new()
    {
        HashSet<TKey>? reported = null;
        foreach (var row in fs.ReadRows<T>())
        {
            if (!rows.TryAdd(keyOf(row), row) && (reported ??= []).Add(keyOf(row)))
                onRepeat?.Invoke(keyOf(row));
        }
    }

    /// <summary>Null for a list without entries. Ends where the file does, which the reader of the file then refuses.</summary>
    public static List<T>? ReadList<T>(this FileStreamEx fs, Func<T> read)
    {
        List<T>? list = null;
        for (int left = fs.ReadCount(); left > 0 && !fs.IsOverrun; left--)
            (list ??= []).Add(read());
        return list;
    }

    /// <summary>Null for a map without entries. A repeated key throws.</summary>
    public static Dictionary<TKey, T>? ReadMap<TKey, T>(this FileStreamEx fs, Func<TKey> readKey, Func<T> readValue) where TKey : notnull =>
        fs.ReadList(() => (readKey(), readValue()))?.ToDictionary();

    public static string ReadLines(this FileStreamEx fs) => fs.ReadString()?.Replace("{#n}", "\n")!;

    /// <summary>The collection filed under a key, made on first use.</summary>
    public static T Group<TKey, T>(this Dictionary<TKey, T> groups, TKey key)
        where TKey : notnull
        where T : new() =>
        groups.TryGetValue(key, out var group) ? group : groups[key] = new T();

    public static List<T>? ToListOrNull<T>(this IEnumerable<T> rows) => rows.ToList() is { Count: > 0 } list ? list : null;
}
