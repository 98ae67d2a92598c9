using SkiaSharp;

namespace Ostra.Duderu.Logic;

/// <summary>
/// Arranges a step's hint round its frames: the veil is cut away over them, and the pointer and the speaker keep clear. Each
/// way in for the pointer and each height for her is scored against what <see cref="GuideScreen"/> gathers on show.
/// </summary>
sealed class GuideHint
{
    const float Gap = 20;

    /// <summary>The heights at which she may stand are this far apart.</summary>
    const float Step = 10;

    /// <summary>How far from where she would stand nearest Edith may stand instead, to leave more words in view.</summary>
    const float NearEnough = 200;

    /// <summary>How far below the top of the pointer's picture its tip lies.</summary>
    const float Tip = 5;

    /// <summary>How far the pointer's bob draws the tip back from where it rests.</summary>
    const float Bob = 22;

    /// <summary>How far from the top of the pointer's picture it stays narrow, and how far either side of its middle it reaches there.</summary>
    const float FingerLength = 40, FingerHalf = 30;

    /// <summary>How much further into a target than usual the tip may rest, step by step, to leave what is beside it clear.</summary>
    const float Deeper = 20;

    /// <summary>How many of its own widths the pointer may stand aside from the middle of a wide target, nearest first.</summary>
    static readonly float[] s_Asides = [0, .. Enumerable.Range(1, 12).SelectMany(step => new[] { -step / 4f, step / 4f })];

    readonly Component m_Root;
    readonly Widget m_Speech;
    readonly Widget m_Pointer;
    readonly Widget m_LitBox;
    readonly Widget? m_Lit;
    readonly Widget[] m_Frames;
    readonly Widget[] m_Targets;
    readonly bool m_HasTarget;
    readonly bool m_Taps;

    /// <summary>What is on show beneath the hint, gathered again each frame.</summary>
    readonly GuideScreen m_Shown;

    /// <summary>Edith beside her bubble, or the bubble alone.</summary>
    readonly GuideSpeech m_Form;

    /// <summary>Where she stands as the hint is laid out; without a target she stays near it.</summary>
    readonly float m_LaidY;

    /// <summary>What the last arrangement was worked out from, and this frame's boxes to hold against it.</summary>
    List<SKRect> m_Bounds = [], m_LastBounds = [];
    bool m_Arranged, m_PointerWasVisible;

    /// <summary>How much of the words on show she hides at each height she may stand at, worked out once an arrangement.</summary>
    readonly List<float> m_SpokenOver = [];

    /// <summary>
    /// For each of her heights, as <see cref="m_SpokenOver"/>: the controls she hides, the area of what is lit, and how many
    /// figures she stands over at all and controls she hides.
    /// </summary>
    readonly List<(int Controls, float Lit, int Blocked)> m_HidesAt = [];

    public GuideHint(Component root, List<GuideFollower> framed)
    {
        m_Root = root;
        m_Frames = [.. framed.Select(follower => follower.Frame!)];
        m_Targets = [.. framed.Select(follower => follower.Target)];
        m_Speech = root.Get("speech");
        m_Pointer = root.Get("pointer");
        m_LitBox = root.Get("lit");
        m_Lit = (root.Data as string)?.Split(' ').Select(name => GuideScreen.FindLit(name, framed.FirstOrDefault()?.Target)).FirstOrDefault(lit => lit != null);

        m_HasTarget = m_Pointer.Visible = framed.Count > 0 || m_Lit != null || m_LitBox.Width > 0;
        m_Taps = framed.Exists(follower => follower.CanClick);
        m_Shown = new GuideScreen(root, framed.FirstOrDefault()?.Target ?? m_Lit, m_Frames);
        m_LitBox.Visible = framed.Count == 0 && m_HasTarget;
        root.Get<Shape>("veil").Cutouts = [m_LitBox, .. m_Frames];
        root.GetController("asks").Page = m_Taps ? "tap" : "read";
        root.Text = root.Text!.Replace("[b]", "[b][color=#8A2A12]").Replace("[/b]", "[/color][/b]");
        m_Form = new GuideSpeech(root);
        m_LaidY = m_Speech.Y;
    }

    public void Arrange()
    {
        if (m_Lit?.RootBounds is { } box)
            (m_LitBox.Position, m_LitBox.Size) = (new Vector2(box.Left, box.Top), new Vector2(box.Width, box.Height));

        var target = !m_HasTarget ? SKRect.Empty : (m_Frames.Length > 0 ? m_Frames[0] : m_LitBox).RootBounds;
        var lit = m_LitBox.Width > 0 ? m_LitBox.RootBounds : SKRect.Empty;
        var controls = m_Shown.Gather();
        m_Pointer.Visible = m_HasTarget && (m_Taps || target.Width < 2 * m_Pointer.Width || target.Height < 2 * m_Pointer.Height);
        if (!Changed(target, lit))
            return;

        // Edith stands beside her bubble unless that stands over a figure or hides a control wherever it may stand; then the
        // bubble stands alone, if that stands over fewer.
        m_Form.Take(bubbleAlone: false);
        var chosen = Best(target, lit, controls);
        if (chosen.Blocked > 0 && m_Form.HasBubbleAlone)
        {
            m_Form.Take(bubbleAlone: true);
            var alone = Best(target, lit, controls);
            if ((alone.Figures, alone.Blocked).CompareTo((chosen.Figures, chosen.Blocked)) < 0)
                chosen = alone;
            else
                m_Form.Take(bubbleAlone: false);
        }
        (m_Pointer.Rotation, m_Pointer.Position) = (chosen.Way.Rotation, chosen.Way.Position);
        m_Speech.Y = chosen.Y;
    }

    /// <summary>The best place for her in the form she has taken, and the best way in for the pointer with it.</summary>
    Place Best(SKRect target, SKRect lit, List<(SKRect Box, int Weight)> controls)
    {
        // What she hides at a height is the same whichever way the pointer comes, so it is reckoned once for each height.
        m_SpokenOver.Clear();
        m_HidesAt.Clear();
        for (float y = Gap; y <= m_Root.Height - m_Speech.Height - Gap; y += Step)
        {
            var place = SKRect.Create(0, y, m_Root.Width, m_Speech.Height);
            var shared = lit.IsEmpty ? SKRect.Empty : SKRect.Intersect(place, lit);
            m_SpokenOver.Add(WordsUnder(place));
            m_HidesAt.Add((Covered(place, controls, target), shared.Width * shared.Height, Blocked(place, controls, target, figures: true)));
        }

        // The digits that the pointer hides come first in the weighing, so only the ways that hide fewest need a place for her.
        List<(Approach Way, int Figures, float Words, int Blocked)> ways = [];
        foreach (var way in m_Pointer.Visible ? Approaches(target) : [new Approach(0, Vector2.Zero, SKRect.Empty, 0, 0)])
        {
            if (!m_Pointer.Visible || SKRect.Create(m_Root.Width, m_Root.Height).Contains(way.Reach))
                ways.Add((way, FiguresUnder(way), WordsUnder(way.Reach, figures: false), Blocked(way.Reach, controls, target, figures: false)));
        }
        Place? best = null;
        foreach (var level in ways.GroupBy(way => way.Figures).OrderBy(level => level.Key))
        {
            foreach (var (way, figures, words, blocked) in level)
            {
                var pointer = way.Reach;
                var pointed = m_Pointer.Visible ? SKRect.Union(target, pointer) : target;
                foreach (var frame in m_Frames)
                    pointed = SKRect.Union(pointed, frame.RootBounds);
                foreach (var framed in m_Targets)
                    pointed = SKRect.Union(pointed, framed.RootBounds);
                if (PlaceSpeech(pointed, lit, target, controls, pointer) is { } place
                    && place with { Figures = figures, Words = words, Way = way, Blocked = place.Blocked + blocked } is var candidate
                    && (best is not { } was || candidate.IsBetterThan(was)))
                    best = candidate;
            }
            if (best != null)
                break;
        }

        return best ?? new Place(0, target.MidY > m_Root.Height / 2 ? Gap : m_Root.Height - m_Speech.Height - Gap, 0, 0, 0,
            Approaches(target).First());
    }

    /// <summary>Has the next arrangement worked out again, whatever has moved.</summary>
    internal void Forget() => m_Arranged = false;

    /// <summary>
    /// Whether anything that the arrangement is worked out from has moved since the last frame: the target, what is lit, the
    /// screen's size, the frames, and every control and word on show. Weighing every way in takes a good part of a frame, and
    /// most frames of a step show the same screen.
    /// </summary>
    bool Changed(SKRect target, SKRect lit)
    {
        m_Bounds.Clear();
        m_Bounds.Add(target);
        m_Bounds.Add(lit);
        m_Bounds.Add(SKRect.Create(m_Root.Width, m_Root.Height));
        m_Bounds.Add(SKRect.Create(m_Speech.Width, m_Speech.Height));
        m_Bounds.Add(SKRect.Create(m_Pointer.Width, m_Pointer.Height));
        foreach (var frame in m_Frames)
            m_Bounds.Add(frame.RootBounds);
        foreach (var framed in m_Targets)
            m_Bounds.Add(framed.RootBounds);
        if (m_Arranged && m_PointerWasVisible == m_Pointer.Visible && m_Bounds.SequenceEqual(m_LastBounds) && m_Shown.IsAsLastKept())
            return false;
        (m_Arranged, m_PointerWasVisible) = (true, m_Pointer.Visible);
        (m_LastBounds, m_Bounds) = (m_Bounds, m_LastBounds);
        m_Shown.Keep();
        return true;
    }

    /// <summary>
    /// A way for the pointer to come at the target: its turn, its place, the box that it and its bob sweep, how far it
    /// stands from the middle of the target's edge, and how much shallower or deeper than usual its tip rests.
    /// </summary>
    readonly record struct Approach(float Rotation, Vector2 Position, SKRect Reach, float Aside, float Sunk);

    /// <summary>
    /// From below, from above, and then from the sides, with the tip resting inside the target, at its middle first, and as
    /// deep as usual first.
    /// </summary>
    IEnumerable<Approach> Approaches(SKRect target)
    {
        float width = m_Pointer.Width, height = m_Pointer.Height;
        float usual = Depth(target.Height), room = Math.Max(target.Width / 2 - 20, 0);
        var (fromBelow, fromAbove) = (Depths(target, true), Depths(target, false));

        // At the middle, then further aside, as far as the edges of the target; then just clear of a word or a figure on it.
        foreach (float aside in s_Asides.Select(steps => steps * width).Where(aside => Math.Abs(aside) < room).Concat([-room, room]).Concat(Clear(target)))
        {
            float x = target.MidX + aside - width / 2;
            foreach (float depth in fromBelow)
            {
                float below = target.Bottom - depth - Tip;
                yield return new Approach(0, new Vector2(x, below), SKRect.Create(x, below, width, height + Bob), Math.Abs(aside), MathF.Abs(depth - usual));
            }
            foreach (float depth in fromAbove)
            {
                float above = target.Top + depth + Tip - height;
                yield return new Approach(180, new Vector2(x, above), SKRect.Create(x, above - Bob, width, height + Bob), Math.Abs(aside), MathF.Abs(depth - usual));
            }
        }

        // Turned a quarter about its middle, it stands as wide as it was tall.
        float y = target.MidY - width / 2, turn = (width - height) / 2, usualAcross = Depth(target.Width);
        foreach (float across in Depths(target.Width))
        {
            float right = target.Right - across - Tip, left = target.Left + across + Tip - height, sunk = MathF.Abs(across - usualAcross);
            yield return new Approach(-90, new Vector2(right - turn, y + turn), SKRect.Create(right, y, height + Bob, width), target.Width, sunk);
            yield return new Approach(90, new Vector2(left - turn, y + turn), SKRect.Create(left - Bob, y, height + Bob, width), target.Width, sunk);
        }
    }

    /// <summary>
    /// How far aside of the middle of the target the pointer's finger stands just clear of a word or a figure on it, either
    /// side of it, with the tip still inside the target.
    /// </summary>
    IEnumerable<float> Clear(SKRect target)
    {
        float most = target.Width / 2 - Tip;
        foreach (var (box, _, whole) in m_Shown.Words)
        {
            if (!whole || !box.IntersectsWith(target))
                continue;
            foreach (float aside in new[] { box.Right + FingerHalf + 1 - target.MidX, box.Left - FingerHalf - 1 - target.MidX })
            {
                if (Math.Abs(aside) <= most)
                    yield return aside;
            }
        }
    }

    /// <summary>
    /// How deep into a target of that extent the tip may rest: as usual; just past its bob, to leave the target's own label
    /// clear; or deeper, step by step, to leave clear what lies beyond the edge it comes from.
    /// </summary>
    static IEnumerable<float> Depths(float extent)
    {
        float usual = Depth(extent);
        yield return usual;
        if (extent <= Bob + 1)
            yield break;
        if (Bob + 1 < usual)
            yield return Bob + 1;
        for (float deeper = usual + Deeper; deeper <= extent - Bob; deeper += Deeper)
            yield return deeper;
    }

    /// <summary>
    /// The depths for coming at the target from below or from above: those of <see cref="Depths(float)"/>, and those at which
    /// the pointer and its bob just clear a word or an icon in its way, inside the target or beyond the edge it comes from.
    /// </summary>
    List<float> Depths(SKRect target, bool fromBelow)
    {
        List<float> depths = [.. Depths(target.Height)];
        if (target.Height <= Bob + 1)
            return depths;
        float reach = m_Pointer.Height + Bob, margin = m_Pointer.Width / 2;
        foreach (var (box, _, _) in m_Shown.Words)
        {
            if (box.Right < target.Left - margin || box.Left > target.Right + margin)
                continue;
            if (box.Top >= target.Top && box.Bottom <= target.Bottom)
                depths.Add(fromBelow ? target.Bottom - Tip - box.Bottom - 1 : box.Top - 1 - target.Top - Tip);
            else if (fromBelow ? box.Top >= target.Bottom && box.Top < target.Bottom + reach : box.Bottom <= target.Top && box.Bottom > target.Top - reach)
                depths.Add(fromBelow ? target.Bottom - Tip + reach - box.Top + 1 : box.Bottom + 1 - target.Top - Tip + reach);
        }
        return [depths[0], .. depths.Skip(1).Where(depth => depth >= Bob + 1 && depth <= target.Height - Bob).Distinct()];
    }

    /// <summary>
    /// Where she might stand and her pointer come from, and what it costs: the digits that the pointer hides, then the figures
    /// that she stands over and the controls that she or the pointer hides, then the words that the pointer hides, then controls hidden,
    /// then what is lit hidden, then roughly how far she stands from the target, then the words that she hides, then her exact
    /// distance, then the pointer's from the middle of the target and from its usual depth.
    /// </summary>
    readonly record struct Place(float Words, float Y, int Hidden, float LitHidden, float Distance, Approach Way, float SpokenOver = 0, int Figures = 0,
        int Blocked = 0)
    {
        public bool IsBetterThan(Place other) =>
            (Figures, Blocked, Words, Hidden, LitHidden, Band, SpokenOver, Distance, Way.Aside, Way.Sunk)
                .CompareTo((other.Figures, other.Blocked, other.Words, other.Hidden, other.LitHidden, other.Band, other.SpokenOver, other.Distance, other.Way.Aside, other.Way.Sunk)) < 0;

        /// <summary>She may stand a little further off to leave words in view, but not across the screen.</summary>
        float Band => MathF.Floor(Distance / NearEnough);
    }

    /// <summary>
    /// She keeps clear of the target and its pointer, and stands where she hides the fewest of the screen's other controls
    /// (a close button, a tab), then the least of what is lit, then near the target where she hides the fewest words.
    /// </summary>
    Place? PlaceSpeech(SKRect pointed, SKRect lit, SKRect target, List<(SKRect Box, int Weight)> controls, SKRect pointer)
    {
        float height = m_Speech.Height;
        var busy = lit.IsEmpty ? pointed : SKRect.Union(pointed, lit);
        float near = busy.IsEmpty ? m_LaidY : busy.Top > m_Root.Height - busy.Bottom ? busy.Top - Gap - height : busy.Bottom + Gap;
        int byPointer = Covered(pointer, controls, target);
        Place? best = null;
        for (int at = 0; at < m_SpokenOver.Count; at++)
        {
            float y = Gap + at * Step;
            var place = SKRect.Create(0, y, m_Root.Width, height);
            if (place.IntersectsWith(pointed))
                continue;
            var (hidden, litHidden, blocked) = m_HidesAt[at];
            var candidate = new Place(0, y, byPointer + hidden, litHidden, MathF.Abs(y - near), default, m_SpokenOver[at], Blocked: blocked);
            if (best is not { } was || candidate.IsBetterThan(was))
                best = candidate;
        }
        return best;
    }

    /// <summary>How much of the words on show the box hides; with <paramref name="figures"/>, the figures too, each whole.</summary>
    float WordsUnder(SKRect box, bool figures = true)
    {
        float hidden = 0;
        foreach (var (words, weight, whole) in m_Shown.Words)
        {
            var shared = SKRect.Intersect(box, words);
            if (whole && (!figures || shared.IsEmpty))
                continue;
            hidden += whole ? words.Width * words.Height * weight : shared.Width * shared.Height * weight;
        }
        return hidden;
    }

    /// <summary>
    /// How many rows of digits, and of the words that the step explains on its target, the pointer hides any of. Its picture narrows to its tip, and a figure beside the tip stays in
    /// sight inside its box: a figure is hidden only under the pointer's finger, or under the rest of it.
    /// </summary>
    int FiguresUnder(Approach way)
    {
        if (!m_Pointer.Visible)
            return 0;
        var (finger, body) = Finger(way);
        int hidden = 0;
        foreach (var (words, _, whole) in m_Shown.Words)
        {
            if (whole && (finger.IntersectsWith(words) || body.IntersectsWith(words)))
                hidden++;
        }
        return hidden;
    }

    /// <summary>Where the pointer's narrow finger sweeps as it bobs, and where the rest of it does.</summary>
    (SKRect Finger, SKRect Body) Finger(Approach way)
    {
        var reach = way.Reach;
        float length = FingerLength + Bob;
        var (finger, body) = way.Rotation switch
        {
            0 => (reach with { Bottom = reach.Top + length }, reach with { Top = reach.Top + length }),
            180 => (reach with { Top = reach.Bottom - length }, reach with { Bottom = reach.Bottom - length }),
            -90 => (reach with { Right = reach.Left + length }, reach with { Left = reach.Left + length }),
            _ => (reach with { Left = reach.Right - length }, reach with { Right = reach.Right - length }),
        };
        return way.Rotation is 0 or 180
            ? (finger with { Left = finger.MidX - FingerHalf, Right = finger.MidX + FingerHalf }, body)
            : (finger with { Top = finger.MidY - FingerHalf, Bottom = finger.MidY + FingerHalf }, body);
    }

    /// <summary>
    /// How many controls the box hides a third or more of, leaving out those of the target itself, a way out counting as
    /// many as it weighs, and with <paramref name="figures"/> how many texts that hold a figure, or its label, it stands over at all.
    /// </summary>
    int Blocked(SKRect box, List<(SKRect Box, int Weight)> controls, SKRect target, bool figures)
    {
        if (box.IsEmpty)
            return 0;
        int blocked = 0;
        foreach (var (control, weight) in controls)
        {
            if (!IsTargets(control, target) && Hides(box, control))
                blocked += weight;
        }
        foreach (var figure in figures ? m_Shown.Figures : [])
        {
            if (figure.IntersectsWith(box))
                blocked++;
        }
        return blocked;
    }

    /// <summary>A control that the target stands in, or that stands in the target, is the target's own.</summary>
    static bool IsTargets(SKRect control, SKRect target) =>
        !target.IsEmpty && (target.Contains(control.MidX, control.MidY) || control.Contains(target.MidX, target.MidY));

    /// <summary>How much of the controls the box hides a third or more of, leaving out those of the target itself.</summary>
    static int Covered(SKRect box, List<(SKRect Box, int Weight)> controls, SKRect target)
    {
        int hidden = 0;
        if (box.IsEmpty)
            return 0;
        foreach (var (control, weight) in controls)
        {
            if (IsTargets(control, target))
                continue;
            if (Hides(box, control))
                hidden += weight;
        }
        return hidden;
    }

    /// <summary>Whether the box hides a third or more of the control.</summary>
    static bool Hides(SKRect box, SKRect control) =>
        SKRect.Intersect(box, control) is { IsEmpty: false } shared && shared.Width * shared.Height * 3 >= control.Width * control.Height;

    /// <summary>How far into a target, from the edge the pointer comes from, its tip rests: the whole bob stays inside it, and
    /// over a tall target the tip stops in the near third rather than hiding the label.</summary>
    static float Depth(float height) => height > Bob ? Bob + MathF.Min((height - Bob) / 2, 30) : (height + Bob) / 2;
}
