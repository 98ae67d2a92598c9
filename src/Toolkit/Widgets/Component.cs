namespace Ostra.Toolkit;

/// <summary>A widget made of others, with names, controllers and transitions of its own.</summary>
public partial class Component : Widget
{
    readonly List<Widget> m_Children = [];

    public IReadOnlyList<Widget> Children => m_Children;

    public int ChildCount => m_Children.Count;

    public List<Controller> Controllers { get; } = [];

    public List<Transition> Transitions { get; } = [];

    /// <summary>Null unless its layout scrolls.</summary>
    public ScrollPane? Scroll { get; internal set; }

    public bool Clip { get; set; }

    /// <summary>Whether its empty parts take taps; when unset they do if it has a handler.</summary>
    public bool? Opaque { get; set; }

    public override string? Text
    {
        get => Find("title")?.Text;
        set => Find("title")?.Text = value;
    }

    public override string? Icon
    {
        get => Find("icon")?.Icon;
        set => Find("icon")?.Icon = value;
    }

    /// <summary>Its backdrop, if it has one, is among its first children.</summary>
    internal override bool IsSolid
    {
        get
        {
            for (int i = 0; i < Math.Min(m_Children.Count, 3); i++)
                if (m_Children[i].CoversScreen)
                    return true;
            return false;
        }
    }

    public Widget GetChildAt(int index) => m_Children[index];

    public int GetChildIndex(Widget child) => m_Children.IndexOf(child);

    /// <summary>The child of that name or "a.b" path, looking through groups; null when there is none.</summary>
    public Widget? Find(ReadOnlySpan<char> path)
    {
        int dot = path.IndexOf('.');
        if (dot >= 0)
            return (Find(path[..dot]) as Component)?.Find(path[(dot + 1)..]);

        foreach (var child in m_Children)
            if (path.SequenceEqual(child.Name))
                return child;
        foreach (var child in m_Children)
            if (child is Group group && group.Find(path) is { } found)
                return found;
        return null;
    }

    public T? Find<T>(string path) where T : Widget => Find(path) as T;

    public Widget Get(string path) => Get<Widget>(path);

    public T Get<T>(string path) where T : Widget => Find(path) as T ?? throw Missing(typeof(T).Name, path);

    public Controller? FindController(string name)
    {
        foreach (var controller in Controllers)
            if (controller.Name == name)
                return controller;
        return this is Group ? Parent?.FindController(name) : null;
    }

    public Controller GetController(string name) => FindController(name) ?? throw Missing("controller", name);

    public Transition? FindTransition(string name)
    {
        foreach (var transition in Transitions)
            if (transition.Name == name)
                return transition;
        return this is Group ? Parent?.FindTransition(name) : null;
    }

    public Transition GetTransition(string name) => FindTransition(name) ?? throw Missing("transition", name);

    /// <summary>Adds a child on top, or brings one that it has to the top.</summary>
    public T AddChild<T>(T child) where T : Widget => AddChildAt(child, m_Children.Count);

    public T AddChildAt<T>(T child, int index) where T : Widget
    {
        if (child.Parent == this)
            m_Children.Remove(child);
        else
            child.RemoveFromParent();

        index = Math.Clamp(index, 0, m_Children.Count);
        while (index > 0 && m_Children[index - 1].SortingOrder > child.SortingOrder)
            index--;
        while (index < m_Children.Count && m_Children[index].SortingOrder < child.SortingOrder)
            index++;

        m_Children.Insert(index, child);
        child.Parent = this;
        OnChildrenChanged();
        if (child.OnStage != OnStage)
            child.SetOnStage(OnStage);
        return child;
    }

    public void SetChildIndex(Widget child, int index) => AddChildAt(child, index);

    public void RemoveChild(Widget child)
    {
        if (!m_Children.Remove(child))
            return;
        child.Parent = null;
        OnChildrenChanged();
        if (child.OnStage)
            child.SetOnStage(false);
    }

    public void RemoveChildren(bool dispose = false)
    {
        while (m_Children.Count > 0)
        {
            var child = m_Children[^1];
            RemoveChild(child);
            if (dispose)
                child.Dispose();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var transition in Transitions)
            transition.Halt();
        RemoveChildren(dispose: true);
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        for (int i = 0; i < m_Children.Count; i++)
            m_Children[i].SetOnStage(onStage);
        foreach (var transition in Transitions)
            transition.OnStageChanged(onStage);
    }

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        Arrange();
        if (Clip || Scroll is not null)
            canvas.ClipRect(Box);
        for (int i = FirstDrawnChild; i < m_Children.Count; i++)
            m_Children[i].Render(canvas, tone);
        Scroll?.DrawBar(canvas, tone);
    }

    private protected virtual int FirstDrawnChild => 0;

    protected override Widget? HitTest(Vector2 point)
    {
        Arrange();
        bool inside = Contains(point);
        if (!inside && (Clip || Scroll is not null))
            return null;

        for (int i = m_Children.Count - 1; i >= 0; i--)
            if (m_Children[i].Pick(point) is { } hit)
                return hit;
        return inside && (Opaque ?? (HasHandlers || Scroll is not null)) ? this : null;
    }

    InvalidOperationException Missing(string kind, string name) => new($"'{Path}' has no {kind} '{name}'");
}

/// <summary>A container that moves, fades and hides its children together, but leaves their names to the component around it.</summary>
public sealed class Group : Component;
