namespace Ostra.Duderu;

/// <summary>Two fading message panels for a scene that has no windows: one for good news, one for bad.</summary>
sealed class TipsMgr : SceneComponent
{
    static TipsMgr? m_Instance;

    public FadeTip? m_RightTip = null;
    public FadeTip? m_ErrorTip = null;

    public static void ShowRightTip(string strTip) => m_Instance?.m_RightTip?.Show(strTip);

    public static void ShowErrorTip(string strTip) => m_Instance?.m_ErrorTip?.Show(strTip);

    protected override void OnCreate() => m_Instance = this;
}

sealed class FadeTip : SceneComponent
{
    public float m_nTotalTime = 2;

    /// <summary>How many of the last seconds are spent fading.</summary>
    public float m_nDisappearedTime = 0.5f;

    float m_nShowTime;

    /// <summary>What shows the text, and fades.</summary>
    public Widget Panel { get; init; } = new TextField { Visible = false };

    public void Show(string strTip) => (Panel.Text, Panel.Alpha, Panel.Visible, m_nShowTime) = (strTip, 1, true, m_nTotalTime);

    public void Hide() => (Panel.Alpha, Panel.Visible, m_nShowTime) = (0, false, 0);

    protected override void OnFrame()
    {
        if (m_nShowTime <= 0)
        {
            Hide();
            return;
        }
        m_nShowTime -= Clock.DeltaTime;
        if (m_nShowTime < m_nDisappearedTime)
            Panel.Alpha = Math.Max(0, m_nShowTime / m_nDisappearedTime);
    }
}
