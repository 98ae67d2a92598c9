/*
 * Measures deck-building styles by playing card battles in the real game logic. Without a style,
 * Run starts the same command once for each style in a child process. With one, it plays the years
 * in a single session and prints averages by month. PlayYear resets the card state, then goes
 * through the months, with Prepare before each battle but the first and a reward after a win. Shop
 * and reward choices both go through Pick, so a style differs from another just by its list.
 */
namespace Ostra.Playtest;

/// <summary>
/// Plays whole years of card battles with each way of building a deck, and prints how each month's enemy fared.
/// A month is one purchase, one sale from the second on, a rest, the battle and its reward. A lost battle is taken back, unrewarded.
/// </summary>
sealed class CardsCommand : ICommand
{
    const int Months = 12;

    /// <summary>What each builder wants, best first. The last takes whatever is dearest, and the one before it nothing.</summary>
    static readonly Dictionary<string, string[]?> s_Styles = new()
    {
        ["heavy"] = "whetstone kettle pitchfork leeches sledge chainsaw fireworks medkit harpoon piano axe both_barrels coffee brandy sandbags flare rush barricade".Split(' '),
        ["wall"] = "stone_wall wire hedge door shutters boots boiler_plate barricade helmet sandbags ambush sentry lookout goose bus smoke".Split(' '),
        ["debuff"] = "salt searchlight pepper rifle bell firebomb smoke binoculars pie medkit bedsheet frying_pan radio lookout".Split(' '),
        ["starter"] = [],
        ["dearest"] = null,
    };

    public string Usage => "cards [STYLE] [--years N]";

    public int Run(string[] args)
    {
        // A leading option counts as no style, so "cards --years 5" runs every style and hands the
        // option on to each.
        if (args is not [var style, ..] || style.StartsWith('-'))
        {
            Console.WriteLine("style    won/blood lost/turns, month by month");
            // Counting the failures, rather than stopping at the first, lets the remaining styles
            // run; one failure is enough for exit code 1.
            return s_Styles.Keys.Count(name => !ChildProcess.RunAll([["cards", name, .. args]], Console.Write)) == 0 ? 0 : 1;
        }

        using var game = GameSession.Start();
        game.StartRun();
        game.FrameTime = 0.05f;
        // The list makes the years play here, once; the monthly averages below go over it again
        // for each month. They index by month, so PlayYear must return an entry for every month,
        // lost battles included.
        var years = Enumerable.Range(0, args.Option("--years", 20)).Select(_ => PlayYear(game, s_Styles[style])).ToList();
        var months = Enumerable.Range(0, Months).Select(month => years.ConvertAll(year => year[month]));
        Console.WriteLine($"{style,-8} " + string.Join(' ', months.Select(battles =>
            $"{battles.Average(battle => battle.Won ? 100 : 0),3:F0}%/{battles.Average(battle => battle.Lost),2:F0}/{battles.Average(battle => battle.Turns),-2:F0}")));
        // Comes after the printing, so the figures are out even if errors in the game fail the
        // command.
        game.ExpectNoErrors();
        return 0;
    }

    static List<(bool Won, int Lost, int Turns)> PlayYear(GameSession game, string[]? wanted)
    {
        ChallengeLogic.ClearData();
        ChallengeLogic.OnGameStart();
        List<(bool, int, int)> battles = [];
        for (int month = 1; month <= Months; month++)
        {
            if (month > 1)
                Prepare(wanted, month);
            ChallengeLogic.SetWeekSeedInfo();
            // Read after Prepare's rest, so that healing between battles doesn't hide what the
            // battle cost.
            int before = ChallengeLogic.CurSelfBlood;
            game.StartCardBattle(month);
            int turns = game.PlayCardBattle();
            bool won = ChallengeLogic.CurChallengeResultState == ChallengeResult.Win;
            ChallengeLogic.ResultSetCurSelfValue();
            // The loss is negative when the player ends the battle with more blood than at its
            // start.
            battles.Add((won, before - ChallengeLogic.CurChallengeSelfBlood, turns));
            if (won)
            {
                // The offers are read from the rows on screen, so this must come before the battle
                // is abandoned.
                if (Pick(Offers(game), wanted) is { } reward)
                    ChallengeLogic.GainChallengeCard(reward);
                ChallengeLogic.UpdateEventEndData();
            }
            game.AbandonCardBattle();
        }
        return battles;
    }

    static void Prepare(string[]? wanted, int month)
    {
        // Whole-number division: a maximum of 72 heals 14.
        ChallengeLogic.AddCurBloodValue(ChallengeLogic.MaxSelfBlood / 5);
        // When nothing on offer is wanted, the sale is skipped too, so "starter" keeps its first
        // deck all year.
        if (Pick(ChallengeLogic.GetShopCardData(9).Select(card => card.m_CurCardInfo), wanted) is not { } bought)
            return;
        ChallengeLogic.AddChallengeCard(bought);
        // Months 3, 6, 9 and 12 sell a "lid", the others a "spade"; with no such card left,
        // nothing is sold.
        if (ChallengeLogic.AllCardData.Find(card => card.m_CurCardInfo == GameSession.CardOf(month % 3 == 0 ? "lid" : "spade")) is { } sold)
            ChallengeLogic.DeleteChallengeCard(sold);
    }

    public static IEnumerable<ChallengeCardInfo> Offers(GameSession game) => game.Get<ListView>("winCardList").Children.Cast<Component>()
        .Select(row => GameSession.CardOf(row.Get("card.cardName").Text!));

    // Each copy already held makes a card less wanted.
    public static ChallengeCardInfo? Pick(IEnumerable<ChallengeCardInfo> cards, string[]? wanted) => wanted == null
        ? cards.MaxBy(card => card.m_power - 0.4f * Held(card))
        : cards.Where(card => Rank(card, wanted) >= 0).MinBy(card => Rank(card, wanted) + 5 * Held(card));

    /// <summary>
    /// The place in the style's list, 0 being the most wanted; -1 means unlisted, which Pick drops.
    /// Pick adds 5 for each copy held, so a card at place 2 with one copy scores 7 and loses to an
    /// unheld card at place 6.
    /// </summary>
    static int Rank(ChallengeCardInfo card, string[] wanted) => Array.IndexOf(wanted, card.m_cardIcon["card_".Length..]);

    static int Held(ChallengeCardInfo card) => ChallengeLogic.AllCardData.Count(held => held.m_CurCardInfo == card);
}
