/*
 * Publishes the event system found on its own object through a static field, so that code without
 * a scene reference can select objects. Before creation and after destruction the field is null
 * and SetSelected does nothing.
 */
namespace Ostra.Duderu;

/// <summary>Keeps its object's <see cref="SceneEventSystem"/> across scene loads, and within reach of static code.</summary>
sealed class InputEventSystem : SceneComponent
{
    static bool m_IsUIRaycast;
    static SceneEventSystem? m_EventSystem;

    public static SceneEventSystem? EventSys => m_EventSystem;

    public static bool IsUIRaycast() => m_IsUIRaycast;

    public static void SetUIRaycast(bool isUIRaycast) => m_IsUIRaycast = isUIRaycast;

    public static void SetSelected(SceneObject? target) => m_EventSystem?.Select(target);

    protected override void OnCreate()
    {
        m_EventSystem = Owner.Get<SceneEventSystem>();
        Owner.Root.Persistent = true;
    }

    protected override void OnDestroy() => m_EventSystem = null;
}
