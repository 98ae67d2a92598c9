/*
 * Tests the step that turns the CSV and YAML tables into binary files. The refusal cases copy the
 * real tables, spoil one by a regular expression and look for the complaint with its line. One
 * test writes two tiny tables and compares the output byte for byte. CopyOf, which makes the
 * temporary copy of the content, also serves the story tests.
 */
using System.Text.RegularExpressions;
using Ostra.ContentBuild;
using Ostra.ContentBuild.Tables;

namespace Ostra.Tests;

public class TableStepTests
{
    /// <summary>
    /// The second text is a pattern, the third its replacement, where $1 puts back what the first
    /// group matched. "${1}1" needs its braces, since "$11" would mean group 11. Dropping "Salt,"
    /// from its row, for example, leaves 10 cells under 11 columns.
    /// </summary>
    [Theory]
    [InlineData("equipment.yaml", "(Revolver.*)price", "$1prize", "(6): error: unknown field 'prize'; the nearest is 'price'")]
    [InlineData("goods.csv", "Salt,Normal", "Salt,Normol", "(3): error: unknown value 'Normol'; the nearest is 'Normal'")]
    [InlineData("goods.csv", "2,Salt", "1,Salt", "(3): error: goods '1' is already defined")]
    [InlineData("goods.csv", @"(Salt,Normal,Free,\d+,\d+),\d+", "$1,300", "(3): error: 'fallsUpTo' must be a whole number from 0 to 255")]
    [InlineData("goods.csv", "2,Salt,", "2,", "(3): error: 10 cells under 11 columns")]
    [InlineData("goods.csv", @"(Timber.*?),0\.\d+", "$1,0.99", "(2): error: the tutorial buys good 1 in a fall")]
    [InlineData("goods.csv", "item_salt", "item_slat", "(3): unknown sprite 'package_common/item_slat'")]
    [InlineData("blood-moons.csv", @"\n3,\d+,", "\n3,33,", "(4): unknown zombies '33'; the nearest is '3'")]
    [InlineData("storehouse.csv", "101,", "102,", "(2): error: this tier must run upwards from 101")]
    [InlineData("equipment.yaml", @"(Crossbow.*value: )\d+", "${1}1", "(8): error: a weapon's power must rise with its id")]
    [InlineData("houses.yaml", "  attackLine: \"This", "  # \"This", "error: 'attackLine' is missing")]
    [InlineData("houses.yaml", @"zombies: \[\d+,", "zombies: [", "error: 'zombies' must name one kind for each of the 12 months")]
    [InlineData("partners/deck.yaml", "grow .#12.%", "grow {#13}%", "error: {#13} is not one of this partner's skills")]
    [InlineData("partners/deck.yaml", "grow .#12.%", "grow{#n}", "error: 'tip' must be free of {#n}")]
    [InlineData("partners/unlocked.yaml", "unlock: .item: 111,", "#", "error: exactly 10 partners must have no 'unlock'")]
    [InlineData("plots/relief-column.yaml", "month: 7", "month: 6", "error: month 7 of plot 1 has no BGDialogue line")]
    [InlineData("idle-buildings.csv", @"(Manufacture,2),\d+", "$1,1", "error: 'output' must be above that of the row before")]
    [InlineData("idle-buildings.csv", @"(Manufacture,3,\d+),\d+", "$1,1", "error: 'cost' must be above that of the row before")]
    [InlineData("idle-buildings.csv", @"(Manufacture,1,\d+),0", "$1,1", "so one building must be free")]
    [InlineData("idle-buildings.csv", @"Manufacture,60,.*\n", "", "error: not every building can reach this level")]
    [InlineData("idle-boosts.csv", @"TotalFood,.*\n", "", "the total TotalFood has no tier")]
    [InlineData("idle-boosts.csv", @"(HumanCount,0,\w+) \w+", "$1", "error: the tiers of a total name the same buildings")]
    [InlineData("idle-boxes.csv", @"\n10,.*", "\n10,1:1 2:1 3:1 4:1 114:1", "error: a box's row shows 1 to 4 items")]
    public void WrongContentIsReportedWhereItStands(string file, string right, string wrong, string complaint)
    {
        using var content = CopyOf("tables");
        string path = content.File("tables/" + file);
        // A pattern that no longer fits the real table fails here, not as a missing complaint
        // further down.
        Assert.Matches(right, File.ReadAllText(path));
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), right, wrong));

        var context = Build(content);

        // Warnings are searched too, so a complaint counts whether or not it stops the build.
        // Those expected as errors have the word in their text.
        Assert.Contains(context.Errors.Concat(context.Warnings), line => line.Contains(complaint));
    }

    [Fact]
    public void ARowIsWrittenLittleEndianWithCountedUtf8Texts()
    {
        using var content = CopyOf("tables");
        // The columns are out of order on purpose: the bytes must follow the table's own order of
        // from, to, price. 101 is 65 in hexadecimal, 300 is 012C and 258 is 0102, each written
        // lowest byte first after a leading 1 for the single row.
        File.WriteAllText(content.File("tables/storehouse.csv"), "price,to,from\n258,300,101\n");
        // One letter that takes two bytes in UTF-8, C3 A9, shows that the 16-bit count before a
        // text is of bytes, not of letters.
        File.WriteAllText(content.File("tables/modes.csv"), "mode,name,difficulty\nDamage,é,2\n");

        var output = Build(content).Output;

        Assert.Equal("01000000" + "65000000" + "2C010000" + "02010000", Convert.ToHexString(output["Res/StaticData/storehouse.bytes"]));
        Assert.StartsWith("01000000" + "03000000" + "0200C3A9" + "02000000" + "0000", Convert.ToHexString(output["Res/StaticData/mode.bytes"]));
    }

    /// <summary>A draft build, because the pictures and sounds that the tables name are not copied.</summary>
    static BuildContext Build(TempFolder content)
    {
        var context = new BuildContext(content.Path, draft: true);
        context.Run(new TableStep());
        return context;
    }

    /// <summary>
    /// Copies the named content folders, with their subfolders, into a new temporary folder under
    /// the same relative paths. The caller owns the result and must dispose of it. The folders must
    /// not overlap, because File.Copy throws when its target exists.
    /// </summary>
    internal static TempFolder CopyOf(params string[] folders)
    {
        // The content is found four levels above the folder that the tests run from, so moving the
        // build output breaks this path.
        string source = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../content"));
        var copy = new TempFolder();
        foreach (string file in folders.SelectMany(folder => Directory.GetFiles(Path.Combine(source, folder), "*", SearchOption.AllDirectories)))
        {
            string target = copy.File(Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
