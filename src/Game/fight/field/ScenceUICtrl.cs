namespace Ostra.Duderu;

/// <summary>A battlefield's canvas for the road blocks' bars.</summary>
sealed class ScenceUICtrl : SceneComponent
{
    static ScenceUICtrl? m_Instance;

    public SceneObject m_UICanvas = null!;
    public SplitHpSlider m_RoadBlockHpPrefab = null!;

    readonly List<SplitHpSlider> m_UsingRoadBlockList = [];

    /// <summary>That of the battlefield shown last; the others stay loaded, but inactive.</summary>
    public static ScenceUICtrl? Instance => m_Instance;

    public SplitHpSlider GetRoadBlockHpSlider()
    {
        var bar = SceneObject.Instantiate(m_RoadBlockHpPrefab, m_UICanvas);
        m_UsingRoadBlockList.Add(bar);
        return bar;
    }

    public void ClearAll()
    {
        foreach (var bar in m_UsingRoadBlockList)
            bar.Owner.Destroy();
        m_UsingRoadBlockList.Clear();
    }

    protected override void OnEnable() => m_Instance = this;
}
