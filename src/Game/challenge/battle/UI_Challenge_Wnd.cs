/*
 * Builds the battle window and takes it through its show, update and hide cycle. OnCreate finds
 * the widgets and wires the events of the panels and end pages to handlers of this class. OnShow
 * brings up the panels and plays the entrance, whose completion starts the round. OnUpdate then
 * drives the gesture timers, both panels and the extra hits, in that order. OnHide cuts off what
 * is still running and puts queues, flags and counters back, so that the window can be shown
 * again.
 */
namespace Ostra.Duderu.UI;

/// <summary>
/// The card battle. Whatever a card or a skill does is applied to <see cref="ChallengeLogic"/> at once;
/// the steps queued for it only show it, so the rules never wait for an animation.
/// </summary>
sealed partial class UI_Challenge_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    /// <summary>
    /// OnCreate fills the widget fields, not the constructor; until it has run they are null
    /// despite their types, and so are SelfPanel and EnemyPanel, while Hand would throw.
    /// </summary>
    UI_Challenge_Diagoue m_NodeDialogue = null!;
    Component m_ObjChallengePage = null!, m_ComDialogue = null!, m_ComWinPage = null!, m_ComFailPage = null!;
    Button m_BtnReset = null!;
    UI_Challenge_SelfInfo m_NodeSelf = null!;
    UI_Challenge_EnemyInfo m_NodeEnemy = null!;
    Image m_LoaderRoundTips = null!;
    UI_Challenge_Ecki m_NodeEcki = null!;
    Widget m_ObjWinTips = null!, m_ObjFailTips = null!;
    UI_Challenge_Win m_ChallengeWin = null!;
    UI_Challenge_Fail m_ChallengeFail = null!;
    Transition m_TransitionEntrance = null!, m_TransitionRoundTips = null!, m_TransitionWin = null!, m_TransitionLoss = null!;

    public UI_Challenge_SelfInfo SelfPanel => m_NodeSelf;

    public UI_Challenge_EnemyInfo EnemyPanel => m_NodeEnemy;

    UI_Challenge_DealCardCtrl Hand => m_NodeSelf.CardCtrl;

    public override void OnCreate()
    {
        var root = m_RootComponent;
        m_ObjChallengePage = root.Get<Component>("ChallengePage");
        var page = m_ObjChallengePage;
        m_ComDialogue = page.Get<Component>("DiagoueNode");
        m_NodeDialogue = new(m_ComDialogue);
        m_LoaderRoundTips = page.Get<Image>("RoundTips");
        m_BtnReset = page.Get<Button>("RevertBtn");
        m_BtnReset.Clicked += OnResetClickEvent;

        m_NodeSelf = new(page.Get<Component>("SelfArea"));
        m_NodeSelf.InitEvent([OnTouchBeginDealCardEvent, OnTouchMoveEvent, OnTouchEndEvent]);
        // An object array gives the compiler no delegate type to aim for, so each method group is
        // cast to Callback.
        m_NodeSelf.OnInit([(Callback)OnCheckRoundEffectEnd, (Callback)OnRoundEndClickEvent, (Callback)OnEckiClickEvent]);
        m_NodeEnemy = new(page.Get<Component>("EnemyArea"));
        m_NodeEnemy.OnInit([(Callback)OnCheckRoundEffectEnd]);
        m_NodeSelf.LiftDescribeInto(page);
        m_NodeEnemy.LiftDescribeInto(page);

        m_NodeEcki = new(root.Get<Component>("EckiCom"));
        m_NodeEcki.OnInitClickBack(EckiClickHideEvent);
        m_ComWinPage = root.Get<Component>("WinPage");
        m_ChallengeWin = new(m_ComWinPage);
        m_ChallengeWin.OnInit(OnSelectRewardCardEvent, FinishChallengeEvent);
        m_ComFailPage = root.Get<Component>("FailPage");
        // The fail page gets the same reset handler as m_BtnReset, so a change to
        // OnResetClickEvent affects both.
        m_ChallengeFail = new(FinishChallengeEvent, OnResetClickEvent, m_ComFailPage);
        m_ObjWinTips = root.Get("winTxt");
        m_ObjFailTips = root.Get("failTxt");
        m_ObjWinTips.Visible = m_ObjFailTips.Visible = m_ComWinPage.Visible = m_ComFailPage.Visible = false;

        m_TransitionEntrance = root.GetTransition("show");
        m_TransitionRoundTips = root.GetTransition("roundTips");
        m_TransitionWin = root.GetTransition("win");
        m_TransitionLoss = root.GetTransition("loss");
    }

    public override void OnShow()
    {
        base.OnShow();
        m_ObjChallengePage.Visible = true;
        m_NodeDialogue.OnShow();
        m_NodeEcki.RootComponent.Visible = false;
        m_NodeSelf.OnShow();
        m_NodeEnemy.OnShow();
        // OnHide leaves the role at None, so it has to be set again before the entrance can lead
        // into OnRoundStartEvent.
        m_CurTargetRole = TargetRoleType.Player;
        m_TransitionEntrance.Play(OnRoundStartEvent);
    }

    public override void OnUpdate()
    {
        UpdateGestureTimers();
        m_NodeSelf.OnUpdate();
        m_NodeEnemy.OnUpdate();
        UpdateExtraHits();
    }

    /// <summary>
    /// Of the battle state cleared here, OnShow itself sets only m_CurTargetRole. A new queue, flag
    /// or counter that belongs to one battle needs its reset here, or it still holds its old value
    /// at the next show.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        // A retry can leave in mid-step, and no completion of this battle may run in the next.
        StopTransitions(m_RootComponent);
        m_NodeDialogue.OnHide();
        m_NodeSelf.OnHide();
        m_NodeEnemy.OnHide();
        m_ChallengeWin.OnHide();
        m_ChallengeFail.OnHide();
        // Steps that were queued but not yet shown are dropped; the panels have been hidden and
        // could no longer play them.
        m_dicEffectQueue.Clear();
        m_dicDoubleAttack.Clear();
        m_NodeEcki.OnHide();
        m_NodeSelf.ChangeRoundOverBtn(false);
        m_CurTargetRole = TargetRoleType.None;
        m_eRoundStatue = RoundStatue.None;
        m_LoaderRoundTips.Url = null;
        m_ObjWinTips.Visible = m_ObjFailTips.Visible = false;
        m_IsFinish = m_IsFinishEffect = m_IsBackCard = m_CanAutoNext = false;
        m_nTempIndex = m_UseCardsNum = m_nSpecialBuffCount = 0;
        // The one flag whose starting value is true, which is why it stands apart from the chain
        // of false ones.
        m_IsFirstCardRound = true;
        ResetGesture();
    }

    void OnEckiClickEvent()
    {
        m_NodeEcki.RootComponent.Visible = true;
        m_NodeEcki.SetListData();
    }

    void EckiClickHideEvent()
    {
        m_NodeEcki.RootComponent.Visible = false;
        m_NodeEcki.ClearData();
    }

    static void StopTransitions(Component component)
    {
        // Only transitions with someone waiting on them are stopped; others may play on. The
        // filter is lazy, so IsAwaited is read as each transition is reached, after the earlier
        // ones have been stopped.
        foreach (var transition in component.Transitions.Where(transition => transition.IsAwaited))
            transition.Stop();
        // Goes down the whole tree, hidden components included, and ends at components that have
        // no component children.
        foreach (var child in component.Children.OfType<Component>())
            StopTransitions(child);
    }
}
