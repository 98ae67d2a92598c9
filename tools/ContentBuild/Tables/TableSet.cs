namespace Ostra.ContentBuild.Tables;

/// <summary>One section of a table file. Its name is that of its source file or folder, and the kind under which its keys are known.</summary>
/// <param name="Key">The fields that tell its rows apart, separated by blanks; empty when rows may repeat.</param>
sealed record Section(string Name, string Key, params Field[] Fields)
{
    /// <summary>Its fields look into the other sections of its table while they are read.</summary>
    public bool ReadsLast { get; init; }
}

/// <summary>Rules that go beyond one field. Every class that implements this is found and run, once all rows have been read.</summary>
interface ITableRules
{
    void Check(TableSet tables);
}

/// <summary>The rows of all sections read so far.</summary>
sealed class TableSet(BuildContext context)
{
    readonly Dictionary<string, (Section Section, List<Row> Rows)> m_Sections = [];

    public BuildContext Context => context;

    public IReadOnlyList<Row> this[string section] => m_Sections[section].Rows;

    /// <summary>The row with this key, in a section that has a single key field.</summary>
    public Row? Find(string section, int key) => this[section].FirstOrDefault(row => row.Int(m_Sections[section].Section.Key) == key);

    /// <summary>Reports the section unless the rule holds.</summary>
    public void Must(string section, bool holds, string rule)
    {
        if (!holds)
            context.Error(this[section].FirstOrDefault()?.At ?? new Source(Path.Combine(context.ContentDir, "tables", section), 1), rule);
    }

    /// <summary>Reports the section unless it has a row for each of these keys.</summary>
    public void MustHave(string section, params IEnumerable<int> keys)
    {
        foreach (int key in keys)
            Must(section, Find(section, key) is not null, $"{section} needs a row with the {m_Sections[section].Section.Key} {key}");
    }

    /// <summary>Reports the first of the rows that does not continue the count.</summary>
    public static void MustCount(IEnumerable<Row> rows, string field, int first, int step = 1) =>
        rows.Where((row, i) => row.Int(field) != first + i * step).FirstOrDefault()?.Must(false, $"'{field}' must count up from {first} without gaps");

    public void Read(Section section, IEnumerable<string> files)
    {
        var rows = new List<Row>();
        m_Sections[section.Name] = (section, rows);
        foreach (string file in files)
        {
            context.Guard(file, () =>
            {
                foreach (var node in Node.ReadRows(file))
                    context.Guard(file, () => rows.Add(new Row(this, node, section.Fields, position: rows.Count)));
            });
        }

        foreach (var row in rows.Where(_ => section.Key != ""))
            context.Names.Define(section.Name, string.Join('/', section.Key.Split(' ').Select(row.Text)), row.At);
    }
}
