namespace Ostra.Duderu.UI;

/// <summary>The pending extra hit of one hand card.</summary>
sealed class DoubleArtackInfo(int index, UI_Challenge_DealCard card, int value, Callback complete, bool isDoubleAttack, float time)
{
    /// <summary>The pipeline that the card's extra hits go into.</summary>
    public readonly int m_Index = index;

    public readonly UI_Challenge_DealCard m_CurCard = card;
    public readonly int m_Value = value;
    public readonly Callback m_Complete = complete;

    /// <summary>The timer runs.</summary>
    public bool m_IsDoubleAttack = isDoubleAttack;

    public float m_nDoubleAttackTime = time;
}
