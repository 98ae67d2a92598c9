namespace Ostra.Duderu;

/// <summary>The scene that the game starts in. A host loads it once, after starting the engine.</summary>
static class FirstScene
{
    public static void Load()
    {
        var root = new SceneObject("Main") { Persistent = true };
        root.Add<GameMain>();
        root.Add<MainCoroutine>();
        root.Add<GlobalRes>();
        root.Add<Common.GlobalRes>();
        root.Add<SDKMain>();
        new SceneObject("AudioSystem", root).Add<AudioSystem>();
        if (GameSettings.ShowsDevPanel)
            root.Add<TestGUi>();
    }
}
