namespace Ostra.Toolkit;

/// <summary>A flat box, rounded if asked. Without a colour it is an unseen tap area.</summary>
public sealed class Shape : Widget
{
    SKColor m_Color = SKColors.Empty;
    SKColor m_StrokeColor = SKColors.Black;

    public SKColor Color { get => m_Color; set => Change(ref m_Color, value); }

    public SKColor StrokeColor { get => m_StrokeColor; set => Change(ref m_StrokeColor, value); }

    public float Stroke { get; set; }

    public float Radius { get; set; }

    /// <summary>Siblings whose boxes are left undrawn.</summary>
    public Widget[] Cutouts { get; set; } = [];

    internal override bool IsSolid => m_Color.Alpha == 255 && Radius == 0 && Cutouts.Length == 0;

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        foreach (var cutout in Cutouts)
            canvas.ClipRect(SKRect.Create(cutout.X - X, cutout.Y - Y, cutout.Width, cutout.Height), SKClipOperation.Difference);
        if (m_Color.Alpha > 0 && Radius == 0)
            canvas.DrawRect(Box, Rotation == 0 ? Brush.Flat(m_Color, tone) : Brush.Fill(m_Color, tone));
        else if (m_Color.Alpha > 0)
            canvas.DrawRoundRect(Box, Radius, Radius, Brush.Fill(m_Color, tone));
        if (Stroke > 0)
            canvas.DrawRoundRect(Box, Radius, Radius, Brush.Stroke(m_StrokeColor, tone, Stroke));
    }

    protected override Widget? HitTest(Vector2 point) => Contains(point) ? this : null;
}
