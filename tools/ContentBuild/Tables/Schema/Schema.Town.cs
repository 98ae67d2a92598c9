/*
 * Describes what a run in town is built from: goods, storehouse and food, equipment and weapons,
 * houses, zombies, blood moons and layouts. The sections refer to each other by key through Names,
 * for example a house to the goods it yields and the zombies around it. Renumbering a row
 * therefore means changing its references too. TableStep writes the fields in the order given
 * here.
 */
using Ostra.Duderu.Common;
using static Ostra.ContentBuild.Tables.Field;

namespace Ostra.ContentBuild.Tables;

static partial class Schema
{
    /// <summary>
    /// The type is held to the enum values 0 to 2, a limit that the bonus of an equipment row does
    /// not have.
    /// </summary>
    static Section Goods => new("goods", "id",
        Int("id"), Plain("name"), Choice<ShopItemType>("type").Between(0, 2), Choice<ShopDealType>("deal"),
        Int("minPrice").Positive(), Int("maxPrice"), Byte("fallsUpTo"), Byte("risesFrom").Between(2, 100),
        Float("fall").Positive(), Float("rise").Positive(), Picture("icon"));

    /// <summary>
    /// Without a key no names are defined for these rows, so no other section can refer to them,
    /// and TableSet.Find has no field to search by.
    /// </summary>
    static Section Storehouse => new("storehouse", "", Int("from"), Int("to"), Int("price").Positive());

    /// <summary>
    /// A food row has no id of its own: it adds a value to the goods row with the same id.
    /// </summary>
    static Section Food => new("food", "id", Int("id").Names("goods"), Float("value").Positive());

    static Section Equipment => new("equipment", "id",
        Int("id"), Plain("name"), Int("price").Positive(), Choice<EquipItemType>("type"), Plain("kind"), Int("value").Positive(),
        MapOf(Choice<ShopItemType>("bonus"), Int("bonus")), Picture("icon"), Plain("text"), Plain("tags").Or(""));

    static Section StartValues => new("start-values", "id", Int("id"), Int("value").Positive());

    /// <summary>
    /// Inside the levels, house comes from the parent row, level from the position in the list, and
    /// topLevel is Siblings less one, so 2 when Siblings is 3. Leaving all three out keeps them in
    /// step when a level is added.
    /// </summary>
    static Section Houses => new("houses", "index",
        Int("index"), Plain("name"), Int("yields").Names("goods"), Int("units").Positive(), Int("searchPower").Positive(),
        Plain("bestEquipment").Or(""), Picture("icon"), Int("searches"), Float("searchGrowth").Positive(),
        Int("minZombies").Positive(), Int("maxZombies"), Float("fightGrowth").Positive(),
        Rows("levels",
            Int("house").Or(level => level.Parent!.Int("index")), Byte("level").Or(level => level.Position), Int("efficiency").Positive(),
            Int("survivors").Or(0), Int("topLevel").Or(level => level.Siblings - 1), Long("food").Or(0), Long("coins").Positive()),
        Text("scene").Names(Names.Scene), Text("spawner").Names(Names.DataAsset), Int("layout"), Text("attackLine"),
        ListOf(Int("zombies").Names("zombies")));

    /// <summary>
    /// The id has to be that of an equipment row, which holds the price and type; this row adds how
    /// the weapon shoots.
    /// </summary>
    static Section Weapons => new("weapons", "id",
        Int("id").Names("equipment"), Plain("name"), Choice<WeaponRangeType>("aim"), Picture("sprite", "weapon"),
        Int("rewardOnly").Between(0, 1).Or(0), Float("spread"), Float("range").Positive(), Byte("shots").Positive(),
        Int("reloadMs").Positive(), Int("shotGapMs"), Byte("pierce").Positive(), Float("knockback"), Picture("bullet", "bullet").Or(""),
        Int("damage").Positive(), Float("speed").Positive(), Text("sound").Names(Names.Sound));

    static Section Zombies => new("zombies", "id",
        Int("id"), Plain("name"), Byte("kind").Or(0), Int("hp").Positive(), Float("reach").Or(0),
        Picture("sprite", "zombie"), Picture("hurtSprite", "zombie"), Float("speed").Positive(), Float("power").Positive());

    static Section BloodMoons => new("blood-moons", "month",
        Byte("month").Between(1, 12), Int("minZombies").Positive(), Int("maxZombies"), Float("searchGrowth").Positive(),
        Int("zombie").Names("zombies"), Text("spawner").Names(Names.DataAsset));

    /// <summary>
    /// A layout has one row for each level, so its key is both fields, joined as in 5/2.
    /// TableSet.Find takes a single key field and cannot look one up.
    /// </summary>
    static Section Layouts => new("layouts", "id level",
        Int("id"), Byte("level"), Plain("name"), Byte("blockHp").Between(0, 95), Int("food").Or(0), Int("coins").Or(0),
        Text("asset").Names(Names.DataAsset), MapOf(Choice<LayoutBuffType>("buffs"), Int("buffs").Positive()));
}
