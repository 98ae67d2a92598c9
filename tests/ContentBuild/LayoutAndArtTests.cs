/*
 * Builds a one-component package with its art sheet in a temporary folder and checks what the art
 * and layout steps complain about. Each case gives the child element to put into the component,
 * the sheet and the expected complaint, or null where the build must succeed. The whole build runs
 * inside Fresh.Run, which hands back only the collected error texts.
 */
using Ostra.ContentBuild;

namespace Ostra.Tests;

public class LayoutAndArtTests
{
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="plank" wood="#A8713F"><form rect="0 0 8 8" fill="$wood"/></symbol>
          <svg id="paper" viewBox="0 0 8 8"><use href="#plank"/></svg>
        </svg>
        """;

    [Theory]
    [InlineData("""<image src="paper"/>""", Sheet, null)]
    [InlineData("""<image src="papre"/>""", Sheet, "Main.xml(2): error: unknown sprite 'package_common/papre'; the nearest is 'package_common/paper'")]
    [InlineData("""<text colour="#FFFFFF"/>""", Sheet, "Main.xml(2): error: unknown TextField attribute 'colour'; the nearest is 'color'")]
    [InlineData("""<shape rect="1 2 3"/>""", Sheet, "Main.xml(2): error: rect=\"1 2 3\"")]
    [InlineData("""<controller name="a" pages="2"/><shape show="a:2"/>""", Sheet, "Main.xml(2): error: controller 'a' has no page '2'")]
    [InlineData("""<transition name="t"><tween target="gone" alpha="0 > 1"/></transition>""", Sheet, "Main.xml(2): error: unknown child 'gone'")]
    [InlineData("<Main/>", Sheet, "contains itself")]
    [InlineData("", "<svg>\n<svg id=\"a\" viewBox=\"0 0 8 8\"><use href=\"#none\"/></svg></svg>", "art.svg(2): error: unknown symbol 'none'")]
    public void WrongContentIsRefusedWithFileAndLine(string child, string sheet, string? complaint)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("ui/package_common"));
        Directory.CreateDirectory(folder.File("art/package_common"));
        // The child gets a line of its own, the second, which is why the layout complaints expect
        // "Main.xml(2)". The case with <Main/> places the component inside itself.
        File.WriteAllText(folder.File("ui/package_common/Main.xml"), $"<component size=\"100 100\">\n{child}\n</component>");
        File.WriteAllText(folder.File("art/package_common/art.svg"), sheet);
        string content = folder.Path;

        string[] errors = Fresh.Run(() =>
        {
            var context = new BuildContext(content);
            context.Run(new ArtStep(), new LayoutStep());
            return context.Errors.ToArray();
        });

        // One fault must yield exactly one error, so a follow-up complaint fails the test as well.
        if (complaint is null)
            Assert.Empty(errors);
        else
            Assert.Contains(complaint, Assert.Single(errors));
    }
}
