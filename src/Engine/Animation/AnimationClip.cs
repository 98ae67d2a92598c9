/*
 * Describes animations as data: a clip is a set of tracks, each of which drives one value of one
 * object along a curve. AnimationState looks up the object at a track's Path and keeps it only if
 * Fits agrees, then calls Read to note a current value and Write to set a new one. Values pass
 * through as floats whatever their real type, so flags travel as 0 or 1. No playing position is
 * stored here, so several players can share one clip.
 */
namespace Ostra.Engine;

/// <summary>
/// A new kind needs an arm in Fits, Read and Write alike. Left out, it would pass Fits for any
/// object, be read as the collider's enabled flag, and be ignored by Write.
/// </summary>
public enum TrackKind { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Active, Red, Green, Blue, Frame, Fill, Width, ColliderX, ColliderY, Collider }

/// <summary>One animated value of the object at <paramref name="Path"/> below the <see cref="Animation"/>.</summary>
public sealed record ClipTrack(string Path, TrackKind Kind, Curve Curve)
{
    /// <summary>Whether the object has what this track moves.</summary>
    public bool Fits(SceneObject target) => Kind switch
    {
        TrackKind.Red or TrackKind.Green or TrackKind.Blue => target.Get<Renderer>() is not null,
        TrackKind.Frame => target.Get<SpriteRenderer>() is { Frames.Length: > 0 },
        TrackKind.Fill => target.Get<SpriteRenderer>() is not null,
        TrackKind.Width => target.Get<LineRenderer>() is not null,
        TrackKind.ColliderX or TrackKind.ColliderY or TrackKind.Collider => target.Get<Collider>() is not null,
        _ => true,
    };

    /// <summary>
    /// Relies on Fits having accepted the target: the component arms use what Get returns without a
    /// check, so a missing component throws here.
    /// </summary>
    internal float Read(SceneObject target) => Kind switch
    {
        TrackKind.X => target.LocalPosition.X,
        TrackKind.Y => target.LocalPosition.Y,
        TrackKind.Rotation => target.LocalRotation,
        TrackKind.Scale or TrackKind.ScaleX => target.LocalScale.X,
        TrackKind.ScaleY => target.LocalScale.Y,
        TrackKind.Alpha => target.Alpha,
        TrackKind.Active => target.Active ? 1 : 0,
        TrackKind.Red => target.Get<Renderer>()!.Color.R,
        TrackKind.Green => target.Get<Renderer>()!.Color.G,
        TrackKind.Blue => target.Get<Renderer>()!.Color.B,
        TrackKind.Frame => target.Get<SpriteRenderer>()!.Frame,
        TrackKind.Fill => target.Get<SpriteRenderer>()!.Fill,
        TrackKind.Width => target.Get<LineRenderer>()!.Width,
        TrackKind.ColliderX => target.Get<Collider>()!.Offset.X,
        TrackKind.ColliderY => target.Get<Collider>()!.Offset.Y,
        _ => target.Get<Collider>()!.Enabled ? 1 : 0,
    };

    /// <summary>
    /// Unlike Read, this tolerates a component that has gone since the target was accepted: the
    /// case's condition fails, no other case matches, and the value is dropped.
    /// </summary>
    internal void Write(SceneObject target, float value)
    {
        switch (Kind)
        {
            case TrackKind.X: target.LocalPosition = target.LocalPosition with { X = value }; break;
            case TrackKind.Y: target.LocalPosition = target.LocalPosition with { Y = value }; break;
            case TrackKind.Rotation: target.LocalRotation = value; break;
            // One number sets both X and Y and puts Z at 1, while Read takes X alone to stand for
            // the pair.
            case TrackKind.Scale: target.LocalScale = new Vector3(value, value, 1); break;
            case TrackKind.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
            case TrackKind.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
            case TrackKind.Alpha: target.Alpha = value; break;
            // Half or more counts as on, so a blend from 0 to 1 switches the object on when its
            // weight reaches 0.5.
            case TrackKind.Active: target.SetActive(value >= 0.5f); break;
            case TrackKind.Red when target.Get<Renderer>() is { } renderer: renderer.Color = renderer.Color with { R = value }; break;
            case TrackKind.Green when target.Get<Renderer>() is { } renderer: renderer.Color = renderer.Color with { G = value }; break;
            case TrackKind.Blue when target.Get<Renderer>() is { } renderer: renderer.Color = renderer.Color with { B = value }; break;
            // The cast drops the fraction, so 2.9 still shows frame 2.
            case TrackKind.Frame when target.Get<SpriteRenderer>() is { } sprite: sprite.Frame = (int)value; break;
            case TrackKind.Fill when target.Get<SpriteRenderer>() is { } sprite: sprite.Fill = value; break;
            case TrackKind.Width when target.Get<LineRenderer>() is { } line: line.Width = value; break;
            case TrackKind.ColliderX when target.Get<Collider>() is { } collider: collider.Offset = collider.Offset with { X = value }; break;
            case TrackKind.ColliderY when target.Get<Collider>() is { } collider: collider.Offset = collider.Offset with { Y = value }; break;
            case TrackKind.Collider when target.Get<Collider>() is { } collider: collider.Enabled = value >= 0.5f; break;
        }
    }
}

public sealed class AnimationClip(float length, bool loop, params ClipTrack[] tracks) : Asset
{
    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    /// <summary>
    /// AnimationState binds and writes these in array order, so where two tracks move the same
    /// value the later one wins.
    /// </summary>
    internal ClipTrack[] Tracks { get; } = tracks;
}
