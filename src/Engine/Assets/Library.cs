namespace Ostra.Engine;

/// <summary>Assets by name, straight from the data folder and kept for good: what scenes and effects refer to.</summary>
public static class Library
{
    static readonly Dictionary<string, LoadedPack?> s_Packs = [];
    static readonly Dictionary<(string Pack, string Name), Texture> s_Textures = [];

    /// <summary>The picture "pack/name" of an atlas or a UI package. A missing one is logged, and gives none.</summary>
    public static Texture? Picture(string name)
    {
        if (name.Split('/', 2) is [var packName, var picture])
        {
            string atlas = PathOf("Atlas", packName, "atlas");
            var pack = Open(s_Packs.ContainsKey(atlas) || PlainFile.Exists(atlas) ? atlas : PathOf("UIs", packName, "ui"));
            if (pack?.File.Entries.FirstOrDefault(entry => entry.Name == picture && entry.Kind == "picture") is { } found)
                return pack.GetTexture(found);
        }
        Log.Error($"Library Picture, there is no picture {name}");
        return null;
    }

    /// <summary>The template of an effect, to be given to <see cref="SceneObject.Instantiate"/>.</summary>
    public static SceneObject? Effect(string name) => MainAsset<SceneObject>(PathOf("Effect", name, "prefab"));

    public static DataAsset? Data(string name) => MainAsset<DataAsset>(PathOf("ScriptableObjs", name, "sp"));

    public static AudioClip? Sound(string name) => MainAsset<AudioClip>(PathOf("Sounds", name, "sound"));

    internal static string ScenePath(string name) => PathOf("Scenes", name, "scene");

    internal static T? MainAsset<T>(string path) where T : Asset => Open(path)?.LoadAll() is [T main, ..] ? main : null;

    internal static Texture Shared(string packPath, PackFile pack, PackEntry entry)
    {
        lock (s_Textures)
        {
            if (!s_Textures.TryGetValue((packPath, entry.Name), out var texture))
                s_Textures[(packPath, entry.Name)] = texture = Texture.FromPack(pack, entry);
            return texture;
        }
    }

    /// <summary>
    /// Reads every scene, effect and data asset, which are small, as far as their structure, so that a damaged one stops the
    /// start rather than leaves a fight or an effect without it. Pictures and sounds are left until they are used.
    /// </summary>
    /// <exception cref="IOException">A pack is missing its index or cut short; the message names it.</exception>
    /// <exception cref="InvalidDataException">An asset cannot be read; the message names it and its pack.</exception>
    public static void CheckObjects()
    {
        foreach (var (folder, extension) in (ReadOnlySpan<(string, string)>)[("Scenes", "scene"), ("Effect", "prefab"), ("ScriptableObjs", "sp")])
        {
            string path = Path.Combine(Application.DataFolder, "Res_Android", folder);
            foreach (string file in Directory.Exists(path) ? Directory.GetFiles(path) : [])
            {
                if (!IsPack(file, extension))
                    continue;
                var pack = PackFile.Open(file);
                foreach (var entry in pack.Entries)
                {
                    if (entry.Kind is not (SceneReader.ObjectKind or SceneReader.DataKind))
                        continue;
                    try
                    {
                        DataNode.FromBytes(pack.Read(entry));
                    }
                    catch (Exception error) when (error is IOException or InvalidDataException or DataException)
                    {
                        throw new InvalidDataException($"{entry.Name} in {file} cannot be read: {FileFault.DamageOf(error)}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Whether a file of a pack folder is one of the game's packs: the system's file browsers leave their own notes beside
    /// them (".DS_Store", "desktop.ini", "._" copies of each file on a foreign disk), which are passed over.
    /// </summary>
    static bool IsPack(string file, string extension) =>
        Path.GetFileName(file) is var name && !name.StartsWith('.') && Path.GetExtension(name) == "." + extension;

    static string PathOf(string folder, string name, string extension) => Path.Combine(Application.DataFolder, "Res_Android", folder, $"{name}.{extension}");

    static LoadedPack? Open(string path)
    {
        if (s_Packs.TryGetValue(path, out var pack))
            return pack;

        if (FileRequest.Attempt(path, file => pack = new LoadedPack(file)) is { } error)
            Log.Error($"Library Open, {error}");
        return s_Packs[path] = pack;
    }
}
