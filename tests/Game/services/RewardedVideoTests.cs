using Ostra.Playtest;

namespace Ostra.Tests;

public class RewardedVideoTests
{
    static bool Ask(List<string> heard) => SDKMain.Instance.ShowRewardAd(result => heard.Add(result.ToString()), () => heard.Add("reward"));

    static string Heard(GameSession game, List<string> heard)
    {
        game.Wait(0.1f);
        string all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    [Fact]
    public void TheSpotsTakeTurnsAndPayOnlyWhenWatched() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        List<string> heard = [];
        var endings = new (Action End, string Expected)[]
        {
            (() => game.Wait(6), "reward Normal"),
            (() => game.Tap("frame.closeBtn"), "Pass"),
        };

        foreach (var (end, expected) in endings)
        {
            foreach (string spot in new[] { "SpotRadio", "SpotRiver" })
            {
                Assert.True(Ask(heard));
                Assert.False(SDKMain.Instance.ShowRewardAd(_ => heard.Add("intruder"), null));
                Assert.True(Stage.Pick(new Vector2(600, 1900))!.IsInside(game.Get(spot)));
                end();
                Assert.Equal(expected, Heard(game, heard));
                Assert.False(game.Has(spot));
            }
        }
    });

    [Fact]
    public void ASpotStandsStillWhileTheWindowIsAwayAndPaysWhenWatchedToTheEnd() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        List<string> heard = [];
        foreach (string spot in new[] { "SpotRadio", "SpotRiver" })
        {
            Assert.True(Ask(heard));
            game.Wait(2);
            game.Host.SetFocus(false);
            using var left = game.Host.Screenshot();
            game.Wait(30);
            using var away = game.Host.Screenshot();
            Assert.True(Audio.Paused);
            Assert.Equal(left.Encode().ToArray(), away.Encode().ToArray());
            Assert.Equal("", Heard(game, heard));

            game.Host.SetFocus(true);
            Assert.False(Audio.Paused);
            game.Wait(2);
            Assert.True(game.Has(spot));
            game.Wait(2);
            Assert.Equal("reward Normal", Heard(game, heard));
            Assert.False(game.Has(spot));
        }
    });

    [Fact]
    public void UnreliableNetworksGiveOneTrueResultForEachShowing() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var (a, b) = (new ScriptedA(), new ScriptedB());
        game.SkipFirstStart();
        FirstScene.Load();
        (SDKMain.Instance.NetworkA, SDKMain.Instance.NetworkB) = (a, b);
        game.WaitUntilLoaded();
        List<string> heard = [];

        // B is still loading, so A shows every time.
        Assert.True(Ask(heard));
        a.Shown.RewardVerified(false);
        a.Shown.Closed();
        Assert.Equal("Pass", Heard(game, heard));

        Assert.True(Ask(heard));
        var earlier = a.Shown;
        SDKMain.Instance.ChangeFocus(false);
        game.Host.UtcNow += TimeSpan.FromSeconds(70);
        SDKMain.Instance.ChangeFocus(true);
        Assert.Equal("", Heard(game, heard));
        earlier.RewardVerified(true);
        earlier.Closed();
        Assert.Equal("reward Normal", Heard(game, heard));

        Assert.True(Ask(heard));
        earlier.RewardVerified(true);
        earlier.Closed();
        Assert.Equal("", Heard(game, heard));
        a.HasVideos = false;
        a.Shown.Closed();
        Assert.Equal("Pass", Heard(game, heard));

        b.Listener!.Failed("no fill");
        Assert.False(Ask(heard));
        Assert.Equal(2, b.Loads);
        Assert.True(game.Has("FadeTipWindows"));

        b.Listener.Loaded();
        b.Listener.Cached();
        Assert.True(Ask(heard));
        b.Listener.Rewarded();
        SDKMain.Instance.ChangeFocus(false);
        SDKMain.Instance.ChangeFocus(true);
        b.Listener.Failed("cut short");
        b.Listener.Closed();
        Assert.Equal("Error", Heard(game, heard));
    });

    sealed class ScriptedA : INetworkASdk, INetworkAAdLoader
    {
        public bool HasVideos { get; set; } = true;
        public NetworkAListener Shown { get; private set; } = null!;

        public void Init(Callback<bool> finished) => finished(true);
        public void RequestPermissions() { }
        public INetworkAAdLoader CreateAdLoader() => this;

        public void LoadRewardVideo(NetworkASlot slot, Callback<INetworkAVideo> loaded, Callback<string> failed)
        {
            if (HasVideos)
                loaded(new Video(this));
            else
                failed("no fill");
        }

        sealed class Video(ScriptedA network) : INetworkAVideo
        {
            public NetworkAListener? InteractionListener { get; set; }
            public NetworkAListener? AgainInteractionListener { get; set; }
            public Callback<string>? DownloadListener { get; set; }

            public bool Paused { get; set; }

            public void Show() => network.Shown = InteractionListener!;
            public void Dispose() { }
        }
    }

    sealed class ScriptedB : INetworkBSdk, INetworkBVideo
    {
        public NetworkBListener? Listener { get; set; }
        public bool Muted { get; set; }
        public bool HasShown => false;
        public bool Paused { get; set; }
        public string Price => "";
        public int Loads { get; private set; }

        public void Init(string appId) { }
        public INetworkBVideo CreateRewardVideo(string placementId) => this;
        public void Load() => Loads++;
        public void Show() { }
        public void Dismiss() { }
    }
}
