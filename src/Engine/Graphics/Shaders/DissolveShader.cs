/*
 * Draws a picture partly burnt away, using cached copies so that the pixel work is not repeated on
 * each draw. Draw rounds the cutoff to a step and looks up the copy for that step, edge width and
 * colour; on a miss, Burn makes it. Burn gives each pixel a threshold from noise and its distance
 * to the border, then compares it with the advancing front. The noise depends on position alone,
 * so a burnt pixel stays burnt as the cutoff rises.
 */
using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>Burns the picture away: whole at "_Cutoff" 0, gone at 0.6, with an edge of "_EdgeColor" that is "_Range" wide.</summary>
sealed class DissolveShader() : Shader("dissolve")
{
    const float Gone = 0.6f;
    const int Steps = 30;
    const float BlotchSize = 46;

    /// <summary>How much of the picture's shorter side, in from each edge, burns sooner.</summary>
    const float EdgeShare = 0.22f;

    /// <summary>How far the fire has to come before it takes the very edge.</summary>
    const float EdgeStart = 0.25f;

    static readonly Color s_Ember = new(1, 0.55f, 0.15f);

    internal override void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint, Material material)
    {
        // A cutoff of 0.3 gives step 15, a front of 0.5. Rounding limits how many copies one fade
        // can create.
        int step = (int)MathF.Round(material.GetFloat("_Cutoff") / Gone * Steps);
        if (step >= Steps)
            return;

        var shown = TextureCache.Get(texture, canvas, dest);
        if (step > 0)
        {
            int edge = Math.Clamp((int)(material.GetFloat("_Range") / Gone * 100), 0, 100);
            SKColor color = material.GetColor("_EdgeColor", s_Ember);
            // The step takes bits 0 to 7, the edge 8 to 15 and the colour 16 to 47. The key is
            // positive, while OutlineShader's are negative, so the two cannot collide.
            long look = (long)(uint)color << 16 | (long)edge << 8 | (long)step;
            shown = TextureCache.Find(texture, shown.Level, look) ?? TextureCache.Add(texture, shown.Level, look, Burn(shown, step / (float)Steps, edge / 100f, color), canvas);
        }
        canvas.DrawImage(shown.Image, dest, Texture.Smooth, Paints.Tinted(tint));
    }

    static SKBitmap Burn(Rendition plain, float front, float edge, SKColor color)
    {
        using var pixels = TextureCache.PixelsOf(plain).PeekPixels();
        var burnt = new SKBitmap(pixels.Info.WithAlphaType(SKAlphaType.Premul));
        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(burnt.GetPixelSpan());
        // Matches the bitmap's byte order, because the loop below unpacks channels from the lowest
        // byte up.
        var ember = burnt.ColorType == SKColorType.Bgra8888 ? new Vector4(color.Blue, color.Green, color.Red, 255) : new Vector4(color.Red, color.Green, color.Blue, 255);
        int width = burnt.Width, height = burnt.Height;
        float perPixel = plain.Texture.Width / width / BlotchSize;
        float margin = MathF.Max(1, EdgeShare * Math.Min(width, height));

        for (int i = 0; i < source.Length; i++)
        {
            uint pixel = source[i];
            int x = i % width, y = i / width;
            float inward = Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y)) / margin;
            // What is left before the pixel burns. The outermost pixels score at most 0.25, so
            // they are all gone by step 8 (front 0.267).
            float left = pixel == 0 ? 0 : Blotches(x * perPixel, y * perPixel) * FromEdge(inward) - front;
            if (left <= 0 || left >= edge + 0.02f)
            {
                target[i] = left <= 0 ? 0 : pixel;
                continue;
            }

            var channels = new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24);
            // The ember is scaled by the pixel's alpha because the colours are premultiplied.
            // Halfway through the edge the mix is a quarter picture, three quarters ember. With an
            // edge of 0 this is skipped, which avoids dividing by zero.
            if (left < edge)
                channels = Vector4.Lerp(ember * (channels.W / 255), channels, left * left / (edge * edge));
            // Fades the last 0.02 before the front, so the hole has a soft rim even without an
            // ember edge.
            channels *= MathF.Min(1, left / 0.02f);
            target[i] = (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | (uint)channels.W << 24;
        }
        return burnt;
    }

    /// <summary>The fire starts at the picture's edges, so that its outline is ragged from the first step and never a straight line.</summary>
    static float FromEdge(float inward)
    {
        float t = Math.Min(inward, 1);
        return EdgeStart + (1 - EdgeStart) * Ease(t);
    }

    /// <summary>
    /// The cap at 1 means a full front leaves nothing, in line with the early return in Draw.
    /// </summary>
    static float Blotches(float x, float y) => Math.Clamp((0.72f * Noise(x, y) + 0.28f * Noise(x * 3.1f + 7, y * 3.1f) - 0.5f) * 1.35f + 0.5f, 0.01f, 1);

    /// <summary>
    /// Coordinates must not be negative, as the casts round towards zero.
    /// </summary>
    static float Noise(float x, float y)
    {
        int column = (int)x, row = (int)y;
        float u = Ease(x - column), v = Ease(y - row);
        return float.Lerp(float.Lerp(Hash(column, row), Hash(column + 1, row), u), float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), u), v);
    }

    static float Ease(float t) => t * t * (3 - 2 * t);

    static float Hash(int x, int y)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
