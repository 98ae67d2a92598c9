using Ostra.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostra.Tests;

public class EventPumpTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>
    /// The desktop takes the events of a frame's time only after the frame: a press queued while the frame that opened a window
    /// was stepped was made before that window was on screen, and is meant for what the player saw, not for the window. A
    /// press made once the window shows reaches it. The events go through the real pump of a real window, on the driver that
    /// needs no display.
    /// </summary>
    [Fact]
    public void APressQueuedBeforeAWindowsFrameNeverReachesIt() => Fresh.Run(() => Workbench.Run(game =>
    {
        var heard = PointerTests.ShowABoatThatOpensItsShop();
        Settings.Override("renderer", "cpu");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        try
        {
            using var window = new GameWindow(new SKSizeI(621, 1104));
            // The window is half the design size: its point (150, 150) is the boat's (300, 300).
            var time = SDL_GetTicksNS();
            void Click()
            {
                Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, time += 100 * Millisecond);
                Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, time += 100 * Millisecond);
            }
            void Frames(int count)
            {
                for (int frame = 0; frame < count; frame++)
                {
                    EventPump.Drain(window);
                    game.Step();
                }
            }

            Frames(1);
            Click();
            // The press, then the release that opens the shop.
            Frames(2);
            Assert.Equal(["boat"], heard);
            Click();
            Frames(3);
            Assert.Equal(["boat"], heard);
            Click();
            Frames(3);
            Assert.Equal(["boat", "card"], heard);
        }
        finally
        {
            SDL_Quit();
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }));

    static unsafe void Push(SDL_EventType type, ulong timestamp)
    {
        var e = new SDL_Event();
        e.button.type = type;
        e.button.timestamp = timestamp;
        e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.clicks = 1;
        (e.button.x, e.button.y) = (150, 150);
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
    }
}
