namespace Ostra.ContentBuild.Tables;

/// <summary>The layout of every table file but the card battle's: its sections, and their fields in the order in which the game reads them.</summary>
static partial class Schema
{
    public static (string Name, Section[] Sections)[] Files =>
    [
        ("item", [Goods]),
        ("storehouse", [Storehouse]),
        ("food", [Food]),
        ("equip", [Equipment]),
        ("point", [Houses]),
        ("weapon", [Weapons]),
        ("zombie", [Zombies]),
        ("bloodmoon", [BloodMoons]),
        ("rolenpc", [Partners, RecruitCosts]),
        ("layout", [Layouts]),
        ("initialitem", [StartValues]),
        ("talent", [TalentLevels, Talents]),
        ("mode", [Modes, Difficulties, Disasters]),
        ("achievement", [Achievements]),
        ("month", [Plots]),
        ("playeritem", [PlayerItems]),
        ("treasure", [Treasures]),
        ("event", [Events, EventCards, EventRewards, EventPools]),
        ("timeextra", [EventMonths]),
        ("dailytask", [DailyTasks]),
        ("idle", [IdleBuildings, IdleBoosts, IdleBoxes]),
    ];
}
