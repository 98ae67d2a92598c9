/*
 * Keeps the live colliders in two sweep lists, bodies and fixtures, and compares only across them,
 * so two bodies never touch each other. Colliders enter and leave through Add and Remove, and any
 * change only sets s_Moved; the next query or step then measures and sorts both lists again in
 * Refresh. Step finds the overlaps, compares them with each body's Touching list from the step
 * before, queues the differences in s_Events and finally sends them as hooks to both owners.
 */
namespace Ostra.Engine;

/// <summary>Where a line met a collider; <paramref name="Fraction"/> is how far along the line, from 0 to 1.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Fraction);

public static class Physics
{
    static readonly SweepList s_Bodies = new(), s_Fixtures = new();
    static readonly SweepList[] s_Both = [s_Fixtures, s_Bodies];
    static readonly List<(Collider Body, Collider Fixture, bool Began)> s_Events = [];
    static bool s_Moved;
    static long s_Stamp;

    /// <summary>The collider at that point on one of the mask's layers; of several, the one whose centre is nearest.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = -1) => Pick(point, layerMask, 0);

    /// <summary>Fills <paramref name="hits"/> with all that the line meets, nearest first, and returns their number.</summary>
    public static int LineCast(Vector2 from, Vector2 to, int layerMask, List<CastHit> hits)
    {
        Refresh();
        hits.Clear();
        Vector2 min = Vector2.Min(from, to), max = Vector2.Max(from, to), along = to - from;
        foreach (var list in s_Both)
        {
            if ((list.Layers & layerMask) == 0)
                continue;

            foreach (var collider in list.Between(min.Y, max.Y))
            {
                // The cheap bounds and layer tests run before Cast, whose null means a miss.
                if (collider.Max.X < min.X || collider.Min.X > max.X || !OnLayer(collider, layerMask) || collider.Cast(from, along) is not { } fraction)
                    continue;

                // Insertion from the back keeps the list sorted: with 0.2 and 0.7 present, 0.5
                // moves from index 2 to 1. Equal fractions stay in the order found, fixtures
                // before bodies.
                int at = hits.Count;
                while (at > 0 && hits[at - 1].Fraction > fraction)
                    at--;
                hits.Insert(at, new CastHit(collider, from + along * fraction, fraction));
            }
        }
        return hits.Count;
    }

    /// <summary>
    /// A wanted of 0 accepts any owner; otherwise the owner must have that hook. On equal distance
    /// the first found stays.
    /// </summary>
    internal static Collider? Pick(Vector2 point, int layerMask, Hook wanted)
    {
        Refresh();
        Collider? best = null;
        foreach (var list in s_Both)
        {
            foreach (var collider in list.Between(point.Y, point.Y))
            {
                if (OnLayer(collider, layerMask) && collider.Contains(point) && (wanted == 0 || collider.Owner.HasHook(wanted))
                    && (best is null || Vector2.DistanceSquared(point, collider.Centre) < Vector2.DistanceSquared(point, best.Centre)))
                    best = collider;
            }
        }
        return best;
    }

    internal static void MarkMoved() => s_Moved = true;

    internal static void Add(Collider collider)
    {
        (collider.IsBody ? s_Bodies : s_Fixtures).Add(collider);
        // The new collider is appended unmeasured and out of order, and the binary search in
        // Between needs sorted edges, so a refresh must come first.
        s_Moved = true;
    }

    /// <summary>Its touches end, so it begins them anew when it comes back. The others hear of it in the next step.</summary>
    internal static void Remove(Collider collider)
    {
        if (s_Bodies.Remove(collider))
        {
            foreach (var fixture in collider.Touching)
                s_Events.Add((collider, fixture, false));
            collider.Touching.Clear();
        }
        else if (s_Fixtures.Remove(collider))
        {
            // Only bodies remember touches, so a leaving fixture has to be looked for in each of
            // them.
            foreach (var body in s_Bodies.All)
            {
                if (body.Touching.Remove(collider))
                    s_Events.Add((body, collider, false));
            }
        }
    }

    internal static void Step()
    {
        if (s_Bodies.All.Length > 0)
            FindTouches();

        // Indexed against the live Count because a hook may disable a collider, and Remove then
        // appends to s_Events; those ends still go out in this step.
        for (int i = 0; i < s_Events.Count; i++)
        {
            var (body, fixture, began) = s_Events[i];
            if (began && !(body.IsLive && fixture.IsLive))
                continue;

            var hook = body.IsTrigger || fixture.IsTrigger ? (began ? Hook.TriggerEnter : Hook.TriggerExit) : (began ? Hook.ContactBegin : Hook.ContactEnd);
            body.Owner.Send(hook, fixture);
            fixture.Owner.Send(hook, body);
        }
        s_Events.Clear();
    }

    static void FindTouches()
    {
        Refresh();
        foreach (var fixture in s_Fixtures.All)
        {
            foreach (var body in s_Bodies.Between(fixture.Min.Y, fixture.Max.Y))
            {
                if (fixture.Overlaps(body))
                    body.Found.Add(fixture);
            }
        }

        foreach (var body in s_Bodies.All)
        {
            // Both reports must run before the swap. With Touching {A, B} and Found {B, C}, A ends
            // and C begins; Found then becomes Touching, and the old list is emptied for reuse.
            Report(body, body.Touching, unlessIn: body.Found, began: false);
            Report(body, body.Found, unlessIn: body.Touching, began: true);
            (body.Touching, body.Found) = (body.Found, body.Touching);
            body.Found.Clear();
        }
    }

    static void Report(Collider body, List<Collider> fixtures, List<Collider> unlessIn, bool began)
    {
        // A fresh stamp makes earlier marks stale without clearing them, so membership in unlessIn
        // is one comparison per fixture.
        s_Stamp++;
        foreach (var fixture in unlessIn)
            fixture.Stamp = s_Stamp;
        foreach (var fixture in fixtures)
        {
            if (fixture.Stamp != s_Stamp)
                s_Events.Add((body, fixture, began));
        }
    }

    static void Refresh()
    {
        if (!s_Moved)
            return;

        s_Moved = false;
        s_Bodies.Refresh();
        s_Fixtures.Refresh();
    }

    /// <summary>
    /// The shift binds before the and: mask 8 with layer 3 gives 8 &gt;&gt; 3 = 1, a match. Mask -1
    /// matches every layer.
    /// </summary>
    static bool OnLayer(Collider collider, int layerMask) => (layerMask >> collider.Owner.Layer & 1) != 0;
}
