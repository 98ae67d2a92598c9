namespace Ostra.Engine;

/// <summary>A node of the scene: a place, children and components.</summary>
public sealed partial class SceneObject : Asset
{
    /// <summary>The root of a template is never active and is not in the scene; only its copies are.</summary>
    bool m_IsTemplate;

    public SceneObject(string name = "", SceneObject? parent = null, bool active = true)
    {
        (Name, Active, Parent) = (name, active, parent);
        Siblings.Add(this);
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
    }

    SceneObject(string name, bool active) => (Name, Active, m_IsTemplate) = (name, active, true);

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => ChildList;

    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool Active { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this mark outlives the loading of another scene in place of its own.</summary>
    public bool Persistent { get; set; }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<SceneComponent> ComponentList { get; } = [];

    List<SceneObject> Siblings => Parent?.ChildList ?? World.Roots;

    /// <summary>The first active object of that name anywhere in the scene.</summary>
    public static SceneObject? FindInScene(string name) =>
        World.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>The object at a path of names such as "body/arm", active or not. The empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path is "" or ".")
            return this;

        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? "" : path[(slash + 1)..];
        if (name is "..")
            return Parent?.Find(rest);

        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
                return child.Find(rest);
        }
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() => ChildList.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetActive(bool active)
    {
        if (Active == active)
            return;

        Active = active;
        RefreshActive();
    }

    /// <summary>Moves the object under another, or to the top of the scene, keeping its local placement unless asked otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new ArgumentException($"{Name} cannot be put inside itself.", nameof(parent));
        }

        var position = Position;
        Redraw();
        if (!m_IsTemplate)
            Siblings.Remove(this);
        (Parent, m_IsTemplate) = (parent, false);
        Siblings.Add(this);
        Moved();
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
    }

    /// <summary>Takes the object and all below it out of the scene, at once.</summary>
    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActive();
        foreach (var component in ComponentList.ToArray())
            component.Remove();
        foreach (var child in ChildList.ToArray())
            child.Destroy();
        if (!m_IsTemplate)
            Siblings.Remove(this);
    }

    internal static SceneObject NewTemplate(string name, bool active) => new(name, active);

    void RefreshActive()
    {
        if (SpreadActive())
            NotifyComponents();
    }

    /// <summary>Every flag is set before any hook runs, so a hook finds the objects below it already in their new state.</summary>
    bool SpreadActive()
    {
        bool active = Active && !IsDestroyed && !m_IsTemplate && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in ChildList)
            child.SpreadActive();
        return true;
    }

    /// <summary>Children come first, so that a component's hooks can rely on the parts below it having been created.</summary>
    void NotifyComponents()
    {
        for (int i = 0; i < ChildList.Count; i++)
        {
            if (ChildList[i].Active)
                ChildList[i].NotifyComponents();
        }
        for (int i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Refresh();
    }
}
