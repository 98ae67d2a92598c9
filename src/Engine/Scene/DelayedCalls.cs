/*
 * Holds actions that components want run after a delay, in one shared list that RunDue works
 * through. Each owner's DelayedCallCount must equal its entries here, so Add raises it and Cancel
 * and RunDue lower it.
 */
using System.Runtime.InteropServices;

namespace Ostra.Engine;

static class DelayedCalls
{
    static readonly List<Call> s_Calls = [];

    public static void Add(SceneComponent owner, string name, float seconds, Action action)
    {
        if (owner.IsDestroyed)
            return;

        owner.DelayedCallCount++;
        s_Calls.Add(new Call(owner, name, Clock.Elapsed + seconds, action));
    }

    public static void Cancel(SceneComponent owner, string? name)
    {
        var calls = CollectionsMarshal.AsSpan(s_Calls);
        for (int i = 0; owner.DelayedCallCount > 0 && i < calls.Length; i++)
        {
            if (calls[i].Owner == owner && (name is null || calls[i].Name == name))
            {
                // Blanked, not removed, because an action inside RunDue may cancel, and removal
                // would shift the entries its index still has to visit.
                calls[i] = default;
                owner.DelayedCallCount--;
            }
        }
    }

    public static bool IsPending(SceneComponent owner, string name)
    {
        foreach (var call in s_Calls)
        {
            if (call.Owner == owner && call.Name == name)
                return true;
        }
        return false;
    }

    public static void RunDue()
    {
        // A call added by one of these waits for the next frame, however short its delay.
        for (int i = 0, count = s_Calls.Count; i < count; i++)
        {
            var call = s_Calls[i];
            if (call.Owner is null || call.Due > Clock.Elapsed)
                continue;

            // Cleared before the action runs, so the action may add itself again or cancel without
            // being counted twice, and a throwing one is not repeated.
            s_Calls[i] = default;
            call.Owner.DelayedCallCount--;
            try
            {
                call.Action();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        s_Calls.RemoveAll(static call => call.Owner is null);
    }

    readonly record struct Call(SceneComponent? Owner, string Name, double Due, Action Action);
}
