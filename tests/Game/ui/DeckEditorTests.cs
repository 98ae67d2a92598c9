using Ostra.Playtest;

namespace Ostra.Tests;

public class DeckEditorTests
{
    [Fact]
    public void CardsAreUnlockedAndOnlyADeckOfTenIsSaved() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        var gunsmith = GameSession.Partner(11);
        GameSession.GiveFragments(11, gunsmith.m_UnlockInfo!.m_Count);
        GameSession.GiveFragments(12, 1);
        UIWindows.ShowCardEditWindows();
        game.Wait(0.5f);

        game.Tap("tap_locked");
        Assert.False(game.Has("cardList[1].activeBtn"));
        game.Tap("cardList[0].activeBtn");
        Assert.Contains(11, PlayerLogic.m_ActivedCardList!);
        Assert.Equal(0, PlayerLogic.GetItemById(gunsmith.m_UnlockInfo.m_ItemId)?.m_ItemCount ?? 0);
        Assert.Equal("(1/12)", game.TextOf("tap_locked"));

        game.Tap("editBtn");
        game.Tap("cardList[0].useBtn");
        Assert.Equal("10/10", game.TextOf("deckCount"));

        game.Tap("card0.removeBtn");
        game.Tap("card1.removeBtn");
        game.Tap("cardList[0].useBtn");
        Assert.Equal("9/10", game.TextOf("deckCount"));
        game.Tap("doneBtn");
        game.Wait(0.5f);
        Assert.Equal(Enumerable.Range(1, 10), PlayerLogic.GetUsingCardList());
        Assert.Equal(GameSession.Partner(2).m_Occupation, game.TextOf("card1.name"));

        // The second tap comes while the slot's old picture is still fading.
        game.Tap("editBtn");
        game.Tap("card4.removeBtn");
        game.Tap("cardList[0].useBtn");
        game.Wait(0.5f);
        Assert.Equal(gunsmith.m_Occupation, game.TextOf("card4.name"));
        Assert.Equal(1, game.Get("card4.face").Alpha);
        game.Tap("doneBtn");
        Assert.Equal([1, 2, 3, 4, 6, 7, 8, 9, 10, 11], PlayerLogic.GetUsingCardList());
        game.ExpectNoErrors();
    });
}
