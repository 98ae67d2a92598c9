namespace Ostra.Duderu.Logic;

partial class PlayerLogic
{
    const int DeckSize = 10;

    public static List<int>? m_ActivedCardList;
    public static List<int>? m_UsingCardIdList;

    /// <summary>The ids of the unlocked partners.</summary>
    public static List<int>? ActivedCardList => m_ActivedCardList;

    public static List<int> GetUsingCardList() => [.. m_UsingCardIdList ?? []];

    public static void AddActiveCard(int cardId)
    {
        if (m_ActivedCardList is null || m_ActivedCardList.Contains(cardId))
            return;
        m_ActivedCardList.Add(cardId);
        SetPlayerData("actived_cards", string.Join(',', m_ActivedCardList));
    }

    public static void SaveUsingCard(List<int> cardId)
    {
        if (cardId.Count != DeckSize || cardId.Distinct().Count() != DeckSize)
        {
            Log.Error("PlayerLogic SaveUsingCard, error card num");
            return;
        }
        if (cardId.SequenceEqual(m_UsingCardIdList ?? []))
            return;
        m_UsingCardIdList = cardId;
        SetPlayerData("using_cards", string.Join(',', cardId));
    }

    static void InitUsingCard()
    {
        m_UsingCardIdList = StaticData.RoleNpcMgr.GetDefaultNpcIds();
        m_ActivedCardList = [.. m_UsingCardIdList.Union(ReadPartnerIds("actived_cards"))];
        if (string.IsNullOrEmpty(GetPlayerData("using_cards", "")))
            return;

        var deck = ReadPartnerIds("using_cards");
        if (deck.Count == DeckSize)
            m_UsingCardIdList = deck;
        else
            Log.Error("PlayerLogic InitUsingCard, error card num, num= " + deck.Count);
    }

    static List<int> ReadPartnerIds(string key) =>
        [.. ReadList(key, ',').Select(id => ProfileText.Parse<int>(id)).Where(id => StaticData.RoleNpcMgr.GetRoleNpc(id) is not null).Distinct()];
}
