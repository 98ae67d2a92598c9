/*
 * Lends out audio sources and plays clips on them. A caller takes a source with GetAudioSource,
 * passes it to one of the play methods, which all end in Start, and gives it back with
 * RemoveAudio, after which it must drop its reference. The background music has a source of its
 * own outside the pool. OnCreate builds the listener and the sources and sets Instance, which
 * OnDestroy clears again.
 */
namespace Ostra.Duderu;

/// <summary>The scene's audio sources: one for the background music, and a pool for everything else.</summary>
sealed class AudioSystem : SceneComponent
{
    static AudioSystem? m_Instance;

    readonly List<AudioSource> m_UsingAduioList = [];
    readonly Queue<AudioSource> m_UnUsingAudioList = [];
    SceneObject m_ParentTran = null!;
    AudioListener m_Listener = null!;
    AudioSource m_BGMAudio = null!;
    float m_FadeStartTime;

    /// <summary>None outside a running game, where sounds are then left out.</summary>
    public static AudioSystem? Instance => m_Instance;

    public AudioListener Listener => m_Listener;
    public AudioSource BGMAudio => m_BGMAudio;
    public float BGMFadeStartTime { get => m_FadeStartTime; set => m_FadeStartTime = value; }

    public AudioSource GetAudioSource()
    {
        // A new source is made only when none is free, so the pool grows to the largest number in
        // use at one time and does not shrink.
        var source = m_UnUsingAudioList.TryDequeue(out var free) ? free : new SceneObject("Audio", m_ParentTran).Add<AudioSource>();
        source.Owner.SetActive(true);
        m_UsingAduioList.Add(source);
        return source;
    }

    public void RemoveAudio(AudioSource? source)
    {
        // Only a source that is lent out goes back. A second release does nothing, as otherwise
        // the same source would be queued twice and lent to two callers; the background source is
        // refused in the same way.
        if (source == null || !m_UsingAduioList.Remove(source))
            return;
        source.Clip = null;
        source.Owner.SetActive(false);
        m_UnUsingAudioList.Enqueue(source);
    }

    /// <summary>
    /// Keeps the volume that the source already has. The 0 for a null source is not heard, because
    /// Start returns at once.
    /// </summary>
    public void Play2DSound(AudioSource? source, AudioClip clip, bool isLoop) => Play2DSound(source, clip, source?.Volume ?? 0, isLoop, 0);

    public void Play2DSound(AudioSource? source, AudioClip clip, float volume, bool isLoop, int priority) => Start(source, clip, volume, isLoop, 0);

    public void PlaySound(AudioSource? source, AudioClip clip, float volume, bool isLoop, int priority,
        float minDistance, float maxDistance, float dopplerLevel) =>
        PlayDelaySound(source, clip, volume, isLoop, priority, minDistance, maxDistance, dopplerLevel, 0);

    public void PlayDelaySound(AudioSource? source, AudioClip clip, float volume, bool isLoop, int priority,
        float minDistance, float maxDistance, float dopplerLevel, float delay)
    {
        // Set before Start, so that the sound begins with these values. Pitch goes back to 1
        // whatever the source played at before.
        if (source != null)
            (source.Priority, source.MinDistance, source.MaxDistance, source.DopplerLevel, source.Pitch) = (priority, minDistance, maxDistance, dopplerLevel, 1);
        Start(source, clip, volume, isLoop, delay);
    }

    public void PlayBGMSound(AudioClip clip, float volume, bool isLoop, int priority) => Play2DSound(m_BGMAudio, clip, volume, isLoop, priority);

    public void PlayBGMDelaySound(AudioClip clip, float volume, bool isLoop, int priority, float delay) =>
        PlayDelaySound(m_BGMAudio, clip, volume, isLoop, priority, 0, 500, 0, delay);

    /// <summary>A source stops when its clip is taken away.</summary>
    public void StopSound(AudioSource? source) => source?.Clip = null;

    public void StopBGMSound() => StopSound(m_BGMAudio);

    public void Attach(SceneObject target)
    {
        Owner.SetParent(target);
        // Set after the change of parent, since it is relative to the target: 3 units above it.
        // The listener sits on the same object and moves along.
        Owner.LocalPosition = new Vector3(0, 3, 0);
    }

    public void Dettach() => Owner.SetParent(null, keepWorldPosition: true);

    protected override void OnCreate()
    {
        m_Instance = this;
        // Set on the root, so it covers the whole tree that this object belongs to.
        Owner.Root.Persistent = true;
        m_Listener = Owner.Add<AudioListener>();
        m_BGMAudio = new SceneObject("BGM", Owner).Add<AudioSource>();
        m_ParentTran = new SceneObject("Sources", Owner);
    }

    protected override void OnDestroy() => m_Instance = null;

    static void Start(AudioSource? source, AudioClip clip, float volume, bool isLoop, float delay)
    {
        if (source == null)
            return;
        (source.Clip, source.Volume, source.Loop) = (clip, volume, isLoop);
        source.Play(delay);
    }
}
