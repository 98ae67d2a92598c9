/*
 * Checks the static data from both ends: the built tables as the game ships them, and small tables
 * made by hand to show how a manager treats repeated keys, cut rows and unsorted tiers. The first
 * test reads each built file into a new manager and then samples rows that the started game
 * loaded. The second uses Load, which writes values with the content build's Row.Write and reads
 * them back through the manager, so writer and reader are tested together.
 */
using Ostra.ContentBuild.Tables;
using Ostra.Playtest;

namespace Ostra.Tests;

public class StaticDataTests
{
    [Fact]
    public void TheGameReadsEveryBuiltTableToItsLastByte() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        string[] files = Directory.GetFiles(Path.Combine(game.Host.DataFolder, "Res/StaticData"), "*.bytes");
        // Both sides are sorted, so a file that no manager loads fails just as a manager without a
        // file does.
        Assert.Equal(StaticData.LoadOrder.Select(table => table.File).Order(), files.Select(Path.GetFileNameWithoutExtension).Order());
        foreach (var (loaded, file) in StaticData.LoadOrder)
        {
            // A marker after the table is the next thing read only if reader and writer agree on every width.
            var fs = new FileStreamEx();
            // The four bytes are 0x12345678 with the low byte first. Had a manager read one byte
            // too few, ReadInt would start on the table's last byte and give another number.
            fs.Open([.. File.ReadAllBytes(Path.Combine(game.Host.DataFolder, $"Res/StaticData/{file}.bytes")), 0x78, 0x56, 0x34, 0x12]);
            ((StaticDataMgrBase)Activator.CreateInstance(loaded.GetType(), "bytes")!).Load(fs);
            Assert.True(fs.ReadInt() == 0x12345678, file);
        }

        var partners = StaticData.RoleNpcMgr;
        Assert.Equal(Enumerable.Range(1, 10), partners.GetDefaultNpcIds());
        Assert.Equal(111, partners.GetRoleNpc(11)!.UnlockInfo!.ItemId);
        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4], partners.GetRoleNpc(5)!.PassiveSkillList!.Select(skill => skill.StarNum));
        var everyone = partners.GetAllRoleNpcList();
        Assert.Equal([1, 2, 3, 4], everyone.SelectMany(row => row.ActiveSkillList ?? []).Select(skill => (int)skill.SkillId).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 27).Except([21]), everyone.SelectMany(row => row.PassiveSkillList ?? []).Select(skill => (int)skill.SkillId).Distinct().Order());

        var constable = partners.GetRoleNpc(8)!;
        // The expected text is built from the row itself, so rebalancing the partner's values does
        // not break it; only the mapping of placeholders is fixed.
        Assert.Equal(
            $"[color=#fff]{constable.ActiveSkillList![1].Param}[/color] [color=#fff]{constable.PassiveSkillList![1].Value}[/color] [color=#fff]0[/color]",
            partners.GetTips("{#4} {#10} {#9}", constable, 2, "#fff"));

        var sawmill = StaticData.PointDataMgr.GetPointInfoByIdx(8)!;
        Assert.Equal((8, 5, 1), (sawmill.GetUpGradeInfo(3)!.Index, sawmill.GetUpGradeInfo(3)!.MostLevel, sawmill.OutPutId));
        var speaker = StaticData.MonthMgr.GetMonthInfos(1, 1)!.Find(line => line.DialogueType == PlotDialogueType.NpcDialogue)!;
        Assert.Equal(("Edith Harrow", "bust_farmer"), (speaker.NPCName, speaker.NPCIcon));
        Assert.Equal("7.5%", StaticData.TalentMgr.GetStrValue(new TalentInfo { m_Param = TalentType.PromoteWeaponSpeed, m_levelAddValue = 2.5f }, 3));
    });

    [Fact]
    public void RepeatedKeysAndCutFilesFollowEachTablesPolicy() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        // Three rows are promised: 7 with 1, 7 again with 2, and 8 cut off before its power. The
        // first 7 is kept, with a warning, and the missing power reads as 0.
        var food = Load(new FoodDataMgr("bytes"), 3, 7, 1f, 7, 2f, 8);
        Assert.Equal((1f, 0f), (food.GetItemInfoById(7)!.Power, food.GetItemInfoById(8)!.Power));
        Assert.Contains(game.Host.Logged, line => line is { Type: LogType.Warning, Message: "FoodDataMgr Load has the same id,7" });

        // The boxed type decides how many bytes are written, so the byte casts matter. The buffs
        // 150 and 200 combine as percentages, 1.5 × 2 = 3, hence 300 and not 350.
        object[] level = [1, (byte)1, "", (byte)3, 0, 0, "", 2, (byte)1, 150, (byte)2, 200];
        Assert.Equal(300, Load(new LayoutDataMgr("bytes"), [1, .. level]).GetLayoutInfo(1, 1)!.TotalBuff);
        // Unlike food, a repeated layout level is an error.
        Assert.Throws<ArgumentException>(() => Load(new LayoutDataMgr("bytes"), [2, .. level, .. level]));

        var idle = Load(new IdleDataMgr("bytes"), [0, 3, .. Tier(1, "1000"), .. Tier(2, "100"), .. Tier(3, "10000")]);
        // Tiers are stored out of order, with upper bounds 1000, 100 and 10000. A bound is
        // inclusive: 100 still gets tier 2 and 101 moves to tier 1. Totals above every bound get
        // tier 3, and so does -1.
        string[] totals = ["0", "100", "101", "50000", "-1"];
        Assert.Equal([2, 2, 1, 3, 3], totals.Select(total => idle.GetBuffInfo(BuildingBuffType.HumanCount, BigDecimal.Parse(total))!.Id1));

        static object[] Tier(int id, string upTo) => [id, (byte)BuildingBuffType.HumanCount, upTo, 0, 100];
    });

    static T Load<T>(T manager, params object[] values) where T : StaticDataMgrBase
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        foreach (object value in values)
            Row.Write(file, value);
        var fs = new FileStreamEx();
        fs.Open(bytes.ToArray());
        manager.Load(fs);
        return manager;
    }
}
