namespace Ostra.Playtest;

// The card battle.
sealed partial class GameSession
{
    public const string CardBattleView = "Challenge_kapai_1";

    public UI_Challenge_Wnd Battle => (UI_Challenge_Wnd)ChallengeLogic.s_challengeUI;

    public List<UI_Challenge_DealCard> Hand => Battle.SelfPanel.CardCtrl.GetAllUsingCard;

    public bool InCardBattle => Battle is { IsCreated: true, RootComponent.Visible: true };

    /// <summary>A card by its name, or else by the key of its picture.</summary>
    public static ChallengeCardInfo CardOf(string key)
    {
        var cards = StaticData.ChallengeDataMgr.m_dicCardInfo.Values;
        return cards.FirstOrDefault(card => card.m_name == key) ?? cards.First(card => card.m_cardIcon == "card_" + key);
    }

    /// <summary>Replaces the run's deck. A battle deals it shuffled.</summary>
    public static void SetDeck(params IEnumerable<string> keys)
    {
        foreach (var card in ChallengeLogic.AllCardData.ToList())
            ChallengeLogic.DeleteChallengeCard(card);
        foreach (string key in keys)
            ChallengeLogic.AddChallengeCard(CardOf(key));
    }

    /// <summary>From a running game straight into a battle, without its event's dialogue, and on to the first turn.</summary>
    public void StartCardBattle(int enemyId)
    {
        var info = StaticData.RdmEventDataMgr.m_dicEvent.Values.First(row => row.m_type == RdmEventType.Work && row.m_strChallenge.Contains($",{enemyId},"));
        string[] action = info.m_strChallenge.Split(',');
        RdmEventLogic.m_CurDoingEvent = BaseEvent.Create(info)!;
        ChallengeLogic.ShowChallengeCardUI(new EventChallengeInfo(EventChallengeType.TotalFightPower, enemyId, action[2], action[3], RdmEventLogic.m_CurDoingEvent));
        WaitForCardTurn();
    }

    /// <summary>Waits until a card can be played or a result panel is up, and tells whether the battle goes on.</summary>
    public bool WaitForCardTurn()
    {
        WaitUntil(() => InCardBattle && (Battle is { IsWaitingForPlayer: true, IsReadyForTouch: true } || IsUp("WinPage") || IsUp("FailPage")),
            "the player's turn or the battle's result", 40);
        return !ChallengeLogic.IsDecided;

        bool IsUp(string panel) => Battle.RootComponent.Get(panel).Visible;
    }

    public bool CanPlay(UI_Challenge_DealCard card) =>
        !card.CurCardData!.CheckWorldTrail(WordTail.CanotType) && card.CurCardData.EneryNum <= Battle.SelfPanel.m_CurEneryNum;

    /// <summary>A point of a card that its neighbour in the fan leaves free.</summary>
    public Vector2 GripOf(UI_Challenge_DealCard card)
    {
        var face = card.RootComponent.Get("face");
        return Enumerable.Range(1, 24).Select(step => face.LocalToRoot(new Vector2(face.Width * step / 25, face.Height / 2)))
            .Cast<Vector2?>().FirstOrDefault(point => point!.Value.X > 0 && Stage.Pick(point.Value)?.IsInside(face) == true)
            ?? throw Failure($"{card.CurCardInfo?.m_name} cannot be touched");
    }

    /// <summary>Drags a card up and lets go, without waiting for what it does.</summary>
    public void DragCard(UI_Challenge_DealCard card) => DragAt(GripOf(card), new Vector2(0, -300), 0.15f);

    public bool PlayCard(UI_Challenge_DealCard card)
    {
        DragCard(card);
        return WaitForCardTurn();
    }

    public bool PlayCard(string key) => PlayCard(Hand.First(card => card.CurCardInfo == CardOf(key)));

    public bool EndCardTurn()
    {
        Tap("btnOver");
        return WaitForCardTurn();
    }

    /// <summary>Plays sensibly until a result panel is up, and returns the turns it took. A stalemate is given up.</summary>
    public int PlayCardBattle()
    {
        for (int turn = 1; turn <= 100; turn++)
        {
            bool goesOn = WaitForCardTurn();
            for (int played = 0; goesOn && turn <= 30 && played < 30 && new CardPlayer(this).Choose() is { } card; played++)
                goesOn = PlayCard(card);
            if (!goesOn || !EndCardTurn())
                return turn;
        }
        throw Failure("the card battle does not end");
    }

    /// <summary>Drops a battle that <see cref="StartCardBattle"/> began, with nothing won or lost.</summary>
    public void AbandonCardBattle()
    {
        ChallengeLogic.ResetCurChallengeEventData();
        GamingLogic.ShowGameUI();
        UIMgr.HideUI(UIFlag.VIEW_CHALLENGE);
        ChallengeLogic.ClearCurChallenge();
        RdmEventLogic.m_CurDoingEvent = null;
    }
}
