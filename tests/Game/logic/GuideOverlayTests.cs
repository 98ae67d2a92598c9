/*
 * Checks how a guide step's overlay handles taps and places its frame, playing a real session
 * headed by a target added straight to the stage. Each test starts a guide, registers a handler
 * for step 0 that names the target, shows a hint and then taps or steps the game. The hints are
 * handed over by the test, because the guide id in use has none of its own. GuideLogic and Stage
 * are static, so each test body runs inside Fresh.Run.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class GuideOverlayTests
{
    /// <summary>A guide for which no hints are drawn.</summary>
    const byte Undrawn = 200;

    /// <summary>
    /// Returns only once StartGuide has called back, so callers can go straight on to the overlay
    /// and the guide package.
    /// </summary>
    static GuideStep Start(GameSession game, GuideType type, Callback<GuideStep>? finished = null)
    {
        var guide = new GuideStep(finished, type, Undrawn);
        bool started = false;
        GuideLogic.StartGuide(guide, () => started = true);
        game.WaitUntil(() => started, "the guide");
        return guide;
    }

    static Widget AddTarget(Action clicked)
    {
        var target = Stage.Root.AddChild(new Component { Position = new Vector2(100, 500), Size = new Vector2(400, 150) });
        target.Clicked += clicked;
        return target;
    }

    [Fact]
    public void OnlyTheFrameTakesATapAndItFollowsItsTarget() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        List<string> heard = [];
        var target = AddTarget(() => heard.Add("target"));
        var guide = Start(game, GuideType.Loop, _ => heard.Add("guide"));
        guide.RegistHandler(0, new GuideStepHandler(true, [new(target, true)]) { FinishCb = () => heard.Add("step") });

        var hint = new Component();
        var frame = hint.AddChild(new Component { Name = "follow0", Data = "PositionOffset=0,-20;Size=300,100" });
        guide.StartGuideStep(0);
        GuideLogic.Overlay!.ShowGuideStep(hint);
        // The target moves after the hint is shown, so the expected position holds only if the
        // frame is placed again during the step.
        target.X = 200;
        game.Step();
        Assert.Equal((new Vector2(245, 502), new Vector2(300, 100)), (frame.Position, frame.Size));

        // The point is inside the target, which spans 200 to 600 by 500 to 650, but below the
        // frame, which ends at y 602.
        game.TapAt(new Vector2(210, 640));
        Assert.Empty(heard);
        game.Tap(frame);
        Assert.Equal(["target", "step", "guide"], heard);
        Assert.False(GuideLogic.IsGuiding);
        Assert.Null(Package.Get(UIPkgNames.PKG_GUIDE));
    });

    [Fact]
    public void AMissingHintOrFrameIsLoggedAndAnyTapGoesOn() => Fresh.Run(() =>
    {
        // Errors logged during the start are taken out first, so that Assert.Single counts only
        // the one from the missing hint.
        using var game = GameSession.Start();
        game.TakeErrors();
        int clicks = 0;
        var target = AddTarget(() => clicks++);
        var once = Start(game, GuideType.Once);
        var loop = Start(game, GuideType.Loop);
        loop.RegistHandler(0, new GuideStepHandler(true, [new(target, true)]));
        once.RegistHandler(0, new GuideStepHandler(true, [new(target, true)]));

        Assert.True(GuideLogic.ShowGuideStep(GuideType.Loop, Undrawn, 0));
        Assert.Contains("guide_1_200_0", Assert.Single(game.TakeErrors()).Message);
        // This tap is far outside the target, yet the target's click still runs. Guiding stays on
        // because the Once guide has not finished.
        game.TapAt(new Vector2(1000, 2000));
        Assert.Equal((1, true), (clicks, GuideLogic.IsGuiding));

        once.StartGuideStep(0);
        // The overlay last served the Loop guide, so it is given the Once guide before the hint
        // without a follow0 child is shown.
        GuideLogic.Overlay!.InitGuide(once);
        GuideLogic.Overlay.ShowGuideStep(new Component());
        Assert.Contains("followerItem", Assert.Single(game.TakeErrors()).Message);
        game.TapAt(new Vector2(1000, 2000));
        Assert.Equal((2, false), (clicks, GuideLogic.IsGuiding));
    });

    [Theory]
    [InlineData(500, 150, 621, 1104)]
    [InlineData(1900, 150, 621, 1104)]
    [InlineData(640, 104, 1920, 1080)]
    [InlineData(1700, 64, 333, 1000)]
    public void TheFingertipRestsInsideTheFrameThroughoutItsBob(float y, float height, int windowWidth, int windowHeight) => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.Host.Resize(windowWidth, windowHeight);
        var target = AddTarget(() => { });
        (target.Y, target.Height) = (y, height);
        var guide = Start(game, GuideType.Loop);
        guide.RegistHandler(0, new GuideStepHandler(true, [new(target, true)]));
        // The package is there to read only while a guide runs, so this comes after Start.
        var hint = Package.Get(UIPkgNames.PKG_GUIDE)!.Create("Point")!;
        hint.Text = "Tap it.";
        guide.StartGuideStep(0);
        GuideLogic.Overlay!.ShowGuideStep(hint);

        // Steps through about one second of game time, checking the tip against the frame after
        // each step, since both may move.
        for (float time = 0; time < 1; time += game.FrameTime)
        {
            game.Step();
            var (tip, frame) = (GameSession.Fingertip(hint), hint.Get("follow0").RootBounds);
            Assert.True(frame.Contains(tip.X, tip.Y), $"the fingertip at {tip} lies outside {frame}");
        }
    });
}
