/*
 * Brings CSV and YAML sources into one tree of nodes, so that the code reading fields need not
 * know the format. ReadRows picks the reader by file extension and returns one map node per
 * record. AsText, AsList and AsMap then view a node as the shape a field expects, and the last two
 * also accept a shorthand of words in a single text. Every node carries its source position, which
 * Wrong puts into the error.
 */
using nietras.SeparatedValues;
using YamlDotNet.RepresentationModel;

namespace Ostra.ContentBuild.Tables;

/// <summary>A piece of a table source, whichever format it came from: a text, a list or a map.</summary>
sealed record Node(Source At, string? Text = null, List<Node>? Items = null, Dictionary<string, Node>? Entries = null)
{
    public string AsText() => Text ?? throw Wrong("a single value is expected here");

    /// <summary>The items of a list; a text is a list of its words.</summary>
    public List<Node> AsList() => Items ?? Words()?.Select(word => new Node(At, word)).ToList() ?? throw Wrong("a list is expected here");

    /// <summary>The entries of a map; a text is a map of its "key:value" words.</summary>
    public Dictionary<string, Node> AsMap()
    {
        if (Entries is not null)
            return Entries;

        var entries = new Dictionary<string, Node>();
        // "1:5 2:8" becomes two entries. A word without a colon, with two colons or with a
        // repeated key is refused, and an empty text gives an empty map.
        foreach (string word in Words() ?? throw Wrong("a map is expected here"))
        {
            if (word.Split(':') is not [var key, var value] || !entries.TryAdd(key, new Node(At, value)))
                throw Wrong($"'{word}' is not a new key:value pair");
        }
        return entries;
    }

    public ContentException Wrong(string message) => new(At, message);

    public static IEnumerable<Node> ReadRows(string file) => file.EndsWith(".csv") ? ReadCsv(file) : ReadYaml(file).SelectMany(Flatten);

    /// <summary>
    /// Null means that the node is no text, which the callers turn into an error. An empty text
    /// gives no words, so it reads as an empty list or map.
    /// </summary>
    string[]? Words() => Text?.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static List<Node> ReadCsv(string file)
    {
        var rows = new List<Node>();
        // The reader's own column check is off because blank lines and comment lines rarely have
        // as many cells as the header; the loop skips those first and then counts the cells
        // itself.
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true }).FromFile(file);
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace() || row.Span.StartsWith('#'))
                continue;

            var at = new Source(file, row.LineNumberFrom);
            var columns = reader.Header.ColNames;
            if (row.ColCount != columns.Count)
                throw new ContentException(at, $"{row.ColCount} cells under {columns.Count} columns");

            var cells = new Dictionary<string, Node>();
            for (int i = 0; i < columns.Count; i++)
            {
                // An empty cell gets no entry, so the field counts as left out and not as an empty
                // text.
                if (row[i].Span.Length > 0)
                    cells[columns[i].Trim()] = new Node(at, row[i].ToString());
            }
            rows.Add(new Node(at, Entries: cells));
        }
        return rows;
    }

    static List<Node> ReadYaml(string file)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(file)));
        // A file may hold several YAML documents; the lists at their roots are joined in order.
        return [.. stream.Documents.SelectMany(document => Convert(document.RootNode).AsList())];

        Node Convert(YamlNode node)
        {
            var at = new Source(file, (int)node.Start.Line);
            return node switch
            {
                YamlSequenceNode list => new(at, Items: [.. list.Select(Convert)]),
                YamlMappingNode map => new(at, Entries: map.ToDictionary(entry => Convert(entry.Key).AsText(), entry => Convert(entry.Value))),
                _ => new(at, ((YamlScalarNode)node).Value ?? ""),
            };
        }
    }

    /// <summary>An entry with "rows" is a group: each of its rows takes over the group's other fields.</summary>
    static IEnumerable<Node> Flatten(Node entry)
    {
        if (!entry.AsMap().TryGetValue("rows", out var rows))
            return [entry];

        // The row's own fields come first, and DistinctBy keeps the first of each key, so a row
        // overrides its group. A group with type 1 and the rows {id 5} and {id 6, type 2} gives
        // {id 5, type 1} and {id 6, type 2}. Groups may nest: the inner ones are flattened first,
        // so the nearest value wins.
        return rows.AsList().SelectMany(Flatten).Select(row => row with
        {
            Entries = row.AsMap().Concat(entry.AsMap().Where(field => field.Key != "rows")).DistinctBy(field => field.Key).ToDictionary(),
        });
    }
}
