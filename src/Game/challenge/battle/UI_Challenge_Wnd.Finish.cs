/*
 * Shows the result once the dispatcher finds a decided battle with nothing left running, then
 * leads back to the event. OnFinishChallenge plays the win or loss transition and opens the
 * matching panel. From there FinishChallengeEvent carries the outcome into the event's dialogue,
 * or OnResetClickEvent offers another try after a rewarded ad. Both ways close the view through
 * ReleaseData.
 */
namespace Ostra.Duderu.UI;

// The end of a battle, and the way back into the event that started it.
partial class UI_Challenge_Wnd
{
    /// <summary>The result is being shown.</summary>
    bool m_IsFinish;

    void OnFinishChallenge()
    {
        // The result outlives the battle, so a view that is already hidden must not show it again.
        if (m_IsFinish || m_CurTargetRole == TargetRoleType.None)
            return;
        m_IsFinish = true;
        m_NodeSelf.ChangeRoundOverBtn(false);

        bool won = ChallengeLogic.s_eChallengeResult == ChallengeResult.Win;
        MusicLogic.PlaySpecialUIBgm(won ? GameValue.MUSIC_CHALLENGE_WIN : GameValue.MUSIC_CHALLENGE_FAIL, false);
        (won ? m_ObjWinTips : m_ObjFailTips).Visible = true;
        (won ? m_TransitionWin : m_TransitionLoss).Play(() =>
        {
            m_ObjChallengePage.Visible = false;
            EckiClickHideEvent();
            (won ? m_ChallengeWin : (UIBase)m_ChallengeFail).OnShow();
        });
    }

    void OnSelectRewardCardEvent(UI_Challenge_BaseCard card)
    {
        // The reward is taken while the battle's data still exists; the call below ends by
        // clearing it.
        ChallengeLogic.GainChallengeCard(card.CurCardInfo!);
        FinishChallengeEvent();
    }

    void FinishChallengeEvent()
    {
        var challenge = ChallengeLogic.s_EventChallengeInfo!;
        // Only Loss leads to the fail dialogue.
        RdmEventLogic.m_isChallenge = ChallengeLogic.s_eChallengeResult != ChallengeResult.Loss;
        UIWindows.ShowEventDialogueWin(challenge.m_BaseEvent, RdmEventLogic.m_isChallenge ? challenge.m_WinDlg : challenge.m_FailDlg);
        // Has to run before ReleaseData, which clears the current challenge.
        ChallengeLogic.ResultSetCurSelfValue();
        ReleaseData();
    }

    void ReleaseData()
    {
        GamingLogic.ShowGameUI();
        UIMgr.HideUI(UIFlag.VIEW_CHALLENGE);
        ChallengeLogic.ClearCurChallenge();
    }

    void OnResetClickEvent()
    {
        if (ChallengeLogic.s_eChallengeResult == ChallengeResult.Win)
            return;

        SDKMain.Instance.ShowRewardAd(outcome =>
        {
            // With another outcome the battle stays open on its result.
            if (outcome != AdPlayType.Normal)
                return;
            ReleaseData();
            MusicLogic.StopSpecialUIBgm();
            RdmEventLogic.m_IsPlayingBgm = false;
        }, () =>
        {
            // Read from RdmEventLogic, which still knows the event after ReleaseData has cleared
            // the challenge.
            var current = RdmEventLogic.m_CurDoingEvent!;
            UIWindows.ShowEventWindow(current, current.m_EventInfo.m_dialougeName);
            ChallengeLogic.ResetCurChallengeEventData();
        });
    }
}
