namespace Ostra.Duderu;

/// <summary>The two cameras that all battlefields share: one for the field, one that lays a weapon's range over it.</summary>
sealed class SceneCamera : SceneComponent
{
    const string SceneName = "FightCameras";

    /// <summary>The width of a 9:16 view, in half-heights.</summary>
    const float DesignWidth = 1.125f;

    static SceneCamera? m_Instance;

    public Camera m_TgtCamera = null!;
    public Camera m_RangeCamera = null!;
    float m_vaildWidth;

    public static Camera? Scene => m_Instance?.m_TgtCamera;
    public static Camera? Range => m_Instance?.m_RangeCamera;

    /// <summary>The cameras are loaded with the first fight, and rest between fights.</summary>
    public static void ShowField(bool show)
    {
        if (show && m_Instance == null)
            Scenes.Load(SceneName);
        Scene?.Owner.SetActive(show);
    }

    public static void ShowRanges(bool show) => Range?.Owner.SetActive(show);

    /// <summary>A screen narrower than 9:16 sees more height rather than less of the street.</summary>
    public void Fit(float aspect)
    {
        if (aspect * 2 * m_TgtCamera.Size < m_vaildWidth)
            m_TgtCamera.Size = m_RangeCamera.Size = m_vaildWidth / aspect * 0.5f;
    }

    protected override void OnCreate()
    {
        m_vaildWidth = m_TgtCamera.Size * DesignWidth;
        Fit(m_TgtCamera.Aspect);
        m_Instance = this;
    }
}
