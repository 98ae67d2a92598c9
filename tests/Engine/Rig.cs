using Ostra.ContentBuild;

namespace Ostra.Tests;

/// <summary>The engine without the game.</summary>
static class Rig
{
    /// <summary>To be called inside <see cref="Fresh.Run(Action)"/>. <paramref name="scenes"/> are files below content/scenes.</summary>
    public static void Run(Action<WindowlessHost> body, params (string File, string Yaml)[] scenes)
    {
        using var folder = new TempFolder();
        string? data = null;
        if (scenes.Length > 0)
        {
            var context = Build(folder, new SceneStep(), [.. scenes.Select(each => ("scenes/" + each.File, each.Yaml))]);
            Assert.Empty(context.Errors);
            DataFolder.Update(data = folder.File("data"), context.Output);
        }
        body(new WindowlessHost(folder.File("home"), dataFolder: data));
    }

    public static BuildContext Build(TempFolder folder, IContentStep step, params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.File(file))!);
            File.WriteAllText(folder.File(file), text);
        }
        var context = new BuildContext(folder.Path);
        context.Run(step);
        return context;
    }

    public static SceneObject At(float x, float y, SceneObject? parent = null) => new("", parent) { LocalPosition = new Vector3(x, y, 0) };
}

/// <summary>Writes down the hooks it is given.</summary>
sealed class Witness : SceneComponent
{
    public readonly List<string> Heard = [];
    public Action? EachFrame;
    public SceneObject? Friend;
    public List<Witness> Others = [];

    public string Take()
    {
        string heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    protected override void OnCreate() => Heard.Add("create");

    protected override void OnEnable() => Heard.Add("enable");

    protected override void OnStart() => Heard.Add("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Heard.Add("disable");

    protected override void OnDestroy() => Heard.Add("destroy");

    protected override void OnFocus(bool focused) => Heard.Add(focused ? "focus" : "blur");

    protected override void OnQuit() => Heard.Add("quit");

    protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnContactBegin(Collider other) => Heard.Add("touch");

    protected override void OnContactEnd(Collider other) => Heard.Add("part");

    protected override void OnPointerDown() => Heard.Add("down");

    protected override void OnPointerUp() => Heard.Add("up");
}
