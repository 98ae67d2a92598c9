using Ostra.Desktop;

namespace Ostra.Tests;

public class VideoDriverTests
{
    /// <summary>
    /// Where a Wayland library is installed but no compositor runs, trying Wayland first complains on the terminal at every
    /// start; so X11 is asked for where only it is there, and the usual order is kept wherever Wayland may be.
    /// </summary>
    [Theory]
    [InlineData(":0", null, "x11")]
    [InlineData(":0", "", "x11")]
    [InlineData(":0", "wayland-0", null)]
    [InlineData(null, "wayland-0", null)]
    [InlineData(null, null, null)]
    [InlineData("", null, null)]
    public void X11IsAskedForWhereOnlyItIsThere(string? display, string? wayland, string? driver)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(driver, GameWindow.DriverFor(name => environment.GetValueOrDefault(name)));
    }
}
