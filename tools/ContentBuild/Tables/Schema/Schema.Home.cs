/*
 * Describes the tables for what lasts outside a single table row's own numbers: talents,
 * achievements, player items, treasures, daily tasks and idle buildings. TableStep reads and
 * writes them through these field lists, whose order is the binary layout. RowNumber and
 * ItemCounts are shared between sections, so a change to either reaches several tables.
 */
using Ostra.Duderu.Common;
using static Ostra.ContentBuild.Tables.Field;

namespace Ostra.ContentBuild.Tables;

static partial class Schema
{
    static Section TalentLevels => new("talent-levels", "level", Int("level"), Digits("points"));

    static Section Talents => new("talents", "id",
        Int("id"), WideChoice<TalentType>("type"), Plain("name"), Choice<TalentDescription>("page"), Picture("icon"),
        Int("levels").Positive(), Float("perLevel").Positive());

    static Section Achievements => new("achievements", "id",
        Int("id"), Choice<AchievementType>("family"), AchievementKind, Plain("name"), Int("target"), Int("about").Or(0), Int("points"),
        Picture("icon"), Plain("text"));

    /// <summary>
    /// The row's own family decides which enum the name is looked up in: Base takes
    /// BaseAchievementType, any other family ChallengeAchievementType. The two enums can share a
    /// number, so a kind means nothing without its family.
    /// </summary>
    static Field AchievementKind => new("kind", (node, row) =>
        (byte)(row.Int("family") == (int)AchievementType.Base ? Choices<BaseAchievementType>.Parse(node) : Choices<ChallengeAchievementType>.Parse(node)));

    /// <summary>Reward tips put "x3" straight after a name, so each name brings the space between them.</summary>
    static Field ItemName => Plain("name").From(node => new Node(node.At, node.AsText() + " "));

    static Section PlayerItems => new("player-items", "id",
        Int("id"), Choice<PlayerItemType>("type"), ItemName, Plain("text"), Int("weight"), Int("count").Positive(), Int("fromPoints"), Picture("icon"));

    /// <summary>
    /// A level left out is the row's position plus one, whereas a house level is the position
    /// itself. A treasure without a smallIcon uses its icon.
    /// </summary>
    static Section Treasures => new("treasures", "type",
        Choice<TreasureType>("type"), Plain("name"), Picture("picture", "package_home"), Picture("icon"),
        Picture("smallIcon").Or(treasure => treasure.Text("icon")),
        Rows("levels",
            Byte("level").Or(level => level.Position + 1),
            Rows("skills", Choice<TreasureSkillType>("skill"), Int("value").Positive(), ListOf(Int("houses").Names("houses"))),
            ItemCounts("fragments"), ItemCounts("materials"), Text("effect"), Text("detail")));

    static Section DailyTasks => new("daily-tasks", "difficulty",
        Int("difficulty").Names("difficulties"), Int("rewardPoints"), Int("survivors").Positive(),
        Long("power").Positive(), Long("food").Positive(), Long("coins").Positive(), Long("assets").Positive());

    /// <summary>
    /// TableSet joins the two key fields with a slash, so a level has to be unique only within its
    /// building. The id is not part of the key.
    /// </summary>
    static Section IdleBuildings => new("idle-buildings", "building level",
        RowNumber, Choice<BuildingType>("building"), Int("level"), Digits("output"), Digits("cost"));

    static Section IdleBoosts => new("idle-boosts", "total upTo",
        RowNumber, Choice<BuildingBuffType>("total"), Digits("upTo"), ListOf(Choice<BuildingType>("buildings")), Int("percent").Positive());

    static Section IdleBoxes => new("idle-boxes", "level", Int("level"), ItemCounts("items"));

    /// <summary>
    /// The position is the count of rows already read, and runs on from one source file of a
    /// section to the next: after three rows, the next gets id 4. Inserting a row therefore shifts
    /// the ids that follow, unless they are written out.
    /// </summary>
    static Field RowNumber => Int("id").Or(row => row.Position + 1);

    static Field ItemCounts(string name) => MapOf(Int(name).Names("player-items"), Int(name).Positive());
}
