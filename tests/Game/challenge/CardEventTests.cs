/*
 * Follows a card battle that belongs to a story, from reading up to it to what is left afterwards.
 * Both tests reach the battle through the "Duchess" story and lose it with `Lose`; one then
 * retries and wins, the other accepts the defeat. Blood and deck are compared before and after the
 * closing story.
 */
using Ostra.Playtest;
using static Ostra.Tests.CardTable;

namespace Ostra.Tests;

public class CardEventTests
{
    /// <summary>
    /// `EndCardTurn` does the work inside the condition and returns false once the battle is over,
    /// so the body stays empty.
    /// </summary>
    static void Lose(GameSession game)
    {
        game.WaitForCardTurn();
        while (game.EndCardTurn())
        {
        }
    }

    [Fact]
    public void ABattleIsLostRetriedAndWonAndItsRewardKept() => Fresh.Run(() =>
    {
        using var game = Start();
        int deck = ChallengeLogic.AllCardData.Count;
        game.StartStory("Duchess");
        game.ReadStory();
        Lose(game);

        game.Tap("btnRevert");
        // Closing the video early must not grant the retry, so the defeat panel is still there.
        game.Tap("frame.closeBtn");
        game.Wait(1);
        Assert.True(game.Has("FailPage"));

        // Once from the defeat panel, and once in the middle of the enemy's round.
        foreach (string retry in new[] { "btnRevert", "RevertBtn" })
        {
            game.Tap(retry);
            game.WaitUntil(() => !game.InCardBattle, "the video to end");
            game.Tap($"{GameSession.EventTip}.startBtn");
            game.ReadStory();
            game.WaitForCardTurn();
            Assert.Equal(60, Blood);
            game.ExpectShownState();
            // Starts the enemy's round, during which the second pass taps its retry button.
            game.Tap("btnOver");
        }

        game.PlayCardBattle();
        int blood = Blood;
        string reward = game.TextOf("winCardList[2].cardName");
        game.Tap("winCardList[2].selectBtn");
        game.WaitFor(GameSession.StoryWindow);
        // The win is not booked yet: blood and deck change only as the story is read on.
        Assert.Equal((60, deck), (ChallengeLogic.CurSelfBlood, ChallengeLogic.AllCardData.Count));

        game.ReadStory();
        game.AnswerDraw();
        // Proves that the battle cost blood, so the check below cannot pass on an untouched 60.
        Assert.InRange(blood, 1, 59);
        Assert.Equal((blood, deck + 1, reward), (ChallengeLogic.CurSelfBlood, ChallengeLogic.AllCardData.Count, ChallengeLogic.AllCardData[^1].m_CurCardInfo.m_name));
        game.ExpectNoErrors();
    });

    [Fact]
    public void ADefeatAcceptedLeavesOneBloodAndThePunishment() => Fresh.Run(() =>
    {
        using var game = Start();
        game.StartStory("Duchess");
        game.ReadStory();
        Lose(game);
        string punishment = game.TextOf("FailPage.eventCard.name");
        game.Tap("btnGoOn");
        game.ReadStory();

        Assert.Equal(1, ChallengeLogic.CurSelfBlood);
        Assert.Contains(RdmEventLogic.GetHoldEventCardList()!, card => card.m_CardInfo.m_name == punishment);
        game.Tap("nextbtn");
        game.ExpectNoErrors();
    });
}
