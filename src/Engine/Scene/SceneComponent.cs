using System.Collections;

namespace Ostra.Engine;

/// <summary>A behaviour of a scene object. An exception in a hook is logged, and the frame goes on.</summary>
public abstract class SceneComponent
{
    readonly Hook m_Hooks;
    bool m_Created;

    protected SceneComponent() => m_Hooks = Hooks.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Hook Enrolled { get; set; }

    internal int RoutineCount { get; set; }

    internal int DelayedCallCount { get; set; }

    /// <summary>
    /// Runs the first step now and one more each frame, until the routine ends or the object is deactivated.
    /// A step may yield a <see cref="Wait"/> or another routine; anything else waits one frame.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after a delay, even if the object is deactivated meanwhile.</summary>
    public void CallLater(string name, float seconds, Action action) => DelayedCalls.Add(this, name, seconds, action);

    /// <summary>Cancels the delayed calls of that name, or all of them.</summary>
    public void CancelCalls(string? name = null) => DelayedCalls.Cancel(this, name);

    public bool IsCallPending(string name) => DelayedCalls.IsPending(this, name);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        StopAllRoutines();
        CancelCalls();
        if (m_Created)
            Call(Hook.Destroy);
        Owner.ComponentList.Remove(this);
    }

    internal bool Has(Hook hooks) => (m_Hooks & hooks) != 0;

    /// <summary>Brings the hooks in line with the state of the component and its object.</summary>
    internal void Refresh()
    {
        if (!m_Created && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            m_Created = true;
            Call(Hook.Create);
        }
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();

        bool live = Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            World.Enrol(this);
        OnLiveChanged();
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive)
            return;

        HasStarted = true;
        Call(Hook.Start);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        if (!Has(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Focus: OnFocus(Application.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.ContactBegin: OnContactBegin(other!); break;
                case Hook.ContactEnd: OnContactEnd(other!); break;
                case Hook.PointerDown: OnPointerDown(); break;
                case Hook.PointerDrag: OnPointerDrag(); break;
                case Hook.PointerUp: OnPointerUp(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal virtual void OnLiveChanged() { }

    /// <summary>Once, when the object is first active in the scene. The fields set by a scene file are there by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, delayed call and routine. Clips and particles move here.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="Clock.FixedDeltaTime"/>, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnContactBegin(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>A press on a collider of this object.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>Every frame while that press lasts.</summary>
    protected virtual void OnPointerDrag() { }

    protected virtual void OnPointerUp() { }
}
