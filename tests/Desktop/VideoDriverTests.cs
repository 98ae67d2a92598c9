using Ostra.Desktop;

namespace Ostra.Tests;

public class VideoDriverTests
{
    /// <summary>
    /// Where a Wayland library is installed but no compositor runs, trying Wayland first complains on the terminal at every
    /// start; so X11 is asked for where only it is there, and the usual order is kept wherever Wayland may be, and on systems
    /// whose SDL has no X11 at all, such as Windows under wine, which sees DISPLAY too. The system is asked as the game asks
    /// it, by name.
    /// </summary>
    [Theory]
    [InlineData("linux", ":0", null, "x11")]
    [InlineData("freebsd", ":0", null, "x11")]
    [InlineData("linux", ":0", "", "x11")]
    [InlineData("linux", ":0", "wayland-0", null)]
    [InlineData("linux", null, "wayland-0", null)]
    [InlineData("linux", null, null, null)]
    [InlineData("linux", "", null, null)]
    [InlineData("windows", ":0", null, null)]
    [InlineData("macos", ":0", null, null)]
    public void X11IsAskedForWhereOnlyItIsThere(string system, string? display, string? wayland, string? driver)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(driver, GameWindow.DriverFor(name => name.Equals(system, StringComparison.OrdinalIgnoreCase), name => environment.GetValueOrDefault(name)));
    }

    /// <summary>The game asks the system that it runs on, under the names that system answers to.</summary>
    [Fact]
    public void TheSystemIsAskedByTheNamesItAnswersTo()
    {
        var display = new Dictionary<string, string?> { ["DISPLAY"] = ":0" };
        var hasX11 = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        Assert.Equal(hasX11 ? "x11" : null, GameWindow.DriverFor(OperatingSystem.IsOSPlatform, name => display.GetValueOrDefault(name)));
    }
}
