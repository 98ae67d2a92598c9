namespace Ostra.Duderu.UI;

// Where the cards of the fan stand.
partial class UI_Challenge_DealCardCtrl
{
    /// <summary>More than five cards share this width.</summary>
    const float CrowdedWidth = 1122;

    static readonly Vector2 m_CardSize = new(421, 614);
    static readonly float[] m_RotationArr = [0, -7, -10, -10, -10];
    static readonly float[] m_RotataionSpaceArr = [0, 14, 10, 7, 5];
    static readonly float[] m_ItemSpaceArr = [0, 50, -100, -200, -230];

    public Vector2 GetCardPostion(int nCount, int totalCount)
    {
        float width = m_CardSize.X, gap = Shape(totalCount).Gap;
        float left = (Stage.Root.Width - width * totalCount - gap * (totalCount - 1)) / 2;
        return new Vector2(left + (width + gap) * nCount, m_DealCardPos.Y);
    }

    public static float GetCardRotation(int nCount, int totalCount)
    {
        var (_, first, step) = Shape(totalCount);
        return first + step * nCount;
    }

    public void RefreshDealCardPoint()
    {
        for (int i = 0; i < m_UsingCardList.Count; i++)
        {
            Place(m_UsingCardList[i], i, m_UsingCardList.Count);
            m_UsingCardList[i].Touchable = !m_IsLocked;
        }
        StackFan();
    }

    // Turning about a point far below spreads the cards out, which only a small hand has room for.
    void Place(UI_Challenge_DealCard card, int slot, int count)
    {
        card.RootComponent.Pivot = new Vector2(0.5f, count <= 5 ? 1.18f : 0.3f);
        card.InitPostion(GetCardPostion(slot, count), GetCardRotation(slot, count));
    }

    /// <summary>Draws the fan left to right, under every card that is out of it.</summary>
    void StackFan()
    {
        for (int i = 0; i < m_UsingCardList.Count; i++)
            m_RootCompount.SetChildIndex(m_UsingCardList[i].RootComponent, i);
    }

    static (float Gap, float FirstRotation, float RotationStep) Shape(int count) => count switch
    {
        <= 0 => default,
        <= 5 => (m_ItemSpaceArr[count - 1], m_RotationArr[count - 1], m_RotataionSpaceArr[count - 1]),
        _ => (CrowdedWidth / count - m_CardSize.X, -2 * count, 4),
    };
}
