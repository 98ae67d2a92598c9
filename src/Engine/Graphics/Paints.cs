namespace Ostra.Engine;

/// <summary>One shared paint, set up anew for each use, so that drawing allocates nothing.</summary>
static class Paints
{
    const int MaxTints = 2048;

    static readonly SKPaint s_Paint = new();
    static readonly Dictionary<uint, SKColorFilter> s_Tints = [];

    /// <summary>For shapes and alpha-only images, which take the paint's colour.</summary>
    public static SKPaint Solid(Color color, bool additive = false, bool antialias = false) => Prepare(color, null, additive, antialias);

    /// <summary>For pictures, which are multiplied by the colour.</summary>
    public static SKPaint Tinted(Color color, bool additive = false) => Prepare(Color.White.Faded(color.A), TintFor(color), additive, false);

    static SKPaint Prepare(Color color, SKColorFilter? filter, bool additive, bool antialias)
    {
        s_Paint.Color = color;
        s_Paint.ColorFilter = filter;
        s_Paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        s_Paint.IsAntialias = antialias;
        return s_Paint;
    }

    static SKColorFilter? TintFor(Color color)
    {
        // Six bits a channel keep a fading tint to a few dozen filters.
        uint key = (uint)(SKColor)color | 0xFF030303;
        if (key == uint.MaxValue)
            return null;

        if (!s_Tints.TryGetValue(key, out var filter))
        {
            if (s_Tints.Count == MaxTints)
                s_Tints.Clear();
            s_Tints[key] = filter = SKColorFilter.CreateBlendMode(new SKColor(key), SKBlendMode.Modulate);
        }
        return filter;
    }
}
