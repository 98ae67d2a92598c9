namespace Ostra.Toolkit;

/// <summary>A one-line field that the player types into. A tap selects all of it, so that typing replaces it.</summary>
public sealed class TextInput : TextField
{
    static readonly SKColor s_Selection = new(0xFF, 0x7A, 0x1A, 0x70);

    bool m_AllSelected;

    public TextInput() => Style = Style with { Tags = false };

    /// <summary>The player changed the text.</summary>
    public event Action? Changed;

    public event Action? FocusLost;

    public bool DigitsOnly { get; set; }

    public int MaxLength { get; set; } = 32;

    internal void OnFocus(bool focused)
    {
        m_AllSelected = focused;
        Invalidate();
        if (!focused)
            FocusLost?.Invoke();
    }

    internal void OnKey(in InputEvent e)
    {
        string kept = m_AllSelected ? "" : Text;
        if (e is { Kind: InputKind.Text, Text: { } typed } && string.Concat(typed.Where(Accepts)) is { Length: > 0 } accepted)
            Edit(kept + accepted);
        else if (e is { Kind: InputKind.KeyDown, Key: Key.Backspace or Key.Delete })
            Edit(kept[..Math.Max(kept.Length - 1, 0)]);
        else if (e is { Kind: InputKind.KeyDown, Key: Key.Enter or Key.Escape })
            Stage.Focus = null;
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        if (Stage.Focus == this)
            Stage.Focus = null;
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        OnFocus(true);
        base.OnPointerDown(e);
    }

    protected override Widget? HitTest(Vector2 point) => Contains(point) ? this : null;

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        if (Stage.Focus == this)
        {
            float left = (Width - TextSize.X) * (int)Align / 2;
            var line = SKRect.Create(left, (Height - FontSize * 1.2f) * (int)VerticalAlign / 2, TextSize.X, FontSize * 1.2f);
            if (m_AllSelected)
                canvas.DrawRect(line, Brush.Flat(s_Selection, tone));
            canvas.DrawRect(line with { Left = line.Right + 2, Right = line.Right + 6 }, Brush.Flat(Color, tone));
        }
        base.Draw(canvas, tone);
    }

    bool Accepts(char character) => DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character);

    void Edit(string text)
    {
        m_AllSelected = false;
        Text = text[..Math.Min(text.Length, MaxLength)];
        Invalidate();
        Changed?.Invoke();
    }
}
