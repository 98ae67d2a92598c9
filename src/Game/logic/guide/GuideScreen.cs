using SkiaSharp;

namespace Ostra.Duderu.Logic;

/// <summary>
/// What is on show beneath a hint, for <see cref="GuideHint"/> to weigh its places against: the controls, and the words,
/// figures and icons, on the screen that holds the target, or on every screen when there is none. Gathered again each frame.
/// </summary>
sealed class GuideScreen(Component hint, Widget? screen, Widget[] frames)
{
    /// <summary>A close button or a tab, the player's way out or on, outweighs a row of other controls.</summary>
    const int WayOut = 10;

    const int ControlWords = 3;

    /// <summary>
    /// The digits of a figure weigh more than words, and hiding any of them hides the whole row: a word with a letter hidden
    /// still reads, a number with a digit hidden reads as another.
    /// </summary>
    const float FigureWeight = 4;

    /// <summary>A picture of a thing, such as a goods' icon or a button's sign, weighs less than words for its size.</summary>
    const float IconWeight = 0.25f;

    /// <summary>Pictures larger than this on either side are scenes, such as a house, not icons.</summary>
    const float IconMost = 240;

    readonly List<(SKRect Box, int Weight)> m_Controls = [], m_LastControls = [];
    readonly List<(SKRect Box, float Weight, bool Whole)> m_Words = [], m_LastWords = [];
    readonly List<SKRect> m_Figures = [], m_LastFigures = [];

    /// <summary>The texts on show that hold a figure, and those that do not, each with its ink, to find each figure's label.</summary>
    readonly List<(TextField Text, SKRect Ink)> m_FigureTexts = [], m_Plain = [];

    /// <summary>The controls on show, and how much each weighs.</summary>
    public List<(SKRect Box, int Weight)> Controls => m_Controls;

    /// <summary>
    /// Where the words, figures and icons on show stand. A control's own words weigh more: hiding them hides what the control
    /// does; so do those of a framed target, which are what the step explains. A row of digits is hidden <c>Whole</c> once
    /// any of it is.
    /// </summary>
    public List<(SKRect Box, float Weight, bool Whole)> Words => m_Words;

    /// <summary>
    /// Where each text that holds a figure stands, the whole of it and with the words that name it: its words and its label
    /// say what the figure counts.
    /// </summary>
    public List<SKRect> Figures => m_Figures;

    /// <summary>Gathers what is on show now, into the same lists as the last frame, and returns the controls.</summary>
    public List<(SKRect Box, int Weight)> Gather()
    {
        m_Controls.Clear();
        m_Words.Clear();
        m_Figures.Clear();
        m_FigureTexts.Clear();
        m_Plain.Clear();
        var layer = screen;
        while (layer?.Parent is { } parent && parent != Stage.Root)
            layer = parent;
        if (layer is not null)
            Collect(layer);
        else
        {
            foreach (var shown in Stage.Root.Children)
                Collect(shown);
        }
        foreach (var (figure, ink) in m_FigureTexts)
        {
            var named = ink;
            foreach (var (label, words) in m_Plain)
            {
                if (Names(label, words, figure, ink))
                    named = SKRect.Union(named, words);
            }
            m_Figures.Add(named);
        }
        return m_Controls;
    }

    /// <summary>Whether what is on show is what it was when it was last kept.</summary>
    public bool IsAsLastKept() =>
        m_Controls.SequenceEqual(m_LastControls) && m_Words.SequenceEqual(m_LastWords) && m_Figures.SequenceEqual(m_LastFigures);

    /// <summary>Keeps what is on show, for the next frames to be held against.</summary>
    public void Keep()
    {
        m_LastControls.Clear();
        m_LastControls.AddRange(m_Controls);
        m_LastWords.Clear();
        m_LastWords.AddRange(m_Words);
        m_LastFigures.Clear();
        m_LastFigures.AddRange(m_Figures);
    }

    /// <summary>The part of that name around the target; without a target, the one on the topmost screen that has it.</summary>
    public static Widget? FindLit(string name, Widget? target)
    {
        for (var around = target; around != null; around = around.Parent)
        {
            if (around.Name == name || around.LayoutName == name)
                return around;
        }
        return Stage.Root.Children.Select(layer => ((layer as Window)?.Content ?? layer as Component)?.Find(name)).LastOrDefault(part => part is { IsOnScreen: true });
    }

    /// <param name="labels">The widget is inside a control.</param>
    void Collect(Widget widget, bool labels = false)
    {
        if (!widget.IsShown || widget == hint)
            return;
        if (widget is Button && widget.RootBounds is var bounds && bounds.Width * bounds.Height < hint.Width * hint.Height / 4)
            m_Controls.Add((bounds, widget.LayoutName is "ButtonClose" or "Tab" ? WayOut : 1));
        if (widget is TextField { ShownText.Length: > 0, InkBounds: var ink } text)
        {
            bool framed = IsFramed(ink);
            m_Words.Add((ink, labels || framed ? ControlWords : 1, false));
            if (framed)
                m_Words.Add((ink, ControlWords, true));
            foreach (var digits in text.DigitInk())
                m_Words.Add((digits, FigureWeight, true));
            (text.ShownText.Any(char.IsAsciiDigit) ? m_FigureTexts : m_Plain).Add((text, ink));
        }
        else if (widget is Ostra.Toolkit.Loader { Texture: not null, RootBounds: var icon } && icon.Width <= IconMost && icon.Height <= IconMost)
            m_Words.Add((icon, IconWeight, false));
        if (widget is Component component)
        {
            // A list filled this frame places its rows only before it is drawn; the hint is weighed against where they will be.
            component.Arrange();
            foreach (var child in component.Children)
                Collect(child, labels || widget is Button);
        }
    }

    /// <summary>
    /// Whether a text without digits names a figure: it stands in the figure's group, beside the figure on its row or just
    /// above it, no further off than one of its own lines. A figure whose label is hidden is as unreadable as a hidden one.
    /// </summary>
    internal static bool Names(TextField label, SKRect words, TextField figure, SKRect ink)
    {
        if (label.Parent is not { } group || !figure.IsInside(group) || words.IsEmpty || ink.IsEmpty)
            return false;
        float line = words.Height;
        bool across = words.Left < ink.Right && ink.Left < words.Right, onRow = words.MidY >= ink.Top && words.MidY <= ink.Bottom;
        return (across && words.Bottom <= ink.Top + line / 2 && ink.Top - words.Bottom <= line)
            || (onRow && (MathF.Max(ink.Left - words.Right, words.Left - ink.Right) is var gap && gap >= 0 && gap <= line));
    }

    bool IsFramed(SKRect ink)
    {
        foreach (var frame in frames)
        {
            if (frame.RootBounds.Contains(ink.MidX, ink.MidY))
                return true;
        }
        return false;
    }
}
