using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>Gathers a run of small, plain sprites into one draw on a GL canvas. Elsewhere it declines them all.</summary>
static unsafe partial class SceneBatch
{
    const int Capacity = 2048;

    /// <summary>In design units. Anything bigger is better drawn from a texture of its own.</summary>
    const float LargestSprite = 400;

    static readonly Vector2[] s_Corners = new Vector2[Capacity * 4];
    static readonly Vector2[] s_Texels = new Vector2[Capacity * 4];
    static readonly SKColor[] s_Tints = new SKColor[Capacity * 4];
    static readonly ushort[] s_Indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => (ushort)(quad * 4 + corner)))];
    static readonly SKPaint s_Paint = new();
    static GRContext? s_Gpu;
    static SpritePage? s_Page;
    static int s_Count;
    static bool s_Tinted;

    public static void Begin(SKCanvas canvas) => s_Gpu = canvas.Context as GRContext;

    public static void End(SKCanvas canvas)
    {
        Flush(canvas);
        s_Gpu = null;
    }

    /// <param name="toDevice">From the units of <paramref name="dest"/> to device pixels.</param>
    public static bool TryAdd(SKCanvas canvas, Texture sprite, SKRect dest, in Matrix3x2 toDevice, Color tint)
    {
        if (s_Gpu is null || sprite.Slice is not null || MathF.Max(sprite.Width, sprite.Height) > LargestSprite)
            return false;

        Vector2 across = new Vector2(toDevice.M11, toDevice.M12) * dest.Width, down = new Vector2(toDevice.M21, toDevice.M22) * dest.Height;
        int level = TextureCache.LevelFor(MathF.Max(across.Length() / sprite.Width, down.Length() / sprite.Height));
        s_Page ??= new SpritePage(s_Gpu);
        if (!s_Page.TryFind(sprite, level, out var slot) && !s_Page.TryAdd(sprite, level, out slot))
        {
            // It has filled up with the sprites of earlier scenes.
            Flush(canvas);
            DropPage();
            return false;
        }
        if (s_Count == Capacity)
            Flush(canvas);

        var origin = Vector2.Transform(new Vector2(dest.Left, dest.Top), toDevice);
        SKColor color = tint;
        s_Tinted |= color != SKColors.White;
        for (int corner = 0, at = s_Count++ * 4; corner < 4; corner++, at++)
        {
            var part = CornerOf(slot.Part, corner);
            (s_Corners[at], s_Texels[at], s_Tints[at]) = (origin + across * part.X + down * part.Y, CornerOf(slot.Place, corner), color);
        }
        return true;
    }

    /// <summary>Draws what has been gathered. It must come before anything else is drawn.</summary>
    public static void Flush(SKCanvas canvas)
    {
        if (s_Count == 0)
            return;

        canvas.ResetMatrix();
        s_Paint.Shader = s_Page!.Shader;
        // SkiaSharp's own wrappers want arrays of the exact length and a new object for every draw.
        fixed (void* corners = s_Corners, texels = s_Texels, tints = s_Tints, indices = s_Indices)
        {
            nint vertices = sk_vertices_make_copy(SKVertexMode.Triangles, s_Count * 4, corners, texels, s_Tinted ? tints : null, s_Count * 6, indices);
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, s_Paint.Handle);
            sk_vertices_unref(vertices);
        }
        s_Paint.Shader = null;
        (s_Count, s_Tinted) = (0, false);
    }

    public static void DropPage()
    {
        s_Page?.Dispose();
        s_Page = null;
    }

    static Vector2 CornerOf(SKRect rect, int corner) => new(corner % 2 == 0 ? rect.Left : rect.Right, corner < 2 ? rect.Top : rect.Bottom);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_vertices_make_copy(SKVertexMode mode, int count, void* positions, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_vertices_unref(nint vertices);
}
