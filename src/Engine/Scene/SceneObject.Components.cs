namespace Ostra.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<SceneComponent> Components => ComponentList;

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. On an active object its creation hook runs now.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.Owner = this;
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < ChildList.Count; i++)
            found = ChildList[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, in hierarchy order. They are appended to <paramref name="into"/> when given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true, List<T>? into = null) where T : class
    {
        into ??= [];
        if (!includeInactive && !ActiveInHierarchy)
            return into;

        foreach (var component in ComponentList)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in ChildList)
            child.GetAllInChildren(includeInactive, into);
        return into;
    }

    internal bool HasHook(Hook hooks)
    {
        foreach (var component in ComponentList)
        {
            if (component.IsLive && component.Has(hooks))
                return true;
        }
        return false;
    }

    internal void Send(Hook hook, Collider? other = null)
    {
        for (int i = 0; i < ComponentList.Count; i++)
        {
            if (ComponentList[i].IsLive)
                ComponentList[i].Call(hook, other);
        }
    }
}
