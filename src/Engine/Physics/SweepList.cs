using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>The broad phase: colliders sorted by their lower edge, so that a query looks only at a band of the field.</summary>
sealed class SweepList
{
    readonly List<Collider> m_Items = [];
    float m_Tallest;

    public Span<Collider> All => CollectionsMarshal.AsSpan(m_Items);

    /// <summary>The layers that have a collider here.</summary>
    public int Layers { get; private set; }

    public void Add(Collider collider) => m_Items.Add(collider);

    public bool Remove(Collider collider) => m_Items.Remove(collider);

    /// <summary>Measures every collider again. They have barely moved, which is an insertion sort's best case.</summary>
    public void Refresh()
    {
        (m_Tallest, Layers) = (0, 0);
        var items = All;
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            item.Measure();
            m_Tallest = MathF.Max(m_Tallest, item.Max.Y - item.Min.Y);
            Layers |= 1 << item.Owner.Layer;

            int at = i;
            for (; at > 0 && items[at - 1].Min.Y > item.Min.Y; at--)
                items[at] = items[at - 1];
            if (at != i)
                items[at] = item;
        }
    }

    /// <summary>Every collider that may reach between the two heights.</summary>
    public Span<Collider> Between(float bottom, float top) => All[CountBelow(bottom - m_Tallest - 1e-4f)..CountBelow(top + 1e-4f)];

    int CountBelow(float y)
    {
        int low = 0, high = m_Items.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = m_Items[middle].Min.Y < y ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
