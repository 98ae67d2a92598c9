namespace Ostra.Duderu;

/// <summary>Turns presses on its object's collider into a click or, when held, a drag.</summary>
sealed class UsableSprite : SceneComponent
{
    const float DragSeconds = 0.2f;

    bool m_IsDraging;
    float m_DragTimer;

    public Action? OnClickEvent { private get; set; }
    public Action? OnDragEvent { private get; set; }
    public Action? OnEndDragEvent { private get; set; }

    protected override void OnCreate()
    {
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
        OnDragEvent?.Invoke();
    }

    protected override void OnPointerUp()
    {
        var action = m_IsDraging ? OnEndDragEvent : OnClickEvent;
        (m_DragTimer, m_IsDraging) = (0, false);
        action?.Invoke();
    }
}
