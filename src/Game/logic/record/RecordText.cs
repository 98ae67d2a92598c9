namespace Ostra.Duderu.Logic;

/// <summary>The fields of one record string. A number or flag that cannot be read is 0 or false.</summary>
sealed class RecordText(string? text, string separator)
{
    readonly string[] m_Fields = (text ?? "").Split(separator);

    public int Count => m_Fields.Length;
    public string this[int index] => m_Fields[index];

    /// <summary>Splits a record that must have exactly that many fields; logs and returns null when it has not.</summary>
    public static RecordText? Exactly(int count, string? text, string separator)
    {
        var fields = new RecordText(text, separator);
        if (fields.Count == count)
            return fields;
        Log.Error($"{separator} strDatas count error, count = {fields.Count}");
        return null;
    }

    public int Int(int index) => int.TryParse(this[index], out var value) ? value : 0;

    public byte Byte(int index) => byte.TryParse(this[index], out var value) ? value : default;

    public ulong ULong(int index) => ulong.TryParse(this[index], out var value) ? value : 0;

    public float Float(int index) => float.TryParse(this[index], out var value) ? value : 0;

    public bool Bool(int index) => bool.TryParse(this[index], out var value) && value;

    /// <summary>The pieces of a list field. Empty ones are left out, each with the log line if one is given.</summary>
    public IEnumerable<string> List(int index, string listSeparator, string? emptyPieceLog = null)
    {
        if (this[index] == "")
            yield break;
        foreach (var piece in this[index].Split(listSeparator))
        {
            if (piece != "")
                yield return piece;
            else if (emptyPieceLog is not null)
                Log.Error(emptyPieceLog);
        }
    }

    public List<int> Ints(int index, string listSeparator) =>
        [.. List(index, listSeparator).Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    public static string Join(string separator, params object?[] fields) => JoinList(separator, fields);

    public static string JoinList(string separator, IEnumerable? entries) => string.Join(separator, entries?.Cast<object?>().Select(Write) ?? []);

    static string? Write(object? field) => field switch
    {
        IDataRecord record => record.GetStrData(),
        float number => number.ToString("G7"),
        Enum member => member.ToString("D"),
        _ => field?.ToString(),
    };
}
