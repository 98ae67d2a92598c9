/*
 * Draws two points as a straight rectangle, plain or covered by the sprite, and three or more as a
 * stroked path, which takes no sprite. The path is traced at the first draw that needs it and kept
 * until the points change, when it is disposed and a live object is redrawn.
 */
namespace Ostra.Engine;

/// <summary>A line through points, with round joints.</summary>
public sealed class LineRenderer : Renderer
{
    static readonly SKPaint s_Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    SKPath? m_Path;

    public Vector3[] Points
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = new Vector3[2];

    public int PointCount
    {
        get => Points.Length;
        set
        {
            var points = Points;
            Array.Resize(ref points, value);
            Points = points;
        }
    }

    /// <summary>In world units, times the object's scale.</summary>
    public float Width { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>Whether the points are world positions rather than the object's own.</summary>
    public bool WorldSpace { get; set => Change(ref field, value); }

    /// <summary>Stretched along a line of two points, its left edge at the first: this is how a trail tapers and fades.</summary>
    public Texture? Sprite { get; set => Change(ref field, value); }

    public void SetPoint(int index, Vector3 point)
    {
        // Writing an element does not run the setter of Points, so the kept path has to be dropped
        // here.
        Points[index] = point;
        Reshaped();
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, Color tint)
    {
        if (Points.Length < 2 || Width <= 0)
            return;

        var world = Owner.LocalToWorld;
        var space = WorldSpace ? view : world * view;
        // World points are drawn without the object's matrix, so its scale is put into the width
        // by hand: a scale of 2 by 2 has determinant 4, and the width doubles.
        float width = WorldSpace ? Width * MathF.Sqrt(MathF.Abs(world.GetDeterminant())) : Width;
        bool additive = Material?.Shader == Shader.Additive;
        tint = Material?.Use(tint) ?? tint;

        if (Points is [var from, var to])
        {
            Vector2 along = (to - from).XY(), unit = along.Normalized();
            // Turns the x axis along the line and puts the origin at the first point, so the strip
            // below can be an upright rectangle, centred on y = 0.
            UsePictureSpace(canvas, new Matrix3x2(unit.X, unit.Y, -unit.Y, unit.X, from.X, from.Y) * space);
            var strip = SKRect.Create(0, -width / 2 * UnitsPerWorldUnit, along.Length() * UnitsPerWorldUnit, width * UnitsPerWorldUnit);
            if (Sprite is null)
                canvas.DrawRect(strip, Paints.Solid(tint, additive, antialias: true));
            else
                Sprite.Draw(canvas, strip, Paints.Tinted(tint, additive));
            return;
        }

        // The paint is shared by all lines, so colour, width and blend mode are set again before
        // each stroke.
        UseSpace(canvas, space);
        (s_Stroke.Color, s_Stroke.StrokeWidth, s_Stroke.BlendMode) = (tint, width, additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawPath(m_Path ??= Mesh.Trace(Points), s_Stroke);
    }

    void Reshaped()
    {
        m_Path?.Dispose();
        m_Path = null;
        if (IsLive)
            Owner.Redraw();
    }
}
