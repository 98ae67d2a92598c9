/*
 * Interpolates the object's local angles from where they are at Play to a target over a given
 * time. Play stores both ends and resets the timer; each OnUpdate advances it and disables the
 * component once the time is up.
 */
namespace Ostra.Duderu;

/// <summary>Turns its object to given angles. Whoever starts it calls <see cref="OnUpdate"/> every frame.</summary>
sealed class TweenRotateTo : SceneComponent
{
    /// <summary>Whether to turn the shorter way round.</summary>
    public bool m_isNearTween = true;

    float m_nTimeLen;
    float m_nTimer;
    Vector3 m_v3Src;
    Vector3 m_v3Target;
    bool m_isPlaying;

    public bool IsPlaying => m_isPlaying;

    public void Play(Vector3 v3Target, float nTime) => Play(v3Target, nTime, m_isNearTween);

    public void Play(Vector3 v3Target, float nTime, bool isNearTween)
    {
        // A running turn is not interrupted: the new target is dropped.
        if (m_isPlaying)
            return;
        // Zero time jumps straight to the target, which also keeps OnUpdate from dividing by zero.
        if (nTime == 0)
        {
            Owner.LocalAngles = v3Target;
            return;
        }

        m_v3Src = Owner.LocalAngles;
        for (int axis = 0; isNearTween && axis < 3; axis++)
        {
            float turn = v3Target[axis] - m_v3Src[axis];
            // From 350 to 10 the turn is -340, so the target becomes 370 and the object turns 20
            // forward, not 340 back.
            if (MathF.Abs(turn) > 180)
                v3Target[axis] -= 360 * MathF.Sign(turn);
        }
        (m_v3Target, m_nTimeLen, m_nTimer, m_isPlaying, Enabled) = (v3Target, nTime, 0, true, true);
    }

    public void OnUpdate()
    {
        if (m_isPlaying)
        {
            m_nTimer += Clock.DeltaTime;
            Owner.LocalAngles = Vector3.Lerp(m_v3Src, m_v3Target, Math.Clamp(m_nTimer / m_nTimeLen, 0, 1));
            m_isPlaying = m_nTimer < m_nTimeLen;
        }
        Enabled = m_isPlaying;
    }
}
