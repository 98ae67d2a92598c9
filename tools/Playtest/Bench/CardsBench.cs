namespace Ostra.Playtest;

/// <summary>A card battle with buffs on both sides, a full fan, and a card held armed in its glow.</summary>
sealed class CardsBench() : BenchScene("cards")
{
    public override void Prepare(GameSession game)
    {
        game.StartRun();
        GameSession.SetDeck("wire", "sandbags", "crossbow", "pepper", "searchlight");
        game.StartCardBattle(10);
        foreach (string key in new[] { "wire", "pepper", "searchlight" })
            game.PlayCard(key);
        game.EndCardTurn();

        var grip = game.GripOf(game.Hand[2]);
        game.Press(grip);
        game.Wait(0.1f);
        game.MoveTo(grip - new Vector2(0, 300));
        game.Wait(1);
    }

    public override void Verify(GameSession game)
    {
        if (game.Hand.Count != 4 || !Screen.Match("CompondCard.effect").OfType<Holder>().Any(glow => glow.Effect is { Active: true }))
            throw game.Failure("no card is held armed over the fan");
    }
}
