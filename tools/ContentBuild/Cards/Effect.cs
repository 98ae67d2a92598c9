namespace Ostra.ContentBuild.Cards;

enum Argument { None, Amount, Buff, Card }

/// <summary>A word of a "does" list, and the effect type that the table stores for it.</summary>
sealed record Verb(string Name, byte Type, Argument Takes)
{
    public static readonly Verb[] OfCards =
    [
        new("damage", 1, Argument.Amount), new("defence", 2, Argument.Amount), new("buff", 3, Argument.Buff),
        new("heal", 5, Argument.Amount), new("energy", 6, Argument.Amount), new("maxEnergy", 7, Argument.Amount),
        new("draw", 8, Argument.None), new("recall", 9, Argument.None), new("debuff", 11, Argument.Buff),
        new("redeal", 12, Argument.None), new("playTop", 13, Argument.Amount), new("defenceAsDamage", 14, Argument.None),
        new("grow", 15, Argument.Amount), new("limit", 16, Argument.Amount), new("againIf", 17, Argument.Buff),
        new("addCard", 18, Argument.Card), new("growAll", 19, Argument.Amount), new("selfDamage", 20, Argument.Amount),
        new("healFoe", 21, Argument.Amount),
    ];

    public static readonly Verb[] OfMoves =
    [
        new("damage", 1, Argument.Amount), new("defence", 2, Argument.Amount), new("buff", 3, Argument.Buff),
        new("addCard", 4, Argument.Card), new("debuff", 11, Argument.Buff), new("dealCard", 101, Argument.Card),
        new("drain", 102, Argument.Amount),
    ];
}

/// <summary>One entry of a "does" list, such as "damage 5 x3". The table stores it <paramref name="Times"/> times.</summary>
/// <param name="Subject">The display name of the buff or card that <paramref name="Value"/> is the id of.</param>
sealed record Effect(Verb Verb, int Value, int Times, string Subject = "");
