/*
 * Plays cards through simulated input and checks where the rest of the hand comes to stand.
 * ExpectFanned is the shared check: it waits a second, then compares each card with its slot and
 * each pair of neighbours with each other. The tests differ in pace: one lets the hand settle
 * after each card, one hurries, and one takes up a second card while the first is still on its
 * way.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class HandTests
{
    /// <summary>Each card of the hand stands, still, in the slot that a fan of its size gives it.</summary>
    static void ExpectFanned(GameSession game)
    {
        game.Wait(1);
        var ctrl = game.Battle.SelfPanel.CardCtrl;
        var hand = game.Hand;
        for (int i = 0; i < hand.Count; i++)
        {
            var card = hand[i].RootComponent;
            // Slots come from the game's own layout code, so this part proves only that cards
            // arrive where that code sends them. The check on neighbours below judges the layout
            // itself.
            var slot = ctrl.GetCardPostion(i, hand.Count);
            Assert.True(Vector2.Distance(slot, card.Position) < 1 && MathF.Abs(card.Rotation - UI_Challenge_DealCardCtrl.GetCardRotation(i, hand.Count)) < 0.1f,
                $"card {i} of {hand.Count} stands at {card.Position}, {card.Rotation}° and not at {slot}");
        }

        // However few are left, neighbours' faces meet: the hand closes up rather than leaving a hole.
        var faces = hand.Select(card => card.RootComponent.Get("face")).ToList();
        for (int i = 1; i < faces.Count; i++)
        {
            // Half the size is the centre of a face, so two faces meet when their centres are at
            // most one width apart. A hand of one or none has no pair to check.
            var (left, right) = (faces[i - 1].LocalToRoot(faces[i - 1].Size / 2), faces[i].LocalToRoot(faces[i].Size / 2));
            Assert.True(right.X - left.X <= faces[i].Width, $"cards {i - 1} and {i} of {faces.Count} stand {right.X - left.X} apart");
        }
    }

    [Theory]
    [InlineData("0 0 0")]
    [InlineData("4 3 2")]
    [InlineData("2 2 1 0")]
    [InlineData("1 3 0")]
    [InlineData("0 0 0", "sandbags medkit lid tea spade")]
    [InlineData("4 0 1", "sandbags medkit lid tea spade")]
    [InlineData("2 2 2", "sandbags medkit lid tea spade")]
    [InlineData("1 1 1", "spade sandbags medkit lid tea")]
    public void TheHandClosesUpAfterEachCardPlayed(string slots, string deck = "brick brick brick brick brick") => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        game.Duel(deck);
        ExpectFanned(game);
        // Each number indexes the hand as it is by then, so it must be below the count left: "4 3
        // 2" plays the last card each time from five, four and three cards.
        foreach (int slot in slots.Split(' ').Select(int.Parse))
        {
            // Topped up before each play, so that energy spent on earlier cards does not stop this
            // one.
            game.Battle.SelfPanel.m_CurEneryNum = 3;
            game.PlayCard(game.Hand[slot]);
            ExpectFanned(game);
        }
    });

    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void HastyPlays(float pause) => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        game.Duel("brick brick brick brick brick");
        ExpectFanned(game);
        for (int i = 0; i < 3; i++)
        {
            game.Battle.SelfPanel.m_CurEneryNum = 3;
            game.DragCard(game.Hand[0]);
            // The pause may end before the card has settled, so a later drag can meet a hand still
            // in motion. The final check therefore takes the hand at whatever size it has.
            game.Wait(pause);
        }
        game.WaitForCardTurn();
        ExpectFanned(game);
    });

    /// <summary>A card taken up straight after one was flicked stays in the hand, and the player is told why.</summary>
    [Fact]
    public void ACardTakenUpTooSoonStaysWithASign() => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        game.Duel("brick brick brick brick brick");
        ExpectFanned(game);
        game.Battle.SelfPanel.m_CurEneryNum = 3;
        int held = game.Hand.Count;
        // The grip is read before the press, as the card moves once it is dragged.
        var at = game.GripOf(game.Hand[0]);
        game.Press(at);
        game.MoveTo(at + new Vector2(0, -150));
        // Let go 300 above the grip with no wait, so the next drag begins while this card is still
        // being played.
        game.Release(at + new Vector2(0, -300));
        game.DragCard(game.Hand[^1]);
        Assert.Equal(Tips.Get("Challenge_WaitCard"), game.TextOf("FadeTipWindows.tipTxt"));
        game.WaitForCardTurn();
        // Only the flicked card has left; the one taken up too soon is still counted.
        Assert.Equal(held - 1, game.Hand.Count);
        game.ExpectNoErrors();
    });
}
