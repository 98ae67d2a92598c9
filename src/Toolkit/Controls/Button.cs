/*
 * Turns pointer events into a look and, for check and radio buttons, into a selection. The
 * handlers keep m_Hovered and m_Pressed up to date, and Refresh derives the page of the controller
 * "button" from these, the selection and the grayed state. A linked button takes its selection
 * from another controller: a tap turns that controller, and the handler added by Link copies the
 * result back. Setting Selected from code changes the look but does not raise Changed.
 */
namespace Ostra.Toolkit;

public enum ButtonMode { Push, Check, Radio }

/// <summary>A component that answers hovering, pressing and tapping, through its controller "button".</summary>
public class Button : Component
{
    /// <summary>
    /// Must keep the order of the page names given to m_Look, since Refresh casts the value to a
    /// page index: Over is 2, as is "over".
    /// </summary>
    enum Look { Up, Down, Over, SelectedOver, Disabled }

    readonly Controller m_Look = new("button", ["up", "down", "over", "selectedOver", "disabled"]);
    Controller? m_Link;
    int m_LinkPage;
    bool m_Selected;
    bool m_Pressed;
    bool m_Hovered;

    public Button()
    {
        Opaque = true;
        Controllers.Add(m_Look);
    }

    /// <summary>The player checked, unchecked or chose it.</summary>
    public event Action? Changed;

    public ButtonMode Mode { get; set; }

    public bool Silent { get; set; }

    public bool Selected
    {
        get => m_Selected;
        set
        {
            m_Selected = value;
            Refresh();
        }
    }

    protected override bool DrawsOwnGray => HasDisabledLook;

    /// <summary>Set by a layout that names the page "disabled".</summary>
    internal bool HasDisabledLook { get; set; }

    internal void Link(Controller controller, int page)
    {
        m_Link = controller;
        m_LinkPage = page;
        Selected = controller.Index == page;
        controller.Turned += () => Selected = controller.Index == page;
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        // A button taken off the stage while held may miss the release, and would otherwise come
        // back looking pressed.
        m_Pressed = false;
        Refresh();
    }

    protected internal override void OnHover(bool inside)
    {
        m_Hovered = inside;
        Refresh();
        base.OnHover(inside);
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        m_Pressed = true;
        Refresh();
        base.OnPointerDown(e);
    }

    protected internal override void OnPointerUp(PointerEvent e)
    {
        m_Pressed = false;
        Refresh();
        base.OnPointerUp(e);
    }

    protected internal override void OnTap(PointerEvent e)
    {
        if (!Silent && Stage.ButtonSound is { } sound)
            Audio.PlayOneShot(sound, Stage.ButtonVolume);

        bool before = m_Selected;
        // Tapping a checked check button has to leave its page: page 0 goes to 1, any other page
        // to 0. In all other cases the controller turns to the button's own page.
        if (m_Link is not null)
            m_Link.Index = Mode == ButtonMode.Check && before ? (m_LinkPage == 0 ? 1 : 0) : m_LinkPage;
        else if (Mode != ButtonMode.Push)
            Selected = Mode == ButtonMode.Radio || !before;
        // A radio button that is already chosen stays so, and a push button without a link selects
        // nothing, so neither raises Changed.
        if (m_Selected != before)
            Changed?.Invoke();
        base.OnTap(e);
    }

    protected override void OnGrayedChanged() => Refresh();

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        // Stands in for the look pages when m_Look is not in use. A button 200 wide and less high
        // grows to 1 + 6/200 = 1.03 under the pointer and shrinks to 1 - 8/200 = 0.96 when
        // pressed; below 100 the divisor stays 100, so growth stops at 1.06.
        if (!m_Look.IsUsed && m_Hovered && !Grayed)
        {
            // A fixed reach in pixels, so that a wide row swells no more than a small icon.
            float scale = 1 + (m_Pressed ? -8 : 6) / Math.Max(Math.Max(Width, Height), 100);
            canvas.Scale(scale, scale, Width / 2, Height / 2);
        }
        base.Draw(canvas, tone);
    }

    void Refresh()
    {
        // The first match wins, so selection outranks pressing. A check or radio button that is
        // held keeps Over, because Down is the look of a selected one.
        var look = Grayed && HasDisabledLook ? Look.Disabled
            : m_Selected ? (m_Hovered ? Look.SelectedOver : Look.Down)
            : !m_Hovered ? Look.Up
            : m_Pressed && Mode == ButtonMode.Push ? Look.Down : Look.Over;
        m_Look.Index = (int)look;
        Invalidate();
    }
}
