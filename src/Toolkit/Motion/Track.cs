namespace Ostra.Toolkit;

/// <summary>One property of one widget moving through its keys, or the cue that starts another transition.</summary>
sealed class Track
{
    float m_Applied = -1;

    public Widget? Target { get; init; }

    public Property? Property { get; init; }

    public Value[] Keys { get; init; } = [];

    public Transition? Cue { get; init; }

    public float Start { get; init; }

    public float Duration { get; init; }

    public Ease Ease { get; init; }

    /// <summary>No earlier track moves the same property, so its first key holds from the start of the transition.</summary>
    public bool Leads { get; set; }

    public float End => Start + (Keys.Length > 1 ? Duration : 0);

    public void Reset() => m_Applied = -1;

    public void Seek(float time, bool reverse, bool cues)
    {
        bool reached = reverse ? time <= End : time >= Start || (Leads && Keys.Length > 1);
        float progress = End > Start ? Math.Clamp((time - Start) / Duration, 0, 1) : time >= Start ? 1 : 0;
        if (!reached || progress == m_Applied)
            return;

        m_Applied = progress;
        if (Cue is null)
            Property!.Set(Target!, ValueAt(progress));
        else if (cues && !reverse)
            Cue.Play();
    }

    Value ValueAt(float progress)
    {
        if (progress >= 1 || Keys.Length == 1)
            return Keys[^1];
        if (!Property!.Blends)
            return Keys[(int)(progress * Keys.Length)];

        float place = progress * (Keys.Length - 1);
        int index = (int)place;
        return new Value(Vector4.Lerp(Keys[index].Numbers, Keys[index + 1].Numbers, Easing.Apply(Ease, place - index)));
    }
}
