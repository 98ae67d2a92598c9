/*
 * Reads the four YAML tables of the card content and turns their short effect words into typed
 * effects. The constructor reads the sections; after that CardRules checks the rows and CardStep
 * writes them. Effect entries stay plain strings until a method here parses them, so a wrong word
 * shows up as a ContentException at that moment, placed at the row that holds it.
 */
using System.Text.RegularExpressions;
using Ostra.ContentBuild.Tables;
using static Ostra.ContentBuild.Tables.Field;

namespace Ostra.ContentBuild.Cards;

/// <summary>The rows of content/cards, and what the names in them stand for.</summary>
sealed class CardBook
{
    public const int MaxMoves = 4;

    /// <summary>The title types, as the player knows them.</summary>
    enum Kind { Attack = 1, Guard, Tactic, Burden }

    /// <summary>
    /// A section's name is also the ending of its file names, as the constructor uses it. Keyword
    /// ids stop at 1000 and buff ids begin at 1001, so CardStep can put both in one list of terms.
    /// A card without a cost gets -1, which CardRules accepts only beside a keyword with the
    /// Unplayable tail.
    /// </summary>
    static readonly Section[] Sections =
    [
        new("cards", "id",
            Int("id").Positive(), Text("key").Names(Names.Sprite, "package_common/card_"), Plain("name"),
            Choice<Kind>("kind"), Int("cost").Or(-1), Float("price"),
            Int("start").Or(0), Int("offer").Or(0), Int("shop").Or(0), ListOf(Text("does")), ListOf(Text("keywords")), Plain("text")),
        new("enemies", "id",
            Int("id").Positive(), Text("key").Names(Names.Sprite, "package_common/enemy_"), Int("blood").Positive(), Int("defence").Or(0),
            ListOf(Text("buffs")),
            Rows("moves", Plain("name"), Text("icon").Names(Names.Sprite, "package_gaming/move_"), ListOf(Text("does")), Text("text"))),
        new("buffs", "id",
            Int("id").Between(1001, 1026).Names(Names.Sprite, "package_common/buff_"), Plain("name"), Bool("debuff"), Bool("stacks"),
            Int("value").Or(0), Int("spend").Or(0), Int("trigger").Or(0), Text("own"), Text("foe"), Plain("rule")),
        new("keywords", "id", Int("id").Between(1, 1000), Plain("name"), Int("tail").Between(0, 18).Or(0), Plain("text")),
    ];

    public CardBook(BuildContext context)
    {
        Tables = new TableSet(context);
        foreach (var section in Sections)
            Tables.Read(section, context.Files("cards", $"*{section.Name}.yaml"));
    }

    public TableSet Tables { get; }

    public IReadOnlyList<Row> Cards => Tables["cards"];

    public IReadOnlyList<Row> Enemies => Tables["enemies"];

    public IEnumerable<Row> Moves => Enemies.SelectMany(enemy => enemy.Rows("moves"));

    public IReadOnlyList<Row> Buffs => Tables["buffs"];

    public IReadOnlyList<Row> Keywords => Tables["keywords"];

    public List<Effect> CardEffects(Row card) => [.. card.Texts("does").Select(entry => Parse(entry, Verb.OfCards, card))];

    public List<Effect> MoveEffects(Row move) => [.. move.Texts("does").Select(entry => Parse(entry, Verb.OfMoves, move))];

    /// <summary>
    /// An enemy lists bare buff names, so "Weak x2" is parsed as "buff Weak x2".
    /// </summary>
    public List<Effect> StartBuffs(Row enemy) => [.. enemy.Texts("buffs").Select(entry => Parse("buff " + entry, Verb.OfMoves, enemy))];

    public List<Row> KeywordsOf(Row card) => [.. card.Texts("keywords").Select(name => Find(Keywords, "keyword", "name", name, card))];

    /// <summary>The keyword or buff of this name.</summary>
    public Row Term(string name, Row user) => Find([.. Keywords, .. Buffs], "keyword or buff", "name", name, user);

    Effect Parse(string entry, Verb[] verbs, Row user)
    {
        // "damage 5 x3" splits into "damage", "5" and 3, and "draw x2" into "draw", an empty
        // argument and 2. A count of zero does not match: "damage 5 x0" leaves "5 x0" as the
        // argument, which then fails as a number.
        var parts = Regex.Match(entry, @"^(\S*) ?(.*?) ?(?:\bx([1-9]\d*))?$").Groups;
        var verb = Array.Find(verbs, verb => verb.Name == parts[1].Value)
            ?? throw new ContentException(user.At, Names.Unknown("effect", parts[1].Value, verbs.Select(verb => verb.Name)));
        string argument = parts[2].Value;
        int times = parts[3].Success ? int.Parse(parts[3].Value) : 1;
        // The last arm is reached by a verb that takes nothing but got an argument, or by an
        // amount that is not a whole number above zero.
        return verb.Takes switch
        {
            Argument.None when argument == "" => new(verb, 0, times),
            Argument.Amount when int.TryParse(argument, out int amount) && amount > 0 => new(verb, amount, times),
            Argument.Buff => Naming(Find(Buffs, "buff", "name", argument, user)),
            Argument.Card => Naming(Find(Cards, "card", "key", argument, user)),
            _ => throw new ContentException(user.At, $"'{verb.Name}' takes {(verb.Takes == Argument.None ? "no" : "a positive")} amount"),
        };

        // A card is looked up by its key but kept under its name, because CardRules searches the
        // text for the display name.
        Effect Naming(Row subject) => new(verb, subject.Int("id"), times, subject.Text("name"));
    }

    /// <summary>
    /// The first match wins, so in Term a keyword goes before a buff of the same name.
    /// </summary>
    static Row Find(IReadOnlyList<Row> rows, string kind, string field, string name, Row user) =>
        rows.FirstOrDefault(row => row.Text(field) == name)
        ?? throw new ContentException(user.At, Names.Unknown(kind, name, rows.Select(row => row.Text(field))));
}
