namespace Ostra.Tests;

public class FrameLoopTests
{
    [Fact]
    public void HooksFollowTheObjectsLife() => Fresh.Run(() => Rig.Run(host =>
    {
        var parent = new SceneObject(active: false);
        var witness = new SceneObject("child", parent).Add<Witness>();
        host.Step();
        Assert.Equal("", witness.Take());

        parent.SetActive(true);
        Assert.Equal("create enable", witness.Take());
        host.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        host.Step();
        Assert.Equal("start disable enable", witness.Take());

        var survivor = new SceneObject().Add<Witness>();
        parent.Destroy();
        Assert.Equal("disable destroy", witness.Take());
        host.SetFocus(false);
        host.SetFocus(true);
        Application.Quit(3);
        host.Step();
        host.Quit();
        Assert.Equal(("", "create enable blur focus start quit", 3), (witness.Take(), survivor.Take(), Application.ExitCode));
    }));

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn() => Fresh.Run(() => Rig.Run(host =>
    {
        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine");
        }

        int reached = 0;
        var bad = new SceneObject().Add(new Witness { EachFrame = () => throw new InvalidOperationException("frame") });
        var good = new SceneObject().Add(new Witness { EachFrame = () => reached++ });
        bad.CallLater("bad", 0, () => throw new InvalidOperationException("call"));
        good.CallLater("good", 0, () => reached++);
        var routine = bad.StartRoutine(Failing());
        var lines = new List<string>();
        Log.Received += (message, _, _) => lines.Add(message.Split(": ")[1]);

        host.Step();
        Assert.Equal(["frame", "call", "routine"], lines);
        Assert.Equal((2, false), (reached, routine.IsRunning));
    }));

    [Fact]
    public void RoutinesStepOnceAFrameAndEndWithTheirObjectButDelayedCallsDoNot() => Fresh.Run(() => Rig.Run(host =>
    {
        var frames = new List<int>();
        IEnumerator Inner()
        {
            frames.Add(Clock.FrameCount);
            yield return new Wait(0.25f);
        }
        IEnumerator Outer()
        {
            yield return Inner();
            while (true)
            {
                frames.Add(Clock.FrameCount);
                yield return null;
            }
        }

        var owner = new SceneObject().Add<Witness>();
        owner.EachFrame = () =>
        {
            owner.EachFrame = null;
            owner.StartRoutine(Outer());
        };
        owner.CallLater("kept", 0.7f, () => frames.Add(-1));
        owner.CallLater("dropped", 0.7f, () => frames.Add(-2));
        owner.CancelCalls("dropped");
        host.Run(0.5f, frameTime: 0.1f);
        owner.Owner.SetActive(false);
        host.Run(0.5f, frameTime: 0.1f);
        Assert.Equal([1, 4, 5, -1], frames);
    }));

    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesNoState() => Fresh.Run(() => Rig.Run(host =>
    {
        var outside = new SceneObject().Add<Witness>();
        var template = new SceneObject("template", active: false);
        var limb = Rig.At(1, 0, template).Add<Witness>();
        var original = template.Add(new Witness { Friend = limb.Owner, Others = [limb, outside] });

        var copy = SceneObject.Instantiate(original, new SceneObject { LocalPosition = new Vector3(0, 5, 0), LocalRotation = 90, LocalScale = new Vector3(2) });
        copy.Owner.SetActive(true);
        Assert.Same(copy.Owner.Children[0], copy.Friend);
        Assert.Equal([copy.Friend!.Get<Witness>()!, outside], copy.Others);
        Assert.Equal(("", "create enable"), (original.Take(), copy.Take()));
        Assert.True(Vector3.Distance(new Vector3(0, 7, 0), copy.Friend.Position) < 1e-4f);
    }));

    [Fact]
    public void AQuickClickReachesPollingCodeAndTheColliderUnderIt() => Fresh.Run(() => Rig.Run(host =>
    {
        var camera = Rig.At(0, 1).Add(new Camera { Size = 5 });
        var handle = Rig.At(2, 3).Add<Witness>();
        handle.Owner.Add<CircleCollider>();
        Rig.At(2, 3.1f).Add<BoxCollider>();
        handle.EachFrame = () => handle.Heard.Add($"{Input.PointerPressed}/{Input.PointerReleased}");
        handle.Take();

        var at = camera.WorldToScreen(new Vector3(2, 3.1f, 0));
        Assert.True(at.X > Display.Width / 2 && at.Y < Display.Height / 2);
        host.Post(new InputEvent(InputKind.PointerDown, at));
        host.Post(new InputEvent(InputKind.PointerUp, at));
        host.Step();
        host.Step();
        Assert.Equal("start down True/False up False/True", handle.Take());

        host.Post(new InputEvent(InputKind.KeyDown, at, Key: Key.Space));
        host.Post(new InputEvent(InputKind.PointerDown, at));
        host.Step();
        Assert.True(Input.PointerHeld && Input.IsHeld(Key.Space));
        host.SetFocus(false);
        host.Step();
        Assert.False(Input.PointerHeld || Input.IsHeld(Key.Space));
    }));

    [Fact]
    public void PreferencesSurviveARestart()
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        Fresh.Run(() =>
        {
            _ = new WindowlessHost(home);
            Preferences.Set("a=b", " two\nlines ");
        });
        Assert.Equal(" two\nlines ", Fresh.Run(() => new WindowlessHost(home).HasQuit ? "" : Preferences.Get("a=b")));
    }

    [Fact]
    public void ABrokenPackIsAnErrorOfItsRequestAndOnlyPagesAreOpened() => Fresh.Run(() => Rig.Run(host =>
    {
        string cut = Path.Combine(host.WritableFolder, "cut 100%.sound");
        byte[] whole = File.ReadAllBytes(Path.Combine(host.DataFolder, "Res_Android/Sounds/s_uibtn.sound"));
        File.WriteAllBytes(cut, whole);
        var good = PackRequest.Send("file://" + cut);
        File.WriteAllBytes(cut, whole[..^10]);
        PackRequest[] bad = [PackRequest.Send("file://" + cut), PackRequest.Send(cut + "x")];
        Assert.False(good.IsDone);
        host.Step();
        Assert.IsType<AudioClip>(good.Pack!.LoadAll()[0]);
        Assert.All(bad, request => Assert.True(request is { IsDone: true, Pack: null, Error.Length: > 0 }));

        Application.OpenUrl("/bin/sh");
        Application.OpenUrl("https://example.org/");
        Application.OpenUrl(" https://example.org/a b");
        Assert.Equal(["https://example.org/", "https://example.org/a%20b"], host.OpenedUrls);
    }));
}
