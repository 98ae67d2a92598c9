namespace Ostra.Toolkit;

/// <summary>What a widget inherits from its parents while it is drawn.</summary>
public readonly record struct Tone(float Alpha, bool Gray);

public partial class Widget
{
    /// <summary>Its box in the root's coordinates, around any rotation.</summary>
    public SKRect RootBounds => BoundsIn(null);

    /// <summary>From its own coordinates to its parent's.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = m_Position + m_Offset - (Parent?.Scroll?.Position ?? Vector2.Zero);
            if (m_Rotation == 0 && m_Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(origin);
            var pivot = m_Pivot * m_Size;
            return Matrix3x2.CreateScale(m_Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(m_Rotation), pivot) * Matrix3x2.CreateTranslation(origin);
        }
    }

    /// <summary>Whether it hides everything behind its own box.</summary>
    internal virtual bool IsSolid => false;

    internal bool CoversScreen => IsShown && m_Alpha >= 1 && m_Rotation == 0 && m_Scale == Vector2.One && IsSolid && RootBounds.Contains(Stage.Root.Box);

    protected SKRect Box => new(0, 0, m_Size.X, m_Size.Y);

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, MatrixTo(null));

    public Vector2 RootToLocal(Vector2 point) => Matrix3x2.Invert(MatrixTo(null), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Its box in the coordinates of one of its parents.</summary>
    public SKRect BoundsIn(Widget? ancestor) => ToSkia(MatrixTo(ancestor)).MapRect(Box);

    internal void Render(SKCanvas canvas, Tone tone)
    {
        tone = new Tone(tone.Alpha * m_Alpha, tone.Gray || (m_Grayed && !DrawsOwnGray));
        if (!IsShown || tone.Alpha < 0.004f)
            return;

        canvas.Save();
        canvas.Concat(ToSkia(LocalMatrix));
        Draw(canvas, tone);
        canvas.Restore();
    }

    /// <summary>The topmost widget that takes a tap at a point of the parent's coordinates.</summary>
    internal Widget? Pick(Vector2 point) =>
        IsShown && Touchable && Matrix3x2.Invert(LocalMatrix, out var inverse) ? HitTest(Vector2.Transform(point, inverse)) : null;

    protected virtual bool DrawsOwnGray => false;

    protected virtual void Draw(SKCanvas canvas, Tone tone) { }

    protected virtual Widget? HitTest(Vector2 point) => HasHandlers && Contains(point) ? this : null;

    protected bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < m_Size.X && point.Y < m_Size.Y;

    Matrix3x2 MatrixTo(Widget? ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var widget = this; widget is not null && widget != ancestor; widget = widget.Parent)
            matrix *= widget.LocalMatrix;
        return matrix;
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
