/*
 * Handles the looks, touches and effects of one hand card, and sends it on the flights that
 * OnSetMove and OnUpdate carry out. OnInit must first supply the handlers and the target point;
 * touches on the face then reach those handlers through Relay. OnSelectEvent records the card's
 * place in the fan, which HideSelectEffect and OnReturnDefaultPosion need to bring it back.
 * ReleaseItem clears the card and reports it to the release handler.
 */
namespace Ostra.Duderu.UI;

/// <summary>A card of the hand: its looks and its touches.</summary>
sealed partial class UI_Challenge_DealCard : UI_Challenge_BaseCard
{
    const string m_StrEffectName = "ef_kapai";
    /// <summary>
    /// Serves as both the flight time and the rest at the target.
    /// </summary>
    const float PrepareTime = 0.2f;
    /// <summary>
    /// Taken off the target point so that the point falls inside the card and not at its origin: a
    /// target at (800, 600) puts the card at (595, 293).
    /// </summary>
    static readonly Vector2 s_HoldOffset = new(205, 307);

    readonly Image m_ImageCard;
    readonly Holder m_GraphEffect;
    readonly HeldEffect m_objEffect;
    readonly Transition m_TransitionSelect, m_TransitionAttack, m_TransitionShow, m_TransitionDealCard, m_TransitionDealCard1;
    readonly Material? m_DefaultMaterial;
    readonly Material m_SelectedMaterial = NewOutlineMaterial();
    Callback<UI_Challenge_DealCard>? m_TouchBeginEvent, m_TouchMoveEvent, m_TouchEndEvent, m_ReleaseCardEvent;

    /// <summary>Where the card is held while it is armed.</summary>
    Vector2 m_vTargetPostion;

    /// <summary>Where the card stood in the fan when it was picked up.</summary>
    Vector2 m_vDefaultPostion;

    Vector2 m_CurInputPos;

    public UI_Challenge_DealCard(Component rootCom) : base(rootCom)
    {
        m_ImageCard = Face.Get<Image>("n32");
        m_DefaultMaterial = m_ImageCard.Material;
        m_GraphEffect = rootCom.Get<Holder>("effect");
        m_objEffect = new(m_GraphEffect, m_StrEffectName);
        m_TransitionSelect = rootCom.GetTransition("choose");
        m_TransitionAttack = rootCom.GetTransition("gongji");
        m_TransitionShow = rootCom.GetTransition("show");
        m_TransitionDealCard = rootCom.GetTransition("fapai_scale");
        m_TransitionDealCard1 = rootCom.GetTransition("fapai_scale_1");

        // The face takes the touches. The component is much wider, and would shield its neighbours.
        Face.PointerDown += e => Relay(e, m_TouchBeginEvent);
        // The lambdas read the handler fields when an event fires, so handlers given later by
        // OnInit are the ones called.
        Face.PointerMove += e => Relay(e, m_TouchMoveEvent);
        Face.PointerUp += e => Relay(e, m_TouchEndEvent);
    }

    public Vector2 CurInputPos => m_CurInputPos;

    public bool Touchable { get => m_RootCompount.Touchable; set => m_RootCompount.Touchable = value; }

    public bool Visible { get => m_RootCompount.Visible; set => m_RootCompount.Visible = value; }

    /// <summary>Takes the handlers of touch begin, move and end, that of release, and the target point.</summary>
    public override void OnInit(object[] objArr)
    {
        // The entries are taken by position and cast, so a changed order or a wrong type throws
        // here or, where the types agree, swaps the handlers.
        m_TouchBeginEvent = (Callback<UI_Challenge_DealCard>)objArr[0];
        m_TouchMoveEvent = (Callback<UI_Challenge_DealCard>)objArr[1];
        m_TouchEndEvent = (Callback<UI_Challenge_DealCard>)objArr[2];
        m_ReleaseCardEvent = (Callback<UI_Challenge_DealCard>)objArr[3];
        // Worked out once; the card does not follow the widget if it moves after OnInit.
        m_vTargetPostion = ((Widget)objArr[4]).LocalToRoot(Vector2.Zero) - s_HoldOffset;
    }

    public override void OnHide()
    {
        base.OnHide();
        // Has to come before the position is reset, or the next OnUpdate would put the card back
        // on its flight. The flight's completion is dropped, not run.
        StopMoving();
        Visible = false;
        ShowPlain();
        m_TransitionAttack.Stop();
        m_RootCompount.Position = Vector2.Zero;
        m_objEffect.Release();
    }

    public void ReleaseItem()
    {
        // The card data is already gone when the release handler runs, so whatever is needed from
        // it must be read before this call.
        OnHide();
        m_ReleaseCardEvent?.Invoke(this);
    }

    /// <summary>
    /// Without card info the left side is null, and the comparison with true turns that into false.
    /// </summary>
    public bool CheckCardEffect(CardEffect eEffect) => CurCardInfo?.m_effectList.Exists(effect => effect.m_EffectType == eEffect) == true;

    public void OnSelectEvent()
    {
        // Must be taken while the card still stands in the fan; after arming, this would record
        // the target instead.
        m_vDefaultPostion = m_RootCompount.Position;
        m_TransitionSelect.Play();
    }

    public void ShowSelectEffect()
    {
        m_ImageCard.Material = m_SelectedMaterial;
        m_TransitionSelect.Play();
    }

    public void HideSelectEffect()
    {
        m_RootCompount.Position = m_vDefaultPostion;
        ShowPlain();
    }

    /// <summary>Arms the card.</summary>
    public void OnToTargetPostionPrepare()
    {
        // A card that is about to fly home is not at rest, even where it stands on the spot.
        if (!m_IsMove && Vector2.DistanceSquared(m_RootCompount.Position, m_vTargetPostion) < 1e-10f)
            return;
        // The null also replaces the completion of a Prepare flight that is already running.
        ShowMoveToTargetPos(null);
        ShowPrepareOperationEffect();
    }

    public void ShowMoveToTargetPos(Callback<UI_Challenge_DealCard>? callback)
    {
        // Flies for 0.2 s and rests for 0.2 s, so the callback comes after about 0.4 s. If a
        // Prepare flight is already under way, it is not restarted and only takes over this
        // callback; behind a flight of another kind, this one waits its turn.
        OnSetMove(MoveType.Prepare, m_vTargetPostion, callback, PrepareTime, PrepareTime);
        ShowPlain();
    }

    public void OnArriveTargetAndAttack(Callback<UI_Challenge_DealCard> callback) => ShowMoveToTargetPos(callback);

    /// <summary>Disarms the card.</summary>
    public void OnReturnDefaultPosion()
    {
        // Queued if the card is still arming. Disarmed 0.1 s into that, it first finishes the
        // remaining 0.3 s of flight and rest, then takes 0.4 s home, while the effect and the rim
        // change at once.
        OnSetMove(MoveType.Back, m_vDefaultPostion, null);
        m_objEffect.Stop();
        ShowSelectEffect();
    }

    public void ShowPrepareOperationEffect()
    {
        // OnHide releases the effect, so it is loaded again before each play.
        m_objEffect.Load();
        m_objEffect.Play();
    }

    public void ShowAttackEffect(Action callback) => m_TransitionAttack.Play(callback);

    /// <summary>
    /// The stage's size taken as a point is its far corner, opposite the origin.
    /// </summary>
    public void ShowDiscardEffect(Callback<UI_Challenge_DealCard> finishCallback) => OnSetMove(MoveType.Discard, Stage.Root.Size, finishCallback);

    public void OnPlayShowTransition(Callback<UI_Challenge_DealCard> callback) => m_TransitionShow.Play(() => ShowDiscardEffect(callback));

    public void ShowFirstDealCardEffect() => m_TransitionDealCard1.Play();

    public void ShowDealCardEffect(float nDelayTime, Action callback)
    {
        // The lead card may still be playing the transition from ShowFirstDealCardEffect, and the
        // two would run over each other.
        m_TransitionDealCard1.Stop();
        m_TransitionDealCard.Play(1, nDelayTime, callback);
    }

    void ShowPlain()
    {
        m_ImageCard.Material = m_DefaultMaterial;
        m_TransitionSelect.Rewind();
    }

    void Relay(PointerEvent e, Callback<UI_Challenge_DealCard>? handler)
    {
        // Stored first, so that the handler can read CurInputPos for the touch it is handling.
        m_CurInputPos = e.Position;
        handler?.Invoke(this);
    }
}
