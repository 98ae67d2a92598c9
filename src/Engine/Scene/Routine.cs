/*
 * Runs iterators one step at a time across frames on behalf of components. Start takes the first
 * step at once, and StepAll later steps whatever is due. Stop only clears the flag and leaves the
 * entry in the shared list, so steps can stop routines while the list is walked; StepAll sweeps
 * out the ended ones afterwards.
 */
using System.Collections;

namespace Ostra.Engine;

/// <summary>Yielded by a routine to rest for some seconds.</summary>
public sealed record Wait(float Seconds);

/// <summary>A running routine; see <see cref="SceneComponent.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> s_Running = [];

    readonly SceneComponent m_Owner;
    IEnumerator m_Steps;
    Stack<IEnumerator>? m_Callers;
    int m_LastFrame;
    double m_WakeAt;

    Routine(SceneComponent owner, IEnumerator steps) => (m_Owner, m_Steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        // Guards against a second Stop, which would lower the owner's count twice and make StopAll
        // give up too early.
        if (IsRunning)
            m_Owner.RoutineCount--;
        IsRunning = false;
    }

    internal static Routine Start(SceneComponent owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"SceneComponent StartRoutine, the object is not active: {owner.Owner.Name}");
            return routine;
        }

        routine.IsRunning = true;
        owner.RoutineCount++;
        // Listed and counted before its first step, so a step that deactivates its own owner is
        // already found by StopAll.
        s_Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(SceneComponent owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < s_Running.Count; i++)
        {
            if (s_Running[i].m_Owner == owner)
                s_Running[i].Stop();
        }
    }

    internal static void StepAll()
    {
        for (int i = 0; i < s_Running.Count; i++)
        {
            var routine = s_Running[i];
            // A routine started during this walk lands at the end of the list and is reached too;
            // its frame number keeps it from stepping twice in one frame.
            if (routine.m_LastFrame != Clock.FrameCount && Clock.Elapsed >= routine.m_WakeAt)
                routine.Step();
        }
        s_Running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Step()
    {
        m_LastFrame = Clock.FrameCount;
        try
        {
            while (IsRunning && !Advance())
                continue;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    /// <summary>False when it entered or left an inner routine, which costs no frame.</summary>
    bool Advance()
    {
        if (!m_Steps.MoveNext())
        {
            // The caller resumes within the same frame, just after the yield that entered the
            // inner routine.
            if (m_Callers is { Count: > 0 })
                m_Steps = m_Callers.Pop();
            else
                Stop();
            return false;
        }

        if (m_Steps.Current is IEnumerator inner)
        {
            (m_Callers ??= []).Push(m_Steps);
            m_Steps = inner;
            return false;
        }

        // With 10 seconds elapsed, a Wait of 0.5 holds the routine until the first StepAll at 10.5
        // or later.
        if (m_Steps.Current is Wait wait)
            m_WakeAt = Clock.Elapsed + wait.Seconds;
        return true;
    }
}
