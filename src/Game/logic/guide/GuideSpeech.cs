using SkiaSharp;

namespace Ostra.Duderu.Logic;

/// <summary>
/// Edith's speech in its two forms: herself beside her bubble, as the hint is laid out, or, where that would stand over a
/// figure or a control, the bubble alone, as wide as the screen and only as tall as its words.
/// </summary>
sealed class GuideSpeech
{
    /// <summary>The bubble alone keeps the screen's margin, and its words the paper's padding.</summary>
    const float Margin = 24, Padding = 46, Above = 20;

    /// <summary>Her words are set a little smaller when she does not stand beside them.</summary>
    const float FontSize = 44;

    readonly Widget m_Speech;
    readonly Controller? m_Form;
    readonly Widget? m_Bubble;
    readonly TextField? m_Title;
    readonly Widget?[] m_Below;
    readonly (float Height, SKRect Bubble, SKRect Title, float FontSize, float[] Below) m_Laid;

    public GuideSpeech(Component root)
    {
        m_Speech = root.Get("speech");
        m_Form = root.FindController("form");
        m_Bubble = root.Find("bubble");
        m_Title = root.Find("title") as TextField;
        m_Below = [root.Find("click"), root.Find("more")];
        m_Laid = (m_Speech.Height, Box(m_Bubble), Box(m_Title), m_Title?.FontSize ?? 0, [.. m_Below.Select(part => part?.Y ?? 0)]);
    }

    /// <summary>Whether the bubble may stand alone: the hint has both forms.</summary>
    public bool HasBubbleAlone => m_Form != null && m_Bubble != null && m_Title != null;

    public bool IsBubbleAlone => m_Form?.Page == "bubble";

    /// <summary>Takes one form or the other, and returns how tall the speech then stands.</summary>
    public float Take(bool bubbleAlone)
    {
        if (!HasBubbleAlone || bubbleAlone == IsBubbleAlone)
            return m_Speech.Height;
        m_Form!.Page = bubbleAlone ? "bubble" : "edith";
        if (!bubbleAlone)
        {
            Place(m_Bubble!, m_Laid.Bubble);
            Place(m_Title!, m_Laid.Title);
            m_Title!.FontSize = m_Laid.FontSize;
            foreach (var (part, y) in m_Below.Zip(m_Laid.Below))
                part?.Y = y;
            m_Speech.Height = m_Laid.Height;
            return m_Speech.Height;
        }

        // The words take the width of the screen, and then only the height that they need.
        float width = m_Speech.Width - 2 * (Margin + Padding);
        m_Title!.FontSize = FontSize;
        Place(m_Title, SKRect.Create(Margin + Padding, Above, width, m_Laid.Title.Height));
        float words = MathF.Ceiling(m_Title.TextSize.Y);
        m_Title.Height = words;
        // Below the words, the line that asks for a click, as far below them as it stands below its bubble's top when she is there.
        float asks = m_Below[0] is { IsShown: true } ? m_Laid.Height - m_Laid.Below[0] : 0;
        float height = Above + words + Above + asks;
        Place(m_Bubble!, SKRect.Create(Margin, 0, m_Speech.Width - 2 * Margin, height));
        foreach (var (part, y) in m_Below.Zip(m_Laid.Below))
            part?.Y = y - m_Laid.Height + height;
        m_Speech.Height = height;
        return height;
    }

    static SKRect Box(Widget? part) => part is null ? SKRect.Empty : SKRect.Create(part.X, part.Y, part.Width, part.Height);

    static void Place(Widget part, SKRect box) => (part.Position, part.Size) = (new Vector2(box.Left, box.Top), new Vector2(box.Width, box.Height));
}
