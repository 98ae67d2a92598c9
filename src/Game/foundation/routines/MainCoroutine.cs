namespace Ostra.Duderu.Common;

/// <summary>A host for routines that lives as long as the game.</summary>
sealed class MainCoroutine : SceneComponent
{
    static MainCoroutine? m_Instance;

    public static MainCoroutine Instance => m_Instance!;

    protected override void OnCreate()
    {
        m_Instance = this;
        Owner.Root.Persistent = true;
    }

    protected override void OnDestroy() => m_Instance = null;
}
