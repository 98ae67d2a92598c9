using System.Text;

namespace Ostra.ContentBuild.Tables;

/// <summary>One field of a record: its name in the sources, and how a source value becomes the stored one.</summary>
sealed record Field(string Name, Func<Node, Row, object> Read)
{
    /// <summary>The source text to use when the field is left out; a null text stores nothing. Without it the field is required.</summary>
    public Func<Row, object?>? Default { get; init; }

    public static Field Int(string name) => Parsed<int>(name, "a whole number");

    public static Field Byte(string name) => Parsed<byte>(name, "a whole number from 0 to 255");

    public static Field Long(string name) => Parsed<ulong>(name, "a whole number from 0");

    public static Field Float(string name) => Parsed<float>(name, "a number").Where(value => float.IsFinite((float)value), "finite");

    public static Field Bool(string name) => Parsed<bool>(name, "true or false").Or(false);

    public static Field Text(string name) =>
        new Field(name, (node, _) => node.AsText())
            .Where(text => Encoding.UTF8.GetByteCount((string)text) <= short.MaxValue, $"at most {short.MaxValue} bytes long");

    /// <summary>A text that the game shows without turning "{#n}" into a line break.</summary>
    public static Field Plain(string name) => Text(name).Where(text => !((string)text).Contains("{#n}"), "free of {#n}, which would be shown as it stands");

    /// <summary>A whole number of any size, stored as its digits.</summary>
    public static Field Digits(string name) => Text(name).Where(text => text is string { Length: > 0 } digits && digits.All(char.IsAsciiDigit), "plain digits");

    public static Field Picture(string name, string package = "package_common") => Text(name).Names(ContentBuild.Names.Sprite, package + "/");

    public static Field Choice<T>(string name) where T : struct, Enum => new(name, (node, _) => (byte)Choices<T>.Parse(node));

    /// <summary>A choice that the file stores in four bytes.</summary>
    public static Field WideChoice<T>(string name) where T : struct, Enum => new(name, (node, _) => Choices<T>.Parse(node));

    public static Field Pair(string name) => new(name, (node, row) => node.AsList() is [var first, var second]
        ? (Int(name).Read(first, row), Int(name).Read(second, row))
        : throw node.Wrong($"'{name}' must be two numbers"));

    public static Field ListOf(Field item) =>
        new Field(item.Name, (node, row) => node.AsList().Select(entry => item.Read(entry, row)).ToList()).Or("");

    public static Field MapOf(Field key, Field value) =>
        new Field(key.Name, (node, row) => node.AsMap()
            .Select(entry => (object)(key.Read(new Node(entry.Value.At, entry.Key), row), value.Read(entry.Value, row)))
            .ToList()).Or("");

    public static Field Record(string name, params Field[] fields) => new(name, (node, row) => new Row(row.Tables, node, fields, row));

    public static Field Rows(string name, params Field[] fields) => new Field(name, (node, row) =>
    {
        var items = node.AsList();
        return items.Select((item, i) => new Row(row.Tables, item, fields, row, i, items.Count)).ToList();
    }).Or("");

    public Field Or(object text) => Or(_ => text);

    public Field Or(Func<Row, object?> text) => this with { Default = text };

    public Field Positive() => Where(value => Convert.ToDouble(value) > 0, "above 0");

    public Field Between(int least, int most) => Where(value => Convert.ToDouble(value) is var number && number >= least && number <= most, $"from {least} to {most}");

    /// <summary>The value names something: a picture, a sound, or the key of a section's row. An empty text names nothing.</summary>
    public Field Names(string kind, string prefix = "", params string[] except) => Then((value, node, row) =>
    {
        if (value.ToString() is { Length: > 0 } name && !except.Contains(name))
            row.Tables.Context.Names.Require(kind, prefix + name, node.At);
    });

    /// <summary>Lets the source be written in a shorter form than the file has.</summary>
    public Field From(Func<Node, Node> expand) => this with { Read = (node, row) => Read(expand(node), row) };

    Field Where(Func<object, bool> holds, string rule) => Then((value, node, _) =>
    {
        if (!holds(value))
            throw node.Wrong($"'{Name}' must be {rule}");
    });

    Field Then(Action<object, Node, Row> check) => this with
    {
        Read = (node, row) =>
        {
            object value = Read(node, row);
            check(value, node, row);
            return value;
        },
    };

    static Field Parsed<T>(string name, string expected) where T : IParsable<T> =>
        new(name, (node, _) => T.TryParse(node.AsText(), null, out var value) ? value : throw node.Wrong($"'{name}' must be {expected}, not '{node.Text}'"));
}
