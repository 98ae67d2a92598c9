namespace Ostra.Engine;

public sealed partial class SceneObject
{
    /// <summary>A copy of the object and all below it. References between its parts lead to the parts of the copy.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        var copy = template.CopyAsTemplate([]);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Copies the component's object, and returns the same component of the copy.</summary>
    public static T Instantiate<T>(T template, SceneObject? parent = null) where T : SceneComponent
    {
        var twins = new Dictionary<object, object>();
        template.Owner.CopyAsTemplate(twins).SetParent(parent);
        return (T)twins[template];
    }

    public override SceneObject Copy() => Instantiate(this);

    internal SceneObject CopyAsTemplate(Dictionary<object, object> twins)
    {
        var copy = NewTemplate(Name, Active);
        CopyShape(copy, twins);
        foreach (var (original, twin) in twins)
        {
            if (original is SceneComponent)
                Members.Copy(original, twin, twins);
        }
        return copy;
    }

    void CopyShape(SceneObject copy, Dictionary<object, object> twins)
    {
        twins[this] = copy;
        (copy.LocalPosition, copy.LocalScale, copy.LocalAngles, copy.Alpha, copy.Layer) = (LocalPosition, LocalScale, LocalAngles, Alpha, Layer);
        foreach (var component in ComponentList)
            twins[component] = copy.Add((SceneComponent)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in ChildList)
            child.CopyShape(new SceneObject(child.Name, copy, child.Active), twins);
    }
}
