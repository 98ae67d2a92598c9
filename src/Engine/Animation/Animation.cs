namespace Ostra.Engine;

/// <summary>An animation plays one clip at a time, so both modes stop the one before.</summary>
public enum PlayMode { StopSameLayer, StopAll }

/// <summary>
/// Plays keyframe clips, one at a time. A clip that ends holds its last pose; stopping it, or playing another, puts back
/// the values it found, so a pooled object starts clean.
/// </summary>
public sealed class Animation : SceneComponent
{
    const float DefaultFade = 0.3f;

    Dictionary<string, AnimationState>? m_States;
    AnimationState? m_Posed;
    float m_Weight, m_FadeLength;

    /// <summary>The clips the animation starts out with; the first is the default.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Plays the default clip whenever the component is enabled.</summary>
    public bool AutoPlay { get; set; }

    public AnimationClip? DefaultClip => Clips.Length > 0 ? Clips[0] : null;

    /// <summary>Whether any clip plays.</summary>
    public bool Playing { get; private set; }

    Dictionary<string, AnimationState> States => m_States ??= Clips.ToDictionary(clip => clip.Name, clip => new AnimationState(clip.Name, clip, Owner));

    public AnimationState? GetState(string name) => States.GetValueOrDefault(name);

    public AnimationClip? GetClip(string name) => GetState(name)?.Clip;

    /// <summary>The length of a clip in seconds; 0 for one that is not there.</summary>
    public float LengthOf(string name) => GetState(name)?.Length ?? 0;

    public AnimationState AddClip(AnimationClip clip, string name)
    {
        Stop(name);
        return States[name] = new AnimationState(name, clip, Owner);
    }

    public void RemoveClip(string name)
    {
        Stop(name);
        States.Remove(name);
    }

    public bool IsPlaying(string name) => Playing && m_Posed!.Name == name;

    public void Play()
    {
        if (DefaultClip is { } clip)
            Play(clip.Name);
    }

    /// <summary>Plays a clip from its start, unless it is playing already.</summary>
    public void Play(string name, PlayMode mode = PlayMode.StopSameLayer) => CrossFade(name, 0);

    public void CrossFade(string name, float fadeLength = DefaultFade)
    {
        if (GetState(name) is not { } state)
        {
            Log.Warning($"Animation Play, {Owner.Name} has no clip {name}");
            return;
        }
        if (IsPlaying(name))
            return;

        state.Remember(asRest: false);
        Stop();
        state.Remember(asRest: true);
        (m_Posed, Playing, state.Time, m_FadeLength, m_Weight) = (state, true, 0, fadeLength, fadeLength > 0 ? 0 : 1);
        state.Apply(m_Weight);
    }

    /// <summary>Stops the named clip, or whichever plays.</summary>
    public void Stop(string? name = null)
    {
        if (m_Posed is not { } posed || (name is not null && posed.Name != name))
            return;

        (m_Posed, Playing) = (null, false);
        posed.Restore();
    }

    /// <summary>Takes the named clip, or whichever plays, back to its start.</summary>
    public void Rewind(string? name = null) => (name is null ? m_Posed : GetState(name))?.Time = 0;

    protected override void OnEnable()
    {
        if (AutoPlay && !Playing)
            Play();
    }

    protected override void OnDisable() => Playing = false;

    protected override void OnLateFrame()
    {
        if (!Playing)
            return;

        var state = m_Posed!;
        state.Time += Clock.DeltaTime * state.Speed;
        if (state.Time >= state.Length)
        {
            Playing = state.Clip.Loop && state.Length > 0;
            state.Time = Playing ? state.Time % state.Length : state.Length;
        }
        m_Weight = m_Weight < 1 && Playing ? MathF.Min(1, m_Weight + Clock.DeltaTime / m_FadeLength) : 1;
        state.Apply(m_Weight);
    }
}
