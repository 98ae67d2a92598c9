/*
 * Holds the scene's roots and one list of components for each of three recurring hooks. Enrol adds
 * a component as it goes live, but going off removes nothing: Run drops it on that hook's next
 * pass. The Enrolled bits tell which lists still hold a component, so switching off and on between
 * passes does not enter it twice.
 */
namespace Ostra.Engine;

/// <summary>The root objects, and the lists of components that the frame loop calls.</summary>
static class World
{
    static readonly List<SceneComponent> s_Newcomers = [];
    static readonly (Hook Hook, List<SceneComponent> Members)[] s_Loops = [(Hook.FixedStep, []), (Hook.Frame, []), (Hook.LateFrame, [])];

    public static List<SceneObject> Roots { get; } = [];

    public static void Enrol(SceneComponent component)
    {
        if (!component.HasStarted && component.Has(Hook.Start))
            s_Newcomers.Add(component);

        foreach (var (hook, members) in s_Loops)
        {
            if (component.Has(hook) && (component.Enrolled & hook) == 0)
            {
                component.Enrolled |= hook;
                members.Add(component);
            }
        }
    }

    public static void StartNewcomers()
    {
        // Indexed because a start hook can enrol more newcomers, which this same loop then
        // reaches.
        for (int i = 0; i < s_Newcomers.Count; i++)
            s_Newcomers[i].StartOnce();
        s_Newcomers.Clear();
    }

    /// <summary>Calls one per-frame hook on every live component, and drops the others from its list on the way.</summary>
    public static void Run(Hook hook)
    {
        StartNewcomers();
        var members = s_Loops[hook == Hook.FixedStep ? 0 : hook == Hook.Frame ? 1 : 2].Members;
        // Components enrolled by a hook land beyond count and wait for the next run. With five
        // members of which two are off, kept ends at 3 and RemoveRange(3, 2) closes the gap
        // without touching those additions.
        int count = members.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                component.Enrolled &= ~hook;
                continue;
            }
            members[kept++] = component;
            component.Call(hook);
        }
        members.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Hook hook)
    {
        // The array is a snapshot, as hooks may change the tree; liveness is therefore checked
        // again just before each call.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<SceneComponent>()).ToArray())
        {
            if (component.IsLive)
                component.Call(hook);
        }
    }
}
