using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>
/// One texture on the graphics card that holds all the small sprites of a scene, cut down to their visible pixels,
/// so that a crowd of different sprites is still a single draw.
/// </summary>
sealed class SpritePage : IDisposable
{
    /// <summary>The page's side, in design units.</summary>
    const int Side = 2048;

    /// <summary>Clear pixels between neighbours, which filtering would otherwise mix.</summary>
    const int Gap = 2;

    readonly Dictionary<(Texture Texture, int Level), Slot> m_Slots = [];
    readonly SKSurface m_Surface;
    readonly int m_Pixels;
    SKImage? m_Snapshot;
    SKShader? m_Shader;
    SKPointI m_Next;
    int m_ShelfHeight;

    public SpritePage(GRContext gpu)
    {
        m_Pixels = (int)(Side * TextureCache.Scale);
        m_Surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(m_Pixels, m_Pixels, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft);
        m_Surface.Canvas.Clear();
    }

    public SKShader Shader => m_Shader ??= (m_Snapshot = m_Surface.Snapshot()).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Texture.Smooth);

    public bool TryFind(Texture texture, int level, out Slot slot)
    {
        // A sprite is nearly always drawn at one size, so its last slot saves looking it up.
        if (texture.LastSlot.Page == this && texture.LastSlot.Level == level)
        {
            slot = texture.LastSlot.Slot;
            return true;
        }
        if (!m_Slots.TryGetValue((texture, level), out slot))
            return false;
        texture.LastSlot = (this, level, slot);
        return true;
    }

    /// <summary>False when there is no room left.</summary>
    public bool TryAdd(Texture texture, int level, out Slot slot)
    {
        using var pixels = TextureCache.Decode(texture, level);
        var seen = VisiblePart(pixels);
        if (m_Next.X + seen.Width > m_Pixels)
            (m_Next, m_ShelfHeight) = (new SKPointI(0, m_Next.Y + m_ShelfHeight + Gap), 0);

        var place = SKRectI.Create(m_Next, seen.Size);
        slot = new Slot(place, new SKRect(
            seen.Left / (float)pixels.Width, seen.Top / (float)pixels.Height, seen.Right / (float)pixels.Width, seen.Bottom / (float)pixels.Height));
        if (place.Bottom > m_Pixels)
            return false;

        DropShader();
        using var image = SKImage.FromBitmap(pixels);
        m_Surface.Canvas.DrawImage(image, seen, place, SKSamplingOptions.Default);
        m_Next.X = place.Right + Gap;
        m_ShelfHeight = Math.Max(m_ShelfHeight, seen.Height);
        m_Slots[(texture, level)] = slot;
        return true;
    }

    public void Dispose()
    {
        DropShader();
        m_Surface.Dispose();
    }

    void DropShader()
    {
        m_Shader?.Dispose();
        m_Snapshot?.Dispose();
        (m_Shader, m_Snapshot) = (null, null);
    }

    /// <summary>Leaves one clear pixel all round where there is one, which smooths a turned sprite's edge.</summary>
    static SKRectI VisiblePart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        var seen = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                seen = new SKRectI(Math.Min(seen.Left, first), Math.Min(seen.Top, y), Math.Max(seen.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return seen.Width <= 0 ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Inflate(seen, 1, 1), bitmap.Info.Rect);
    }

    /// <param name="Place">Where its pixels lie on the page.</param>
    /// <param name="Part">Which part of the sprite those are, from 0 to 1.</param>
    public readonly record struct Slot(SKRect Place, SKRect Part);
}
