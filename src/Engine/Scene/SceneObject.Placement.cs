namespace Ostra.Engine;

public sealed partial class SceneObject
{
    Matrix3x2 m_World;
    float m_WorldZ;
    float m_WorldAlpha;
    SceneObject? m_EmbeddedRoot;
    bool m_Stale = true;
    int m_LastPicture = -1;

    public Vector3 LocalPosition { get; set => Place(ref field, value); }

    public Vector3 LocalScale { get; set => Place(ref field, value); } = Vector3.One;

    /// <summary>Degrees about each axis. Only z, which turns anticlockwise, shows.</summary>
    public Vector3 LocalAngles { get; set => Place(ref field, value); }

    /// <summary>Fades every renderer on this object and below it.</summary>
    public float Alpha { get; set => Place(ref field, value); } = 1;

    /// <summary>Cameras skip an embedded object: a holder of the user interface draws it with <see cref="DrawEmbedded"/>.</summary>
    public bool Embedded { get; set => Place(ref field, value); }

    public float LocalRotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>Degrees about z in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Position
    {
        get => new(Current.m_World.Translation, m_WorldZ);
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.LocalToWorld, out var inverse))
                LocalPosition = Vector2.Transform(value.XY(), inverse).WithZ(value.Z - Parent.m_WorldZ);
        }
    }

    public Vector3 Up => Geometry.Direction(Rotation + 90).WithZ();

    public Matrix3x2 LocalToWorld => Current.m_World;

    internal float WorldAlpha => Current.m_WorldAlpha;

    internal SceneObject? EmbeddedRoot => Current.m_EmbeddedRoot;

    /// <summary>Whether a change to this object could change the picture.</summary>
    internal bool IsWatched => EmbeddedRoot is { } root ? root.m_LastPicture == Display.PictureCount : Camera.AnyShowing;

    /// <summary>Set by a collider on this object, whose bounds then follow it.</summary>
    internal bool HasCollider { get; set; }

    SceneObject Current => m_Stale ? Recompute() : this;

    /// <summary>Draws the object about the canvas's origin, a hundred design units to the world unit, y up.</summary>
    public void DrawEmbedded(SKCanvas canvas, float alpha)
    {
        (EmbeddedRoot ?? this).m_LastPicture = Display.PictureCount;
        var view = Matrix3x2.CreateScale(Renderer.UnitsPerWorldUnit, -Renderer.UnitsPerWorldUnit) * Renderer.MatrixOf(canvas);
        if (Parent is not null && Matrix3x2.Invert(Parent.LocalToWorld, out var toParent))
            view = toParent * view;

        canvas.Save();
        Renderer.DrawTree(canvas, this, view, alpha);
        canvas.Restore();
    }

    internal void Redraw()
    {
        if (!Display.IsInvalid && IsWatched)
            Display.Invalidate();
    }

    void Place<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Moved();
        if (ActiveInHierarchy)
            Redraw();
    }

    /// <summary>Everything below a stale object is stale already, so the walk can stop there.</summary>
    void Moved()
    {
        if (m_Stale)
            return;

        m_Stale = true;
        if (HasCollider)
            Physics.MarkMoved();
        foreach (var child in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ChildList))
            child.Moved();
    }

    SceneObject Recompute()
    {
        var right = LocalRotation == 0 ? Vector2.UnitX : Geometry.Direction(LocalRotation);
        m_World = new Matrix3x2(right.X * LocalScale.X, right.Y * LocalScale.X, -right.Y * LocalScale.Y, right.X * LocalScale.Y, LocalPosition.X, LocalPosition.Y);
        (m_WorldZ, m_WorldAlpha, m_EmbeddedRoot) = (LocalPosition.Z, Alpha, Embedded ? this : null);
        if (Parent?.Current is { } parent)
        {
            m_World *= parent.m_World;
            m_WorldZ += parent.m_WorldZ;
            m_WorldAlpha *= parent.m_WorldAlpha;
            m_EmbeddedRoot = parent.m_EmbeddedRoot ?? m_EmbeddedRoot;
        }
        m_Stale = false;
        return this;
    }
}
