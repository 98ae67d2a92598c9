/*
 * Mixes up to 48 voices into the stereo buffer given to Fill. Start claims a slot of s_Voices,
 * Release parts a slot from its AudioSource, and Fill has Mix add each occupied slot before a
 * limiter holds the sum under Ceiling. The slots are shared between threads, so they are touched
 * only under s_Lock. A null Clip marks a free slot, and Mix frees one when its sound ends or has
 * faded out.
 */
namespace Ostra.Engine;

/// <summary>Sums the playing clips. The host's audio thread calls <see cref="Fill"/>; everything else is the main thread's.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MaxVoicesOfOneClip = 4;
    const float Ceiling = 0.95f;

    /// <summary>Volume moves by this much a sample, so that stopping or fading a sound never clicks.</summary>
    const float Glide = 1f / 400;
    const float LimiterRecovery = 1f / 8000;

    /// <summary>A clip started again within this many samples would only double the first.</summary>
    const int SameMoment = SampleRate / 40;

    static readonly Voice[] s_Voices = new Voice[48];
    static readonly Lock s_Lock = new();
    /// <summary>
    /// Carried from one Fill to the next, so that the gain does not jump between buffers. Only Fill
    /// uses it, outside the lock.
    /// </summary>
    static float s_Limiter = 1;

    /// <summary>Writes the next stretch of sound, left and right interleaved.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (s_Lock)
        {
            foreach (ref var voice in s_Voices.AsSpan())
            {
                if (voice.Clip is not null)
                    Mix(ref voice, stereo);
            }
        }

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            s_Limiter += (1 - s_Limiter) * LimiterRecovery;
            // Drops at once but recovers slowly: a peak of 1.9 sets the gain to 0.5, which brings
            // that sample to 0.95. Both sides share the gain, which keeps their balance.
            if (peak * s_Limiter > Ceiling)
                s_Limiter = Ceiling / peak;
            stereo[i] *= s_Limiter;
            stereo[i + 1] *= s_Limiter;
        }
    }

    internal static void Start(AudioClip clip, AudioSource? source, float volume, float pitch, bool loop, float delay)
    {
        lock (s_Lock)
        {
            int free = -1, oldest = -1, copies = 0;
            for (int i = 0; i < s_Voices.Length; i++)
            {
                ref var voice = ref s_Voices[i];
                if (voice.Clip is null)
                    free = i;
                if (voice.Clip != clip || voice.Stopping || voice.Loop || loop)
                    continue;
                // The new start is dropped, not the running one. Delayed starts are exempt.
                if (delay == 0 && voice.Position is >= 0 and < SameMoment)
                    return;

                copies++;
                if (oldest < 0 || voice.Position > s_Voices[oldest].Position)
                    oldest = i;
            }

            // A fifth copy still starts; the one furthest along fades out to make room.
            if (copies >= MaxVoicesOfOneClip)
                s_Voices[oldest].Stopping = true;
            // With every slot taken, a loop replaces a sound that would end anyway, while a sound
            // that does not loop is not started.
            if (free < 0 && loop)
                free = Array.FindIndex(s_Voices, static voice => !voice.Loop);
            // A delay is a negative position, scaled by pitch because Mix advances by pitch: 0.5 s
            // at pitch 2 is -44100, reached in 22050 steps.
            if (free >= 0)
                s_Voices[free] = new Voice { Clip = clip, Source = source, Volume = volume, Gain = Audio.Paused ? 0 : volume, Pitch = pitch, Loop = loop, Position = -delay * SampleRate * pitch };
        }
    }

    /// <summary>Parts a source from its voice. One that ended by the clock may still have a buffer's worth to play, and is not cut.</summary>
    internal static void Release(AudioSource source, bool cut)
    {
        lock (s_Lock)
        {
            foreach (ref var voice in s_Voices.AsSpan())
            {
                if (voice.Source == source)
                    (voice.Source, voice.Stopping) = (null, voice.Stopping || cut);
            }
        }
    }

    static void Mix(ref Voice voice, Span<float> stereo)
    {
        var clip = voice.Clip!;
        ReadOnlySpan<short> samples = [];
        int channels = clip.Channels, frames = clip.Frames, start = 0;
        // Follows the source's volume while attached; after Release the last value stays.
        voice.Volume = voice.Source?.Volume ?? voice.Volume;
        bool paused = Audio.Paused;
        float target = voice.Stopping || paused ? 0 : voice.Volume;

        for (int i = 0; i + 1 < stereo.Length; i += 2, voice.Position += voice.Pitch)
        {
            voice.Gain += Math.Clamp(target - voice.Gain, -Glide, Glide);
            // Subtracting the length, rather than going back to 0, keeps the fraction that a pitch
            // leaves over.
            if (voice.Loop && voice.Position >= frames)
                voice.Position -= frames;
            if (voice.Position >= frames || (voice.Stopping && voice.Gain <= 0))
            {
                voice = default;
                return;
            }
            // Returning before the position advances is what holds a loop's place; other sounds
            // run on silently to their end.
            if (paused && voice.Loop && voice.Gain <= 0)
                return;
            if (voice.Position < 0)
                continue;

            int frame = (int)voice.Position;
            // Samples start out empty, so the first pass fetches them. Later fetches happen when
            // the frame leaves the block at either end, as when a loop wraps.
            if (frame < start || (frame - start) * channels >= samples.Length)
                samples = clip.Around(frame, out start);
            int at = (frame - start) * channels;
            stereo[i] += samples[at] * voice.Gain / 32768;
            // In mono this is the same sample as on the left, in stereo the one after it.
            stereo[i + 1] += samples[at + channels - 1] * voice.Gain / 32768;
        }
    }

    struct Voice
    {
        public AudioClip? Clip;
        public AudioSource? Source;
        public double Position;
        public float Volume, Gain, Pitch;
        public bool Loop, Stopping;
    }
}
