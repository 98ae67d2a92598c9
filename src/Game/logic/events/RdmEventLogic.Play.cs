namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    const string SkipWord = "skip";
    const string ChallengeWord = "challenge";
    const string EndWord = "end";

    /// <summary>The player has taken a choice in the current event, and so settled what the rest of it gives.</summary>
    public static bool m_HasChosen;

    public static void StartOneEvent(BaseEvent baseEvent)
    {
        m_CurDoingEvent = baseEvent;
        m_IsEventSuc = true;
        m_isChallenge = false;
        m_HasChosen = false;
        InitEventRewardData();
        UIWindows.ShowEventWindow(baseEvent, baseEvent.m_EventInfo.m_dialougeName);
    }

    /// <summary>
    /// Runs the actions of a dialogue choice, joined by ";": "skip Dialogue", "challenge type,value,Win,Fail", "reward id,id" and "end".
    /// </summary>
    public static void HandlerEventAction(string? text)
    {
        foreach (var piece in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (m_CurDoingEvent is not { } current)
                return;
            if (After(SkipWord, piece) is { } dialogue)
                UIWindows.ShowEventDialogueWin(current, dialogue);
            if (After(ChallengeWord, piece) is { } terms && new RecordText(terms, ",") is { Count: 4 } fields)
                StartChallenge(new EventChallengeInfo((EventChallengeType)fields.Byte(0), fields.Int(1), fields[2], fields[3], current));
            if (HasChallenge(current))
                CheckReward(piece);
            else
                CheckRewardNoChallenge(piece);
            if (piece.Contains(EndWord))
                Conclude(current);
        }
    }

    /// <summary>What follows the keyword that a piece begins with; null when the piece does not hold it.</summary>
    static string? After(string keyword, string? piece) => piece?.Contains(keyword) == true ? piece[keyword.Length..].Trim() : null;

    static bool HasChallenge(BaseEvent baseEvent) => !string.IsNullOrEmpty(baseEvent.m_EventInfo.m_strChallenge);

    static void Conclude(BaseEvent current)
    {
        var earnedDraw = m_isChallenge || !HasChallenge(current);
        m_isChallenge = false;
        if (earnedDraw)
            DrawOrEnd(current);
        else
            DrawRewardOver();

        RestoreMusic();
        if (HasChallenge(current))
            ChallengeLogic.UpdateEventEndData();
    }

    /// <summary>An event whose pool has run dry ends like one without a pool.</summary>
    static void DrawOrEnd(BaseEvent current)
    {
        if (GetCurEventRewardData(current.m_EventInfo.m_id) is { } rewards)
            UIWindows.ShowDrawRewardWindow(rewards);
        else
            DrawRewardOver();
    }

    /// <summary>Ends the event's own music and brings the town's back.</summary>
    public static void RestoreMusic()
    {
        MusicLogic.StopSpecialUIBgm();
        m_IsPlayingBgm = false;
        MusicLogic.PlayBGM(GameValue.BACKGROUND_MUSIC);
    }

    /// <summary>
    /// What <see cref="SkipCurEvent"/> grants: the event's reward where it holds an event card, which is what grants it; and
    /// whether a draw follows.
    /// </summary>
    public static (List<EventRewardInfo> Rewards, bool Draw) GetSkipRewards() => m_CurDoingEvent is { } current
        ? (GetPunishRewardList(current.m_EventInfo.m_strReward).Count > 0 ? GetRewardRows(current.m_EventInfo.m_strReward)! : [],
            GetCurEventRewardData(current.m_EventInfo.m_id) is not null)
        : ([], false);

    /// <summary>What running an action piece grants in the current event. Without a challenge, only a list that holds a card pays.</summary>
    public static List<EventRewardInfo> GetPieceRewards(string piece) => m_CurDoingEvent is { } current
        && (HasChallenge(current) || GetPunishRewardList(piece).Count > 0) ? GetRewardRows(piece) ?? [] : [];

    /// <summary>Whether an "end" in the current event leads to its draw.</summary>
    public static bool EndDraws() => m_CurDoingEvent is { } current && (m_isChallenge || !HasChallenge(current))
        && GetCurEventRewardData(current.m_EventInfo.m_id) is not null;

    /// <summary>Skips a story the player knows, with the rewards it would have given.</summary>
    public static void SkipCurEvent()
    {
        if (m_CurDoingEvent is not { } current)
            return;
        RestoreMusic();
        CheckRewardNoChallenge(current.m_EventInfo.m_strReward);
        UIWindows.HideEventDialogueWindows();
        DrawOrEnd(current);
    }

    /// <summary>Closes the current event; <paramref name="isPass"/> when the player walked away from it.</summary>
    public static void OnEventEnd(bool isPass)
    {
        if (m_CurDoingEvent is not { } ended)
        {
            Log.Error("RdmEventLogic OnEventEnd, m_CurDoingEvent is null");
            return;
        }

        m_IsEventSuc &= !isPass;
        m_CurEnableEvent.Remove(ended);
        if (ended.m_EventInfo.m_canSkip)
            SaveCanSkipList(ended.m_EventInfo.m_id);
        Messenger<BaseEvent>.Broadcast(MessengerEventDef.EVENT_END, ended);
        m_CurDoingEvent = null;
        if (m_IsEventSuc)
        {
            m_SucceedCount++;
            AchievementLogic.RefreshBaseAchieveByType(BaseAchievementType.Event);
        }
        ShowOneWorkEvent();
    }
}
