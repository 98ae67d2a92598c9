using Ostra.Desktop;

namespace Ostra.Tests;

public class StartFailureTests
{
    /// <summary>Started from an icon there is no terminal, so a refusal to start is also shown in a box, and still ends the process with 1.</summary>
    [Theory]
    [InlineData("another copy", "already running")]
    [InlineData("a file", "cannot be written")]
    public void ARefusalToStartIsShownInABoxAsWellAsOnTheTerminal(string inTheWay, string words)
    {
        using var folder = new TempFolder();
        using var first = new HomeFolder(folder.Path);
        File.WriteAllText(folder.File("file"), "");
        string home = inTheWay == "a file" ? folder.File("file") : folder.Path;

        var refusal = Assert.Throws<StartFailure>(() => new HomeFolder(home).Dispose());
        var terminal = new StringWriter();
        List<(string Title, string Text)> boxes = [];
        int exitCode = refusal.Report(terminal, (title, text) =>
        {
            boxes.Add((title, text));
            return false;
        });

        Assert.Equal(1, exitCode);
        Assert.Contains(words, Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        var box = Assert.Single(boxes);
        Assert.Equal("Duderu cannot start", box.Title);
        Assert.Contains(words, box.Text);
        Assert.True(char.IsUpper(box.Text[0]));
    }
}
