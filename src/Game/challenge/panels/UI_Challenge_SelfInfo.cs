/*
 * Joins the player's blood bar, energy, deck button, end-turn button and hand in one panel. OnInit
 * receives the two button handlers, OnShow resets the numbers for a battle, and OnUpdate runs the
 * blood bar, the hand and the Space key. A click and the key both end the turn through
 * RequestRoundEnd. PlayLossBlood starts the bar's tween and UpdateBloodBar times the highlight
 * that follows it, sharing m_eBloodState and m_nTempLossTime.
 */
namespace Ostra.Duderu.UI;

/// <summary>The player's panel: blood, energy, the end-turn and deck buttons, and the hand.</summary>
sealed partial class UI_Challenge_SelfInfo : UI_Challenge_BaseInfo
{
    const float m_nBloodChangeTime = 0.1f, m_DelayHighTime = 0.2f;

    readonly Button m_BtnEcki, m_BtnOver;
    readonly UI_Challenge_DealCardCtrl m_DealCardCtrl;
    Callback? m_RoundEvent, m_EckiEvent;
    SelfBloodState m_eBloodState;

    public UI_Challenge_SelfInfo(Component rootCom) : base(rootCom, TargetRoleType.Player)
    {
        m_BtnEcki = m_BaseCom.Get<Button>("EckiButton");
        // The field is read at the click, so a handler that OnInit supplies later still takes
        // effect.
        m_BtnEcki.Clicked += () => m_EckiEvent?.Invoke();
        m_BtnOver = m_BaseCom.Get<Button>("btnOver");
        m_BtnOver.Clicked += RequestRoundEnd;
        // The turn cannot be ended until ChangeRoundOverBtn(true) is called.
        ChangeRoundOverBtn(false);

        m_GroupEnery = m_BaseCom.Get("powerValue");
        m_GroupEnery.Visible = false;
        m_TxtCurEnery = m_BaseCom.Get<TextField>("CurEneryTxt");
        m_TxtMaxEnery = m_BaseCom.Get<TextField>("MaxEneryTxt");
        m_GraphEneryEffect = m_BaseCom.Get<Holder>("eneryEffect");
        m_ObjEneryEffect = new(m_GraphEneryEffect, m_StrEneryEffectName);
        m_TransitionEneryShow = m_BaseCom.GetTransition("eneryShow");
        m_TransitionCurEneryChange = m_BaseCom.GetTransition("ChangeCurEnery");
        m_TransitionMaxEneryChange = m_BaseCom.GetTransition("ChangeMaxEnery");

        m_DealCardCtrl = new(rootCom.Get<Component>("DealCardList"));
        // The description opens from the buff row alone, whereas the enemy's panel opens it from
        // its whole component.
        OpenDescribeFrom(m_BuffCtrl.RootComponent);
    }

    public UI_Challenge_DealCardCtrl CardCtrl => m_DealCardCtrl;

    public bool CanEndRound => m_BtnOver.Touchable;

    /// <summary>
    /// The deck button's own origin in root coordinates. Cards fly to or from this point, and it is
    /// worked out at each use, so it follows the button if the layout moves.
    /// </summary>
    Vector2 DeckPosition => m_BtnEcki.LocalToRoot(Vector2.Zero);

    public void InitEvent(Callback<UI_Challenge_DealCard>[] eventArr) => m_DealCardCtrl.OnInit(eventArr);

    public override void OnInit(object[] objArray)
    {
        base.OnInit(objArray);
        // The first element is skipped and the next two must be callbacks in this order. An array
        // of any other shape leaves the earlier handlers in place without an error.
        if (objArray is [_, Callback roundEvent, Callback eckiEvent, ..])
            (m_RoundEvent, m_EckiEvent) = (roundEvent, eckiEvent);
    }

    public override void OnShow()
    {
        base.OnShow();
        m_ObjEneryEffect.Load();
        InitBlood(ChallengeLogic.CurChallengeSelfBlood, ChallengeLogic.s_MaxSelfBloodValue);
        InitDef(0);
        RefreshEckiNum();
        // Leaves the default energy set but hidden; the round's start reveals it.
        ResetEnery();
        m_DealCardCtrl.OnShow();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateBloodBar();
        m_DealCardCtrl.OnUpdate();
        // The key bypasses the button, so the button's state has to be checked here to stop Space
        // from ending a turn that a click could not.
        if (CanEndRound && Input.WasPressed(Key.Space))
            RequestRoundEnd();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_DealCardCtrl.OnHide();
        m_eBloodState = SelfBloodState.Nomal;
        m_ObjEneryEffect.Release();
        ResetEnery();
    }

    public void ChangeRoundOverBtn(bool isCanRound) => m_BtnOver.Enabled = isCanRound;

    /// <summary>
    /// The text is a snapshot of both counts, so it must be called again after cards move.
    /// </summary>
    public void RefreshEckiNum() => m_BtnEcki.Text = Tips.Get("Challenge_EckiBtn_CardNum", ChallengeLogic.CurPrepareCardCount, ChallengeLogic.s_curEventChallengeCards.Count);

    public override void RefreshBlood(int blood, Callback? onComplete, int index)
    {
        // The battle's own value is updated before the panel plays the change.
        ChallengeLogic.ChangeCurBloodValue(blood);
        RefreshBloodEffect(blood, null, index);
    }

    public void CheckChangeBloodLimit(EffectCallback callback) => ChangeBloodLimit(callback.Value<int>());

    protected override void PlayLossBlood(EffectCallback callback)
    {
        base.PlayLossBlood(callback);
        // The bar stops at 0 even when the blow exceeds the blood left: 5 minus 8 tweens to 0.
        m_ComBlood.TweenValue(Math.Max(0, m_nCurBloodValue), m_nBloodChangeTime);
        (m_eBloodState, m_nTempLossTime) = (SelfBloodState.Change, 0);
    }

    void UpdateBloodBar()
    {
        m_nTempLossTime += Clock.DeltaTime;
        // Change waits out the 0.1 s tween and High holds for 0.2 s more, so the highlight drops
        // to the new fraction about 0.3 s after the last loss. A further loss starts again from
        // Change.
        if (m_eBloodState == SelfBloodState.Change && m_nTempLossTime > m_nBloodChangeTime)
            (m_eBloodState, m_nTempLossTime) = (SelfBloodState.High, 0);
        else if (m_eBloodState == SelfBloodState.High && m_nTempLossTime > m_DelayHighTime)
        {
            (m_eBloodState, m_nTempLossTime) = (SelfBloodState.Nomal, 0);
            m_ImgHighBg.Amount = BloodFraction;
        }
    }

    void RequestRoundEnd()
    {
        MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_TURN);
        m_RoundEvent?.Invoke();
    }
}
