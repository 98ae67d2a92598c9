namespace Ostra.Engine;

/// <summary>A texture decoded at one size, plain (look 0) or as a shader has worked it over.</summary>
sealed class Rendition(Texture texture, int level, long look, SKImage image)
{
    public Texture Texture { get; } = texture;

    public int Level { get; } = level;

    public long Look { get; } = look;

    public SKImage Image { get; } = image;

    public int Bytes { get; } = image.Info.BytesSize;

    public int LastPicture { get; set; }

    public double LastUsed { get; set; }
}

/// <summary>Keeps decoded pixels at the device's scale and at halvings of it, and lets go of those long unused.</summary>
static class TextureCache
{
    /// <summary>Room for this many windows full of pixels.</summary>
    const int BudgetInScreens = 6;
    const long MinBudget = 16 << 20;

    /// <summary>The look of pixels kept where the processor can read them.</summary>
    const long Readable = long.MinValue;
    const double IdleSeconds = 120;
    const double ResizeSettleSeconds = 0.25;
    const int MinLevel = -2, MaxLevel = 4;

    static readonly List<Rendition> s_All = [];
    static float s_Scale = Display.Scale;
    static double s_ResizedAt;
    static double s_NextSweep;

    /// <summary>Device pixels to the design unit at level 0.</summary>
    public static float Scale => s_Scale;

    public static long Bytes { get; private set; }

    static long Budget => Math.Max(MinBudget, (long)(BudgetInScreens * Display.Viewport.Width * Display.Viewport.Height * sizeof(uint)));

    /// <summary>The texture at the size that suits drawing it there.</summary>
    public static Rendition Get(Texture texture, SKCanvas canvas, SKRect dest)
    {
        int level = LevelFor(texture.ScaleOn(canvas, dest));
        return Find(texture, level, 0) ?? Add(texture, level, 0, Decode(texture, level), canvas);
    }

    /// <summary>The same picture as an image in main memory, for a shader to work on.</summary>
    public static SKImage PixelsOf(Rendition plain) =>
        (Find(plain.Texture, plain.Level, Readable) ?? Add(plain.Texture, plain.Level, Readable, Decode(plain.Texture, plain.Level), null)).Image;

    public static Rendition? Find(Texture texture, int level, long look)
    {
        foreach (var rendition in texture.Renditions)
        {
            if (rendition.Level == level && rendition.Look == look)
                return Use(rendition);
        }
        return null;
    }

    /// <summary>Takes the pixels over. For a GL canvas they move to the graphics card, so that they are not held twice.</summary>
    public static Rendition Add(Texture texture, int level, long look, SKBitmap pixels, SKCanvas? canvas)
    {
        pixels.SetImmutable();
        var image = SKImage.FromBitmap(pixels);
        pixels.Dispose();
        if (canvas?.Context is GRContext gpu && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }

        var rendition = new Rendition(texture, level, look, image);
        texture.Renditions.Add(rendition);
        s_All.Add(rendition);
        Bytes += rendition.Bytes;
        return Use(rendition);
    }

    /// <summary>While a window's edge is being dragged the old pixels are stretched; they are decoded anew once it rests.</summary>
    public static void OnResized()
    {
        s_ResizedAt = Clock.UnscaledElapsed;
        if (s_All.Count == 0)
            s_Scale = Display.Scale;
    }

    public static void Trim()
    {
        double now = Clock.UnscaledElapsed;
        if (s_Scale != Display.Scale && now - s_ResizedAt >= ResizeSettleSeconds)
        {
            s_Scale = Display.Scale;
            while (s_All.Count > 0)
                DropLast();
            SceneBatch.DropPage();
            Display.Invalidate();
        }
        if (now < s_NextSweep)
            return;

        s_NextSweep = now + 1;
        s_All.Sort(static (a, b) => b.LastPicture.CompareTo(a.LastPicture));
        while (s_All is [.., var oldest] && oldest.LastPicture != Display.PictureCount && (Bytes > Budget || now - oldest.LastUsed > IdleSeconds))
            DropLast();
    }

    /// <summary>A level is stretched by a quarter at most, which a button's press or a pulse stays within.</summary>
    public static int LevelFor(float scale) => Math.Clamp((int)MathF.Floor(MathF.Log2(s_Scale * 1.26f / MathF.Max(scale, 1e-4f))), MinLevel, MaxLevel);

    public static SKBitmap Decode(Texture texture, int level)
    {
        float factor = MathF.ScaleB(s_Scale, -level);
        return texture.Decode(Math.Max(1, (int)MathF.Round(texture.Width * factor)), Math.Max(1, (int)MathF.Round(texture.Height * factor)));
    }

    static Rendition Use(Rendition rendition)
    {
        rendition.LastPicture = Display.PictureCount;
        rendition.LastUsed = Clock.UnscaledElapsed;
        return rendition;
    }

    static void DropLast()
    {
        var rendition = s_All[^1];
        s_All.RemoveAt(s_All.Count - 1);
        rendition.Texture.Renditions.Remove(rendition);
        Bytes -= rendition.Bytes;
        rendition.Image.Dispose();
    }
}
