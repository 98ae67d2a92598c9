namespace Ostra.Duderu.Logic;

// Where new cards come from: the offers after a win, the shop's deck, and the events' reward pools.
static partial class ChallengeLogic
{
    public const int OfferCount = 4;
    const int StartDeckGroup = 1;
    const int OfferGroup = 1;
    const int ShopGroup = 2;

    /// <summary>The position of the next card in the shop's deck.</summary>
    public static int s_CurWinIndex;

    public static int s_CurRewardRandomTimes;

    /// <summary>Draws left in each row of the events' reward pools.</summary>
    public static readonly Dictionary<int, int> s_RewardIdAndNum = [];

    static readonly Dictionary<int, Random> s_DrawRandomSeed = [];

    /// <summary>The shop's deck: one fixed cyclic order for the whole run.</summary>
    static readonly List<ChallengeCardInfo> s_CardEckiData = [];

    static Random? s_winRewardRandom;

    public static Dictionary<int, int> RewardIdAndNum => s_RewardIdAndNum;

    public static Random GetDrawPoolRandom(int poolId) => s_DrawRandomSeed.GetValueOrDefault(poolId) ?? NewUnseededRandom();

    public static void SubEventRewardCard(int id)
    {
        if (--s_RewardIdAndNum[id] <= 0)
            s_RewardIdAndNum.Remove(id);
    }

    public static List<ChallengeCardInfo> GetRewardCardList(int cardNum)
    {
        List<ChallengeDrawInfo> candidates = [.. Table.GetDrawCardList(OfferGroup)!];
        List<ChallengeCardInfo> offers = [];
        for (int i = 0; i < cardNum; i++)
        {
            int roll = s_winRewardRandom!.Next(TotalWeight(candidates) + 1);
            int sum = 0;
            var pick = candidates.First(row => (sum += row.m_drawNum) >= roll);
            candidates.Remove(pick);
            if (Table.GetChallengeCardInfo(pick.m_drawCardId) is { } card)
                offers.Add(card);
        }
        Working.CurRewardRandomTimes += OfferCount;
        return offers;
    }

    public static List<ChallengeCardData> GetShopCardData(int cardNum)
    {
        if (s_CardEckiData.Count == 0)
            InitShopCardEckiDataList();

        List<ChallengeCardData> cards = [];
        while (cards.Count < cardNum)
        {
            if (s_CurWinIndex >= s_CardEckiData.Count)
                s_CurWinIndex = 0;
            cards.Add(new ChallengeCardData(s_CardEckiData[s_CurWinIndex++]));
        }
        return cards;
    }

    static void InitShopCardEckiDataList()
    {
        List<ChallengeCardInfo> stock = [];
        foreach (var row in Table.GetDrawCardList(ShopGroup)!)
            for (int copy = 0; copy < row.m_drawNum; copy++)
                stock.Add(Table.GetChallengeCardInfo(row.m_drawCardId)!);

        while (stock.Count > 0)
        {
            int index = s_winYearRandom!.Next(stock.Count);
            s_CardEckiData.Add(stock[index]);
            stock.RemoveAt(index);
        }
    }

    // Only the number of draws is saved. Each advances the generator by one step whatever its range.
    static void ReplayRewardDraws()
    {
        if (Working.CurRewardRandomTimes < 0)
            return;
        s_winRewardRandom = new Random(s_WinDrawRewardSeed);
        int weight = TotalWeight(Table.GetDrawCardList(OfferGroup)!);
        for (int i = 0; i < s_CurRewardRandomTimes; i++)
            s_winRewardRandom.Next(weight + 1);
    }

    static int TotalWeight(List<ChallengeDrawInfo> rows) => rows.Sum(row => row.m_drawNum);
}
