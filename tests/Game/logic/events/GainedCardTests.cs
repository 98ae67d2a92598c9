/*
 * Plays a story past its choice and checks that the cards shown on the way are the ones the run
 * then holds.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class GainedCardTests
{
    [Fact]
    public void EachCardThatAStoryGivesIsShownAsACard() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        game.StartStory("Goat");
        game.ReadToChoice();
        game.Choose(0);

        List<string> shown = [];
        // Cards and dialogue may come in any order, so each pass clears whichever is up, a card
        // first; the limit of 20 ends a story that would not finish.
        for (int step = 0; step < 20 && (game.Has(GameSession.GainedCard) || DialogueRunner.Current != null); step++)
        {
            if (game.Has(GameSession.GainedCard))
            {
                game.Wait(0.5f);
                shown.Add(game.TextOf($"{GameSession.GainedCard}.reward.name"));
                game.Tap(GameSession.GainedCard);
                game.Wait(1.5f);
            }
            else
            {
                game.Tap($"{GameSession.StoryWindow}.nextBtn");
            }
        }

        Assert.Equal(["Muck Heap", "The Goat"], shown);
        Assert.Equal(["Muck Heap", "The Goat"], RdmEventLogic.GetHoldEventCardList()!.Select(card => card.m_CardInfo.m_name).Order());
        game.ExpectNoErrors();
    });
}
