/*
 * Checks the card content as a whole and row by row before CardStep writes it. Check starts with
 * what the tables must hold together, then runs one method per row for cards, enemies, moves and
 * buffs. For cards and moves it compares the effects with the text in both directions: an amount
 * shown must belong to an effect, and an effect must pass IsStated. Effects are parsed inside
 * these checks, so a misspelt one is reported here too.
 */
using System.Text.RegularExpressions;
using Ostra.ContentBuild.Tables;

namespace Ostra.ContentBuild.Cards;

/// <summary>What the battle takes on trust, and that a text says what its card or move does.</summary>
static class CardRules
{
    const int AddPower = 1001, TemporaryPower = 1003, Weak = 1004, Vulnerable = 1005, FirstVulnerable = 1026;
    /// <summary>
    /// These are values of a keyword's 'tail', not keyword ids.
    /// </summary>
    const int Unplayable = 10, MoreTimeHandle = 17, MoreTimeMean = 18;
    const int OffersShown = 4, ShopShelf = 9;

    public static void Check(CardBook book)
    {
        var tables = book.Tables;
        tables.MustHave("buffs", AddPower);
        tables.Must("cards", book.Cards.Any(card => card.Int("start") > 0), "the start deck is empty");
        tables.Must("cards", book.Cards.Count(card => card.Int("offer") > 0) >= OffersShown, $"a win needs {OffersShown} cards to offer");
        // Offers are counted by card but shop numbers are added up: one card with shop 9 fills the
        // shelf, while one card with offer 4 still leaves three missing.
        tables.Must("cards", book.Cards.Sum(card => card.Int("shop")) >= ShopShelf, $"the shop needs {ShopShelf} cards");
        Each(book.Cards, CheckCard);
        Each(book.Enemies, CheckEnemy);
        Each(book.Moves, CheckMove);
        Each(book.Buffs, CheckBuff);

        void Each(IEnumerable<Row> rows, Action<CardBook, Row> check)
        {
            // A ContentException ends the check of one row, and the guard lets the loop go on to
            // the next.
            foreach (var row in rows)
                tables.Context.Guard(row.At.File, () => check(book, row));
        }
    }

    static void CheckCard(CardBook book, Row card)
    {
        var effects = book.CardEffects(card);
        var keywords = book.KeywordsOf(card);
        int[] tails = [.. keywords.Select(word => word.Int("tail"))];
        card.Must(card.Int("cost") >= 0 || tails.Contains(Unplayable), "a card that can be played needs a cost");

        bool hitsAgain = tails.Contains(MoreTimeHandle) || tails.Contains(MoreTimeMean) || Has(effects, "againIf");
        // A card without effects fails as well, since null is not "damage".
        card.Must(!hitsAgain || effects.FirstOrDefault()?.Verb.Name == "damage", "extra hits repeat the first effect, which must be damage");

        // The buff names come from "buff", "debuff" and "againIf" entries. Except compares sets,
        // so a repeated name counts once.
        string[] terms =
        [
            .. keywords.Select(word => word.Text("name")),
            .. effects.Where(effect => effect.Verb.Takes == Argument.Buff).Select(effect => effect.Subject),
        ];
        string text = card.Text("text");
        foreach (string term in terms.Except(CardText.Terms(text)))
            card.Must(false, $"the text leaves out *{term}*");
        foreach (string term in CardText.Terms(text).Except(terms))
            card.Must(false, $"the text names *{term}*, which the card does not have");
        // Without its asterisks "*Weak* 2" reads "Weak 2", the form in which IsStated looks for a
        // buff and its count.
        CheckEffects(card, effects, text.Replace("*", ""));
    }

    static void CheckMove(CardBook book, Row move)
    {
        var effects = book.MoveEffects(move);
        CheckEffects(move, effects, move.Text("text"));
        // "damage 4 x2" with "drain 3" makes three hits and needs the sprite that ends in 3; a
        // single hit needs none.
        int hits = effects.Where(effect => effect.Verb.Name is "damage" or "drain").Sum(effect => effect.Times);
        if (hits > 1)
            move.Needs(Names.Sprite, "package_gaming/t_kp_attack_" + hits);
    }

    static void CheckEffects(Row row, List<Effect> effects, string text)
    {
        foreach (int type in CardText.AmountTypes(text))
            row.Must(effects.Exists(effect => effect.Verb.Type == type), $"the text shows {{#{type}}}, but there is no such effect");
        foreach (var effect in effects)
            row.Must(IsStated(effect, effects, text), $"the text does not state what '{effect.Verb.Name}' does here");
        row.Must(Count(effects, TemporaryPower) <= Count(effects, AddPower), "borrowed power must come with as much power");
    }

    /// <summary>
    /// The arms for single verbs must come before the general ones, which would match them too. A
    /// heal of 3 beside a limit of 3 needs no {#5}, but the limit still needs its {#16}. "draw x2"
    /// wants "Draw 2 card", which "Draw 2 cards" contains. A buff's first mention decides: "Weak 2"
    /// means two, a bare "Weak" one. Other verbs without an argument need no words in the text.
    /// </summary>
    static bool IsStated(Effect effect, List<Effect> all, string text) => effect.Verb switch
    {
        // Borrowed blood is a limit and a heal of one amount, which is stated once.
        { Name: "heal" } when Has(all, "limit") => all.Exists(other => other.Verb.Name == "limit" && other.Value == effect.Value),
        { Name: "draw" } => text.Contains($"Draw {effect.Times} card"),
        { Name: "againIf" } => effect.Times == 1 || text.Contains($"{effect.Times} times"),
        { Takes: Argument.Amount } => CardText.AmountTypes(text).Contains(effect.Verb.Type),
        { Takes: Argument.Buff } => Regex.Match(text, Regex.Escape(effect.Subject) + @"(?: (\d+))?") is { Success: true } named
            && (named.Groups[1].Success ? int.Parse(named.Groups[1].Value) : 1) == effect.Times,
        { Takes: Argument.Card } => text.Contains(effect.Times == 1 ? effect.Subject : $"{effect.Times} {effect.Subject}"),
        _ => true,
    };

    static void CheckEnemy(CardBook book, Row enemy)
    {
        enemy.Must(enemy.Rows("moves").Length is >= 1 and <= CardBook.MaxMoves, $"an enemy has 1 to {CardBook.MaxMoves} moves");
        // This is called for its exceptions alone: an unknown buff name reaches the guard in
        // Check.
        book.StartBuffs(enemy);
    }

    static void CheckBuff(CardBook book, Row buff)
    {
        int id = buff.Int("id");
        buff.Must(id is not (Weak or Vulnerable or FirstVulnerable) || !buff.Flag("stacks"), "this buff's value is no amount, so it cannot stack");
        // An id that no buff has gives null, which also fails the comparison with true.
        buff.Must(id != FirstVulnerable || book.Tables.Find("buffs", buff.Int("value"))?.Flag("debuff") == true, "'value' must be the id of a debuff");
    }

    static bool Has(List<Effect> effects, string verb) => effects.Exists(effect => effect.Verb.Name == verb);

    static int Count(List<Effect> effects, int buff) =>
        effects.Where(effect => effect.Verb.Name == "buff" && effect.Value == buff).Sum(effect => effect.Times);
}
