/*
 * Describes the partners, recruiting costs, modes, difficulties, disasters and plot lines. Most
 * fields map straight to a column, but skills are first spread out by ByStar and AtStar into rows
 * for each star. Plot lines borrow a name and picture from the partners through Speaker, so the
 * partners have to be read before them.
 */
using Ostra.Duderu.Common;
using static Ostra.ContentBuild.Tables.Field;

namespace Ostra.ContentBuild.Tables;

static partial class Schema
{
    /// <summary>
    /// The list pattern in AtStar spells out the same number as four places, so the two must change
    /// together.
    /// </summary>
    public const int MostStars = 4;

    /// <summary>
    /// A partner without an unlock entry counts as a default one, and one with an entry does not,
    /// unless the source says otherwise. A missing drawTip repeats the tip.
    /// </summary>
    static Section Partners => new("partners", "id",
        Int("id"), Plain("name"), Plain("occupation"), Skills<ActiveSkillType>("active"), Skills<PassiveSkillType>("passive"),
        Picture("portrait"), Picture("bust"), Picture("face"), Picture("skillIcon"), Plain("about"),
        Bool("default").Or(partner => !partner.Has("unlock")),
        Record("unlock", Int("item").Names("player-items"), Int("count").Positive()).Or(_ => null),
        Plain("tip"), Plain("drawTip").Or(partner => partner.Text("tip")),
        Skills<PassiveSkillType>("countsAs"), ListOf(Choice<NpcType>("kinds")));

    static Section RecruitCosts => new("recruit-costs", "id",
        Int("id"), MapOf(Byte("uses"), Record("use", Int("chance").Between(0, 100), Int("coins"))));

    static Section Modes => new("modes", "mode", WideChoice<ModeType>("mode"), Plain("name"), Int("difficulty").Names("difficulties"), Plain("locked").Or(""));

    /// <summary>
    /// A factor left out is 1, but enemyStrength is a plain number that falls back to 0 and may be
    /// written as 0.
    /// </summary>
    static Section Difficulties => new("difficulties", "id",
        Int("id").Positive(), Plain("name"), Factor("search"), Factor("fight"), Factor("bloodMoon"), Float("enemyStrength").Or(0), Factor("enemyBlood"),
        Factor("weaponPrices"), Factor("carPrices"), Factor("storehousePrices"), Factor("goodsYield"), Factor("ration"),
        ListOf(Choice<RdmEventType>("events")), Bool("fourStars"), Plain("tip"));

    static Section Disasters => new("disasters", "type", Choice<GameDamageType>("type"), Plain("name"), Int("value").Positive(), Text("tip"));

    /// <summary>
    /// The empty key lets many lines share a plot and month. A line that has a partner or a name
    /// defaults to NpcDialogue, any other to EmptyDialogue.
    /// </summary>
    static Section Plots => new("plots", "",
        Int("plot"), Int("month").Between(1, 12),
        Choice<PlotDialogueType>("type").Or(line => line.Has("partner") || line.Has("name") ? "NpcDialogue" : "EmptyDialogue"),
        Picture("picture").Or(line => Speaker(line, "bust")), Int("partner").Names("partners", except: "0").Or(0),
        Plain("name").Or(line => Speaker(line, "name")), Text("text"));

    /// <summary>
    /// Find searches only sections already read, so rolenpc must stay ahead of month in
    /// Schema.Files. A partner without a row, such as the default 0, gives an empty text.
    /// </summary>
    static string Speaker(Row line, string field) => line.Tables.Find("partners", line.Int("partner"))?.Text(field) ?? "";

    static Field Factor(string name) => Float(name).Positive().Or(1);

    /// <summary>
    /// The fields describe the rows after ByStar has spread them, so a source writes no star.
    /// Skills with the values 0, 5, 5, 8 and 1, 1, 2, 2 become seven rows: star 1 has only the
    /// second skill, stars 2 to 4 have both.
    /// </summary>
    static Field Skills<T>(string name) where T : struct, Enum =>
        Rows(name, Int("star"), Choice<T>("skill"), Int("values").Positive(), ListOf(Int("params"))).From(ByStar);

    /// <summary>
    /// A source gives a skill once, with a value for each star (0 for none) and, where they differ by star, a list of parameters for each.
    /// The file has one row for each star and skill, lowest star first.
    /// </summary>
    static Node ByStar(Node skills) => new(skills.At, Items:
    [
        .. from star in Enumerable.Range(1, MostStars)
           from skill in skills.AsList()
           let row = AtStar(skill, star)
           where row.AsMap()["values"].Text != "0"
           select row,
    ]);

    static Node AtStar(Node skill, int star)
    {
        // The entries are copied because the same skill node is used again for the next star.
        var fields = new Dictionary<string, Node>(skill.AsMap()) { ["star"] = new(skill.At, star.ToString()) };
        if (fields.GetValueOrDefault("values")?.AsList() is not { Count: MostStars } values)
            throw skill.Wrong($"a skill needs {MostStars} 'values', one for each star");

        fields["values"] = values[star - 1];
        // Four entries of which the first is a list are taken as one list for each star. Anything
        // else, even four plain numbers, is kept whole and shared by all stars.
        if (fields.GetValueOrDefault("params")?.Items is [{ Items: not null }, _, _, _] byStar)
            fields["params"] = byStar[star - 1];
        return new Node(skill.At, Entries: fields);
    }
}
