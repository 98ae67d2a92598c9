using System.Net.Sockets;
using System.Text;
using Ostra.Playtest;

namespace Ostra.Tests;

public class NetworkTimeTests
{
    [Theory]
    [InlineData("200 OK\r\nDate: Thu, 01 Jan 2026 23:30:00 GMT", true)]
    [InlineData("503 Busy\r\nDate: Thu, 01 Jan 2026 23:30:00 GMT", false)]
    [InlineData("200 OK\r\nDate: teatime", false)]
    [InlineData("200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT", false)]
    [InlineData("200 OK\r\nDate: Mon, 01 Jan 0001 00:00:00 GMT", false)]
    [InlineData("200 OK", false)]
    [InlineData(null, false)]
    public void TheDateComesFromARealServer(string? answer, bool known) => Fresh.Run(() =>
    {
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        using var game = new GameSession();
        game.Host.IsNetworkReachable = game.Host.UseRealNetwork = true;
        Settings.Override("time_url", $"http://{server.LocalEndpoint}/");

        DateTime? time = null;
        GameFunc.GetTimeAsync(result => time = result);
        // Not a bare accept, which would wait for ever for a request that never came.
        for (int tries = 0; !server.Pending() && tries < 3000; tries++)
            Thread.Sleep(10);
        Assert.True(server.Pending(), "the game did not ask the server");
        using var client = server.AcceptTcpClient();
        if (answer != null)
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\n\r\n"));
        for (int tries = 0; time == null && tries < 3000; tries++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.Equal(known ? new DateTime(2026, 1, 1, 23, 30, 0, DateTimeKind.Utc) : DateTime.MinValue, time);
        Assert.Equal(!known, game.Host.Errors.Any());
    });

    [Fact]
    public void TheClockGivesUpAfterTenFailuresAndAsksAgainAfterAJump() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        List<bool> announced = [];
        Messenger<bool>.AddListener(MessengerEventDef.NET_CONNECTED_CHANGE, announced.Add);
        int requests = 0;
        var answer = new WebResponse("down");
        game.Host.Server = _ => { requests++; return answer; };

        game.Host.IsNetworkReachable = true;
        game.Wait(1);
        Assert.InRange(requests, 1, 2);
        game.FrameTime = 0.25f;
        game.Wait(900);
        game.FrameTime = WindowlessHost.FrameTime;
        Assert.Equal(10, requests);

        game.Host.IsNetworkReachable = false;
        game.Step();
        var noon = new DateTime(2031, 5, 6, 12, 0, 0, DateTimeKind.Local);
        (answer, game.Host.IsNetworkReachable) = (WebResponse.At(noon.ToUniversalTime()), true);
        game.Wait(5);
        Assert.InRange((TimeLogic.NetTime - noon).TotalSeconds, 4.8, 5);

        // A player who winds the machine's clock on gains nothing.
        game.Host.UtcNow += TimeSpan.FromDays(3);
        game.Wait(0.2f);
        Assert.Equal((12, noon.Date), (requests, TimeLogic.NetTime.Date));

        game.Host.IsNetworkReachable = false;
        game.Wait(0.2f);
        Assert.Equal([true, false], announced);
    });

    [Fact]
    public void AClockAtTheEndOfTheCalendarBreaksNoFrame() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        var noon = game.Host.UtcNow.AddDays(2);
        game.Host.Server = _ => WebResponse.At(noon);
        game.Host.IsNetworkReachable = false;
        game.Step();
        game.Host.UtcNow = noon;
        game.Host.IsNetworkReachable = true;
        game.Wait(1);
        Assert.True(TimeLogic.IsNet);

        game.Host.UtcNow = new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);
        game.Wait(1);
        Assert.Equal(noon.ToLocalTime().Date, TimeLogic.NetTime.Date);
        game.ExpectNoErrors();
    });

    /// <summary>The new day's disaster and task come at once, as its box does.</summary>
    [Fact]
    public void MidnightIsNoticedWhileTheGameRuns() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        var midnight = new DateTime(2031, 5, 7, 0, 0, 0, DateTimeKind.Utc);
        (game.Host.UtcNow, game.Host.IsNetworkReachable) = (midnight.AddSeconds(-2), true);
        game.Wait(1);
        Assert.Equal(midnight.AddDays(-1), TimeLogic.CheckedDay);
        var disaster = HomeLogic.CurDamageInfo;
        game.Wait(3);
        Assert.Equal(midnight, TimeLogic.CheckedDay);
        Assert.Equal(midnight, DateTime.FromBinary(DailyTaskLogic.CurTaskData!.m_ActiveTime).Date);
        Assert.NotSame(disaster, HomeLogic.CurDamageInfo);
    });
}
