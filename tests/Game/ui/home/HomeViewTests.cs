using Ostra.Playtest;

namespace Ostra.Tests;

public class HomeViewTests
{
    /// <summary>The camp fire's embers drift by well under a pixel a frame: no reason to draw the whole view in every frame.</summary>
    [Fact]
    public void ItsEmbersAskForAFewPicturesASecond() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.WaitFor(UIFlag.VIEW_HOME.ViewName);
        game.Wait(5);
        game.FrameTime = 1 / 120f;

        int pictures = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (Display.IsInvalid)
            {
                pictures++;
                game.Host.Draw();
            }
        }
        Assert.InRange(pictures, 20, 40);
        game.ExpectNoErrors();
    });
}
