/*
 * Reads every section named in Schema.Files into one TableSet, writes one binary file for each
 * table, and then runs the rules that span rows. Sections are read in one order and written in
 * another, and the rules run only if reading added no errors.
 */
namespace Ostra.ContentBuild.Tables;

/// <summary>Turns content/tables into the game's binary tables.</summary>
sealed class TableStep : IContentStep
{
    public int Order => 50;

    public void Run(BuildContext context)
    {
        // Errors of other steps may already be in the list, so only the growth from here on
        // counts.
        int errorsBefore = context.Errors.Count;
        // A lookup gives an empty sequence for a missing name, so a section without sources is
        // read as having no rows.
        var sources = context.Files("tables", "*").ToLookup(file => Path.GetFileNameWithoutExtension(context.Subfolder("tables", file)));
        string[] sections = [.. Schema.Files.SelectMany(table => table.Sections).Select(section => section.Name)];
        foreach (var stray in sources.Where(source => !sections.Contains(source.Key)))
            context.Error(new Source(stray.First(), 1), Names.Unknown("table", stray.Key, sections));

        var tables = new TableSet(context);
        foreach (var (name, parts) in Schema.Files)
        {
            using var bytes = new MemoryStream();
            using var file = new BinaryWriter(bytes);
            foreach (var section in parts.OrderBy(section => section.ReadsLast))
                tables.Read(section, sources[section.Name]);
            foreach (var section in parts)
                Row.Write(file, tables[section.Name]);
            context.Write($"Res/StaticData/{name}.bytes", bytes.ToArray());
        }

        // A row that could not be read would set off rule after rule.
        if (context.Errors.Count > errorsBefore)
            return;

        context.Tables = tables;
        // A rule class needs a public constructor without parameters and must not be abstract, or
        // CreateInstance throws.
        foreach (var type in typeof(TableStep).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITableRules))))
            ((ITableRules)Activator.CreateInstance(type)!).Check(tables);
    }
}
