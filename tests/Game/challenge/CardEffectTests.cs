/*
 * Checks the rules of cards and buffs by playing short scripted battles and comparing the blood
 * lost on both sides with totals worked out by hand. `DefineCards` adds cards with round numbers
 * to the loaded tables, so it has to run after `Start` and before a `Duel` that names them. `Duel`
 * then sets up the deck, the enemy's move and its buffs, and `Play` runs the steps, refilling
 * energy before each one so that cost never decides a result. The keyword test uses the game's own
 * cards instead.
 */
using static Ostra.Duderu.Common.BuffType;
using static Ostra.Duderu.Common.CardEffect;
using static Ostra.Tests.CardTable;
using Move = Ostra.Duderu.Common.EnemySkillEffectType;

namespace Ostra.Tests;

public class CardEffectTests
{
    /// <summary>
    /// Besides the hand-written cards, adds one for each row of the buff table, keyed by the buff's
    /// `BuffType` name. That is why decks below can say "Weak" or "AutoPower". Debuffs are aimed at
    /// the enemy and the rest go to the player.
    /// </summary>
    static void DefineCards()
    {
        Attack("hit", [(Revole, 10)]);
        Attack("grow", [(Revole, 10), (UseTimesAddEffect, 5)]);
        Attack("twin", [(Revole, 10), (AddSameCardEffect, 3)]);
        Attack("pile", [(Revole, 10)], WordTail.MoreTimeHandle);
        Attack("cover", [(Revole, 10)], WordTail.MoreTimeMean);
        Attack("prey", [(Revole, 10), (EnemyHaveState, (int)StressDefense)]);
        Attack("leech", [(Revole, 10)], WordTail.SuckBlood);
        Attack("bash", [(DefToAttack, 0)]);
        Define("guard", CardTitleType.Means, [(BuildLine, 5)]);
        Define("sore", CardTitleType.Bads, [(SubFaith, 2)], WordTail.CanotType, WordTail.EndEffective);
        Define("top", CardTitleType.Adds, [(PlayHeadCard, 2)], WordTail.FristCard);
        foreach (var buff in Rows.m_dicChallengeBuff.Values)
            Define(((BuffType)buff.m_BuffId).ToString(), CardTitleType.Adds, [(buff.m_IsDebuff ? DebuffToEnemy : Buff, buff.m_BuffId)]);

        static void Attack(string key, (CardEffect, int)[] effects, params WordTail[] tails) => Define(key, CardTitleType.Solve, effects, tails);
    }

    [Fact]
    public void CardsAndBuffsDoWhatTheySay() => Fresh.Run(() =>
    {
        using var game = Start();
        DefineCards();
        // The enemy hits for 8 in each of its rounds, and the player starts with 60 blood.
        (string Deck, string Steps, int Dealt, int Blood)[] cases =
        [
            ("hit AddPower Vulnerable", "AddPower Vulnerable hit end hit", 16 + 11, 52),
            ("hit Weak", "Weak end end", 0, 60 - 6 - 8),
            ("grow", "grow end grow", 10 + 15, 52),
            ("twin twin", "twin twin", 10 + 13, 60),
            ("pile hit hit guard", "pile", 30, 60),
            ("cover hit hit guard", "cover", 20, 60),
            ("prey prey StressDefense", "prey StressDefense prey", 10 + 20, 60),
            ("leech", "end leech", 10, 60),
            ("guard bash AddDefend", "AddDefend guard bash end", 6, 58),
            ("hit hit hit DoubleEffectAttack", "DoubleEffectAttack hit hit hit", 50, 60),
            ("hit AddPower TemporaryPower", "AddPower TemporaryPower hit end hit", 11 + 10, 52),
            ("hit AutoPower", "AutoPower hit end hit", 11 + 12, 52),
            ("AutoDefend NoBrokenDefense", "AutoDefend NoBrokenDefense end end", 0, 60 - 7 - 7),
            ("Helmet SmallInvincible", "Helmet SmallInvincible end end", 0, 60 - 2 - 7),
            ("Recovery DelayRecovery", "DelayRecovery end Recovery end end end", 0, 60 - 32 + 1 + 1),
            ("Brambles AntoSolve", "Brambles AntoSolve end", 2, 52),
            ("Blackening Weak", "Blackening Weak", 1, 60),
            ("Counteract sore", "Counteract end", 1, 50),
            ("hit guard FristVulnerable", "FristVulnerable end hit end guard hit", 15 + 10, 44),
            ("CardsToSolve guard guard guard guard", "CardsToSolve guard guard guard guard", 4, 60),
            ("top hit hit hit hit hit hit", "top", 20, 60),
        ];
        // The sums in the table split a total by hit or by round. "grow end grow" deals 10, then
        // 10 + 5. "AddDefend guard bash end" builds 5 + 1 defence, deals those 6, and lets 8 - 6 =
        // 2 through, leaving 58. "leech" deals 10 but restores only the 8 lost, since blood stops
        // at 60. For FristVulnerable the order matters: a hit played first in its round deals 15,
        // but 10 when a guard comes before it.
        foreach (var (deck, steps, dealt, blood) in cases)
        {
            game.Duel(deck, [(Move.Attack, 8)]);
            game.Play(steps);
            // `steps` stands on both sides only so that a failure names the case.
            Assert.Equal((steps, dealt, blood), (steps, Dealt, Blood));
            game.ExpectShownState();
        }
        game.ExpectNoErrors();
    });

    [Fact]
    public void TheEnemyDrainsAnswersAndIsTurnedAway() => Fresh.Run(() =>
    {
        using var game = Start();
        DefineCards();
        game.Duel("hit guard Brambles", [(Move.SuckBloodAttack, 8)]);
        game.Play("hit guard Brambles end");
        // Of the 8, the guard stops 5, so 3 get through: the player falls to 57 and the enemy wins
        // back 3 of the 10 it lost. The player's Brambles adds nothing to the total here.
        Assert.Equal((10 - 3, 57), (Dealt, Blood));

        game.Duel("hit Weak", buffs: [Brambles, Vindictiveness, Vindictiveness]);
        game.Play("hit Weak");
        // The hit costs 1 through Brambles, and the debuff costs 2 through the two stacked
        // Vindictiveness.
        Assert.Equal(60 - 1 - 2, Blood);

        game.Duel("ResisitFilm Vindictiveness", [(Move.DebuffToEnemy, (int)Weak)]);
        game.Play("ResisitFilm Vindictiveness end");
        // The film is used up in turning Weak away, while Vindictiveness still answers the attempt
        // with 1. With the film gone, the same move sticks in the next round.
        Assert.Equal((0, 0, 1), (Count(Weak, Player), Count(ResisitFilm, Player), Dealt));
        game.Play("end");
        Assert.Equal(1, Count(Weak, Player));
    });

    [Fact]
    public void TheEnemysRoundEndWalksItsBuffsInTheirOrder() => Fresh.Run(() =>
    {
        using var game = Start();
        // Temper pays one Muscle as it is gained, and one at each of the enemy's round ends; two Tipsy take two, down to 0.
        (BuffType[] Buffs, int Muscle)[] cases =
            [([TemporaryPower, TemporaryPower, AutoPower], 1), ([AutoPower, TemporaryPower, TemporaryPower], 0)];
        // Both cases start with one Muscle. With AutoPower last, the Tipsy pair takes 1 down to 0
        // and AutoPower then adds 1. With AutoPower first, it makes 2 and the pair takes both,
        // leaving 0.
        foreach (var (buffs, muscle) in cases)
        {
            game.Duel("lid", buffs: buffs);
            game.Play("end");
            game.WaitForCardTurn();
            Assert.Equal((buffs[0], muscle), (buffs[0], Count(AddPower, Enemy)));
        }
        game.ExpectNoErrors();
    });

    [Fact]
    public void KeywordsSendCardsToTheirPiles() => Fresh.Run(() =>
    {
        using var game = Start();
        game.Duel("medkit fireworks sandbags bees harpoon");
        game.Play("medkit bees harpoon end");
        // Fireworks was never played, yet it is consumed when the round ends; Sandbags, also
        // unplayed, stays in the hand.
        Assert.Equal(["Medkit", "Fireworks"], ChallengeLogic.s_ConsumeCardList.Select(card => card.m_CurCardInfo.m_name));
        Assert.Equal("Sandbags", game.Hand[0].CurCardInfo!.m_name);
        Assert.Equal([0, 0, 1, 2], game.Hand.Select(card => card.CurCardData!.EneryNum).Order());

        game.Duel("string spade");
        game.Play("string spade");
        // `Assert.Single` also proves that the string card itself did not go to this pile.
        Assert.Equal("Spade", Assert.Single(ChallengeLogic.s_PrepareCardList).m_CurCardInfo.m_name);

        game.Duel("rummage sandbags lid lid lid");
        ChallengeLogic.AddNewCardToRemove(game.Hand[0].CurCardInfo!.m_cardId);
        game.Play("rummage");
        Assert.Equal(1 + 4, game.Hand.Count);
    });

    [Fact]
    public void DefenceAndBorrowedPowerNeverGoWrong() => Fresh.Run(() =>
    {
        using var game = Start();
        DefineCards();
        // Masonry's loss is larger than the defence there is.
        game.Duel("DefIsNoDestory AutoDefend TemporaryPower");
        game.Play("DefIsNoDestory AutoDefend TemporaryPower end");
        Assert.Equal((1, 0), (ChallengeLogic.s_CurSelfDef, Count(TemporaryPower, Player)));

        game.Duel("hit", buffs: [AutoDefend, AutoDefend]);
        // Checked before any turn is played: defence from the enemy's starting buffs must already
        // be on its panel.
        Assert.Equal(2, game.Battle.EnemyPanel.ShownDef);

        // This changes the table row itself, so later duels in this game would see it too; the
        // stacking case above has to come first.
        Rows.GetBuffInfo((int)AutoDefend)!.m_IsSuperPosition = false;
        game.Duel("AutoDefend");
        game.Play("AutoDefend");
        Assert.Equal(0, game.Battle.SelfPanel.ShownDef);
        game.ExpectNoErrors();
    });
}
