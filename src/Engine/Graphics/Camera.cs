namespace Ostra.Engine;

/// <summary>An orthographic view of the scene over the whole screen. World y is up; screen y is down, in design units.</summary>
public sealed class Camera : SceneComponent
{
    static readonly List<Camera> s_Active = [];

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> Active => s_Active;

    /// <summary>Half the height of the view, in world units. The default shows sprites at their design size.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Display.Invalidate();
        }
    } = Display.Height / 2f / Renderer.UnitsPerWorldUnit;

    public float Aspect => Display.Width / (float)Display.Height;

    /// <summary>A camera of greater depth draws later. Set it before the camera is enabled.</summary>
    public int Depth { get; set; }

    /// <summary>Bit n shows the objects of layer n.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>Laid under what this camera sees; transparent by default.</summary>
    public Color Background { get; set; }

    internal static SKColor Backdrop => SKColors.Black;

    internal static bool AnyShowing => s_Active.Count > 0 && Runtime.Overlay is not { CoversScreen: true };

    Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            float scale = Display.Height / 2f / Size;
            return Matrix3x2.CreateTranslation(-Owner.Position.XY()) * new Matrix3x2(scale, 0, 0, -scale, Display.Width / 2f, Display.Height / 2f);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    /// <summary>The point of the plane z = 0 under that screen position.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse);
        return Vector2.Transform(screen, inverse).WithZ();
    }

    internal static void DrawAll(SKCanvas canvas)
    {
        if (!AnyShowing)
            return;

        var screen = Renderer.MatrixOf(canvas);
        foreach (var camera in s_Active)
        {
            canvas.Save();
            if (camera.Background.A > 0)
                canvas.DrawColor((SKColor)camera.Background, SKBlendMode.SrcOver);
            Renderer.DrawScene(canvas, camera.WorldToScreenMatrix * screen, camera.LayerMask);
            canvas.Restore();
        }
    }

    internal override void OnLiveChanged()
    {
        Display.Invalidate();
        s_Active.Remove(this);
        if (!IsLive)
            return;

        int at = s_Active.Count;
        while (at > 0 && s_Active[at - 1].Depth > Depth)
            at--;
        s_Active.Insert(at, this);
    }
}
