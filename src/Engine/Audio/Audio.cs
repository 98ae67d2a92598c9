namespace Ostra.Engine;

public static class Audio
{
    /// <summary>Silences everything. Loops keep their place; other sounds run out unheard, so none bursts out later.</summary>
    public static bool Paused { get; set; }

    /// <summary>Seconds of audio time, by which sources know that they have ended whether or not a device is playing them.</summary>
    internal static double Time { get; private set; }

    public static void PlayOneShot(AudioClip clip, float volume = 1) => Begin(clip, null, volume, 1, loop: false, delay: 0);

    internal static void Begin(AudioClip clip, AudioSource? source, float volume, float pitch, bool loop, float delay)
    {
        if (Runtime.HostOrNull is not { } host || (Paused && !loop))
            return;

        host.SoundStarted(clip);
        if (host.HasAudio && clip.Prepare())
            Mixer.Start(clip, source, volume, pitch, loop, delay);
    }

    internal static void Update() => Time += Clock.UnscaledDeltaTime;
}

/// <summary>Marks the scene's ear. Every sound is flat, so its place does not matter.</summary>
public sealed class AudioListener : SceneComponent;
