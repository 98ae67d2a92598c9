/*
 * Shows hit points as a fill between 0 and 1. Setting Value shortens m_BarImg at once, while
 * m_ChangeImg keeps the old length until HideChange, after m_ChangeTime; Hide follows m_ShowTime
 * later. OnCreate has to run before InitSlider, which writes to the material copied there.
 */
namespace Ostra.Duderu;

/// <summary>A road block's bar, cut into one piece for each hit point. It shows for a while after every blow.</summary>
sealed class SplitHpSlider : SceneComponent
{
    const float BarWidth = 1000;
    const int GapWidth = 10;

    public SpriteRenderer m_ChangeImg = null!;
    public SpriteRenderer m_BarImg = null!;
    public Material m_SliderMatPrefab = null!;
    public float m_ShowTime;
    public float m_ChangeTime;

    readonly Action m_HideChange;
    readonly Action m_Hide;
    Material m_SelfSliderMat = null!;
    float m_PreFillSize;
    int m_CurVal;
    bool m_IsSetPos;

    public SplitHpSlider() => (m_HideChange, m_Hide) = (HideChange, Hide);

    public int Value
    {
        get => m_CurVal;
        set
        {
            // Needs the old m_CurVal: from 3 to 2 of 3, the fill drops by a third.
            m_BarImg.Fill += m_PreFillSize * (value - m_CurVal);
            m_ChangeImg.Owner.SetActive(true);
            Owner.SetActive(true);
            CancelCalls();
            CallLater(nameof(HideChange), m_ChangeTime, m_HideChange);
            m_CurVal = value;
        }
    }

    public void InitSlider(int maxVal)
    {
        // Avoids dividing by zero. Three points give pieces 333 wide, 323 without the gap, each
        // worth a third of the fill.
        int pieces = Math.Max(maxVal, 1);
        int pieceWidth = (int)MathF.Round(BarWidth / pieces);
        m_SelfSliderMat.SetInt("PerSplitWidth", pieceWidth);
        m_SelfSliderMat.SetInt("smallWidth", pieceWidth - GapWidth);
        m_PreFillSize = 1f / pieces;
        m_BarImg.Fill = m_ChangeImg.Fill = 1;
        m_CurVal = maxVal;
        m_IsSetPos = false;
    }

    /// <summary>The canvas lies in the field's own plane, so the point needs no detour through the camera.</summary>
    public void CheckPos(Vector3 worldPos)
    {
        // Placed once after each InitSlider; later blows leave it there.
        if (!m_IsSetPos)
            Owner.Position = worldPos;
        m_IsSetPos = true;
    }

    public void Hide()
    {
        CancelCalls();
        m_ChangeImg.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        // A copy of its own, so the widths set for one bar leave the others alone.
        m_BarImg.Material = m_SelfSliderMat = m_SliderMatPrefab.Copy();
        Hide();
    }

    void HideChange()
    {
        m_ChangeImg.Fill = m_BarImg.Fill;
        m_ChangeImg.Owner.SetActive(false);
        CallLater(nameof(Hide), m_ShowTime, m_Hide);
    }
}
