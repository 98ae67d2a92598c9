namespace Ostra.Engine;

/// <summary>An open asset pack. Its assets are made when first asked for.</summary>
public sealed class LoadedPack
{
    readonly string m_Path;
    Asset[]? m_Assets;

    /// <exception cref="IOException">The file is missing or damaged.</exception>
    public LoadedPack(string path)
    {
        m_Path = Path.GetFullPath(path);
        File = PackFile.Open(path);
        Name = Path.GetFileNameWithoutExtension(path);
    }

    public string Name { get; }

    public PackFile File { get; }

    /// <summary>Every asset, in a fixed order with the main one first. An atlas pack lists its atlas, then the sprites.</summary>
    public IReadOnlyList<Asset> LoadAll() => m_Assets ??= Path.GetExtension(m_Path) == ".atlas" ? WithAtlas() : [.. File.Entries.Select(Make)];

    /// <summary>The picture of an entry. Everyone gets the same object, so it is decoded only once.</summary>
    public Texture GetTexture(PackEntry entry) => Library.Shared(m_Path, File, entry);

    /// <summary>Forgets the pack's assets; with <paramref name="withObjects"/> its templates are destroyed too. Copies live on.</summary>
    public void Unload(bool withObjects)
    {
        if (withObjects)
            Array.ForEach(m_Assets ?? [], asset => asset.Destroy());
        m_Assets = null;
    }

    Asset[] WithAtlas()
    {
        Texture[] sprites = [.. File.Entries.Select(Make).OfType<Texture>()];
        return [new SpriteAtlas(sprites) { Name = Name }, .. sprites];
    }

    Asset Read(PackEntry entry)
    {
        try
        {
            return new SceneReader(Library.Picture).Read(entry.Kind, entry.Name, DataNode.FromBytes(File.Read(entry)));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or DataException)
        {
            Log.Error($"LoadedPack Read, {m_Path}: {error.Message}");
            return new BinaryAsset(File, entry) { Name = entry.Name };
        }
    }

    Asset Make(PackEntry entry) => entry.Kind switch
    {
        "picture" => GetTexture(entry),
        "sound" => AudioClip.FromPack(File, entry),
        SceneReader.ObjectKind or SceneReader.DataKind => Read(entry),
        _ => new BinaryAsset(File, entry) { Name = entry.Name },
    };
}
