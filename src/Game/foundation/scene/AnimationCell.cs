/*
 * Finds or adds the Animation component of one scene object on construction and passes calls on to
 * it. Most calls fetch the component through Ani, which logs a warning and gives null when there
 * is none, so the null-conditional call that follows does nothing. After Destroy the cell stays in
 * that state, because nothing sets the component again.
 */
namespace Ostra.Duderu;

/// <summary>An object's keyframe animation, behind calls that only warn when it is missing.</summary>
sealed class AnimationCell
{
    Animation? m_Ani;

    public AnimationCell(SceneObject? target)
    {
        if (target == null)
            Log.Error("AnimationCell error, add animation failed. TargetObject can not be null.");
        else
            m_Ani = target.Get<Animation>() ?? target.Add<Animation>();
    }

    public void Destroy()
    {
        // This takes the component off the object even if the constructor found it there and did
        // not add it.
        m_Ani?.Remove();
        m_Ani = null;
    }

    public void DestroyClip(string clipName)
    {
        m_Ani?.Stop(clipName);
        m_Ani?.RemoveClip(clipName);
    }

    /// <summary>
    /// Gives null when either the clip or the component is missing; a missing clip is reported
    /// first and hides a missing component.
    /// </summary>
    public AnimationState? AddClip(AnimationClip? clip, string clipName)
    {
        if (clip == null)
            Log.Warning("AddAnimation failed. AnimationClip can not be null." + clipName);
        else if (m_Ani == null)
            Log.Error("AddAnimation failed. Animation can not be null.");
        return clip == null ? null : m_Ani?.AddClip(clip, clipName);
    }

    public AnimationClip? GetClip(string clipName) => Ani("GetClip failed.", clipName)?.GetClip(clipName);
    /// <summary>
    /// Unlike its neighbours this skips Ani, so a missing component gives null without a warning.
    /// </summary>
    public AnimationState? GetAnimationState(string clipName) => m_Ani?.GetState(clipName);
    public bool IsPlaying(string clipName) => Ani("IsAnimationPlaying failed.", clipName)?.IsPlaying(clipName) ?? false;
    public void CrossFade(string clipName) => Ani("AnimationCell CrossFade1,", clipName)?.CrossFade(clipName);
    public void CrossFade(string clipName, float fadeLength) => Ani("AnimationCell CrossFade2,", clipName)?.CrossFade(clipName, fadeLength);
    public void Rewind(string? clipName = null) => Ani("AnimationCell Rewind.", clipName)?.Rewind(clipName);
    public void Play(string clipName) => PlayKnown(Ani("AnimationCell Play1.", clipName), clipName, PlayMode.StopSameLayer);
    public void Play(string clipName, PlayMode playMode) => PlayKnown(Ani("AnimationCell Play2.", clipName), clipName, playMode);
    public void Stop(string? clipName = null) => Ani("StopAnimation failed.", clipName)?.Stop(clipName);

    /// <summary>
    /// Looks the clip up first, so a name the component does not know is ignored and what is
    /// playing goes on.
    /// </summary>
    static void PlayKnown(Animation? animation, string clipName, PlayMode playMode)
    {
        if (animation?.GetClip(clipName) != null)
            animation.Play(clipName, playMode);
    }

    Animation? Ani(string caller, string? clipName)
    {
        if (m_Ani == null)
            Log.Warning($"{caller} Animation can not be null.{clipName}");
        return m_Ani;
    }
}
