namespace Ostra.Engine;

/// <summary>Plays one clip at a time. Deactivating its object stops it.</summary>
public sealed class AudioSource : SceneComponent
{
    double m_EndsAt = double.NegativeInfinity;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Read when a clip starts, as is <see cref="Pitch"/>.</summary>
    public bool Loop { get; set; }

    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Kept for callers that set it; like the distances and the Doppler level, it does nothing to a flat sound.</summary>
    public int Priority { get; set; }

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    public float DopplerLevel { get; set; }

    public bool IsPlaying => Audio.Time < m_EndsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        m_EndsAt = Loop ? double.PositiveInfinity : Audio.Time + delaySeconds + Clip.Length / Pitch;
        Audio.Begin(Clip, this, Volume, Pitch, Loop, delaySeconds);
    }

    public void Stop()
    {
        if (!double.IsNegativeInfinity(m_EndsAt))
            Mixer.Release(this, cut: IsPlaying);
        m_EndsAt = double.NegativeInfinity;
    }

    internal override void OnLiveChanged() => Stop();
}
