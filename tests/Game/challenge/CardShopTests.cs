/*
 * Drives the card shop through its windows and checks coins, deck and rows after a purchase, a
 * refusal and a sale. Coins are set through `GamingLogic.CurCoin` to land exactly on either side
 * of a price, and the taps do the rest. `Deck` reads the player's real card list, so it shows a
 * change at once.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class CardShopTests
{
    static List<ChallengeCardData> Deck => ChallengeLogic.AllCardData;

    [Fact]
    public void ACardIsBoughtOnceAndOnlyWithTheCoinsForIt() => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        var offer = GamingLogic.GetCardTempInfos()[4];
        int owned = Deck.Count, closedAs = -1;
        // One coin short, so the tap brings up the plain message box. The single coin added next
        // makes the price exact, and buying must leave 0.
        GamingLogic.CurCoin = offer.GetBuyPrice() - 1;
        UIWindows.ShowCardShopWindows(UIWindows.ShopType.buyShop, type => closedAs = type);
        game.Tap("shopCardList[4]");
        game.Tap("commonOkWindows.okBtn");

        GamingLogic.CurCoin += 1;
        game.Tap("shopCardList[4]");
        game.Tap("CardShopOkWindows.okBtn");
        game.WaitFor("shopCardList[4].sellOver");
        Assert.Equal((0, owned + 1, offer.m_CurCardId), (GamingLogic.s_nCurCoin, Deck.Count, Deck[^1].m_CurCardId));

        // With plenty of coins, only the card being sold out can refuse the second purchase.
        GamingLogic.CurCoin = 99999;
        game.Tap("shopCardList[4]");
        game.Wait(1);
        Assert.False(game.Has("CardShopOkWindows") || game.Has("sellBtn"));

        game.Tap("selfEckiBtn");
        game.Press(game.Reach("selfCardList[0]"));
        Assert.Equal(0.004f, game.Get<Image>("selfCardList[0].n32").Material!.GetFloat("_OffsetUV"));
        game.Tap("CardShopWindows.closeButton");
        Assert.Equal(0, closedAs);
        game.ExpectNoErrors();
    });

    [Fact]
    public void ClosingTheTooDearBoxShowsTheOneQueuedBehindIt() => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        GamingLogic.CurCoin = GamingLogic.GetCardTempInfos()[0].GetBuyPrice() - 1;
        UIWindows.ShowCardShopWindows(UIWindows.ShopType.buyShop, null);
        game.Tap("shopCardList[0]");
        game.WaitFor("commonOkWindows.\"Not enough coins\"");
        bool answered = false;
        // Asked for while the first box is still open, so it has to wait; the callback can run
        // only after the second box has appeared and been answered.
        UIWindows.ShowOkTipWin("Queued behind", "OK", () => answered = true);

        game.Tap("commonOkWindows.okBtn");
        game.WaitFor("\"Queued behind\"");
        game.Tap("commonOkWindows.okBtn");
        Assert.True(answered);
        game.ExpectNoErrors();
    });

    [Fact]
    public void OneOwnedCardIsSoldAndTheRestCloseUp() => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        float coins = GamingLogic.s_nCurCoin;
        UIWindows.ShowCardShopWindows(UIWindows.ShopType.soldShop, null);
        var pages = game.Get<Component>("CardShopWindows").GetController("listShow");
        // Forces the buying page open in a shop opened for selling. Confirming a purchase there
        // must cost nothing, even with 9,999 coins more.
        pages.Index = UI_CardShop_Window.BuyPage;
        GamingLogic.CurCoin = coins += 9999;
        game.Tap("shopCardList[0]");
        game.Tap("CardShopOkWindows.okBtn");
        Assert.Equal(coins, GamingLogic.s_nCurCoin);

        game.Tap("sellBtn");
        game.Wait(1);
        // Card, rows and their places are noted before the sale, because the deck and the layout
        // change with it.
        var (card, rows) = (Deck[4], game.Get<ListView>("shopCardList").Children);
        var slots = rows.Select(row => row.RootBounds).ToList();
        game.Tap("shopCardList[4]");
        game.Tap("CardShopOkWindows.okBtn");
        game.Wait(2);
        Assert.Equal(coins + card.GetBuyPrice() / 2, GamingLogic.s_nCurCoin);
        Assert.DoesNotContain(card, Deck.Concat(ChallengeLogic.AllCurEventChallengeCard));
        // The rows left over fill the places from the top without a gap: the old row 5 now sits
        // where row 4 was, and the last place is free.
        Assert.Equal(slots.SkipLast(1), rows.Where((_, i) => i != 4).Select(row => row.RootBounds));

        // A second sale is refused with a passing tip, before any confirmation box opens.
        game.Tap("shopCardList[0]");
        game.WaitFor("FadeTipWindows");
        Assert.False(game.Has("CardShopOkWindows"));
        game.ExpectNoErrors();
    });
}
