/*
 * Checks how a card battle's rounds run: when they end, what input counts, and which result or
 * text is shown. The tests set up a battle with `Duel`, then either play it through `Play` or send
 * raw key and pointer input frame by frame. Many of them judge by blood: an enemy that hits for 1
 * turns 60 into a counter of the rounds it has played.
 */
using Ostra.Playtest;
using static Ostra.Tests.CardTable;

namespace Ostra.Tests;

public class CardRoundTests
{
    static readonly (EnemySkillEffectType, int)[] s_HitForOne = [(EnemySkillEffectType.Attack, 1)];

    [Fact]
    public void RoundsEndWithNothingToDealNoSkillOrNoEffects() => Fresh.Run(() =>
    {
        using var game = Start();
        // The empty string gives a deck without cards. Two rounds of 1 damage must still pass in
        // both cases, leaving 58.
        foreach (string deck in new[] { "", "sandbags crossbow" })
        {
            game.Duel(deck, s_HitForOne);
            game.Play("end end");
            Assert.Equal(58, Blood);
        }

        // Without a prepared skill the enemy's round does no damage but still has to end, so blood
        // stays at 58.
        game.Battle.EnemyPanel.m_PrepareSkillInfo = null;
        game.Play("end");
        Assert.Equal(58, Blood);

        game.Duel("whetstone coffee medkit", [(EnemySkillEffectType.DebuffToEnemy, (int)BuffType.Weak)]);
        // Takes away the visual effects on show, so a step that waited for one to finish would
        // hang. The copy to a list keeps the loop independent of changes to the screen.
        foreach (var holder in Screen.Shown().OfType<Holder>().ToList())
            holder.Effect = null;
        game.Play("whetstone coffee medkit end");
        Assert.Equal(2, game.Get<ListView>("SelfArea.BuffList").Children.Count(icon => icon.Visible));
        game.ExpectNoErrors();
    });

    [Fact]
    public void ACompletionAdvancesTheQueueItWasPutIn() => Fresh.Run(() =>
    {
        using var game = Start();
        game.Duel("lid");
        var panel = game.Battle.SelfPanel;
        List<string> done = [];

        // Each flight ends after the panel has handed out later ids.
        foreach (string key in new[] { "mud", "toll" })
        {
            panel.OnDiscardCardEvent(new ChallengeCardData(GameSession.CardOf(key)), _ => done.Add(key));
            // Shorter than a flight, so the second card sets off while the first is still under
            // way.
            game.Wait(0.1f);
        }
        panel.AddDef(3, _ => done.Add("defence"), 0);
        game.Wait(3);
        // Defence was queued last but finishes first. The order shows that a completion is tied to
        // its own entry and not to the latest id; a mix-up could also leave the panel busy, hence
        // the idle check.
        Assert.Equal(["defence", "mud", "toll"], done);
        Assert.True(panel.IsIdle);
    });

    [Fact]
    public void AMovesTextStatesTheDamageThatLands() => Fresh.Run(() =>
    {
        using var game = Start();
        // The enemy strikes twice, so pepper brings two hits of 5 down to two of 3, and helmet
        // brings two hits of 1 down to nothing. Text and blood must agree on the total.
        foreach (var (card, hit, total) in new[] { ("pepper", 5, 6), ("helmet", 1, 0) })
        {
            game.Duel(card, [(EnemySkillEffectType.Attack, hit), (EnemySkillEffectType.Attack, hit)]);
            game.Play(card);
            Assert.Equal($"Deals {total} damage.", Rows.GetEnemySkillDescribe(game.Battle.EnemyPanel.EnemySkillInfo));
            game.Play("end");
            Assert.Equal(60 - total, Blood);
        }
    });

    [Fact]
    public void SpaceEndsOneTurnAndOnlyThePlayers() => Fresh.Run(() =>
    {
        using var game = Start();
        game.Duel("lid", s_HitForOne);
        game.Host.Post(new InputEvent(InputKind.KeyDown, default, Key: Key.Space));
        // The key is held down for 12 seconds, long enough for further rounds, yet only one turn
        // may end: 60 - 1 = 59.
        game.Wait(12);
        game.Host.Post(new InputEvent(InputKind.KeyUp, default, Key: Key.Space));
        Assert.Equal(59, Blood);

        game.Tap("btnOver");
        // A fresh press on each frame of the enemy's round. If one were kept for later, it would
        // end the player's next turn and blood would fall below 58.
        while (!game.Battle.SelfPanel.CanEndRound)
        {
            game.Host.Post(new InputEvent(InputKind.KeyDown, default, Key: Key.Space));
            game.Host.Post(new InputEvent(InputKind.KeyUp, default, Key: Key.Space));
            game.Step();
        }
        game.Wait(8);
        Assert.Equal(58, Blood);
        Assert.True(game.Battle.IsWaitingForPlayer);
    });

    [Fact]
    public void ACardIsPlayedOnlyWhenArmedPaidForAndInTurn() => Fresh.Run(() =>
    {
        using var game = Start();
        game.Duel("crossbow", [.. s_HitForOne, .. s_HitForOne, .. s_HitForOne]);
        var grip = game.GripOf(game.Hand[0]);
        // The first drag is too short to arm the card; the second goes far enough but comes back
        // before the release. Neither may play it.
        foreach (int[] path in new int[][] { [-40], [-200, -130] })
        {
            game.Press(grip);
            foreach (int dy in path)
            {
                game.Wait(0.1f);
                game.MoveTo(grip + new Vector2(0, dy));
            }
            game.Release(grip);
            game.WaitForCardTurn();
        }
        game.Battle.SelfPanel.m_CurEneryNum = 0;
        game.PlayCard("crossbow");

        game.Tap("btnOver");
        game.WaitFor("skillName");
        game.DragAt(grip, new Vector2(0, -300));
        game.WaitForCardTurn();
        // One check covers the four refused attempts: two drags, one without energy and one in the
        // enemy's round.
        Assert.Equal(0, Dealt);

        game.PlayCard("crossbow");
        Assert.Equal(2, game.Battle.SelfPanel.m_CurEneryNum);
        Assert.NotEqual(0, Dealt);
    });

    [Fact]
    public void TheFirstResultStands() => Fresh.Run(() =>
    {
        using var game = Start();
        // Brings the player down to 1 blood before the battle starts. The spade then takes the
        // enemy's last point and Brambles takes the player's, and the win stands although both are
        // at 0.
        ChallengeLogic.AddCurBloodValue(1 - Blood);
        game.Duel("spade", buffs: [BuffType.Brambles]);
        ChallengeLogic.s_CurEnemyBlood = 1;
        game.PlayCard("spade");
        Assert.True(game.Has("WinPage"));
        Assert.Equal(0, Blood);
    });

    [Fact]
    public void TheDefeatPanelShowsOnlyThisBattlesPunishment() => Fresh.Run(() =>
    {
        using var game = Start();
        var table = StaticData.RdmEventDataMgr;
        table.m_dicReward[9999] = new EventRewardInfo { m_id = 9999, m_type = EventRewardType.EventCard };
        table.m_dicCard[9999] = new EventCardInfo { m_cardId = 9999, m_name = "Bad Knee", m_icon = "icon_skull", m_type = EventCardType.FunctionCard, m_skillList = [3, 1] };
        foreach (string punishment in new[] { "reward 9999", "" })
        {
            game.Duel("lid", [(EnemySkillEffectType.Attack, 99)]);
            // Set once `Duel` has started the battle this belongs to, and before the blow of 99
            // that ends it. The second pass has no punishment, so a "Bad Knee" left over from the
            // first would show.
            ChallengeLogic.CurEventChallengeInfo!.m_BaseEvent.m_EventInfo.m_strPunish = punishment;
            game.Play("end");
            Assert.Equal(punishment != "", game.Has("FailPage.\"Bad Knee\""));
        }
    });

    /// <summary>
    /// With room above, y is 1000 - 300 + 10 = 710, and x stops at 682, where 560 more reaches
    /// 1242. At y 100 the pop-up goes to the side instead: 40 + 340 - 37 = 343 to the right, or 900
    /// - 560 + 37 = 377 to the left.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, 100, 710)]
    [InlineData(900, 1000, 682, 710)]
    [InlineData(900, 100, 377, 100)]
    [InlineData(40, 100, 343, 100)]
    public void ThePopUpStaysOnTheDesignScreen(float x, float y, float expectedX, float expectedY) => Assert.Equal(
        new Vector2(expectedX, expectedY), UI_CardDescribeTips_Window.CalculationPostion(new(x, y), new(340, 500), new(560, 300)));
}
