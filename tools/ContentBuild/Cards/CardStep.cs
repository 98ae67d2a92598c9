/*
 * Writes the challenge table as a flat run of seven sections, each a row count followed by the
 * fields of its rows. Run reads the book, has CardRules check it, and builds the bytes if neither
 * added an error. This class writes no field or section names, so the order of the Write calls and
 * of the values within a row is the format that a reader must share.
 */
using Ostra.ContentBuild.Tables;

namespace Ostra.ContentBuild.Cards;

/// <summary>Turns content/cards into the challenge table: cards, offers, shop, start deck, enemies, moves, buffs and keywords.</summary>
sealed class CardStep : IContentStep
{
    /// <summary>The game's list ids.</summary>
    const int Offers = 1, Shop = 2, StartDeck = 1;

    public void Run(BuildContext context)
    {
        // Earlier steps add to the same list, so the count is compared with its old value and not
        // with zero.
        int errorsBefore = context.Errors.Count;
        var book = new CardBook(context);
        if (context.Errors.Count > errorsBefore)
            return;
        // This must come before the writing: CardText.Plain takes the first effect of the type in
        // {#N} and throws when there is none, which CheckEffects rules out.
        CardRules.Check(book);
        if (context.Errors.Count > errorsBefore)
            return;

        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        Write(file, book.Cards.Select(card => Card(book, card)));
        Write(file, CardList(book, Offers, "offer").Concat(CardList(book, Shop, "shop")));
        // A card with start 3 gives three equal rows, and one with start 0 gives none.
        Write(file, book.Cards.SelectMany(card => Enumerable.Repeat<object[]>([StartDeck, card.Int("id")], card.Int("start"))));
        Write(file, book.Enemies.Select(enemy => Enemy(book, enemy)));
        Write(file, book.Moves.Select(move => Move(book, move)));
        Write(file, book.Buffs.Select(Buff));
        Write(file, book.Keywords.Select(word => Term(word, "text")).Concat(book.Buffs.Select(buff => Term(buff, "rule"))));
        context.Write("Res/StaticData/challenge.bytes", bytes.ToArray());
    }

    static object[] Card(CardBook book, Row card)
    {
        var effects = book.CardEffects(card);
        string text = card.Text("text");
        return
        [
            card.Int("id"), "card_" + card.Text("key"), card.Int("kind"), card.Text("name"), card.Int("cost"), (float)card.Number("price"),
            Stored(effects),
            List(book.KeywordsOf(card).Select(word => word.Int("tail")).Where(tail => tail != 0)),
            CardText.Plain(text, effects), CardText.Rich(text),
            List(CardText.Terms(text).Select(term => book.Term(term, card).Int("id"))),
            effects.Find(effect => effect.Verb.Takes == Argument.Card)?.Value ?? 0,
        ];
    }

    static IEnumerable<object[]> CardList(CardBook book, int list, string field) =>
        book.Cards.Where(card => card.Int(field) > 0).Select(card => new object[] { list, card.Int("id"), card.Int(field) });

    /// <summary>
    /// A start buff "Weak x2" stores its id twice. Three zeros are enough to fill the four move
    /// places because CheckEnemy asks for at least one move; two moves give two ids and two zeros.
    /// </summary>
    static object[] Enemy(CardBook book, Row enemy) =>
    [
        enemy.Int("id"),
        List(book.StartBuffs(enemy).SelectMany(buff => Enumerable.Repeat(buff.Value, buff.Times))),
        enemy.Int("defence"), enemy.Int("blood"),
        .. enemy.Rows("moves").Select(MoveId).Concat([0, 0, 0]).Take(CardBook.MaxMoves).Cast<object>(),
    ];

    static object[] Move(CardBook book, Row move) =>
        [MoveId(move), "move_" + move.Text("icon"), move.Text("name"), move.Text("text"), Stored(book.MoveEffects(move))];

    /// <summary>
    /// The move at Position 0 of enemy 12 gets 121. With at most four moves the last digit cannot
    /// run over into another enemy's ids. Enemy and Move both call this, so their ids agree.
    /// </summary>
    static int MoveId(Row move) => move.Parent!.Int("id") * 10 + move.Position + 1;

    static object[] Buff(Row buff) =>
    [
        buff.Int("id"), buff.Text("name"), buff.Text("name"), "buff_" + buff.Int("id"), buff.Text("own"), buff.Text("foe"),
        buff.Flag("debuff"), buff.Int("spend"), buff.Int("trigger"), buff.Flag("stacks"), buff.Int("value"),
    ];

    static object[] Term(Row row, string field) => [row.Int("id"), CardText.TermColour, row.Text("name"), row.Text(field)];

    /// <summary>
    /// "damage 5 x3" becomes three pairs of 1 and 5. The type is boxed as a byte and the value as
    /// an int, and Row.Write receives them so.
    /// </summary>
    static List<object> Stored(List<Effect> effects) =>
        List(effects.SelectMany(effect => Enumerable.Repeat<(object, object)>((effect.Verb.Type, effect.Value), effect.Times)));

    static List<object> List<T>(IEnumerable<T> items) => [.. items.Cast<object>()];

    static void Write(BinaryWriter file, IEnumerable<object[]> section)
    {
        // The count goes ahead of the rows, so the section is worked out in full first.
        var rows = section.ToList();
        file.Write(rows.Count);
        foreach (object field in rows.SelectMany(row => row))
            Row.Write(file, field);
    }
}
