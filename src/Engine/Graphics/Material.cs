/*
 * Pairs a shader with named values and hands itself to that shader, which reads them back while
 * drawing. Drawing goes through Use, which multiplies the tint by Color and records the current
 * picture's number. Setters end in Change, which checks that number to decide whether a new
 * picture is needed.
 */
namespace Ostra.Engine;

/// <summary>A shader with values for its named parameters.</summary>
public sealed class Material(Shader shader) : Asset
{
    readonly Dictionary<string, float> m_Floats = [];
    readonly Dictionary<string, Color> m_Colors = [];
    /// <summary>
    /// Display.PictureCount as of the last Use. A copy starts again at -1, since it has not been
    /// drawn itself.
    /// </summary>
    int m_LastPicture = -1;

    public Material(Material source) : this(source.Shader)
    {
        (Name, Color) = (source.Name, source.Color);
        m_Floats = new(source.m_Floats);
        m_Colors = new(source.m_Colors);
    }

    public Shader Shader { get; set => Change(ref field, value); } = shader;

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public override Material Copy() => new(this);

    public float GetFloat(string name, float fallback = 0) => m_Floats.GetValueOrDefault(name, fallback);

    public int GetInt(string name) => (int)GetFloat(name);

    public Color GetColor(string name, Color fallback = default) => m_Colors.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => Store(m_Floats, name, value);

    /// <summary>
    /// Integers share the float table, so they are exact only up to 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetColor(string name, Color value) => Store(m_Colors, name, value);

    public void Draw(SKCanvas canvas, Texture texture, SKRect dest, float alpha) => Draw(canvas, texture, dest, Color.White.Faded(alpha));

    public void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint)
    {
        if (dest.Width > 0 && dest.Height > 0)
            Shader.Draw(canvas, texture, dest, Use(tint), this);
    }

    /// <summary>Notes that the material is in the picture, and gives the colour to draw in.</summary>
    internal Color Use(Color tint)
    {
        m_LastPicture = Display.PictureCount;
        return tint * Color;
    }

    /// <summary>
    /// The reference points into the dictionary, so one lookup serves both the comparison and the
    /// write.
    /// </summary>
    void Store<T>(Dictionary<string, T> values, string name, T value) where T : struct =>
        Change(ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(values, name, out _), value);

    void Change<T>(ref T slot, T value)
    {
        // A material outside the current picture can change without causing a redraw.
        if (m_LastPicture == Display.PictureCount && !EqualityComparer<T>.Default.Equals(slot, value))
            Display.Invalidate();
        slot = value;
    }
}
