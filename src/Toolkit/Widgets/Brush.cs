namespace Ostra.Toolkit;

/// <summary>The one paint that all widgets draw with, so that drawing allocates nothing.</summary>
static class Brush
{
    static readonly SKPaint s_Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly Dictionary<SKColor, SKColorFilter> s_Tints = [];
    static readonly SKColorFilter s_Gray = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.04f,
        0.24f, 0.47f, 0.09f, 0, 0.05f,
        0.24f, 0.47f, 0.09f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]);

    public static SKPaint Fill(SKColor color, Tone tone) => Prepare(color, tone, null, 0, smooth: true);

    /// <summary>For upright rectangles, whose edges need no smoothing; much cheaper over a whole screen.</summary>
    public static SKPaint Flat(SKColor color, Tone tone) => Prepare(color, tone, null, 0, smooth: false);

    public static SKPaint Stroke(SKColor color, Tone tone, float width) => Prepare(color, tone, null, width, smooth: true);

    public static SKPaint Picture(SKColor tint, Tone tone, bool additive = false)
    {
        var paint = Prepare(SKColors.White.WithAlpha(tint.Alpha), tone, Tint(tint.WithAlpha(255)), 0, smooth: false);
        if (additive)
            paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    static SKPaint Prepare(SKColor color, Tone tone, SKColorFilter? filter, float stroke, bool smooth)
    {
        s_Paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Min(tone.Alpha, 1)));
        s_Paint.ColorFilter = tone.Gray ? s_Gray : filter;
        s_Paint.IsStroke = stroke > 0;
        s_Paint.StrokeWidth = stroke;
        s_Paint.IsAntialias = smooth;
        s_Paint.BlendMode = SKBlendMode.SrcOver;
        return s_Paint;
    }

    static SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (!s_Tints.TryGetValue(color, out var filter))
            s_Tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}
