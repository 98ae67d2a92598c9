/*
 * Checks transitions, timers and the cost of frames by moving time with game.Wait or game.Step.
 * The tests run their bodies through Workbench.Run and show the Slide layout, whose two tweens
 * take the box from 0 to 100 and on to 500 in two seconds. They then look at where the box stands,
 * which callbacks ran, and whether frames allocated or asked to be drawn.
 */
namespace Ostra.Tests;

public class MotionTests
{
    const string Slide = """
        <component size="1242 2208">
          <shape name="box" rect="0 0 100 100" color="#FFFFFF"/>
          <text name="label" rect="0 200 400 100" text="Dusk"/>
          <transition name="slide">
            <tween target="box" duration="1" x="0 > 100" ease="linear"/>
            <tween target="box" start="1" duration="1" x="100 > 500" ease="linear"/>
          </transition>
        </component>
        """;

    [Fact]
    public void ATransitionCompletesOnceHoweverItIsPlayed() => Fresh.Run(() => Workbench.Run(game =>
    {
        var view = Workbench.Show(Slide);
        var (box, slide) = (view.Get("box"), view.GetTransition("slide"));
        var ends = new List<string>();

        // The next Play cuts this one short, yet its callback must still run once, ahead of the
        // later one.
        slide.Play(() => ends.Add("overtaken"));
        slide.Play(() => ends.Add("played"));
        game.Wait(1.5f);
        // Half a second into the second tween: 100 + 0.5 * 400 = 300.
        Assert.Equal(300, box.X, tolerance: 1);
        game.Wait(1);
        slide.PlayReverse(() => ends.Add("reversed"));
        game.Wait(2.1f);
        Assert.Equal(0, box.X);
        slide.Play(() => ends.Add("stopped"));
        // Stop puts the box at the end, 500, but the callback given to Play is not heard.
        slide.Stop();
        game.Wait(3);

        Assert.Equal(500, box.X);
        Assert.Equal(["overtaken", "played", "reversed"], ends);
    }));

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersStillRun() => Fresh.Run(() => Workbench.Run(game =>
    {
        Workbench.Show(Slide);
        int calls = 0;
        void Again()
        {
            if (++calls < 3)
                Timers.After(0.1f, Again);
        }

        Timers.After(0.1f, () => throw new InvalidOperationException("broken"));
        Timers.After(0.1f, Again);
        game.Wait(1);

        Assert.Equal(3, calls);
        // The error has to be taken out here, because Workbench.Run ends by expecting none.
        Assert.Contains("broken", Assert.Single(game.TakeErrors()).Message);
    }));

    [Fact]
    public void AWarmFrameAllocatesNothingAndAStillOneIsNotDrawn() => Fresh.Run(() => Workbench.Run(game =>
    {
        var view = Workbench.Show(Slide);
        long Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                game.Step();
                game.Host.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        view.GetTransition("slide").Play(-1, 0);
        // A first round takes the one-off allocations, so that the measured round shows a warm
        // frame.
        Frames();
        Assert.Equal(0, Frames());
        game.Step();
        Assert.True(Display.IsInvalid);

        view.Visible = false;
        game.Host.Draw();
        game.Wait(1);
        Assert.False(Display.IsInvalid);
    }));
}
