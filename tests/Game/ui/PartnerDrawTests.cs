using Ostra.Playtest;

namespace Ostra.Tests;

public class PartnerDrawTests
{
    const string Rows = GameSession.DrawWindow + ".list";

    static int TotalStars => GamingLogic.s_dicPartner?.Values.Sum(partner => partner.m_StarNum) ?? 0;

    [Fact]
    public void EveryStartDrawIsShownAndRecruitsOnce() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRunWith(TreasureType.SelfHouse, 3);

        game.Tap("okButton");
        game.Get(Rows + "[0].selectBtn").PerformClick();
        Assert.Equal(0, TotalStars);

        game.Wait(0.5f);
        game.Tap(Rows + "[0].selectBtn");
        game.Get(Rows + "[1].selectBtn").PerformClick();
        Assert.Equal(1, TotalStars);

        game.Tap("OkButton");
        game.Get("OkButton").PerformClick();
        game.Wait(1);
        Assert.True(game.CanTap(GameSession.DrawWindow + ".okButton"));
        Assert.False(game.CanTap("smallCardPage"));

        game.PickPartner();
        Assert.Equal(2, TotalStars);
        Assert.False(game.Has(GameSession.DrawWindow));
        game.ExpectNoErrors();
    });

    [Fact]
    public void OneCardLiesTurnedAtATimeAndOnlyAWatchedVideoRedraws() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRunWith(TreasureType.ChainTrailer, 1);
        GamingLogic.s_nCurDrawCardAdTime = 1;
        UIWindows.ShowDrawCardWindows([GameSession.Partner(20), GameSession.Partner(21)], null, needStartTip: false);
        game.Wait(0.5f);

        game.Tap(Rows + "[0].content");
        game.Tap(Rows + "[1].content");
        Assert.Equal((false, true), (game.Has(Rows + "[0].details"), game.Has(Rows + "[1].details")));
        game.TapAt(new Vector2(621, 400));
        Assert.False(game.Has("details"));

        game.Tap("refreshAdvBtn");
        game.Tap("frame.closeBtn");
        game.Wait(1);
        Assert.Equal(2, Screen.Match("selectBtn").Count());

        game.Tap("refreshAdvBtn");
        game.Wait(7);
        Assert.Equal(GamingLogic.s_nCurDrawCardNum, Screen.Match("selectBtn").Count());
        Assert.False(game.CanTap("refreshAdvBtn"));
        game.PickPartner();
        Assert.InRange(Assert.Single(GamingLogic.s_dicPartner!).Key, 1, 10);
        game.ExpectNoErrors();
    });
}
