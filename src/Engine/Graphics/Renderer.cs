namespace Ostra.Engine;

/// <summary>Something drawn at its object's place. Higher <see cref="Order"/> is in front, then lower z, then the later enabled.</summary>
public abstract class Renderer : SceneComponent
{
    /// <summary>Design units of a picture to one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    static readonly List<Renderer> s_Live = [];
    static readonly List<Renderer> s_Embedded = [];
    static long s_NextSequence;

    /// <summary>Some listed renderer has stopped being live since the list was last weeded.</summary>
    static bool s_AnyGone;

    long m_Sequence;
    float m_Depth;
    bool m_Listed;

    public int Order { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>May be shared with other renderers; none draws plainly.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Gives this renderer a material that it shares with no other, and returns it.</summary>
    public Material OwnMaterial() => Material = Material?.Copy() ?? new Material(Shader.Sprite);

    /// <summary>Draws what a camera sees. <paramref name="view"/> takes world units to device pixels.</summary>
    internal static void DrawScene(SKCanvas canvas, in Matrix3x2 view, int layerMask)
    {
        if (s_AnyGone)
            Weed();
        Sort(s_Live);
        SceneBatch.Begin(canvas);
        foreach (var renderer in s_Live)
        {
            if ((layerMask >> renderer.Owner.Layer & 1) != 0 && renderer.Owner.EmbeddedRoot is null)
                renderer.DrawFaded(canvas, view, 1);
        }
        SceneBatch.End(canvas);
    }

    internal static void DrawTree(SKCanvas canvas, SceneObject root, in Matrix3x2 view, float alpha)
    {
        Collect(root);
        Sort(s_Embedded);
        try
        {
            foreach (var renderer in s_Embedded)
                renderer.DrawFaded(canvas, view, alpha);
        }
        finally
        {
            s_Embedded.Clear();
        }
    }

    internal static Matrix3x2 MatrixOf(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    /// <summary>Makes the canvas's units those of a picture (y down, a hundred to the world unit) in the given space.</summary>
    internal static void UsePictureSpace(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11 / UnitsPerWorldUnit, -m.M21 / UnitsPerWorldUnit, m.M31, m.M12 / UnitsPerWorldUnit, -m.M22 / UnitsPerWorldUnit, m.M32, 0, 0, 1));

    internal static void UseSpace(SKCanvas canvas, in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Free to leave any matrix on the canvas.</summary>
    internal abstract void Draw(SKCanvas canvas, in Matrix3x2 view, Color tint);

    /// <summary>Hands itself to the <see cref="SceneBatch"/> instead of drawing, if it can.</summary>
    private protected virtual bool TryBatch(SKCanvas canvas, in Matrix3x2 view, Color tint) => false;

    internal override void OnLiveChanged()
    {
        Owner.Redraw();
        if (!IsLive)
        {
            s_AnyGone |= m_Listed;
            return;
        }

        m_Sequence = s_NextSequence++;
        if (m_Listed)
            return;

        // Without a camera nothing else would ever weed the list.
        if (s_Live.Count == s_Live.Capacity && s_AnyGone)
            Weed();
        s_Live.Add(this);
        m_Listed = true;
    }

    private protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        if (IsLive)
            Owner.Redraw();
    }

    static void Weed()
    {
        s_Live.RemoveAll(static renderer => !(renderer.m_Listed = renderer.IsLive));
        s_AnyGone = false;
    }

    static void Collect(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;

        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsLive: true } renderer)
                s_Embedded.Add(renderer);
        }
        foreach (var child in node.ChildList)
            Collect(child);
    }

    /// <summary>An insertion sort, because the order hardly changes from one picture to the next.</summary>
    static void Sort(List<Renderer> list)
    {
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            item.m_Depth = item.Depth;
            int at = i;
            for (; at > 0 && item.IsBehind(items[at - 1]); at--)
                items[at] = items[at - 1];
            if (at != i)
                items[at] = item;
        }
    }

    private protected virtual float Depth => Owner.Position.Z;

    bool IsBehind(Renderer other) =>
        Order != other.Order ? Order < other.Order : m_Depth != other.m_Depth ? m_Depth > other.m_Depth : m_Sequence < other.m_Sequence;

    void DrawFaded(SKCanvas canvas, in Matrix3x2 view, float alpha)
    {
        var tint = Color.Faded(alpha * Owner.WorldAlpha);
        if (tint.A <= 0.002f || TryBatch(canvas, view, tint))
            return;

        SceneBatch.Flush(canvas);
        Draw(canvas, view, tint);
    }
}
