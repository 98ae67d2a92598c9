namespace Ostra.Toolkit;

/// <summary>A loaded set of pictures and component layouts.</summary>
public sealed class Package
{
    public const string LayoutKind = "layout";

    static readonly List<Package> s_Loaded = [];

    readonly Dictionary<string, Lazy<LayoutNode>> m_Layouts = [];
    readonly Dictionary<string, Lazy<Texture>> m_Pictures = [];

    Package(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<string> ComponentNames => m_Layouts.Keys;

    internal IEnumerable<string> ReachableNames => s_Loaded.SelectMany(package => package.ComponentNames);

    /// <summary>Registers a pack's content under a name; a name that is registered already keeps its package.</summary>
    public static Package Add(string name, PackFile pack)
    {
        if (Get(name) is { } known)
            return known;

        var package = Add(name, []);
        foreach (var entry in pack.Entries)
            if (entry.Kind == LayoutKind)
                package.m_Layouts[entry.Name] = new(() => ReadLayout(pack, entry));
            else
                package.m_Pictures[entry.Name] = new(() => Texture.FromPack(pack, entry));
        return package;
    }

    /// <summary>Reads every layout of a pack, which are small, and leaves its pictures, which are not.</summary>
    /// <exception cref="InvalidDataException">A layout cannot be read; the message names it and its pack.</exception>
    public static void CheckLayouts(PackFile pack)
    {
        foreach (var entry in pack.Entries)
            if (entry.Kind == LayoutKind)
                ReadLayout(pack, entry);
    }

    /// <exception cref="InvalidDataException">The layout cannot be read; the message names it and its pack.</exception>
    static LayoutNode ReadLayout(PackFile pack, PackEntry entry)
    {
        try
        {
            return LayoutNode.Read(new BinaryReader(new MemoryStream(pack.Read(entry))));
        }
        catch (Exception damage) when (damage is IOException or InvalidDataException)
        {
            throw new InvalidDataException($"The layout {entry.Name} in {pack.Path} is damaged: {FileFault.DamageOf(damage)}");
        }
    }

    /// <summary>Registers layouts that come from no pack, for the tools that check them.</summary>
    public static Package Add(string name, IEnumerable<KeyValuePair<string, LayoutNode>> layouts)
    {
        var package = new Package(name);
        foreach (var (component, node) in layouts)
            package.m_Layouts[component] = new(node);
        s_Loaded.Add(package);
        return package;
    }

    public static Package? Get(string name) => s_Loaded.Find(package => package.Name == name);

    public static void Remove(string name) => s_Loaded.RemoveAll(package => package.Name == name);

    public static void RemoveAll() => s_Loaded.Clear();

    /// <summary>A new instance of a component; null, with an error line, when it or its package is not there.</summary>
    public static Component? Create(string package, string component)
    {
        if (Get(package) is { } loaded)
            return loaded.Create(component);
        Log.Error($"Package Create, {package} is not loaded for {component}");
        return null;
    }

    /// <summary>What a loader takes to show a picture of a package; null for no name.</summary>
    public static string? Url(string package, string? picture) => string.IsNullOrEmpty(picture) ? null : $"{package}/{picture}";

    /// <summary>Picture names are unique across packages, so any loaded one may answer.</summary>
    public static Texture? FindPicture(string url)
    {
        var name = url.AsSpan(url.LastIndexOf('/') + 1);
        foreach (var package in s_Loaded)
            if (package.m_Pictures.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var picture))
                return picture.Value;
        Log.Error($"Package FindPicture, no picture {url}");
        return null;
    }

    public bool Has(string component) => m_Layouts.ContainsKey(component);

    public Component? Create(string component)
    {
        if (Has(component))
            return Build(component, new LayoutBuilder(this));
        Log.Error($"Package Create, {Name} has no component {component}");
        return null;
    }

    /// <summary>The package that a layout of this one means by a component's name.</summary>
    internal Package? Resolve(string component) => Has(component) ? this : s_Loaded.Find(package => package.Has(component));

    internal Component Build(string name, LayoutBuilder builder)
    {
        var node = m_Layouts[name].Value;
        var component = builder.Build(node, null) as Component ?? throw new LayoutException(node, $"'{name}' must be a container");
        component.LayoutName = name;
        component.PackageName = Name;
        return component;
    }
}
