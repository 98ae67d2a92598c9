namespace Ostra.Duderu.UI;

// Where the cards of the fan stand.
partial class UI_Challenge_DealCardCtrl
{
    /// <summary>More than five cards share this width.</summary>
    const float CrowdedWidth = 1122;

    /// <summary>A small hand turns each card about this point of its box, far below its face.</summary>
    const float SmallHandPivot = 1.18f;

    /// <summary>How far below the top of the box the middle of the face lies (the card's layout).</summary>
    const float FaceMiddle = 307;

    /// <summary>
    /// The face is narrower than the box, so a small hand fanned by the box would stand with holes between its cards: the
    /// middles of neighbouring faces are kept at most this far apart, as in a full hand.
    /// </summary>
    const float FacePitch = 228;

    static readonly Vector2 m_CardSize = new(421, 614);
    static readonly float[] m_RotationArr = [0, -7, -10, -10, -10];
    static readonly float[] m_RotataionSpaceArr = [0, 14, 10, 7, 5];
    static readonly float[] m_ItemSpaceArr = [0, 50, -100, -200, -230];

    public Vector2 GetCardPostion(int nCount, int totalCount)
    {
        float pitch = Pitch(totalCount);
        float left = (Stage.Root.Width - m_CardSize.X - pitch * (totalCount - 1)) / 2;
        return new Vector2(left + pitch * nCount, m_DealCardPos.Y);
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
        card.RootComponent.Pivot = new Vector2(0.5f, count <= 5 ? SmallHandPivot : 0.3f);
        card.InitPostion(GetCardPostion(slot, count), GetCardRotation(slot, count));
    }

    /// <summary>Draws the fan left to right, under every card that is out of it.</summary>
    void StackFan()
    {
        for (int i = 0; i < m_UsingCardList.Count; i++)
            m_RootCompount.SetChildIndex(m_UsingCardList[i].RootComponent, i);
    }

    /// <summary>How far apart neighbouring boxes stand. Turning them apart already spreads the faces of a small hand.</summary>
    static float Pitch(int count)
    {
        var (gap, _, step) = Shape(count);
        float pitch = m_CardSize.X + gap;
        if (count > 5)
            return pitch;
        float spread = (m_CardSize.Y * SmallHandPivot - FaceMiddle) * MathF.Sin(step * MathF.PI / 180);
        return MathF.Min(pitch, FacePitch - spread);
    }

    static (float Gap, float FirstRotation, float RotationStep) Shape(int count) => count switch
    {
        <= 0 => default,
        <= 5 => (m_ItemSpaceArr[count - 1], m_RotationArr[count - 1], m_RotataionSpaceArr[count - 1]),
        _ => (CrowdedWidth / count - m_CardSize.X, -2 * count, 4),
    };
}
