namespace Ostra.Engine;

/// <summary>Anything a pack can hold.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>A copy for the caller to own. An asset that never changes is its own copy.</summary>
    public virtual Asset Copy() => this;

    /// <summary>Gives up a copy. Only a scene object has anything to undo; the rest is memory, which takes care of itself.</summary>
    public virtual void Destroy() { }
}

/// <summary>The base of the game's own kinds of asset, whose fields are set by a data file.</summary>
public abstract class DataAsset : Asset
{
    public override DataAsset Copy()
    {
        var copy = (DataAsset)Activator.CreateInstance(GetType(), nonPublic: true)!;
        Members.Copy(this, copy, null);
        return copy;
    }
}

/// <summary>An entry of a kind that the engine leaves to others to read.</summary>
public sealed class BinaryAsset(PackFile pack, PackEntry entry) : Asset
{
    public byte[] ReadBytes() => pack.Read(entry);
}

public sealed class SpriteAtlas(IEnumerable<Texture> sprites) : Asset
{
    readonly Dictionary<string, Texture> m_Sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Texture> Sprites => m_Sprites.Values;

    public Texture? GetSprite(string? name) => name is null ? null : m_Sprites.GetValueOrDefault(name);
}
