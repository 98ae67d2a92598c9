namespace Ostra.Engine;

/// <summary>Many copies of one image in one draw. Skia takes whole arrays, so a set is kept for each size, rounded up.</summary>
sealed class SpriteBatch(int size)
{
    const int Granule = 8;

    static readonly Dictionary<int, SpriteBatch> s_BySize = [];

    readonly SKRect[] m_Sources = new SKRect[size];

    public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[size];

    public SKColor[] Colors { get; } = new SKColor[size];

    /// <summary>A batch whose first <paramref name="count"/> places and colours are the caller's to fill; the rest draw nothing.</summary>
    public static SpriteBatch For(int count, SKImage image)
    {
        int size = (count + Granule - 1) / Granule * Granule;
        if (!s_BySize.TryGetValue(size, out var batch))
            s_BySize[size] = batch = new SpriteBatch(size);

        batch.m_Sources.AsSpan().Fill(SKRect.Create(image.Width, image.Height));
        batch.Places.AsSpan(count).Fill(SKRotationScaleMatrix.CreateScale(1e-3f));
        batch.Colors.AsSpan(count).Clear();
        return batch;
    }

    public void Draw(SKCanvas canvas, SKImage image, bool additive) =>
        canvas.DrawAtlas(image, m_Sources, Places, Colors, SKBlendMode.Modulate, Texture.Smooth, Paints.Solid(Color.White, additive));
}
