using System.Globalization;

namespace Ostra.Duderu.Logic;

/// <summary>A screen object that a step frames. A tap on a clickable follower's frame acts as a tap on the object.</summary>
sealed class GuideFollower(Widget tgtItem, bool canClick)
{
    /// <summary>How much smaller than its target a frame of a given size is reckoned, before it is centred on it.</summary>
    static readonly Vector2 s_SizedInset = new(10, 6);

    readonly Widget m_TgtItem = tgtItem;
    readonly bool m_CanClick = canClick;
    Widget? m_FollowerBoxItem;
    Callback<GuideFollower>? m_ClickBoxCb;
    Vector2 m_Offset;
    Vector2? m_Size;

    public Widget Target => m_TgtItem;
    public Widget? Frame => m_FollowerBoxItem;
    public bool CanClick => m_CanClick;

    /// <summary>Binds the hint's frame, whose data may hold "PositionOffset=a,b;Size=w,h".</summary>
    public void SetFollower(Widget frame, Callback<GuideFollower> clickBoxCb)
    {
        m_FollowerBoxItem = frame;
        m_ClickBoxCb = clickBoxCb;
        m_Offset = ReadPair(frame, "PositionOffset") ?? Vector2.Zero;
        m_Size = ReadPair(frame, "Size");
        frame.Touchable = m_CanClick;
        if (m_CanClick)
            frame.SetClick(() => m_ClickBoxCb(this));
    }

    /// <summary>Puts the frame where the target is now.</summary>
    public void StartFollow()
    {
        if (m_FollowerBoxItem is not { } frame)
            return;
        var shown = Face(m_TgtItem);
        var corner = shown.LocalToRoot(Vector2.Zero);
        var extent = shown.LocalToRoot(shown.Size) - corner;
        frame.Size = m_Size ?? extent;
        frame.Position = corner + m_Offset + (m_Size is { } size ? (extent - size - s_SizedInset) / 2 : Vector2.Zero);
    }

    /// <summary>
    /// What the player sees of a control: a tab's face leaves the top of its box clear for the raised look, and what shows
    /// through there belongs to the screen behind, which the cut in the veil must not let through.
    /// </summary>
    static Widget Face(Widget target) =>
        target is Component { LayoutName: "Tab" or "TabIcon" } tab && tab.Children.FirstOrDefault(child => child.Name == "face") is { Visible: true } face
            ? face
            : target;

    public void OnItemClick() => m_TgtItem.PerformClick();

    static Vector2? ReadPair(Widget frame, string key)
    {
        foreach (var pair in (frame.Data as string ?? "").Split(';'))
        {
            if (pair.Split(['=', ','], StringSplitOptions.TrimEntries) is [var name, var x, var y] && name == key)
                return new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
        }
        return null;
    }
}
