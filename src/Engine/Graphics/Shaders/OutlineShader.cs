namespace Ostra.Engine;

/// <summary>A rim of "_EdgeColor" (its alpha is ignored) around the picture; "_OffsetUV" is its width as a share of the picture.</summary>
sealed class OutlineShader() : Shader("outline")
{
    /// <summary>The rim is drawn wider than asked: a phone's hairline is lost in a window half its size.</summary>
    const float Boldness = 3;
    const float MinWidth = 5;
    const int Stamps = 16;

    internal override void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint, Material material)
    {
        var plain = TextureCache.Get(texture, canvas, dest);
        float units = MathF.Max(MinWidth, material.GetFloat("_OffsetUV", 0.005f) * Boldness * MathF.Max(texture.Width, texture.Height));
        int radius = Math.Max(1, (int)MathF.Round(units * plain.Image.Width / texture.Width));
        var rim = TextureCache.Find(texture, plain.Level, -radius) ?? TextureCache.Add(texture, plain.Level, -radius, Silhouette(TextureCache.PixelsOf(plain), radius), canvas);

        var outer = SKRect.Inflate(dest, radius * dest.Width / plain.Image.Width, radius * dest.Height / plain.Image.Height);
        canvas.DrawImage(rim.Image, outer, Texture.Smooth, Paints.Solid(material.GetColor("_EdgeColor", Color.White) with { A = tint.A }));
        texture.Draw(canvas, dest, Paints.Tinted(tint));
    }

    static SKBitmap Silhouette(SKImage image, int radius)
    {
        // Soft shadows under a picture must not grow a rim of their own.
        byte[] solidOnly = [.. Enumerable.Range(0, 256).Select(alpha => (byte)Math.Clamp((alpha - 150) * 3, 0, 255))];
        using var filter = SKColorFilter.CreateTable(solidOnly, solidOnly, solidOnly, solidOnly);
        using var paint = new SKPaint { ColorFilter = filter };
        using var solid = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8));
        using (var cut = new SKCanvas(solid))
        {
            cut.Clear();
            cut.DrawImage(image, 0, 0, Texture.Smooth, paint);
        }

        using var stamp = SKImage.FromBitmap(solid);
        var grown = new SKBitmap(new SKImageInfo(image.Width + 2 * radius, image.Height + 2 * radius, SKColorType.Alpha8));
        using var canvas = new SKCanvas(grown);
        canvas.Clear();
        for (int i = 0; i < Stamps; i++)
        {
            var at = (Vector2.One + Geometry.Direction(360f * i / Stamps)) * radius;
            canvas.DrawImage(stamp, at.X, at.Y, Texture.Smooth);
        }
        return grown;
    }
}
