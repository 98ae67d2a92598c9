namespace Ostra.Playtest;

/// <summary>A card battle won and one lost, the deck viewer and both boats' shops.</summary>
sealed class CardsTour : Tour
{
    const string View = GameSession.CardBattleView;

    protected override void Walk()
    {
        Game.StartRun();
        Shop();
        Win();
        Lose();
    }

    void Shop()
    {
        GamingLogic.CurCoin = ChallengeLogic.AllCardData[0].GetBuyPrice() * 5.2f;
        UIWindows.ShowCardShopWindows(UIWindows.ShopType.buyShop, null);
        Game.Tap("shopCardList[4]");
        Shot("CardShopOkWindows", "buy");
        Game.Tap("okBtn");
        Shot("CardShopWindows", "bought", 2.5f);
        Game.Tap("selfEckiBtn");
        Shot("CardShopWindows", "deck");
        Game.Tap("CardShopWindows.closeButton");

        UIWindows.ShowCardShopWindows(UIWindows.ShopType.soldShop, null);
        Game.Tap("shopCardList[1]");
        Shot("CardShopOkWindows", "sell");
        Game.Tap("okBtn");
        Shot("CardShopWindows", "sold", 1.5f);
        Game.Tap("CardShopWindows.closeButton");
    }

    void Win()
    {
        GameSession.SetDeck("buckshot", "wire", "firebomb", "medkit", "ambush", "binoculars", "sandbags", "rifle", "chainsaw", "pie", "bell", "goose");
        Game.StartCardBattle(9);
        Shot(View, "first-turn");
        Game.PlayCard("binoculars");
        Game.PlayCard(Game.Hand.First(Game.CanPlay));

        var grip = Game.GripOf(Game.Hand.First(Game.CanPlay));
        Game.Press(grip);
        Shot(View, "held");
        Game.MoveTo(grip - new Vector2(0, 200));
        Shot(View, "armed");
        Game.MoveTo(grip);
        Game.Release(grip);
        Game.WaitForCardTurn();
        Game.Tap("btnOver");
        Game.WaitFor("skillName");
        Shot(View, "enemy-turn", 0.62f);
        Game.WaitForCardTurn();
        Shot(View, "second-turn");

        Game.Tap("EnemyArea.nextMove");
        Shot(View, "notes");
        Game.TapAt(new Vector2(621, 2000));
        Game.Tap("EckiButton");
        Game.Tap("deckCard_3");
        Shot(View, "deck");
        foreach (var (card, state) in new[] { (5, "keywords"), (8, "related") })
        {
            grip = Game.Reach($"tempCardList[{card}]");
            Game.Press(grip);
            Shot("DescribeTipsWin", state);
            Game.Release(grip);
        }
        Game.Tap("backBtn");

        ChallengeLogic.s_CurEnemyBlood = 1;
        Game.PlayCardBattle();
        Shot(View, "victory");
        Game.AbandonCardBattle();
    }

    void Lose()
    {
        GameSession.SetDeck("pie", "mob", "string", "rummage", "snake_oil", "crossbow", "sandbags");
        ChallengeLogic.AddCurBloodValue(30 - ChallengeLogic.CurSelfBlood);
        Game.StartCardBattle(12);
        Game.EndCardTurn();
        Shot(View, "full-hand");
        while (Game.Hand.Count > 2)
        {
            Game.Battle.SelfPanel.m_CurEneryNum = 3;
            Game.PlayCard(Game.Hand.First(Game.CanPlay));
        }
        Shot(View, "two-left");
        while (Game.EndCardTurn())
        {
        }
        Shot(View, "defeat");
    }
}
