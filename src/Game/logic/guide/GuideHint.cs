using SkiaSharp;

namespace Ostra.Duderu.Logic;

/// <summary>Arranges a step's hint round its frames: the veil is cut away over them, and the pointer and the speaker keep clear.</summary>
sealed class GuideHint
{
    const float Gap = 20;

    /// <summary>How far below the top of the pointer's picture its tip lies.</summary>
    const float Tip = 5;

    /// <summary>How far the pointer's bob draws the tip back from where it rests.</summary>
    const float Bob = 22;

    /// <summary>A close button or a tab, the player's way out or on, outweighs a row of other controls.</summary>
    const int WayOut = 10;

    readonly Component m_Root;
    readonly Widget m_Speech;
    readonly Widget m_Pointer;
    readonly Widget m_LitBox;
    readonly Widget? m_Lit;
    readonly Widget[] m_Frames;
    readonly Widget[] m_Targets;
    readonly bool m_HasTarget;
    readonly bool m_Taps;
    readonly Widget? m_Screen;

    /// <summary>The controls on show, gathered again each frame into the same list.</summary>
    readonly List<(SKRect Box, int Weight)> m_Controls = [];

    public GuideHint(Component root, List<GuideFollower> framed)
    {
        m_Root = root;
        m_Frames = [.. framed.Select(follower => follower.Frame!)];
        m_Targets = [.. framed.Select(follower => follower.Target)];
        m_Speech = root.Get("speech");
        m_Pointer = root.Get("pointer");
        m_LitBox = root.Get("lit");
        m_Lit = (root.Data as string)?.Split(' ').Select(name => FindLit(name, framed.FirstOrDefault()?.Target)).FirstOrDefault(lit => lit != null);

        m_HasTarget = m_Pointer.Visible = framed.Count > 0 || m_Lit != null || m_LitBox.Width > 0;
        m_Taps = framed.Exists(follower => follower.CanClick);
        m_Screen = framed.FirstOrDefault()?.Target ?? m_Lit;
        m_LitBox.Visible = framed.Count == 0 && m_HasTarget;
        root.Get<Shape>("veil").Cutouts = [m_LitBox, .. m_Frames];
        root.GetController("asks").Page = m_Taps ? "tap" : "read";
        root.Text = root.Text!.Replace("[b]", "[b][color=#8A2A12]").Replace("[/b]", "[/color][/b]");
    }

    public void Arrange()
    {
        if (!m_HasTarget)
            return;
        if (m_Lit?.RootBounds is { } box)
            (m_LitBox.Position, m_LitBox.Size) = (new Vector2(box.Left, box.Top), new Vector2(box.Width, box.Height));

        var target = (m_Frames.Length > 0 ? m_Frames[0] : m_LitBox).RootBounds;
        var lit = m_LitBox.Width > 0 ? m_LitBox.RootBounds : SKRect.Empty;
        var controls = Controls();
        m_Pointer.Visible = m_Taps || target.Width < 2 * m_Pointer.Width || target.Height < 2 * m_Pointer.Height;

        // The tip rests inside the target, from below or from above.
        float depth = Depth(target.Height), x = target.MidX - m_Pointer.Width / 2;
        var below = SKRect.Create(x, target.Bottom - depth - Tip, m_Pointer.Width, m_Pointer.Height + Bob);
        var above = SKRect.Create(x, target.Top + depth + Tip - m_Pointer.Height - Bob, m_Pointer.Width, m_Pointer.Height + Bob);

        Place? best = null;
        for (int side = 0; side < 2; side++)
        {
            var (pointer, fromBelow) = side == 0 ? (below, true) : (above, false);
            if (m_Pointer.Visible && (pointer.Top < 0 || pointer.Bottom > m_Root.Height))
                continue;
            var pointed = m_Pointer.Visible ? SKRect.Union(target, pointer) : target;
            foreach (var frame in m_Frames)
                pointed = SKRect.Union(pointed, frame.RootBounds);
            foreach (var framed in m_Targets)
                pointed = SKRect.Union(pointed, framed.RootBounds);
            if (PlaceSpeech(pointed, lit, target, controls, m_Pointer.Visible ? pointer : SKRect.Empty) is { } place
                && (best is not { } was || place.IsBetterThan(was)))
                best = place with { FromBelow = fromBelow };
            if (!m_Pointer.Visible)
                break;
        }

        var chosen = best ?? new Place(target.MidY > m_Root.Height / 2 ? Gap : m_Root.Height - m_Speech.Height - Gap, 0, 0, 0, true);
        m_Pointer.Rotation = chosen.FromBelow ? 0 : 180;
        m_Pointer.Position = new Vector2(x, chosen.FromBelow ? below.Top : above.Top + Bob);
        m_Speech.Y = chosen.Y;
    }

    /// <summary>Where she might stand, and what it costs: controls hidden, then what is lit hidden, then the distance from the target.</summary>
    readonly record struct Place(float Y, int Hidden, float LitHidden, float Distance, bool FromBelow)
    {
        public bool IsBetterThan(Place other) => (Hidden, LitHidden, Distance).CompareTo((other.Hidden, other.LitHidden, other.Distance)) < 0;
    }

    /// <summary>
    /// She keeps clear of the target and its pointer, and stands where she hides the fewest of the screen's other controls
    /// (a close button, a tab), then the least of what is lit, then nearest the target.
    /// </summary>
    Place? PlaceSpeech(SKRect pointed, SKRect lit, SKRect target, List<(SKRect Box, int Weight)> controls, SKRect pointer)
    {
        float height = m_Speech.Height, lowest = m_Root.Height - height - Gap;
        var busy = lit.IsEmpty ? pointed : SKRect.Union(pointed, lit);
        float near = busy.Top > m_Root.Height - busy.Bottom ? busy.Top - Gap - height : busy.Bottom + Gap;
        int byPointer = Covered(pointer, controls, target);
        Place? best = null;
        for (float y = Gap; y <= lowest; y += 10)
        {
            var place = SKRect.Create(0, y, m_Root.Width, height);
            if (place.IntersectsWith(pointed))
                continue;
            var shared = lit.IsEmpty ? SKRect.Empty : SKRect.Intersect(place, lit);
            var candidate = new Place(y, byPointer + Covered(place, controls, target), shared.Width * shared.Height, MathF.Abs(y - near), true);
            if (best is not { } was || candidate.IsBetterThan(was))
                best = candidate;
        }
        return best;
    }

    /// <summary>How much of the controls the box hides a third or more of, leaving out those of the target itself.</summary>
    static int Covered(SKRect box, List<(SKRect Box, int Weight)> controls, SKRect target)
    {
        int hidden = 0;
        if (box.IsEmpty)
            return 0;
        foreach (var (control, weight) in controls)
        {
            if (target.Contains(control.MidX, control.MidY) || control.Contains(target.MidX, target.MidY))
                continue;
            var shared = SKRect.Intersect(box, control);
            if (!shared.IsEmpty && shared.Width * shared.Height * 3 >= control.Width * control.Height)
                hidden += weight;
        }
        return hidden;
    }

    /// <summary>The buttons on show on the screen that holds the target, or on every screen beneath the hint.</summary>
    List<(SKRect Box, int Weight)> Controls()
    {
        m_Controls.Clear();
        var layer = m_Screen;
        while (layer?.Parent is { } parent && parent != Stage.Root)
            layer = parent;
        if (layer is not null)
            Collect(layer);
        else
        {
            foreach (var shown in Stage.Root.Children)
                Collect(shown);
        }
        return m_Controls;
    }

    void Collect(Widget widget)
    {
        if (!widget.Visible || widget == m_Root)
            return;
        if (widget is Button && widget.RootBounds is var bounds && bounds.Width * bounds.Height < m_Root.Width * m_Root.Height / 4)
            m_Controls.Add((bounds, widget.LayoutName is "ButtonClose" or "Tab" ? WayOut : 1));
        if (widget is Component component)
        {
            foreach (var child in component.Children)
                Collect(child);
        }
    }

    /// <summary>How far into a target, from the edge the pointer comes from, its tip rests: the whole bob stays inside it, and
    /// over a tall target the tip stops in the near third rather than hiding the label.</summary>
    static float Depth(float height) => height > Bob ? Bob + MathF.Min((height - Bob) / 2, 30) : (height + Bob) / 2;

    /// <summary>The part of that name around the target; without a target, the one on the topmost screen that has it.</summary>
    static Widget? FindLit(string name, Widget? target)
    {
        for (var around = target; around != null; around = around.Parent)
        {
            if (around.Name == name || around.LayoutName == name)
                return around;
        }
        return Stage.Root.Children.Select(layer => ((layer as Window)?.Content ?? layer as Component)?.Find(name)).LastOrDefault(part => part is { IsOnScreen: true });
    }
}
