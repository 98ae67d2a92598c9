namespace Ostra.Duderu;

/// <summary>Holds every active renderer below its object at one drawing order.</summary>
sealed class ParticleOrder : SceneComponent
{
    public int m_nOrder = 0;

    readonly List<Renderer> m_Renderers = [];

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        m_Renderers.Clear();
        foreach (var renderer in Owner.GetAllInChildren(includeInactive: false, m_Renderers))
            renderer.Order = m_nOrder;
    }
}
