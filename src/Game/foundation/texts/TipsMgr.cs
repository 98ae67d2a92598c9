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

    public TextField m_TipTxt = new();

    /// <summary>What holds the text, and fades.</summary>
    public Widget m_CanvasGroup = new Component { Visible = false };

    float m_nShowTime;
    bool m_IsShow;

    public void Show(string strTip)
    {
        m_TipTxt.Text = strTip;
        (m_CanvasGroup.Alpha, m_CanvasGroup.Visible, m_nShowTime, m_IsShow) = (1, true, m_nTotalTime, true);
    }

    public void Hide() => (m_CanvasGroup.Alpha, m_CanvasGroup.Visible, m_nShowTime, m_IsShow) = (0, false, 0, false);

    protected override void OnFrame()
    {
        if (!m_IsShow)
            return;
        if (m_nShowTime <= 0)
        {
            Hide();
            return;
        }
        m_nShowTime -= Clock.DeltaTime;
        if (m_nShowTime < m_nDisappearedTime)
            m_CanvasGroup.Alpha = Math.Max(0, m_nShowTime / m_nDisappearedTime);
    }
}
