namespace Ostra.Playtest;

/// <summary>An event from its start tip to its rewards, and the two windows of the challenge bar.</summary>
sealed class EventTour : Tour
{
    protected override void Walk()
    {
        Game.StartRun();
        Game.EndWeek();
        Shot("Component_ditu", "event");
        Story();
        Draw();
        Challenges();
    }

    void Story()
    {
        GameSession.OpenEvent(GameSession.EventOf("SecondPost"));
        Shot(GameSession.EventTip, "card");
        Game.Tap("startBtn");
        Shot(GameSession.StoryWindow, "told");
        Game.Tap("nextBtn");
        Shot(GameSession.StoryWindow, "said");
        Game.ReadToChoice();
        Shot(GameSession.StoryWindow, "asked");
        Game.Choose(1);
        Shot(GameSession.StoryWindow, "outcome");

        // Holding the skip button tells what it would give, and lets go without skipping.
        var skip = Game.Reach("skipBtn");
        Game.Press(skip);
        Shot("EquipTipWindows", "skip");
        Game.Release(skip);
        Game.Tap("nextBtn");
        Shot(GameSession.GainedCard);
        Game.TakeGainedCard();

        // The goat's story gives two cards, and each is shown as a card.
        Game.StartStory("Goat");
        Game.ReadToChoice();
        Game.Choose(0);
        while (!Game.Has(GameSession.GainedCard))
            Game.Tap("nextBtn");
        Game.Tap(GameSession.GainedCard);
        Game.Wait(1.2f);
        Shot(GameSession.GainedCard, "second");
        Game.TakeGainedCard();
        Game.ReadStory();

        Game.StartStory("BasketStaysUp");
        Game.ReadToChoice();
        Shot(GameSession.StoryWindow, "choice");
        Game.ReadStory();
    }

    void Draw()
    {
        Game.Wait(2);
        GameSession.OpenEvent(GameSession.EventOf("Tollman"));
        Shot(GameSession.EventTip, "pool");
        Game.Tap("startBtn");
        Game.ReadToChoice();
        Shot(GameSession.StoryWindow, "battle");
        Game.ReadStory(choices => choices - 1);

        Game.StartStory("ClosingTime");
        Game.ReadStory();
        Shot(GameSession.RewardDraw, settle: 2);
        Game.Tap("reward2.cardBtn");
        Shot(GameSession.RewardDraw, "picked", settle: 0.4f);
        Game.Wait(1.5f);
    }

    void Challenges()
    {
        GameSession.OpenEvent(GameSession.EventOf("Scarecrow"));
        Game.Tap("startBtn");
        Game.ReadToChoice();
        Shot(GameSession.StoryWindow, "fight");
        UIWindows.HideEventDialogueWindows();

        var challenge = new EventChallengeInfo(EventChallengeType.SearchPower, 150, "ScarecrowWon", "ScarecrowLost", RdmEventLogic.CurDoingEvent!);
        UIWindows.ShowEventChallengeWindows(new ChallengeWindowData(challenge, 120, 160, false));
        Shot("Dialogue_Challenge_Window", settle: 3.5f);
        Shot("Adv_Window");
        Game.Tap("closeButton");
        Game.ReadStory();
    }
}
