/*
 * Drives the battle: CheckEffectEvent starts the next step of a pipeline and, when none is left
 * running, moves the round on. The player's round goes from RoundStart through Player and RoundEnd
 * to RoundEndWaiting, the enemy's from RoundStart to Enemy. Each ends in RoundEndEvent, whose
 * panel calls SwitchTargetEvent to swap sides and start over. Steps report back through Continue,
 * often while the dispatcher is still on the stack, so state is changed before anything that may
 * dispatch again.
 */
namespace Ostra.Duderu.UI;

// The dispatcher of the effect pipelines, and the order of the rounds.
partial class UI_Challenge_Wnd
{
    const string m_strRoundTipsName = "t_kp_huihetishi_";

    /// <summary>No pipeline has this id: advancing it only lets the round go on.</summary>
    const int NoPipeline = 0;

    readonly EffectQueues m_dicEffectQueue = new();
    TargetRoleType m_CurTargetRole;
    RoundStatue m_eRoundStatue;
    /// <summary>
    /// The last id handed out. It is raised before use, so counting from 0 the first pipeline gets
    /// 1 and stays clear of NoPipeline.
    /// </summary>
    int m_nTempIndex;

    /// <summary>The enemy's round has run its last step.</summary>
    bool m_IsFinishEffect;

    /// <summary>The active round ends as soon as no pipeline runs.</summary>
    bool m_CanAutoNext;

    /// <summary>It is the player's turn, and nothing is still being shown.</summary>
    public bool IsWaitingForPlayer => m_eRoundStatue == RoundStatue.Player && !m_CanAutoNext && !ChallengeLogic.IsDecided
        && !IsBusy && !IsCardInPlay && m_NodeSelf.IsIdle && m_NodeEnemy.IsIdle;

    /// <summary>
    /// Extra hits count too, as they wait on a timer with no step queued.
    /// </summary>
    bool IsBusy => !m_dicEffectQueue.IsEmpty || m_dicDoubleAttack.Count > 0;

    UI_Challenge_BaseInfo? ActivePanel => m_CurTargetRole switch
    {
        TargetRoleType.Player => m_NodeSelf,
        TargetRoleType.Enemy => m_NodeEnemy,
        _ => null,
    };

    void AddEffectQueue(EffectCallback callback) => m_dicEffectQueue.Add(callback);

    /// <summary>
    /// Only appends. The pipeline stands still until CheckEffectEvent is called with its id.
    /// </summary>
    void Queue(Callback<EffectCallback> action, int id, object? value = null, object? target = null) =>
        AddEffectQueue(new EffectCallback(action, id, value, target));

    void Continue(EffectCallback step) => CheckEffectEvent(step.Id);

    void CheckEffectEvent(int id)
    {
        m_dicEffectQueue.RunNext(id);
        if (IsBusy)
            return;
        // Checked only when idle, so the steps already queued, such as the final blow, play out
        // before the result.
        if (ChallengeLogic.IsDecided)
        {
            OnFinishChallenge();
            return;
        }

        switch (m_eRoundStatue)
        {
            // A card in play holds the round open; letting go of it or playing it dispatches again
            // and gets here.
            case RoundStatue.Player when m_CanAutoNext && !IsCardInPlay:
                m_eRoundStatue = RoundStatue.RoundEnd;
                m_CanAutoNext = false;
                CheckEffectEvent(NoPipeline);
                break;
            case RoundStatue.RoundEnd:
                // RoundEndWaiting has no case of its own, so dispatches during the round's last
                // steps cannot start the ending twice.
                m_eRoundStatue = RoundStatue.RoundEndWaiting;
                SelfRoundEndEvent();
                break;
            case RoundStatue.Enemy when m_CanAutoNext:
                OnCheckRoundEffectEnd();
                break;
            case RoundStatue.RoundStart when m_CurTargetRole == TargetRoleType.Player:
                m_eRoundStatue = RoundStatue.Player;
                break;
        }
    }

    void OnRoundStartEvent()
    {
        // A decided battle gets no further round; the dispatcher shows the result instead.
        if (ChallengeLogic.IsDecided)
            return;
        m_LoaderRoundTips.Url = Package.Url(UIPkgNames.PKG_GAMING, m_strRoundTipsName + (int)m_CurTargetRole);
        m_TransitionRoundTips.Play(OnRefreshRoundEvent);
    }

    void OnRefreshRoundEvent()
    {
        m_eRoundStatue = RoundStatue.RoundStart;
        if (ActivePanel is not { } panel)
            return;
        panel.IsEnd = false;
        panel.RefreshRound(OnRoundStartEffect);
    }

    void OnRoundStartEffect(EffectCallback step)
    {
        ActivePanel!.IsEnd = true;
        if (m_CurTargetRole == TargetRoleType.Enemy)
        {
            m_eRoundStatue = RoundStatue.Enemy;
            OnUseSkillEvent();
            return;
        }
        m_NodeSelf.OnRoundStartEvent(GameValue.CHALLENGE_DEALCARD_COUNT, AllUsingCardCheckBuff);
        m_NodeEnemy.RefreshSkill();
    }

    void AllUsingCardCheckBuff()
    {
        // The deal may have begun before this round's buffs ran out.
        Hand.RefreshUsingCardList();
        m_NodeEnemy.RefreshSkill();

        int id = ++m_nTempIndex;
        foreach (var card in Hand.GetAllUsingCard)
            CheckCounteractBuff(card, id);
        // Queued behind the Counteract strikes, so the round can be ended only after they have
        // been shown.
        Queue(step =>
        {
            m_NodeSelf.ChangeRoundOverBtn(true);
            m_IsFirstCardRound = true;
            Continue(step);
        }, id);
        CheckEffectEvent(id);
    }

    void OnRoundEndClickEvent()
    {
        // The Space key reaches under the deck viewer.
        if (m_NodeEcki.RootComponent.Visible)
            return;
        m_NodeSelf.ChangeRoundOverBtn(false);
        // Only a request: if steps are still running, the dispatch that finds them finished ends
        // the round.
        m_CanAutoNext = true;
        CheckEffectEvent(NoPipeline);
    }

    void SelfRoundEndEvent()
    {
        int id = ++m_nTempIndex;
        CheckAutoSolveEvent(id);
        // One id and no dispatch per card make these cards play one after another, with
        // OnSelfRoundEnd last. The check skips the cards left over once one has decided the
        // battle.
        foreach (var card in Hand.OnRoundEndEvent())
            if (!ChallengeLogic.IsDecided)
                OnUseCardEvent(card, Continue, id, false);
        Queue(_ => OnSelfRoundEnd(), id);
        CheckEffectEvent(id);
    }

    void OnSelfRoundEnd()
    {
        // Neither the pending return to the draw pile nor unspent charges outlast the player's
        // round.
        m_IsBackCard = false;
        m_nSpecialBuffCount = 0;
        m_NodeSelf.OnRoundEndEvent(() =>
        {
            m_IsFinishEffect = false;
            RoundEndEvent();
        });
    }

    void EnemyRoundEnd(EffectCallback step)
    {
        // A step that comes in after the sides have changed must not end the player's round.
        if (m_CurTargetRole != TargetRoleType.Enemy)
            return;
        m_CanAutoNext = m_IsFinishEffect = true;
        Continue(step);
    }

    // The dispatcher and both panels all report here; the first to come ends the round.
    void OnCheckRoundEffectEnd()
    {
        if (!m_IsFinishEffect)
            return;
        // Cleared before the round ends, so a second report finds false and cannot switch sides
        // twice.
        m_CanAutoNext = m_IsFinishEffect = false;
        RoundEndEvent();
    }

    void RoundEndEvent() => ActivePanel?.CheckRoundEndEvent(SwitchTargetEvent);

    void SwitchTargetEvent(EffectCallback step)
    {
        if (ChallengeLogic.IsDecided)
            return;
        m_CurTargetRole = m_CurTargetRole == TargetRoleType.Player ? TargetRoleType.Enemy : TargetRoleType.Player;
        OnRoundStartEvent();
    }
}
