using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>Starts of one player, one after another, on a server whose date is off the machine's by so many hours.</summary>
static class ServerStarts
{
    static readonly DateTime s_First = new(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Pairs a list of hours off the machine's date with a list of minutes of real time after the first start. A start's hours
    /// may be a list such as "168,0": its first answer is so far off, and every later one as the last.
    /// </summary>
    public static IEnumerable<(double[] Hours, double At)> Read(string offsets, string minutes) =>
        offsets.Split(' ').Zip(minutes.Split(' '), (hours, at) => (hours.Split(',').Select(double.Parse).ToArray(), double.Parse(at)));

    /// <summary>A returning player's start on the home view, on a machine in a zone, at a time that its clock and the server's tell.</summary>
    public static GameSession InZone(string home, string zone, DateTime utc)
    {
        var game = new GameSession(home);
        (game.Host.Zone, game.Host.UtcNow, game.Host.IsNetworkReachable) = (TimeZoneInfo.FindSystemTimeZoneById(zone), utc, true);
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>One start on the home view, in a fresh game of its own.</summary>
    public static GameSession Start(string home, (double[] Hours, double At) start)
    {
        var game = new GameSession(home);
        var host = game.Host;
        host.UtcNow = s_First.AddMinutes(start.At);
        int answers = 0;
        host.Server = _ => WebResponse.At(host.UtcNow.AddHours(start.Hours[Math.Min(answers++, start.Hours.Length - 1)]));
        host.IsNetworkReachable = true;
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        return game;
    }
}
