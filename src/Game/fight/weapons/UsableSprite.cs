/*
 * Times how long a press is held and calls the handlers set by its user. A press starts as a
 * click, becomes a drag after 0.2 seconds of OnPointerDrag, and its release calls the handler that
 * fits.
 */
namespace Ostra.Duderu;

/// <summary>Turns presses on its object's collider into a click or, when held, a drag.</summary>
sealed class UsableSprite : SceneComponent
{
    const float DragSeconds = 0.2f;

    Action? m_OnClickEvent, m_OnDragEvent, m_OnEndDragEvent;
    bool m_IsDraging;
    float m_DragTimer;

    public Action? OnClickEvent { set => m_OnClickEvent = value; }
    public Action? OnDragEvent { set => m_OnDragEvent = value; }
    public Action? OnEndDragEvent { set => m_OnEndDragEvent = value; }

    protected override void OnCreate()
    {
        // A collider that is already there is kept, whatever its shape.
        if (Owner.Get<Collider>() == null)
            Owner.Add<BoxCollider>();
    }

    protected override void OnPointerDown() => (m_DragTimer, m_IsDraging) = (0, false);

    protected override void OnPointerDrag()
    {
        m_DragTimer += Clock.DeltaTime;
        if (m_DragTimer < DragSeconds)
            return;

        m_IsDraging = true;
        m_OnDragEvent?.Invoke();
    }

    protected override void OnPointerUp()
    {
        // Chosen before the reset, which wipes the flag it depends on; the handler then runs with
        // the state already cleared.
        var action = m_IsDraging ? m_OnEndDragEvent : m_OnClickEvent;
        (m_DragTimer, m_IsDraging) = (0, false);
        action?.Invoke();
    }
}
