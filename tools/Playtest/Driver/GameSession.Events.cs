namespace Ostra.Playtest;

// Random events and their stories.
sealed partial class GameSession
{
    public const string EventTip = "Event_StartTips", StoryWindow = "Event_duihua", GainedCard = "Event_Reward", RewardDraw = "EventReward_mopai";

    public static RdmEventInfo EventOf(string dialogue) => StaticData.RdmEventDataMgr.m_dicEvent.Values.First(row => row.m_dialougeName == dialogue);

    /// <summary>Opens an event's start tip, whatever the date.</summary>
    public static void OpenEvent(RdmEventInfo row) => RdmEventLogic.StartOneEvent(BaseEvent.Create(row, Math.Max(row.m_point, 0))!);

    public void StartStory(string dialogue)
    {
        OpenEvent(EventOf(dialogue));
        Tap($"{EventTip}.startBtn");
    }

    /// <summary>Turns the story's pages up to its next prompt, or to its end.</summary>
    /// <param name="read">Sees every page once.</param>
    /// <returns>The number of choices on offer; 0 when the story is over.</returns>
    public int ReadToChoice(Action<TextField>? read = null)
    {
        while (DialogueRunner.Current is { } node)
        {
            read?.Invoke(Get<TextField>($"{StoryWindow}.ContentText"));
            if (node.IsPlayer)
            {
                WaitFor($"playerChoicesList[{node.Comments.Count - 2}]");
                return node.Comments.Count - 1;
            }
            Tap($"{StoryWindow}.nextBtn");
            TakeGainedCard();
        }
        return 0;
    }

    public void Choose(int choice) => Tap($"playerChoicesList[{choice}].PlayerChoiceBtn");

    /// <summary>Reads the story that is showing to its end, or to its challenge.</summary>
    /// <param name="choose">Picks one of so many choices; by default the first.</param>
    public void ReadStory(Func<int, int>? choose = null, Action<TextField>? read = null)
    {
        while (ReadToChoice(read) is > 0 and var choices)
            Choose(choose?.Invoke(choices) ?? 0);
    }

    /// <summary>Puts away the gained cards that are showing, one after another.</summary>
    public void TakeGainedCard()
    {
        for (int cards = 0; Has(GainedCard); cards++)
        {
            if (cards == 10)
                throw Failure("the gained cards do not stop coming");
            var shown = GainedCardData();
            Tap(GainedCard);
            WaitUntil(() => !Has(GainedCard) || GainedCardData() != shown, "the gained card to go");
        }
    }

    static object? GainedCardData() => Stage.Root.Children.OfType<Window>().FirstOrDefault(window => window.Content.LayoutName == GainedCard)?.Data;

    /// <summary>Answers the draw, if one is showing, with the button at that path.</summary>
    public void AnswerDraw(string button = "reward1.cardBtn")
    {
        if (!Has(RewardDraw))
            return;
        Tap($"{RewardDraw}.{button}");
        WaitUntil(() => !Has(RewardDraw), "the draw to close");
    }
}
