/*
 * Stages a result that is already settled, since IsWin and RdmBarVal arrive with the data. OnShown
 * prepares the bar, Swing and Move chain the marker's tweens, Announce plays the win or fail
 * transition, and Finish opens the next dialogue or offers another try. Each step starts the next
 * on completion and passes the data along, because OnHide clears Data.
 */
namespace Ostra.Duderu.UI;

/// <summary>Settles a challenge by chance: a marker swings over a bar and stops on the winning or the losing part.</summary>
sealed class UI_EventChallenge_Window : Window
{
    const float m_BarObjMinX = 18;
    const float m_BarLoopTweenTime = 0.5f, m_BarEndTweenTime = 1.3f, m_HideWaitTime = 1.5f;
    const int Swings = 3;

    Controller m_StatuCtrl = null!, m_ChallengeTypeCtrl = null!;
    ProgressBar m_Bar = null!;
    Widget m_Marker = null!;
    float m_BarObjMaxX, m_TgtObjX;
    Tween? m_CurBarTwener;

    protected override void OnInit()
    {
        m_StatuCtrl = Content.GetController("challengeStatu");
        m_ChallengeTypeCtrl = Content.GetController("challengeType");
        m_Bar = Content.Get<ProgressBar>("challengeBar");
        m_Marker = m_Bar.Get("n6");
        m_BarObjMaxX = m_BarObjMinX + m_Bar.Get("bar").Width;
    }

    protected override void OnShown()
    {
        var data = (ChallengeWindowData)Data!;
        // The cast drops the fraction: a product of 37.5 gives a threshold of 37.
        int threshold = (int)(GameValue.EVENT_CHANLLENGE_PARAM * data.ChallengeInfo.m_ChallengeVal);
        int value = Math.Max(0, Math.Min(threshold, data.CurVal));
        Content.Get<TextField>("challengeVal").SetVar("val", threshold).FlushVars();
        Content.Get("curVal").Text = data.CurVal.ToString();
        m_Bar.Max = threshold;
        m_Bar.Value = value;
        m_Bar.Get("n8").Visible = value > 0;
        m_Bar.Get("n7").Visible = value < threshold;
        // The controller's pages follow the enum from TotalFightPower on, so the difference is the
        // page index.
        if (data.ChallengeInfo.m_ChallengeType is >= EventChallengeType.TotalFightPower and <= EventChallengeType.PopulationPower and var type)
            m_ChallengeTypeCtrl.Index = type - EventChallengeType.TotalFightPower;
        // The scale runs from right to left: 0 lies at the right end and the threshold at the
        // left. On a track from 18 to 318 with a threshold of 100, a RdmBarVal of 25 gives 18 + 3
        // * 75 = 243. Max keeps a threshold of 0 from dividing by zero.
        m_TgtObjX = m_BarObjMinX + (m_BarObjMaxX - m_BarObjMinX) / Math.Max(threshold, 1) * (threshold - data.RdmBarVal);

        m_StatuCtrl.Index = 0;
        m_Marker.X = m_BarObjMinX;
        Swing(data, 0);
    }

    protected override void OnHide()
    {
        m_CurBarTwener?.Kill();
        Data = null;
    }

    /// <summary>
    /// Counts the finished swings: 0 goes right, 1 left, 2 right, and then the marker leaves the
    /// right end for its target.
    /// </summary>
    void Swing(ChallengeWindowData data, int done)
    {
        if (done < Swings)
            Move(done % 2 == 0 ? m_BarObjMaxX : m_BarObjMinX, m_BarLoopTweenTime, Ease.InOutQuad, () => Swing(data, done + 1));
        else
            Move(m_TgtObjX, m_BarEndTweenTime, Ease.OutBack, () => Announce(data));
    }

    void Move(float x, float seconds, Ease ease, Action arrived) =>
        m_CurBarTwener = Tween.To(m_Marker.X, x, seconds, now => m_Marker.X = now).SetEase(ease).OnComplete(arrived);

    void Announce(ChallengeWindowData data)
    {
        m_StatuCtrl.Index = data.IsWin ? 1 : 2;
        Content.GetTransition(data.IsWin ? "win" : "fail").Play(() => Timers.After(m_HideWaitTime, () => Finish(data)));
    }

    void Finish(ChallengeWindowData data)
    {
        var challenge = data.ChallengeInfo;
        if (data.IsWin)
        {
            UIWindows.ShowEventDialogueWin(challenge.m_BaseEvent, challenge.m_WinDlg);
            Hide();
            return;
        }

        // A percentage without its fraction: 30 against a full value of 80 gives 37.
        int chance = (int)(data.CurVal / (GameValue.EVENT_CHANLLENGE_PARAM * challenge.m_ChallengeVal) * 100);
        // This window stays up behind the offer until it is answered, and only a refusal leads to
        // the failing dialogue.
        UIWindows.ShowAdvWindows(Tips.Get("Challenge_Again", chance), watched =>
        {
            Hide();
            if (!watched)
                UIWindows.ShowEventDialogueWin(challenge.m_BaseEvent, challenge.m_FailDlg);
        });
    }
}
