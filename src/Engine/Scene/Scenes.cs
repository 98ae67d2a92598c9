namespace Ostra.Engine;

/// <summary>A scene on its way in. It arrives at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public string Name { get; }

    public bool IsDone { get; internal set; }

    /// <summary>The scene's root object, named as the scene; none when it could not be loaded.</summary>
    public SceneObject? Root { get; internal set; }

    internal bool Additive { get; }
}

public static class Scenes
{
    static readonly Queue<SceneLoad> s_Pending = [];

    public static bool Exists(string name) => PlainFile.Exists(Library.ScenePath(name));

    /// <summary>Adds a scene to those already there, or puts it in place of all that is not <see cref="SceneObject.Persistent"/>.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = true)
    {
        var load = new SceneLoad(name, additive);
        s_Pending.Enqueue(load);
        return load;
    }

    /// <summary>Loads a scene within this call. A scene that cannot be loaded is logged, and gives none.</summary>
    public static SceneObject? Load(string name, bool additive = true)
    {
        if (Library.MainAsset<SceneObject>(Library.ScenePath(name)) is not { } template)
            return null;

        if (!additive)
            World.Roots.FindAll(root => !root.Persistent).ForEach(root => root.Destroy());
        return template.Copy();
    }

    internal static void FinishLoads()
    {
        while (s_Pending.TryDequeue(out var load))
        {
            load.Root = Load(load.Name, load.Additive);
            load.IsDone = true;
        }
    }
}
