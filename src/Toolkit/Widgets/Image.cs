namespace Ostra.Toolkit;

/// <summary>The direction in which a partly shown picture grows.</summary>
public enum Reveal { None, Right, Left, Up, Down }

/// <summary>A picture of a package, stretched or nine-sliced to its box.</summary>
public class Image : Widget
{
    string? m_Url;
    Material? m_Material;
    SKColor m_Color = SKColors.White;
    float m_Amount = 1;

    public Texture? Texture { get; private set; }

    /// <summary>A picture's name, with or without its package; null or empty shows nothing.</summary>
    public string? Url
    {
        get => m_Url;
        set
        {
            if (Change(ref m_Url, value))
                Texture = string.IsNullOrEmpty(value) ? null : Package.FindPicture(value);
        }
    }

    public override string? Icon { get => Url; set => Url = value; }

    public SKColor Color { get => m_Color; set => Change(ref m_Color, value); }

    /// <summary>Null draws it plainly.</summary>
    public Material? Material { get => m_Material; set => Change(ref m_Material, value); }

    public Reveal Reveal { get; set; }

    public float Amount { get => m_Amount; set => Change(ref m_Amount, Math.Clamp(value, 0, 1)); }

    public bool Additive { get; set; }

    /// <summary>Lets taps through its transparent parts.</summary>
    public bool PixelHit { get; set; }

    internal override bool IsSolid => Texture is { IsOpaque: true } && m_Color.Alpha == 255 && m_Amount >= 1 && m_Material is null && Destination.Contains(Box);

    protected virtual SKRect Destination => Box;

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        if (Texture is null || m_Amount <= 0 || canvas.QuickReject(Box))
            return;

        var destination = Destination;
        if (m_Amount < 1 || !Box.Contains(destination))
            canvas.ClipRect(Revealed());
        if (m_Material is null)
            Texture.Draw(canvas, destination, Brush.Picture(m_Color, tone, Additive));
        else
            m_Material.Draw(canvas, Texture, destination, tone.Alpha);
    }

    protected override Widget? HitTest(Vector2 point)
    {
        if (!Contains(point) || Texture is null)
            return base.HitTest(point);
        var picture = Destination;
        return !PixelHit || Texture.HitTest((point.X - picture.Left) / picture.Width, (point.Y - picture.Top) / picture.Height) ? this : null;
    }

    SKRect Revealed() => Reveal switch
    {
        Reveal.Left => Box with { Left = Width * (1 - m_Amount) },
        Reveal.Up => Box with { Top = Height * (1 - m_Amount) },
        Reveal.Down => Box with { Bottom = Height * m_Amount },
        _ => Box with { Right = Width * m_Amount },
    };
}

public enum PictureFit { Contain, Cover, Stretch }

/// <summary>A box for pictures chosen at run time, which keep their proportions.</summary>
public sealed class Loader : Image
{
    public PictureFit Fit { get; set; }

    public Align Align { get; set; } = Align.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    protected override SKRect Destination
    {
        get
        {
            if (Texture is null || Fit == PictureFit.Stretch)
                return Box;
            var natural = new Vector2(Texture.Width, Texture.Height);
            var ratio = Size / natural;
            var size = natural * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            if (Fit == PictureFit.Contain)
                size = Vector2.Min(size, Size);
            return SKRect.Create((Width - size.X) * (int)Align / 2, (Height - size.Y) * (int)VerticalAlign / 2, size.X, size.Y);
        }
    }
}
