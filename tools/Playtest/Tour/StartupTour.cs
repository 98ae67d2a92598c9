namespace Ostra.Playtest;

/// <summary>A first start: the agreement, then the cover.</summary>
sealed class StartupTour : Tour
{
    protected override GameSession Start()
    {
        var game = new GameSession();
        game.Boot();
        return game;
    }

    protected override void Walk()
    {
        Shot("Agreement");
        Game.Tap("agreeBtn");
        Game.WaitUntilLoaded();

        // Start-up is over too soon for a picture.
        UIBigLoading.Show();
        Shot("LoadingCover", settle: 0.4f);

        UIStartupFailure.Show("reading your saved progress", new FormatException("The input string 'x' was not in a correct format."));
        Shot("StartupFailure");
    }
}
