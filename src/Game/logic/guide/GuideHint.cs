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

    readonly Component m_Root;
    readonly Widget m_Speech;
    readonly Widget m_Pointer;
    readonly Widget m_LitBox;
    readonly Widget? m_Lit;
    readonly Widget[] m_Frames;

    public GuideHint(Component root, List<GuideFollower> framed)
    {
        m_Root = root;
        m_Frames = [.. framed.Select(follower => follower.Frame!)];
        m_Speech = root.Get("speech");
        m_Pointer = root.Get("pointer");
        m_LitBox = root.Get("lit");
        m_Lit = (root.Data as string)?.Split(' ').Select(name => FindLit(name, framed.FirstOrDefault()?.Target)).FirstOrDefault(lit => lit != null);

        m_Pointer.Visible = framed.Count > 0 || m_Lit != null || m_LitBox.Width > 0;
        m_LitBox.Visible = framed.Count == 0 && m_Pointer.Visible;
        root.Get<Shape>("veil").Cutouts = [m_LitBox, .. m_Frames];
        root.GetController("asks").Page = framed.Exists(follower => follower.CanClick) ? "tap" : "read";
        root.Text = root.Text!.Replace("[b]", "[b][color=#8A2A12]").Replace("[/b]", "[/color][/b]");
    }

    public void Arrange()
    {
        if (!m_Pointer.Visible)
            return;
        if (m_Lit?.RootBounds is { } box)
            (m_LitBox.Position, m_LitBox.Size) = (new Vector2(box.Left, box.Top), new Vector2(box.Width, box.Height));

        var target = (m_Frames.Length > 0 ? m_Frames[0] : m_LitBox).RootBounds;
        float depth = Depth(target.Height);
        bool fromBelow = target.Bottom - depth - Tip + m_Pointer.Height + Bob < m_Root.Height * 0.9f;
        m_Pointer.Rotation = fromBelow ? 0 : 180;
        m_Pointer.Position = new Vector2(target.MidX - m_Pointer.Width / 2,
            fromBelow ? target.Bottom - depth - Tip : target.Top + depth + Tip - m_Pointer.Height);

        var busy = SKRect.Union(target, m_Pointer.RootBounds);
        foreach (var frame in m_Frames)
            busy = SKRect.Union(busy, frame.RootBounds);
        if (m_LitBox.Width > 0)
            busy = SKRect.Union(busy, m_LitBox.RootBounds);

        // Beside a sheet too tall to leave her room, she stands at the edge of the screen that is further from the target.
        float y = busy.Top > m_Root.Height - busy.Bottom ? busy.Top - Gap - m_Speech.Height : busy.Bottom + Gap;
        float lowest = m_Root.Height - m_Speech.Height - Gap;
        m_Speech.Y = y >= Gap && y <= lowest ? y : target.MidY > m_Root.Height / 2 ? Gap : lowest;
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
