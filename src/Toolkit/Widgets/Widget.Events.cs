namespace Ostra.Toolkit;

public partial class Widget
{
    /// <summary>A tap on it or on one of its children.</summary>
    public event Action? Clicked;

    /// <summary>As <see cref="Clicked"/>, for handlers that need to know where and on what.</summary>
    public event Action<PointerEvent>? Tapped;

    public event Action<PointerEvent>? PointerDown;

    /// <summary>The pointer moved while pressed, having gone down on this widget.</summary>
    public event Action<PointerEvent>? PointerMove;

    /// <summary>A press that began on this widget ended, wherever and however.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>The pointer came onto it, or left it. Of nested widgets only the innermost that listens, or button, is told.</summary>
    public event Action? RollOver, RollOut;

    internal bool FollowsHover => this is Button || RollOver is not null || RollOut is not null;

    public bool HasHandlers => Clicked is not null || Tapped is not null || PointerDown is not null || PointerUp is not null;

    /// <summary>Makes this the only click handler, as a reused row needs.</summary>
    public void SetClick(Action? handler) => Clicked = handler;

    /// <summary>Acts as a tap on this widget, without reaching its parents.</summary>
    public void PerformClick() => OnTap(new PointerEvent(this, Stage.PointerPosition) { Sender = this });

    protected internal virtual void OnPointerDown(PointerEvent e) => PointerDown?.Invoke(e);

    protected internal virtual void OnPointerMove(PointerEvent e) => PointerMove?.Invoke(e);

    protected internal virtual void OnPointerUp(PointerEvent e) => PointerUp?.Invoke(e);

    protected internal virtual void OnHover(bool inside) => (inside ? RollOver : RollOut)?.Invoke();

    protected internal virtual void OnTap(PointerEvent e)
    {
        Clicked?.Invoke();
        Tapped?.Invoke(e);
    }
}
