namespace Ostra.ContentBuild;

/// <summary>Everything that content can name, by kind, and every place that names something.</summary>
sealed class Names(BuildContext context)
{
    /// <summary>A picture of any UI package, by its bare name.</summary>
    public const string Picture = "picture";
    /// <summary>A picture as "package/name", or an atlas sprite as "atlas/name".</summary>
    public const string Sprite = "sprite";
    public const string Component = "component";
    public const string Sound = "sound";
    public const string Text = "text";
    public const string Dialogue = "dialogue";
    public const string Scene = "scene";
    public const string Effect = "effect";
    public const string DataAsset = "data asset";

    readonly Dictionary<(string Kind, string Name), Source> m_Defined = [];
    readonly List<(string Kind, string Name, Source At)> m_Required = [];

    /// <summary>Adds a name, or reports that it is taken and returns false.</summary>
    public bool Define(string kind, string name, Source at)
    {
        lock (m_Defined)
        {
            if (m_Defined.TryAdd((kind, name), at))
                return true;
            context.Error(at, $"{kind} '{name}' is already defined at {m_Defined[(kind, name)]}");
            return false;
        }
    }

    /// <summary>Asks that the name exists once all steps have run.</summary>
    public void Require(string kind, string name, Source at)
    {
        lock (m_Required)
            m_Required.Add((kind, name, at));
    }

    public bool Has(string kind, string name) => m_Defined.ContainsKey((kind, name));

    public IEnumerable<string> All(string kind) => m_Defined.Keys.Where(key => key.Kind == kind).Select(key => key.Name);

    public void CheckRequired()
    {
        foreach (var (kind, name, at) in m_Required.Distinct())
            if (!Has(kind, name))
                context.Dangling(at, Unknown(kind, name, All(kind)));
    }

    /// <summary>Words the complaint about a name that is not among the valid ones, offering the nearest.</summary>
    public static string Unknown(string kind, string name, IEnumerable<string> valid) =>
        valid.MinBy(other => Distance(name, other)) is { } nearest
            ? $"unknown {kind} '{name}'; the nearest is '{nearest}'"
            : $"unknown {kind} '{name}'";

    static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (char letter in a)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                int swap = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(swap, Math.Min(row[j], row[j - 1]) + 1);
            }
        }
        return row[b.Length];
    }
}
