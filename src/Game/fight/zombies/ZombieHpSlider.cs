/*
 * Keeps the hit points and draws them with two bars. Setting CurHp shortens the current bar at
 * once, while the change bar stays at its old width to show the loss. After m_ChangeTime
 * HideChange takes the change bar away, and then HideSlider hides the whole. InitSlider must come
 * first, since it sets the maximum that widths are measured against.
 */
namespace Ostra.Duderu;

/// <summary>Holds a zombie's hit points, and shows them for a moment after each hit.</summary>
sealed class ZombieHpSlider : SceneComponent
{
    public SceneObject m_SliderCur = null!;
    public SceneObject m_SliderChange = null!;
    public float m_ChangeTime;
    public float m_ShowTime;

    readonly Action m_HideChange;
    readonly Action m_HideSlider;
    int m_MaxHp;
    int m_CurHp;

    public ZombieHpSlider() => (m_HideChange, m_HideSlider) = (HideChange, HideSlider);

    public int CurHp
    {
        get => m_CurHp;
        set
        {
            m_CurHp = Math.Max(value, 0);
            // With a maximum of 80, 20 points give a width of 0.25. The lower limit of 1 avoids
            // dividing by zero.
            SetWidth(m_SliderCur, m_CurHp / (float)Math.Max(m_MaxHp, 1));
            m_SliderChange.SetActive(true);
            Owner.SetActive(true);
            // A new hit restarts the timing; cancelling must come before the new call is
            // scheduled.
            CancelCalls();
            CallLater(nameof(HideChange), m_ChangeTime, m_HideChange);
        }
    }

    public void InitSlider(int max)
    {
        // Sets the fields directly, because the CurHp setter would show the bar.
        m_MaxHp = m_CurHp = max;
        SetWidth(m_SliderCur, 1);
        SetWidth(m_SliderChange, 1);
        m_SliderChange.SetActive(false);
        HideSlider();
    }

    void HideChange()
    {
        m_SliderChange.LocalScale = m_SliderCur.LocalScale;
        m_SliderChange.SetActive(false);
        // An empty bar has nothing more to say.
        CallLater(nameof(HideSlider), m_CurHp > 0 ? m_ShowTime : 0, m_HideSlider);
    }

    void HideSlider()
    {
        CancelCalls();
        Owner.SetActive(false);
    }

    static void SetWidth(SceneObject bar, float share) => bar.LocalScale = bar.LocalScale with { X = share };
}
