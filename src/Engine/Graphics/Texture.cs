namespace Ostra.Engine;

/// <summary>The fixed borders of a nine-slice picture, in design units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>A picture, or a sprite of an atlas. Its pixels are decoded when first drawn, at the size they are needed.</summary>
public sealed class Texture : Asset
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const byte SolidAlpha = 32;
    const int MaskSize = 128;

    readonly Func<byte[]> m_ReadEncoded;
    byte[]? m_Mask;

    /// <param name="readEncoded">Gives the picture as PNG, whenever its pixels are needed again.</param>
    public Texture(string name, float width, float height, Func<byte[]> readEncoded)
    {
        (Name, Width, Height, m_ReadEncoded) = (name, width, height, readEncoded);
        Pivot = new Vector2(width, height) / 2;
    }

    /// <summary>In design units; a hundred make one world unit.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>The point a sprite stands on, from the top left.</summary>
    public Vector2 Pivot { get; init; }

    public Insets? Slice { get; init; }

    public bool IsOpaque { get; init; }

    /// <summary>The decoded sizes and looks of this picture that <see cref="TextureCache"/> holds at present.</summary>
    internal List<Rendition> Renditions { get; } = [];

    /// <summary>Where the sprite was last found on a <see cref="SpritePage"/>, and at which level.</summary>
    internal (SpritePage? Page, int Level, SpritePage.Slot Slot) LastSlot { get; set; }

    public static Texture FromPack(PackFile pack, PackEntry entry)
    {
        float[] meta = Array.ConvertAll(entry.Meta.Split(' ', StringSplitOptions.RemoveEmptyEntries), float.Parse);
        return new Texture(entry.Name, meta[0], meta[1], () => pack.Read(entry))
        {
            IsOpaque = meta[2] != 0,
            Pivot = new Vector2(meta[3], meta[4]),
            Slice = meta.Length >= 9 ? new Insets(meta[5], meta[6], meta[7], meta[8]) : null,
        };
    }

    /// <summary>Stretches the picture over <paramref name="dest"/>; with a <see cref="Slice"/> its borders keep their size.</summary>
    public void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
    {
        if (dest.Width <= 0 || dest.Height <= 0)
            return;

        var image = TextureCache.Get(this, canvas, dest).Image;
        if (Slice is not { } slice || (dest.Width == Width && dest.Height == Height))
        {
            canvas.DrawImage(image, dest, Smooth, paint);
            return;
        }

        // Skia draws the borders one canvas unit to the pixel, so draw in the image's own pixels.
        float x = image.Width / Width, y = image.Height / Height;
        int left = Math.Min((int)MathF.Round(slice.Left * x), image.Width - 1), top = Math.Min((int)MathF.Round(slice.Top * y), image.Height - 1);
        var centre = new SKRectI(left, top,
            Math.Max(left + 1, image.Width - (int)MathF.Round(slice.Right * x)), Math.Max(top + 1, image.Height - (int)MathF.Round(slice.Bottom * y)));
        canvas.Save();
        canvas.Scale(1 / x, 1 / y);
        canvas.DrawImageNinePatch(image, centre, new SKRect(dest.Left * x, dest.Top * y, dest.Right * x, dest.Bottom * y), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    /// <summary>Whether the picture is solid at that point; both run from 0 to 1, from the top left.</summary>
    public bool HitTest(float u, float v)
    {
        if (u is < 0 or > 1 || v is < 0 or > 1)
            return false;
        if (IsOpaque)
            return true;

        if (m_Mask is null)
        {
            using var small = Decode(MaskSize, MaskSize, enlarge: true);
            m_Mask = Array.ConvertAll(small.Pixels, pixel => pixel.Alpha);
        }
        return m_Mask[(int)(v * (MaskSize - 1) + 0.5f) * MaskSize + (int)(u * (MaskSize - 1) + 0.5f)] >= SolidAlpha;
    }

    /// <summary>Device pixels to one unit of this picture when it is drawn there.</summary>
    internal float ScaleOn(SKCanvas canvas, SKRect dest)
    {
        var m = canvas.TotalMatrix;
        float x = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), y = MathF.Sqrt(m.ScaleY * m.ScaleY + m.SkewX * m.SkewX);
        return Slice is null ? MathF.Max(x * dest.Width / Width, y * dest.Height / Height) : MathF.Max(x, y);
    }

    internal SKBitmap Decode(int width, int height, bool enlarge = false)
    {
        using var data = SKData.CreateCopy(m_ReadEncoded());
        using var codec = SKCodec.Create(data) ?? throw new IOException($"Damaged picture: {Name}");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        codec.GetPixels(codec.Info.AlphaType == SKAlphaType.Opaque ? info : info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels());
        if (!enlarge)
            (width, height) = (Math.Min(width, info.Width), Math.Min(height, info.Height));

        // Linear filtering skips pixels when it shrinks by more than half, so go down by halves.
        while (bitmap.Width != width || bitmap.Height != height)
        {
            using var larger = bitmap;
            bitmap = larger.Resize(info.WithSize(Math.Max(width, larger.Width / 2), Math.Max(height, larger.Height / 2)), Smooth);
        }
        return bitmap;
    }
}
