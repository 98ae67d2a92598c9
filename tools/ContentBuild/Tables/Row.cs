using System.Text;

namespace Ostra.ContentBuild.Tables;

/// <summary>One record. Each value has the very type that the table file stores, so writing needs no schema.</summary>
sealed class Row
{
    readonly OrderedDictionary<string, object?> m_Values = [];

    public Row(TableSet tables, Node source, Field[] fields, Row? parent = null, int position = 0, int siblings = 1)
    {
        (Tables, At, Parent, Position, Siblings) = (tables, source.At, parent, position, siblings);
        var given = source.AsMap();
        foreach (var (name, node) in given)
        {
            if (!fields.Any(field => field.Name == name))
                throw node.Wrong(Names.Unknown("field", name, fields.Select(field => field.Name)));
        }

        // Defaults come second, because they may be worked out from any field that was given.
        foreach (var field in fields)
            m_Values[field.Name] = given.TryGetValue(field.Name, out var node) ? field.Read(node, this) : null;
        foreach (var field in fields.Where(field => !given.ContainsKey(field.Name)))
        {
            var fallback = field.Default ?? throw source.Wrong($"'{field.Name}' is missing");
            m_Values[field.Name] = fallback(this) is { } text ? field.Read(new Node(At, text.ToString()), this) : null;
        }
    }

    public TableSet Tables { get; }

    public Source At { get; }

    public Row? Parent { get; }

    /// <summary>The row's place in its list, from 0.</summary>
    public int Position { get; }

    /// <summary>The length of the list that the row is in.</summary>
    public int Siblings { get; }

    public bool Has(string field) => m_Values[field] is not null;

    public int Int(string field) => Convert.ToInt32(m_Values[field]);

    public double Number(string field) => Convert.ToDouble(m_Values[field]);

    public bool Flag(string field) => m_Values[field] is true;

    public string Text(string field) => m_Values[field]?.ToString() ?? "";

    public (int First, int Second) Pair(string field) => ((int, int))(((object, object))m_Values[field]!);

    public int[] Ints(string field) => [.. Items(field).Select(Convert.ToInt32)];

    public string[] Texts(string field) => [.. Items(field).Cast<string>()];

    public Row[] Rows(string field) => [.. Items(field).Cast<Row>()];

    public (int Key, object Value)[] Map(string field) =>
        [.. Items(field).Cast<(object Key, object Value)>().Select(entry => (Convert.ToInt32(entry.Key), entry.Value))];

    /// <summary>Reports the row unless the rule holds.</summary>
    public void Must(bool holds, string rule)
    {
        if (!holds)
            Tables.Context.Error(At, rule);
    }

    /// <summary>Asks that something of this name exists: a picture, a text, or the key of a section's row.</summary>
    public void Needs(string kind, object name) => Tables.Context.Names.Require(kind, name.ToString()!, At);

    public static void Write(BinaryWriter file, object? value)
    {
        switch (value)
        {
            case int number: file.Write(number); break;
            case byte number: file.Write(number); break;
            case ulong number: file.Write(number); break;
            case float number: file.Write(number); break;
            case bool flag: file.Write(flag); break;
            case string text:
                file.Write((short)Encoding.UTF8.GetByteCount(text));
                file.Write(Encoding.UTF8.GetBytes(text));
                break;
            case ValueTuple<object, object> pair:
                Write(file, pair.Item1);
                Write(file, pair.Item2);
                break;
            case Row row:
                foreach (object? field in row.m_Values.Values)
                    Write(file, field);
                break;
            case IReadOnlyList<object> list:
                file.Write(list.Count);
                foreach (object item in list)
                    Write(file, item);
                break;
        }
    }

    IReadOnlyList<object> Items(string field) => (IReadOnlyList<object>?)m_Values[field] ?? [];
}
