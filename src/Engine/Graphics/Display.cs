namespace Ostra.Engine;

/// <summary>The screen. Everything above the host works in design units; the host's window is letterboxed around them.</summary>
public static class Display
{
    public const int Width = 1242;
    public const int Height = 2208;

    /// <summary>Device pixels to one design unit.</summary>
    public static float Scale { get; private set; } = 0.5f;

    public static int PixelWidth { get; private set; } = Width / 2;

    public static int PixelHeight { get; private set; } = Height / 2;

    /// <summary>Where the picture lies in the window, in device pixels.</summary>
    public static SKRect Viewport { get; private set; } = SKRect.Create(Width / 2, Height / 2);

    /// <summary>Something has changed since the last picture was drawn.</summary>
    public static bool IsInvalid { get; private set; } = true;

    /// <summary>How many pictures have been drawn, counting one that is being drawn.</summary>
    public static int PictureCount { get; private set; }

    /// <summary>Asks for the next frame to be drawn. Nothing is drawn otherwise.</summary>
    public static void Invalidate() => IsInvalid = true;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        (PixelWidth, PixelHeight) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        Scale = MathF.Min(PixelWidth / (float)Width, PixelHeight / (float)Height);
        var size = new SKSize(MathF.Round(Width * Scale), MathF.Round(Height * Scale));
        Viewport = SKRect.Create(new SKPoint(MathF.Floor((PixelWidth - size.Width) / 2), MathF.Floor((PixelHeight - size.Height) / 2)), size);
        TextureCache.OnResized();
        Invalidate();
    }

    public static Vector2 PixelToDesign(Vector2 pixel) => (pixel - new Vector2(Viewport.Left, Viewport.Top)) / Scale;

    internal static void BeginPicture()
    {
        IsInvalid = false;
        PictureCount++;
    }
}
