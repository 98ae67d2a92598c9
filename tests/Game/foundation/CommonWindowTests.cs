using Ostra.Playtest;

namespace Ostra.Tests;

public class CommonWindowTests
{
    [Fact]
    public void MessageBoxesAreAnsweredInTurn() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        List<string> answered = [];
        UIWindows.ShowOkTipWin("first", "OK", () =>
        {
            answered.Add("first");
            UIWindows.ShowOkTipWin("third", "OK", () => answered.Add("third"));
        });
        UIWindows.ShowOkTipWin("second", "OK", () => answered.Add("second"));

        Assert.Equal(("first", 429f), (game.TextOf("tipsTxt"), game.Get("tipsTxt").Height));
        game.Tap("commonOkWindows.okBtn");
        Assert.Equal("second", game.TextOf("tipsTxt"));
        game.TapAt(new Vector2(20, 20));
        Assert.Equal("third", game.TextOf("tipsTxt"));

        UIWindows.ShowOkTipWin("fourth", "OK", () => answered.Add("fourth"));
        UIWindows.HideOkTipsWin();
        UIWindows.ShowOkTipWin("fifth", "OK");
        game.Tap("commonOkWindows.okBtn");
        Assert.False(game.Has("commonOkWindows"));
        Assert.Equal(["first", "second"], answered);
    });

    [Fact]
    public void TipsKeepTheirPlaceAndLoadingNests() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        UIWindows.ShowFadeTips("tip");
        UIWindows.HideLoading();
        UIWindows.ShowLoading();
        UIWindows.ShowLoading();
        UIWindows.HideLoading();
        game.Step();
        Assert.IsType<UIWindows.FadeTipWindows>(Stage.Root.TopWindow);
        game.Wait(2);
        Assert.IsType<UI_Loading_Window>(Stage.Root.TopWindow);
        UIWindows.HideLoading();
        Assert.False(game.Has("LoadingWindows"));

        UIWindows.ShowItemTipWindows("Salt", "Keeps.", new Vector2(100, 1000), default);
        var bubble = game.Get("EquipTipWindows");
        Assert.Equal(new Vector2(300, 1070 - bubble.Height), bubble.Position);
        UIWindows.ShowItemTipWindows("Salt", "Keeps.", new Vector2(1200, 1000), default);
        Assert.Equal(new Vector2(1242, 1000), bubble.Position + bubble.Size);

        UIWindows.ShowOkTipWin("beneath", "OK", isTop: false);
        Assert.IsType<UIWindows.EquipTipWindows>(Stage.Root.TopWindow);
    });
}
