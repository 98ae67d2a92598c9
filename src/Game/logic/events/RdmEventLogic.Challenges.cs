/*
 * Runs the challenges of the event in m_CurDoingEvent and computes the numbers shown for them.
 * StartChallenge sends fights to FightLogic and the other types to the card battle in
 * ChallengeLogic. A fight's callback stores its result, and TryShowFightChallengeRes uses it up,
 * reports the deaths and goes on to the win or fail dialogue, or ends the game when nobody is
 * left. For a fight, challengeVal is a percentage of the enemy's power: 150 against 2000 shows
 * 3000.
 */
namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    public static void StartChallenge(EventChallengeInfo challenge)
    {
        if (m_CurDoingEvent is not { } current)
        {
            Log.Error("RdmEventLogic StartChallenge, m_CurDoingEvent is null");
            return;
        }

        switch (challenge.m_ChallengeType)
        {
            case EventChallengeType.PointFightChallenge or EventChallengeType.BloodMoonFightChallenge:
                var isBlood = challenge.m_ChallengeType == EventChallengeType.BloodMoonFightChallenge;
                FightLogic.ShowChallengeFight(current.m_PointIdx, challenge.m_ChallengeVal, isBlood, result =>
                {
                    // Stored before the call below, which takes its result from this field and
                    // does nothing while the field is null.
                    m_CurFightChallengeRes = result;
                    TryShowFightChallengeRes(() => UIWindows.ShowEventDialogueWin(current, result.m_IsSuc ? challenge.m_WinDlg : challenge.m_FailDlg));
                });
                break;
            // The fight types are caught by the case above, so this one takes the other types up
            // to PopulationPower. It depends on the enum's numeric order.
            case <= EventChallengeType.PopulationPower:
                ChallengeLogic.ShowChallengeCardUI(challenge);
                break;
        }
    }

    /// <summary>Reports the dead of an event's fight, then goes on with <paramref name="next"/> if anyone is left.</summary>
    public static void TryShowFightChallengeRes(Callback next)
    {
        if (m_CurFightChallengeRes is not { } result)
            return;
        // Cleared before anything is shown, so that a second call returns early and does not
        // handle the same deaths twice.
        m_CurFightChallengeRes = null;
        // One lost fight keeps the event unsuccessful even if a later one is won, and OnEventEnd
        // then leaves m_SucceedCount as it is.
        m_IsEventSuc &= result.m_IsSuc;

        var deaths = result.m_nDeathHumanCount;
        if (deaths <= 0)
        {
            next();
            return;
        }

        var name = m_CurDoingEvent?.m_EventInfo.m_name ?? "";
        var report = Tips.Get("FightChallenge_Death", name, deaths) + GamingLogic.SaveTheFallen(deaths);
        if (GamingLogic.HumanCount > 0)
            UIWindows.ShowWarDamagerWin(false, report, next, null);
        else
            GamingLogic.Result(false, false, Tips.Get("FightChallenge_GameOver", GamingLogic.s_nCurMonth, GamingLogic.s_nCurWeek, name), EndType.Normal);
    }

    /// <summary>The number a dialogue shows for a challenge: the enemy's power for a fight, else the band's own attribute.</summary>
    public static int GetCurValByChallengeType(EventChallengeType type, int challengeVal) => m_CurDoingEvent is null ? 0 : (int)(type switch
    {
        EventChallengeType.PointFightChallenge => challengeVal / 100f * (GamingLogic.GetHouseByIdx(m_CurDoingEvent.m_PointIdx)?.m_TotalEmeryPower ?? 0),
        EventChallengeType.BloodMoonFightChallenge => challengeVal / 100f * GamingLogic.BloodMoonData.m_bloodmoonTotalFight,
        EventChallengeType.TotalFightPower => 100 * GamingLogic.GetFightTotalAddition(),
        EventChallengeType.SearchPower => 100 * GamingLogic.GetSearchTotalAddition(),
        EventChallengeType.BargainingPower => 100 * GamingLogic.GetBargainTotalAddition(),
        EventChallengeType.ManagementPower => 100 * GamingLogic.GetManagementTotalAddition(),
        EventChallengeType.PopulationPower => 100 * GamingLogic.GetPopulationTotalAddition(),
        _ => 0,
    });
}
