using Ostra.Playtest;

namespace Ostra.Tests;

public class LoadingTests
{
    [Fact]
    public void ARoutineStepsOnceAFrameAndOnlyItsOwnHandleAbortsIt() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        int steps = 0;
        IEnumerator Count(int until)
        {
            while (++steps < until)
                yield return new Wait(100);
        }

        var stale = SingleCoroutine.Loading(Count(1));
        Assert.False(stale.IsLoading);
        var running = SingleCoroutine.Loading(Count(100));
        Assert.Same(stale.Owner, running.Owner);

        stale.Respwan();
        game.Step();
        Assert.Equal(3, steps);

        running.Respwan();
        game.Step();
        Assert.Equal(3, steps);
    });

    [Fact]
    public void PacksAreSharedAndCounted() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var loader = new AssetLoader();
        loader.InitLoader("Test", AssetBundleDir.BUNDLE_PATH_UI);
        List<string> called = [];
        void Load(string name, bool resident = false) => loader.LoadAssetAsync(name, "ui", resident, called.Add);
        bool Release(string name) => loader.ReleaseAsset(name, called.Add, false);

        Load("package_guide");
        Assert.True(Release("package_guide"));
        Load("package_boot");
        Load("package_boot");
        Load("missing");
        Assert.Empty(called);
        game.Step();
        Assert.Equal(["missing", "package_boot", "package_boot"], called.Order());
        Assert.Null(loader.GetMainAsset("missing"));
        Assert.StartsWith("asset load error: file://", Assert.Single(game.TakeErrors()).Message);

        Assert.False(Release("package_boot"));
        Assert.NotNull(loader.GetMainAsset("package_boot"));
        Assert.True(Release("package_boot"));
        Assert.Null(loader.GetMainAsset("package_boot"));

        Load("missing", resident: true);
        Assert.Equal(4, called.Count);
        Assert.False(Release("missing"));
    });

    [Fact]
    public void TheDefaultFontReplacesOnlyAMissingFontOrItsNamesake() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var (panel, other) = (new Component(), new FontFamily("Other", _ => Fonts.Open(FontWeight.Regular)));
        var inner = panel.AddChild(new Component());
        var texts = new[] { null, Fonts.Alias("DuderuSans"), other }.Select(font => inner.AddChild(new TextField { Size = new(900, 90), Text = "Duderu", Font = font })).ToList();
        GameFunc.SetFont(panel);
        Assert.Null(texts[0].Font);

        game.Boot();
        GameFunc.SetFont(panel);
        var standard = Duderu.Common.GlobalRes.Instance!.DefaultFont;
        Assert.Equal([standard, standard, other], texts.Select(text => text.Font));
        Assert.NotEqual(texts[0].TextSize, texts[2].TextSize);
    });

    [Fact]
    public void EverySharedEffectAndSoundExists() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var res = new Duderu.GlobalRes();
        Assert.All(res.GetType().GetMethods().Where(method => method.Name.EndsWith("Effect")), method => Assert.NotNull(method.Invoke(res, null)));

        var sounds = res.GetType().GetProperties().Where(property => property.Name.EndsWith("Sound")).Select(property => (string)property.GetValue(res)!);
        Assert.All([.. sounds, .. Enumerable.Range(0, 40).Select(_ => res.GetRandomFightSound())], name => Assert.NotNull(Library.Sound(name)));
    });
}
