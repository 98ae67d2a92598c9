namespace Ostra.Duderu.UI;

// Drag and play: a held card is armed by dragging it up, disarmed by dragging it down, and played when let go armed.
partial class UI_Challenge_Wnd
{
    const float m_StandDistance = 50, m_nStandBackDistance = 50;
    const float TouchPause = 0.5f, SettleTime = 0.02f, FlickTime = 0.2f;
    const string BattleOverTip = "挑战结束";

    UI_Challenge_DealCard? m_CurDealCard;
    bool m_IsSelectCard;
    MoveStatue m_CurMoveState;

    /// <summary>The lowest point reached while the card is not armed, the highest while it is.</summary>
    float m_nDefaultPoint;

    float m_SelectTime;

    /// <summary>Seconds since the last accepted touch.</summary>
    float m_nSpaceTime = SettleTime;

    /// <summary>The held card can be paid for.</summary>
    bool m_IsEnough;

    int m_FlickedCards;

    public bool IsReadyForTouch => m_nSpaceTime >= TouchPause;

    // The turn waits for a card that is held, or paid for and still flying, so that it cannot land in the enemy's round.
    bool IsCardInPlay => m_IsSelectCard || m_FlickedCards > 0;

    void UpdateGestureTimers()
    {
        if (m_IsSelectCard)
            m_SelectTime += Clock.DeltaTime;
        m_nSpaceTime += Clock.DeltaTime;
    }

    void ResetGesture()
    {
        LetGo();
        m_IsEnough = false;
        m_FlickedCards = 0;
        m_nSpaceTime = SettleTime;
    }

    void LetGo()
    {
        m_IsSelectCard = false;
        m_CurDealCard = null;
        m_SelectTime = 0;
        m_CurMoveState = MoveStatue.None;
    }

    void OnTouchBeginDealCardEvent(UI_Challenge_DealCard card)
    {
        if (m_IsSelectCard)
            return;
        if (ChallengeLogic.IsDecided)
        {
            UIWindows.ShowFadeTips(BattleOverTip);
            return;
        }
        // Cards kept in the hand can be played only while the turn can still be ended, and one touch at a time. A card that
        // will not come up says so, or a hasty player takes it for a dropped drag.
        if (!m_NodeSelf.CanEndRound)
        {
            UIWindows.ShowFadeTips(Tips.Get(m_eRoundStatue == RoundStatue.Player ? "Challenge_WaitCard" : "Challenge_WaitTurn"));
            return;
        }
        if (!IsReadyForTouch)
        {
            Log.Info("m_nSpaceTime less 0.5  ");
            UIWindows.ShowFadeTips(Tips.Get("Challenge_WaitCard"));
            return;
        }

        m_IsEnough = m_IsSelectCard = true;
        m_CurDealCard = card;
        m_nSpaceTime = Clock.DeltaTime;
        m_SelectTime = 0;
        m_CurMoveState = MoveStatue.Selected;
        m_nDefaultPoint = card.CurInputPos.Y;
        MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_OUT);
        card.OnSelectEvent();
        Hand.OnSelectCardEvent(card);
    }

    void OnTouchMoveEvent(UI_Challenge_DealCard card)
    {
        if (card != m_CurDealCard || m_SelectTime < SettleTime)
            return;
        if (card.CurCardData!.CheckWorldTrail(WordTail.CanotType))
        {
            UIWindows.ShowFadeTips(Tips.Get("Challenge_WorldTial_10"));
            return;
        }
        if (!m_IsEnough)
            return;
        if (m_NodeSelf.m_CurEneryNum < card.CurCardData.m_nNeedEneryNum)
        {
            m_IsEnough = false;
            UIWindows.ShowFadeTips(Tips.Get("Challenge_EneryTips"));
            MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_ENERY);
            Hand.OnBackCardEvent(card);
            return;
        }

        float y = card.CurInputPos.Y;
        bool armed = m_CurMoveState == MoveStatue.MoveOut;
        m_nDefaultPoint = armed ? Math.Min(m_nDefaultPoint, y) : Math.Max(m_nDefaultPoint, y);
        if (!armed && m_nDefaultPoint - y > m_StandDistance)
        {
            card.OnToTargetPostionPrepare();
            (m_CurMoveState, m_nDefaultPoint) = (MoveStatue.MoveOut, y);
        }
        else if (armed && y - m_nDefaultPoint > m_nStandBackDistance)
        {
            card.OnReturnDefaultPosion();
            (m_CurMoveState, m_nDefaultPoint) = (MoveStatue.Selected, y);
        }
    }

    void OnTouchEndEvent(UI_Challenge_DealCard card)
    {
        if (card != m_CurDealCard)
            return;
        bool armed = m_CurMoveState == MoveStatue.MoveOut, flicked = m_SelectTime < FlickTime;
        LetGo();
        card.Touchable = false;
        if (!armed)
        {
            Hand.OnBackCardEvent(card);
            if (m_CanAutoNext)
                CheckEffectEvent(NoPipeline);
            return;
        }

        m_NodeSelf.OnRefreshEneryEvent(EneryStatue.ChangeCur, card.CurCardData!.m_nNeedEneryNum, null);
        if (!flicked)
        {
            OnUseCardEvent(card, null, NoPipeline, true);
            return;
        }
        m_FlickedCards++;
        card.OnArriveTargetAndAttack(arrived =>
        {
            m_FlickedCards--;
            OnUseCardEvent(arrived, null, NoPipeline, true);
        });
    }
}
