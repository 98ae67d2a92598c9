namespace Ostra.Duderu.Logic;

sealed class CardIdSort : IComparer<ChallengeCardData>
{
    public int Compare(ChallengeCardData? card1, ChallengeCardData? card2) =>
        card1!.m_CurCardInfo.m_cardId.CompareTo(card2!.m_CurCardInfo.m_cardId);
}
