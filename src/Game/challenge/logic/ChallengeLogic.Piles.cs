namespace Ostra.Duderu.Logic;

// The four piles of a battle. Cards are told apart by identity, never by id.
static partial class ChallengeLogic
{
    /// <summary>The draw pile, top card first.</summary>
    public static readonly List<ChallengeCardData> s_PrepareCardList = [];

    /// <summary>The hand.</summary>
    public static readonly List<ChallengeCardData> s_UsingCardList = [];

    /// <summary>The discard pile.</summary>
    public static readonly List<ChallengeCardData> s_RemoveCardList = [];

    /// <summary>Cards out of play for the rest of the battle.</summary>
    public static readonly List<ChallengeCardData> s_ConsumeCardList = [];

    static readonly List<ChallengeCardData> s_tempPrepareList = [];
    static CardIdSort? s_curCardSort;

    public static int DealCardNum => GameValue.CHALLENGE_DEALCARD_COUNT;
    public static int CurPrepareCardCount => s_PrepareCardList.Count;

    /// <summary>The deck viewer's piles. The draw pile is sorted, so that it does not give the order away.</summary>
    public static List<List<ChallengeCardData>> AllCardEcki
    {
        get
        {
            s_tempPrepareList.Clear();
            s_tempPrepareList.AddRange(s_PrepareCardList);
            s_tempPrepareList.Sort(s_curCardSort ??= new CardIdSort());
            return [s_tempPrepareList, s_RemoveCardList, s_ConsumeCardList, s_curEventChallengeCards];
        }
    }

    /// <summary>Deals the top card into the hand; null when nothing is left to draw.</summary>
    public static ChallengeCardData? GetCardItem()
    {
        if (s_PrepareCardList.Count == 0)
        {
            RandomShuffle(s_RemoveCardList);
            s_RemoveCardList.Clear();
        }
        if (s_PrepareCardList.Count == 0)
            return null;

        var card = s_PrepareCardList[0];
        s_PrepareCardList.RemoveAt(0);
        s_UsingCardList.Add(card);
        return card;
    }

    public static void ReduceCardItem(ChallengeCardData cardData, bool isBack)
    {
        if (!s_UsingCardList.Remove(cardData))
            return;
        if (cardData.CheckCanShuff())
            s_ConsumeCardList.Add(cardData);
        else if (isBack)
            s_PrepareCardList.Insert(0, cardData);
        else
            s_RemoveCardList.Add(cardData);
    }

    public static void AddFirstCardItem(int cardId)
    {
        if (Table.GetChallengeCardInfo(cardId) is { } info)
            s_PrepareCardList.Insert(0, new ChallengeCardData(info));
    }

    public static ChallengeCardData? AddNewCardToRemove(int cardId)
    {
        if (Table.GetChallengeCardInfo(cardId) is not { } info)
            return null;
        var card = new ChallengeCardData(info);
        s_RemoveCardList.Add(card);
        return card;
    }

    public static void AddAllSameCardEffect(int cardId, int nValue)
    {
        foreach (var card in s_curEventChallengeCards)
            if (card.m_CurCardId == cardId)
                card.AddUsedNum(nValue);
    }

    static void FirstShuffleEvent(List<ChallengeCardData> deck)
    {
        var opens = deck.ToLookup(card => card.CheckWorldTrail(WordTail.FristCard));
        s_PrepareCardList.AddRange(opens[true]);
        RandomShuffle(opens[false]);
    }

    // Takes exactly one draw from the week generator however many cards there are, so a battle replays alike.
    static void RandomShuffle(IEnumerable<ChallengeCardData> list)
    {
        List<ChallengeCardData> cards = [];
        foreach (var card in list)
            (card.CheckCanShuff() ? s_ConsumeCardList : cards).Add(card);

        var random = new Random(s_weekRandom!.Next());
        for (int k = cards.Count - 1; k >= 0; k--)
        {
            int j = random.Next(k + 1);
            (cards[k], cards[j]) = (cards[j], cards[k]);
        }
        s_PrepareCardList.AddRange(cards);
    }
}
