namespace Ostra.Toolkit;

public enum FontWeight { Regular, Medium, SemiBold, Bold }

/// <summary>A type family by name, and how to open its faces.</summary>
public sealed class FontFamily(string name, Func<FontWeight, SKTypeface> open)
{
    readonly SKTypeface?[] m_Faces = new SKTypeface?[4];

    public string Name => name;

    internal SKTypeface Face(FontWeight weight) => m_Faces[(int)weight] ??= open(weight);
}

/// <summary>The toolkit's own type family: Inter, with the system's fonts behind it for the glyphs that it lacks.</summary>
public static class Fonts
{
    static readonly FontFamily s_Own = new("Inter", weight => Open!(weight));
    static readonly List<SKTypeface> s_Fallbacks = [];
    static readonly Dictionary<(SKTypeface, int), Glyph> s_Glyphs = [];
    static readonly Dictionary<(SKTypeface, float), SKFont> s_Fonts = [];

    /// <summary>The name that the game knows the family by.</summary>
    public static string DefaultFont { get; set; } = "Inter";

    /// <summary>Opens a face of the family; by default from the data folder. A pipe in a face's place is never opened: it would
    /// hold the game at its first text.</summary>
    public static Func<FontWeight, SKTypeface> Open { get; set; } = weight =>
        Path.Combine(Application.DataFolder, "Res", "Fonts", $"Inter-{weight}.ttf") is var path && PlainFile.Exists(path)
            ? SKTypeface.FromFile(path) ?? SKTypeface.Default
            : SKTypeface.Default;

    /// <summary>The toolkit's own faces under another name.</summary>
    public static FontFamily Alias(string name) => new(name, s_Own.Face);

    /// <summary>A character in the face that has it. Its advance is for a size of 1.</summary>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

    internal static Glyph GlyphOf(int character, FontWeight weight, FontFamily? family)
    {
        var wanted = (family ?? s_Own).Face(weight);
        if (s_Glyphs.TryGetValue((wanted, character), out var glyph))
            return glyph;

        const float Reference = 256;
        var face = At(wanted, Reference).ContainsGlyph(character) ? wanted : Fallback(character) ?? wanted;
        var font = At(face, Reference);
        ushort id = font.GetGlyph(character);
        return s_Glyphs[(wanted, character)] = new Glyph(face, id, font.MeasureText([id]) / Reference);
    }

    internal static SKFont At(SKTypeface face, float size)
    {
        if (!s_Fonts.TryGetValue((face, size), out var font))
            s_Fonts[(face, size)] = font = new SKFont(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        return font;
    }

    static SKTypeface? Fallback(int character)
    {
        if (s_Fallbacks.Find(face => At(face, 256).ContainsGlyph(character)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter(character) is not { } found)
        {
            Log.Error($"Fonts, no font has the glyph U+{character:X4}");
            return null;
        }
        s_Fallbacks.Add(found);
        return found;
    }
}
