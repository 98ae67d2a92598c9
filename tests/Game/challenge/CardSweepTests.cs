/*
 * Sweeps over the game's own cards, enemies and rules instead of picked cases, so new rows in the
 * tables are covered without touching the tests. Two tests walk the card and enemy tables, a third
 * plays at random to disturb the timing, and the last checks that the tables leave no rule unused.
 * `ExpectShownState` between steps catches a panel that has drifted from the rules or a card that
 * was lost.
 */
using Ostra.Playtest;
using static Ostra.Tests.CardTable;

namespace Ostra.Tests;

public class CardSweepTests
{
    /// <summary>
    /// The icon name without its "card_" prefix is the key by which decks name a card.
    /// </summary>
    static IEnumerable<string> Keys => Rows.m_dicCardInfo.Values.Select(card => card.m_cardIcon["card_".Length..]);

    [Fact]
    public void EveryCardIsPlayedInABattleThatEnds() => Fresh.Run(() =>
    {
        using var game = Start();
        foreach (string key in Keys)
        {
            // Five cards make up the whole first hand, so the card under test is sure to be in it,
            // though not at a known place.
            game.Duel($"{key} spade spade lid lid", [(EnemySkillEffectType.Attack, 3), (EnemySkillEffectType.DebuffToEnemy, (int)BuffType.Weak)]);
            var card = game.Hand.First(held => held.CurCardInfo == GameSession.CardOf(key));
            // A brace left in the text would be a placeholder that was never filled in.
            Assert.DoesNotContain(Screen.Shown(card.RootComponent).OfType<TextField>(), text => text.Overflows || text.ShownFontSize < 30 || text.ShownText.Contains('{'));
            // Picks the screen at the far corner of the description, where a neighbouring card
            // would lie on top first.
            var words = game.Hand[1].RootComponent.Get("face.describe");
            Assert.True(Stage.Pick(words.LocalToRoot(words.Size))!.IsInside(game.Hand[1].RootComponent), "a neighbour covers the card's text");
            if (game.CanPlay(card))
                game.PlayCard(card);
            game.ExpectShownState();
            game.EndCardTurn();
            game.ExpectShownState();

            ChallengeLogic.s_CurEnemyBlood = 1;
            game.PlayCardBattle();
            Assert.True(game.Has("WinPage"), key);
        }
        game.ExpectNoErrors();
    });

    [Fact]
    public void EveryEnemyMakesAllItsMovesAndIsFoughtToTheEnd() => Fresh.Run(() =>
    {
        using var game = Start();
        foreach (var enemy in Rows.m_dicEnemyInfo.Values)
        {
            // Deals the cards out over the enemies by remainder: enemy 2 gets the cards at
            // positions 2, 8, 14 and so on. Six enemies with different remainders cover the table
            // between them.
            GameSession.SetDeck(Keys.Where((_, i) => i % 6 == enemy.m_enemyId % 6).Concat(["barricade", "barricade", "sledge"]));
            game.StartCardBattle(enemy.m_enemyId);
            foreach (int skill in enemy.m_listEmenySkillInfo)
            {
                Assert.Equal(skill, game.Battle.EnemyPanel.EnemySkillInfo!.CurSkillInfo!.m_enemySkillId);
                game.ExpectShownState();
                ChallengeLogic.AddCurBloodValue(60);
                // The line above changes only the value, so the panel has to be told, or the next
                // `ExpectShownState` would find the two apart. The added blood keeps the player
                // alive until the enemy has shown its whole list.
                game.Battle.SelfPanel.InitBlood(Blood, ChallengeLogic.MaxSelfBlood);
                Assert.True(game.EndCardTurn());
            }
            game.PlayCardBattle();
            Assert.True(game.Has("WinPage") || game.Has("FailPage"));
            game.AbandonCardBattle();
        }
        game.ExpectNoErrors();
    });

    // Flicks, half-drags and the Space key at random moments, while earlier cards are still being shown.
    [Fact]
    public void AHastyPlayerCannotStallABattleOrLoseACard() => Fresh.Run(() =>
    {
        using var game = Start();
        // The fixed seed repeats the same choices, so a failure can be played again.
        var random = new Random(8);
        for (int battle = 0; battle < 12; battle++)
        {
            string[] awkward = ["wing_it", "wing_it", "rummage", "rummage", "bees", "string", "rubble", "mob", "radio", "coffee", "sandbags", "goose"];
            game.Duel(string.Join(' ', awkward.Concat(Keys.Where(_ => random.Next(8) == 0))),
                [(EnemySkillEffectType.Attack, 1), (EnemySkillEffectType.AddCardToHand, GameSession.CardOf("toll").m_cardId)], [BuffType.Brambles]);
            for (int act = 0; act < 90 && !ChallengeLogic.IsDecided; act++)
            {
                var grip = new Vector2(random.Next(100, 1150), 1750);
                game.Battle.SelfPanel.m_CurEneryNum = 3;
                game.Press(grip);
                // One move in four goes back to the grip and the others go 200 up, so the release
                // finds the card sometimes armed and sometimes not.
                for (int moves = random.Next(1, 6); moves > 0; moves--)
                    game.MoveTo(grip - new Vector2(0, random.Next(4) == 0 ? 0 : 200));
                if (random.Next(9) == 0)
                    game.PressKey(Key.Space);
                game.Release(grip);
                game.Wait(random.NextSingle() * 0.6f);
            }
            // False means that the battle is over, and there is no table left to compare.
            if (!game.WaitForCardTurn())
                continue;
            // Lets the cards still in flight land before hand and piles are compared.
            game.Wait(2);
            game.ExpectShownState();
        }
        game.ExpectNoErrors();
    });

    [Fact]
    public void TheShippedRowsUseEveryRule() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        var cards = Rows.m_dicCardInfo.Values;
        UsesAll(cards.SelectMany(card => card.m_effectList).Select(effect => effect.m_EffectType));
        UsesAll(cards.SelectMany(card => card.m_wrodTailList));
        UsesAll(cards.SelectMany(card => card.m_effectList)
            .Where(effect => effect.m_EffectType is CardEffect.Buff or CardEffect.DebuffToEnemy).Select(effect => (BuffType)effect.m_Value));
        UsesAll(Rows.m_dicEnemySkillInfo.Values.SelectMany(skill => skill.m_enemySkillEffect).Select(effect => effect.m_EffectType));

        // Leaves the enum values that no row uses, which may only be the two markers. A new value
        // without a row in the tables therefore fails here.
        static void UsesAll<T>(IEnumerable<T> used) where T : struct, Enum =>
            Assert.Equal(["None", "Max"], Enum.GetValues<T>().Except(used).Select(unused => unused.ToString()));
    });
}
