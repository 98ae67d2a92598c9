using System.Text;
using Ostra.ContentBuild;

namespace Ostra.Tests;

public class TextStepTests
{
    [Fact]
    public void TextsAreMergedAndFaultyLinesNamed()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("texts"));
        File.WriteAllText(folder.File("texts/a.txt"), "# comment=1\nOne=a = b\n\nTwo words=x");
        File.WriteAllText(folder.File("texts/b.txt"), "Two={#0}\nOne=again\nThree={#0");

        var context = new BuildContext(folder.Path);
        context.Run(new TextStep());

        Assert.Equal("One=a = b\nTwo={#0}\n", Encoding.UTF8.GetString(context.Output["Res/StaticData/systemtips.txt"]));
        Assert.Equal(["a.txt(4)", "b.txt(2)", "b.txt(3)"], context.Errors.Select(error => Path.GetFileName(error.Split(": error")[0])));
    }
}
