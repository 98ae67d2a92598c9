namespace Ostra.Engine;

/// <summary>
/// A way of drawing a picture. Shaders work on cached pixels and plain blending rather than on the graphics card's
/// programs, so they look the same, and stay cheap, on the CPU.
/// </summary>
public class Shader
{
    public static readonly Shader Sprite = new("sprite");
    public static readonly Shader Additive = new("additive");
    public static readonly Shader Outline = new OutlineShader();
    public static readonly Shader Dissolve = new DissolveShader();
    public static readonly Shader Flash = new FlashShader();
    public static readonly Shader SegmentedBar = new SegmentedBarShader();

    internal Shader(string name) => Name = name;

    public static IReadOnlyList<Shader> All { get; } = [Sprite, Additive, Outline, Dissolve, Flash, SegmentedBar];

    public string Name { get; }

    public static Shader? Find(string name) => All.FirstOrDefault(shader => shader.Name == name);

    internal virtual void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint, Material material) =>
        texture.Draw(canvas, dest, Paints.Tinted(tint, this == Additive));
}
