using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A running game in which battles can be set up card by card.</summary>
static class CardTable
{
    public const TargetRoleType Player = TargetRoleType.Player, Enemy = TargetRoleType.Enemy;

    /// <summary>The enemy whose row <see cref="Duel"/> rewrites.</summary>
    const int Dummy = 1;

    public static int Blood => ChallengeLogic.CurChallengeSelfBlood;

    /// <summary>What the dummy has lost of its 500 blood.</summary>
    public static int Dealt => 500 - ChallengeLogic.CurEnemyBlood;

    public static ChallengeDataMgr Rows => StaticData.ChallengeDataMgr;

    public static GameSession Start()
    {
        var game = GameSession.Start();
        game.StartRun();
        game.FrameTime = 1 / 30f;
        return game;
    }

    /// <summary>Fights an enemy of 500 blood that always makes this move. A deck of up to five is the whole first hand.</summary>
    public static void Duel(this GameSession game, string deck, (EnemySkillEffectType Type, int Value)[]? move = null, BuffType[]? buffs = null)
    {
        if (game.InCardBattle)
            game.AbandonCardBattle();
        var enemy = Rows.GetEnemyInfo(Dummy)!;
        enemy.m_enemyBlood = 500;
        enemy.m_BuffList = [.. (buffs ?? []).Select(buff => (int)buff)];
        enemy.m_listEmenySkillInfo = [enemy.m_enemySKillOne];
        Rows.GetEnemySkillInfo(enemy.m_enemySKillOne)!.m_enemySkillEffect =
            [.. (move ?? []).Select(effect => new WenTiSkillEffectInfo { m_EffectType = effect.Type, m_Value = effect.Value })];
        GameSession.SetDeck(deck.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        game.StartCardBattle(Dummy);
    }

    /// <summary>Plays cards by key, without regard to energy; "end" ends the turn.</summary>
    public static void Play(this GameSession game, string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            game.Battle.SelfPanel.m_CurEneryNum = 3;
            _ = step == "end" ? game.EndCardTurn() : game.PlayCard(step);
        }
    }

    /// <summary>Adds a card of the test's own, so that a rule's test does not move with the game's balance.</summary>
    public static void Define(string key, CardTitleType type, (CardEffect Type, int Value)[] effects, params WordTail[] tails)
    {
        int id = Rows.m_dicCardInfo.Keys.Max() + 1;
        Rows.m_dicCardInfo[id] = new ChallengeCardInfo
        {
            m_cardId = id,
            m_name = key,
            m_cardIcon = "card_spade",
            m_need = 1,
            m_cardTitleType = type,
            m_effectList = [.. effects.Select(effect => new CardEffectInfo { m_EffectType = effect.Type, m_Value = effect.Value })],
            m_wrodTailList = [.. tails],
        };
    }

    public static int Count(BuffType buff, TargetRoleType side) => ChallengeLogic.GetBuffEffect(buff, side)?.ValueNum ?? 0;

    /// <summary>The panels show what the rules hold, and no card has been lost between the piles and the table.</summary>
    public static void ExpectShownState(this GameSession game)
    {
        var (self, enemy) = (game.Battle.SelfPanel, game.Battle.EnemyPanel);
        Assert.Equal((Blood, ChallengeLogic.s_CurSelfDef), (self.ShownBlood, self.ShownDef));
        Assert.Equal((ChallengeLogic.CurEnemyBlood, ChallengeLogic.CurEnemyDef), (enemy.ShownBlood, enemy.ShownDef));
        Assert.Equal(ChallengeLogic.s_UsingCardList.ToHashSet(), game.Hand.Select(card => card.CurCardData!).ToHashSet());
        Assert.Equal(game.Hand.Count, Screen.Match("CompondCard").Count());
        var piles = ChallengeLogic.AllCardEcki.Take(3).SelectMany(pile => pile).Concat(ChallengeLogic.s_UsingCardList).ToList();
        Assert.Distinct(piles);
        Assert.Subset(piles.ToHashSet(), ChallengeLogic.AllCurEventChallengeCard.ToHashSet());
    }
}
