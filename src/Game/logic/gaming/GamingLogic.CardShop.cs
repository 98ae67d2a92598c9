/*
 * Keeps the card shop's offer and trades cards for coins. The offer is drawn only when somebody
 * looks: the restock just empties the list, and GetCardTempInfos fills it when it finds it empty.
 * Later looks therefore show the same cards until the next restock.
 */
namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    const int CardShopOffers = 9;

    /// <summary>The monthly restock: the next look draws a new offer, and one card may be sold again.</summary>
    public static void SetNewWeekShopData()
    {
        m_tempShopCardData.Clear();
        isSell = false;
    }

    public static void SetShopData()
    {
        m_tempShopCardData.Clear();
        m_tempShopCardData.AddRange(ChallengeLogic.GetShopCardData(CardShopOffers));
    }

    public static List<ChallengeCardData> GetCardTempInfos()
    {
        if (m_tempShopCardData.Count == 0)
            SetShopData();
        return m_tempShopCardData;
    }

    public static void BuyOneCard(ChallengeCardData card)
    {
        ChangeCardState(card);
        // The deck gets the card's info and not the offer, which stays in the list, marked as
        // sold.
        ChallengeLogic.AddChallengeCard(card.m_CurCardInfo);
        CurCoin -= card.GetBuyPrice();
    }

    public static void SellOneCard(ChallengeCardData card)
    {
        // A card that is not owned changes nothing, so it brings no coins and does not use up the
        // sale.
        if (!ChallengeLogic.s_AllCardData.Contains(card))
            return;
        ChallengeLogic.DeleteChallengeCard(card);
        CurCoin += card.GetSellPrice();
        isSell = true;
    }

    /// <summary>Marks that very offer as sold out.</summary>
    public static void ChangeCardState(ChallengeCardData? card)
    {
        // An empty offer or a null card is logged; a card from outside the offer is passed over
        // silently.
        if (m_tempShopCardData.Count == 0)
            Log.Error("no have m_tempShopCardData data ");
        else if (card is null)
            Log.Error("GamingLogic  SubShopCardNum cardTempInfo is null  ");
        else if (m_tempShopCardData.Contains(card))
            card.ChangeCardState();
    }
}
