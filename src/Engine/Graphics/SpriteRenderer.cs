namespace Ostra.Engine;

public sealed class SpriteRenderer : Renderer
{
    /// <summary>Leaves three sides of the fill's clip open.</summary>
    const float Everywhere = 1e5f;

    static readonly Matrix3x2 s_FromPicture = Matrix3x2.CreateScale(1 / UnitsPerWorldUnit, -1 / UnitsPerWorldUnit);

    public Texture? Sprite { get; set => Change(ref field, value); }

    /// <summary>The drawn size in world units; zero is the sprite's own size. A nine-slice sprite keeps its borders.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside <see cref="Size"/> instead of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    public bool FlipX { get; set => Change(ref field, value); }

    /// <summary>The share of the sprite that is drawn, from the left.</summary>
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Among sprites of one order and z, those lower on the screen stand in front.</summary>
    public bool SortByY { get; set; }

    /// <summary>The pictures that a clip's "frame" track chooses from.</summary>
    public Texture[] Frames { get; set; } = [];

    /// <summary>Which of the <see cref="Frames"/> shows; -1 when the sprite is none of them.</summary>
    public int Frame
    {
        get => Array.IndexOf(Frames, Sprite);
        set => Sprite = value >= 0 && Frames.Length > 0 ? Frames[value % Frames.Length] : Sprite;
    }

    private protected override float Depth => SortByY ? base.Depth + (Owner.Parent ?? Owner).Position.Y * 1e-3f : base.Depth;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, Color tint)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        var dest = DestOf(sprite);
        UsePictureSpace(canvas, SpaceIn(view));
        if (Fill < 1)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(-Everywhere, -Everywhere, dest.Left + dest.Width * Fill, Everywhere));
        }

        if (Material is not null)
            Material.Draw(canvas, sprite, dest, tint);
        else
            sprite.Draw(canvas, dest, tint == Color.White ? null : Paints.Tinted(tint));

        if (Fill < 1)
            canvas.Restore();
    }

    private protected override bool TryBatch(SKCanvas canvas, in Matrix3x2 view, Color tint) =>
        Sprite is { } sprite && Material is null && Fill == 1 && SceneBatch.TryAdd(canvas, sprite, DestOf(sprite), s_FromPicture * SpaceIn(view), tint);

    SKRect DestOf(Texture sprite)
    {
        var natural = new Vector2(sprite.Width, sprite.Height);
        var stretch = Size == Vector2.Zero ? Vector2.One : Size * UnitsPerWorldUnit / natural;
        if (KeepAspect)
            stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
        return SKRect.Create(-sprite.Pivot.X * stretch.X, -sprite.Pivot.Y * stretch.Y, natural.X * stretch.X, natural.Y * stretch.Y);
    }

    Matrix3x2 SpaceIn(in Matrix3x2 view) => FlipX ? Matrix3x2.CreateScale(-1, 1) * Owner.LocalToWorld * view : Owner.LocalToWorld * view;
}
