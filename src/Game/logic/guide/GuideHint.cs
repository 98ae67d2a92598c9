using SkiaSharp;

namespace Ostra.Duderu.Logic;

/// <summary>Arranges a step's hint round its frames: the veil is cut away over them, and the pointer and the speaker keep clear.</summary>
sealed class GuideHint
{
    const float Gap = 20;

    readonly Component m_Root;
    readonly Widget m_Speech;
    readonly Widget m_Pointer;
    readonly Widget m_LitBox;
    readonly Widget? m_Lit;
    readonly List<Widget> m_Frames;
    readonly float m_RestingY;

    /// <param name="frames">The frames that have a target; the pointer goes to the first.</param>
    public GuideHint(Component root, List<Widget> frames, bool asksForTap)
    {
        (m_Root, m_Frames) = (root, frames);
        m_Speech = root.Get("speech");
        m_Pointer = root.Get("pointer");
        m_LitBox = root.Get("lit");
        m_Lit = FindLit(root.Data as string);
        m_RestingY = m_Speech.Y;
        m_Pointer.Visible = frames.Count > 0 || m_Lit != null;
        root.Get<Shape>("veil").Cutouts = [m_LitBox, .. frames];
        root.GetController("asks").Page = asksForTap ? "tap" : "read";
    }

    public void Arrange()
    {
        var lit = m_Lit?.RootBounds ?? SKRect.Empty;
        (m_LitBox.Position, m_LitBox.Size) = (new Vector2(lit.Left, lit.Top), new Vector2(lit.Width, lit.Height));
        if (!m_Pointer.Visible)
            return;

        var target = m_Frames.Count > 0 ? m_Frames[0].RootBounds : lit;
        bool fromBelow = target.Bottom + Gap + m_Pointer.Height < m_Root.Height * 0.8f;
        m_Pointer.Rotation = fromBelow ? 0 : 180;
        m_Pointer.Position = new Vector2(target.MidX - m_Pointer.Width / 2, fromBelow ? target.Bottom + Gap : target.Top - Gap - m_Pointer.Height);

        var framed = SKRect.Union(target, m_Pointer.RootBounds);
        foreach (var frame in m_Frames)
            framed = SKRect.Union(framed, frame.RootBounds);

        // Where there is no room beside all that is lit, only the frames are spared.
        m_Speech.Y = PlaceBeside(m_Lit == null ? framed : SKRect.Union(framed, lit)) ?? PlaceBeside(framed) ?? m_RestingY;
    }

    /// <summary>The speaker's top when she stands just above or below an area, on its roomier side; null when she does not fit.</summary>
    float? PlaceBeside(SKRect area)
    {
        float y = area.Top > m_Root.Height - area.Bottom ? area.Top - Gap - m_Speech.Height : area.Bottom + Gap;
        return y >= 0 && y + m_Speech.Height <= m_Root.Height ? y : null;
    }

    static Widget? FindLit(string? path)
    {
        if (path?.Split('.', 2) is not [var screen, var child])
            return null;
        var lit = Stage.Root.Children.Select(layer => (layer as Window)?.Content ?? layer as Component)
            .LastOrDefault(layer => layer?.LayoutName == screen)?.Find(child);
        if (lit == null)
            Log.Error($"A hint lights {path}, which is not on the screen");
        return lit;
    }
}
