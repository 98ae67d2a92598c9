namespace Ostra.Duderu;

/// <summary>Keeps its object's <see cref="SceneEventSystem"/> across scene loads, and within reach of static code.</summary>
sealed class InputEventSystem : SceneComponent
{
    static bool m_IsUIRaycast;

    public static SceneEventSystem? EventSys { get; private set; }

    public static bool IsUIRaycast() => m_IsUIRaycast;

    public static void SetUIRaycast(bool isUIRaycast) => m_IsUIRaycast = isUIRaycast;

    public static void SetSelected(SceneObject? target) => EventSys?.Select(target);

    protected override void OnCreate()
    {
        EventSys = Owner.Get<SceneEventSystem>();
        Owner.Root.Persistent = true;
    }

    protected override void OnDestroy() => EventSys = null;
}
