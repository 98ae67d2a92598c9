/*
 * Ties a clip's tracks to the objects under one root and moves them. Remember(false) must come
 * before a fade's Apply calls and Remember(true) before Restore, since From and Rest start at 0.
 * Time goes to the curves as it stands; neither Speed nor the clip's Loop alters it here.
 */
namespace Ostra.Engine;

/// <summary>One clip as one <see cref="Animation"/> plays it.</summary>
public sealed class AnimationState
{
    readonly Binding[] m_Bindings;

    internal AnimationState(string name, AnimationClip clip, SceneObject root)
    {
        (Name, Clip, m_Bindings) = (name, clip, new Binding[clip.Tracks.Length]);
        for (int i = 0; i < m_Bindings.Length; i++)
        {
            var track = clip.Tracks[i];
            // Looked up only once, here. A track whose object is missing or does not fit gets a
            // null target, which the other methods skip.
            m_Bindings[i] = new Binding { Track = track, Target = root.Find(track.Path) is { } target && track.Fits(target) ? target : null };
        }
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Notes the values as they stand: those to fade from, or those to go back to when the clip is left.</summary>
    internal void Remember(bool asRest)
    {
        foreach (ref var binding in m_Bindings.AsSpan())
        {
            if (binding.Target is not null)
                (asRest ? ref binding.Rest : ref binding.From) = binding.Track.Read(binding.Target);
        }
    }

    internal void Restore()
    {
        foreach (var binding in m_Bindings)
        {
            if (binding.Target is not null)
                binding.Track.Write(binding.Target, binding.Rest);
        }
    }

    internal void Apply(float weight)
    {
        foreach (ref var binding in m_Bindings.AsSpan())
        {
            // From stays fixed between calls, so repeated blends do not compound: from 10 towards
            // 20 at weight 0.25 gives 12.5.
            if (binding.Target is not null)
                binding.Track.Write(binding.Target, float.Lerp(binding.From, binding.Track.Curve.Evaluate(Time), weight));
        }
    }

    struct Binding
    {
        public ClipTrack Track;
        public SceneObject? Target;
        public float Rest, From;
    }
}
