namespace Ostra.Toolkit;

/// <summary>A bar whose value the player sets by pressing or dragging anywhere on it.</summary>
public sealed class Slider : ProgressBar
{
    public Slider() => Opaque = true;

    /// <summary>The player moved it.</summary>
    public event Action? Changed;

    public bool WholeNumbers { get; set; }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        e.DragTaken = true;
        Follow(e);
        base.OnPointerDown(e);
    }

    protected internal override void OnPointerMove(PointerEvent e)
    {
        Follow(e);
        base.OnPointerMove(e);
    }

    private protected override void ShowFraction(float fraction)
    {
        base.ShowFraction(fraction);
        if (Find("grip") is { } grip)
            grip.X = BarLeft + BarLength * fraction - grip.Width / 2;
    }

    void Follow(PointerEvent e)
    {
        if (!IsOnScreen || Max < Min)
            return;
        float fraction = Math.Clamp((RootToLocal(e.Position).X - BarLeft) / Math.Max(BarLength, 1), 0, 1);
        double value = double.Lerp(Min, Max, fraction);
        if (WholeNumbers)
            value = Math.Min(Math.Round(value), Math.Floor(Max));
        if (value == Value)
            return;
        Value = value;
        Changed?.Invoke();
    }
}
