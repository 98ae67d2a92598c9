/*
 * Binds the widgets of one combatant's panel and runs its animations as queues of steps. An action
 * takes an id from m_nTempId, adds its steps under it with AddEffectQueue and starts them with
 * CheckEffectEvent; each step must lead to another CheckEffectEvent with the same id when it ends.
 * Queues with different ids play side by side. Once they are all empty and IsEnd is true, the
 * callback given to OnInit is invoked. OnShow loads the effects, and OnHide releases them and
 * clears the panel's state.
 */
namespace Ostra.Duderu.UI;

/// <summary>
/// One combatant's panel. It keeps its own copies of blood and defence, which follow the battle's state
/// one step behind as its queues play.
/// </summary>
abstract partial class UI_Challenge_BaseInfo : UIBase
{
    protected const string m_StrAddEffectName = "ef_shou";
    const string m_strAddBloodEffectName = "ef_buff_jx";

    public readonly TargetRoleType m_eTargetType;
    protected readonly Component m_BaseCom;
    protected readonly ProgressBar m_ComBlood;
    protected readonly Image m_ImgHighBg;
    protected readonly UI_Challenge_BuffCtrl m_BuffCtrl;
    readonly Component m_ComDef, m_ComHitEffect;
    readonly TextField m_TextDef, m_TxtHitNum;
    readonly Transition m_TransitionHit, m_TransitionAddBuff;
    readonly Transition m_TransitionAddDef, m_TransitionChangeDef, m_TransitionDisappearDef, m_TransitionHitDef;
    readonly Holder m_GraphAddBlood, m_GraphAddBuffEffect;
    readonly HeldEffect m_objAddEffect, m_objAddBloodEffect;
    readonly EffectQueues m_dicEffectQueue = new();
    Callback? m_OnEffectEndEvent;
    /// <summary>
    /// Raised before use, so ids start at 1 and 0 is free to mean "no queue yet". OnHide leaves it
    /// running, which keeps the ids of a later showing distinct from the old ones.
    /// </summary>
    protected int m_nTempId;

    /// <summary>The side's round set-up is over, so the window may be told when the queues run empty.</summary>
    bool m_IsEnd = true;

    protected UI_Challenge_BaseInfo(Component rootCom, TargetRoleType side) : base(rootCom)
    {
        m_eTargetType = side;
        m_BaseCom = rootCom.Get<Component>("BaseInfo");
        m_ComBlood = m_BaseCom.Get<ProgressBar>("BloodInfo");
        m_ImgHighBg = m_ComBlood.Get<Image>("high");
        m_GraphAddBlood = m_BaseCom.Get<Holder>("AddBloodPoint");
        m_objAddBloodEffect = new(m_GraphAddBlood, m_strAddBloodEffectName);

        m_ComDef = m_BaseCom.Get<Component>("def");
        m_TextDef = m_ComDef.Get<TextField>("defValue");
        m_TransitionAddDef = m_ComDef.GetTransition("show");
        m_TransitionChangeDef = m_ComDef.GetTransition("tiao");
        m_TransitionDisappearDef = m_ComDef.GetTransition("lie");
        m_TransitionHitDef = m_ComDef.GetTransition("shouji");

        m_ComHitEffect = m_BaseCom.Get<Component>("HitEffect");
        m_ComHitEffect.Visible = false;
        m_TxtHitNum = m_ComHitEffect.Get<TextField>("hurtNum");
        m_TransitionHit = m_ComHitEffect.GetTransition("gongji");

        m_BuffCtrl = new(m_BaseCom.Get<ListView>("BuffList"));
        m_GraphAddBuffEffect = m_BaseCom.Get<Holder>("AddBuffEffect");
        m_objAddEffect = new(m_GraphAddBuffEffect, m_StrAddEffectName);
        m_TransitionAddBuff = m_BaseCom.GetTransition("addbuff");

        m_ComDescribe = rootCom.Get<Component>("describeCom");
        m_DescribeList = m_ComDescribe.Get<ListView>("describeList");
        m_objMask = m_ComDescribe.Get("mask");
        BindDescribe();
    }

    /// <summary>
    /// Setting this to true notifies nobody by itself; the callback waits for the next
    /// CheckEffectEvent.
    /// </summary>
    public bool IsEnd { get => m_IsEnd; set => m_IsEnd = value; }

    public bool IsIdle => m_dicEffectQueue.IsEmpty;

    public virtual void OnInit(object[] objArray) => m_OnEffectEndEvent = (Callback)objArray[0];

    public override void OnShow()
    {
        // The buff row looks up its buffs by this side, so it has to be set before any are added.
        m_BuffCtrl.TargetType = m_eTargetType;
        m_objAddEffect.Load();
        m_objAddBloodEffect.Load();
    }

    public override void OnUpdate()
    {
        UpdateDescribe();
        m_BuffCtrl.OnUpdate();
    }

    public override void OnHide()
    {
        m_dicEffectQueue.Clear();
        m_IsEnd = true;
        // InitBlood and InitDef have to supply values again before the next battle; m_BloodMax is
        // not cleared here.
        m_nCurBloodValue = m_nCurDefValue = m_RoundNum = 0;
        m_TransitionAddBuff.Stop();
        m_ComHitEffect.Visible = false;
        m_EffectBuffList.Clear();
        m_BuffCtrl.OnHide();
        m_objAddEffect.Release();
        m_objAddBloodEffect.Release();
        HideDescribeList();
    }

    protected void AddEffectQueue(EffectCallback callback) => m_dicEffectQueue.Add(callback);

    protected void CheckEffectEvent(int id)
    {
        // A step that ends at once calls back in here from inside RunNext, so the callback may
        // come more than once for one run-out.
        m_dicEffectQueue.RunNext(id);
        if (IsIdle && m_IsEnd)
            m_OnEffectEndEvent?.Invoke();
    }

    /// <summary>Queues a step that runs the caller's completion and goes straight on.</summary>
    void QueueCompletion(Callback? onComplete, int id) => AddEffectQueue(new EffectCallback(_ =>
    {
        // Runs before the queue advances, so steps the caller adds here are already waiting when
        // the idle test is made.
        onComplete?.Invoke();
        CheckEffectEvent(id);
    }, id));

    /// <summary>
    /// A non-zero index joins the queue already running under that id.
    /// </summary>
    int IdOrNew(int index) => index == 0 ? ++m_nTempId : index;
}
