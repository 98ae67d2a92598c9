using Ostra.Desktop;

namespace Ostra.Tests;

public class VideoDriverTests
{
    /// <summary>
    /// Where a Wayland library is installed but no compositor runs, trying Wayland first complains on the terminal at every
    /// start; so X11 is asked for where only it is there, and the usual order is kept wherever Wayland may be, and on systems
    /// whose SDL has no X11 at all, such as Windows under wine, which sees DISPLAY too.
    /// </summary>
    [Theory]
    [InlineData(true, ":0", null, "x11")]
    [InlineData(true, ":0", "", "x11")]
    [InlineData(true, ":0", "wayland-0", null)]
    [InlineData(true, null, "wayland-0", null)]
    [InlineData(true, null, null, null)]
    [InlineData(true, "", null, null)]
    [InlineData(false, ":0", null, null)]
    public void X11IsAskedForWhereOnlyItIsThere(bool hasX11, string? display, string? wayland, string? driver)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(driver, GameWindow.DriverFor(hasX11, name => environment.GetValueOrDefault(name)));
    }
}
