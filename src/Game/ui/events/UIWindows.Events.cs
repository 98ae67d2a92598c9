/*
 * Opens the windows of the random events and gives each its data. Most calls pass one object to
 * Open, which a window such as the challenge reads back by casting Data, so the type built here
 * and the cast there must change together. The advertisement window is made first, gets its two
 * properties, and is then presented.
 */
namespace Ostra.Duderu.UI;

sealed record EventTipsData(BaseEvent m_BaseEvent, string m_DialogueName);

/// <param name="CurVal">The player's value.</param>
/// <param name="RdmBarVal">Where the marker stops.</param>
sealed record ChallengeWindowData(EventChallengeInfo ChallengeInfo, int CurVal, int RdmBarVal, bool IsWin);

static partial class UIWindows
{
    static UI_EventTips_Window? m_EventWindow;
    static UI_EventDialogue_Window? m_EventDialogueWin;
    static UI_EventDrawReward_Window? m_eventDrawReward;
    static UI_EventRewardWindow? m_eventReward;
    static UI_EventChallenge_Window? m_EventChallengeWin;
    static UI_Adv_Window? m_AdvWin;

    /// <summary>
    /// The window calls either EventSelectOneCard or NoneCardSelect for the answer, and
    /// DrawRewardOver after both, once it has been hidden.
    /// </summary>
    public sealed record RewardEventData(
        List<EventDrawRewardDatas>? ListDrawRewardDatas, Callback<EventDrawRewardDatas> EventSelectOneCard, Callback NoneCardSelect, Callback DrawRewardOver);

    /// <param name="Action">The action text, handed back to <paramref name="ShowOver"/>.</param>
    public sealed record EventRewardData(EventCardInfo Reward, string Action, Callback<string> ShowOver);

    public static void ShowEventWindow(BaseEvent baseEvent, string strDialogueName) =>
        Open(ref m_EventWindow, UIPkgNames.PKG_GAMING, "Event_StartTips", new EventTipsData(baseEvent, strDialogueName));

    /// <summary>
    /// A null strDlgName falls back to the dialogue named in the event's own info. The challenge
    /// window passes its winning or failing dialogue here.
    /// </summary>
    public static void ShowEventDialogueWin(BaseEvent baseEvent, string? strDlgName) =>
        Open(ref m_EventDialogueWin, UIPkgNames.PKG_GAMING, "Event_duihua", strDlgName ?? baseEvent.m_EventInfo.m_dialougeName, restart: true);

    public static void HideEventDialogueWindows() => Close(m_EventDialogueWin);

    public static void ShowDrawRewardWindow(List<EventDrawRewardDatas>? list_data) =>
        Open(ref m_eventDrawReward, UIPkgNames.PKG_GAMING, "EventReward_mopai",
            new RewardEventData(list_data, RdmEventLogic.SelectOneReward, RdmEventLogic.NoneSelect, RdmEventLogic.DrawRewardOver));

    public static void ShowRewardWindow(EventCardInfo reward, string action, Callback<string> showOver) =>
        Open(ref m_eventReward, UIPkgNames.PKG_GAMING, "Event_Reward", new EventRewardData(reward, action, showOver));

    public static void ShowEventChallengeWindows(ChallengeWindowData data) =>
        Open(ref m_EventChallengeWin, UIPkgNames.PKG_COMMON, "Dialogue_Challenge_Window", data);

    public static void ShowAdvWindows(string tipTxt, Callback<bool>? closeCb)
    {
        if (Make(ref m_AdvWin, UIPkgNames.PKG_COMMON, "Adv_Window") is not { } window)
            return;
        (window.TipContext, window.CloseCb) = (tipTxt, closeCb);
        // Present comes last because OnShown copies TipContext to the text field; a tip set
        // afterwards would not appear in this showing.
        Present(window);
    }
}
