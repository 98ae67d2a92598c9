using Ostra.Desktop;

namespace Ostra.Tests;

public class StartFailureTests
{
    /// <summary>Started from an icon there is no terminal, so a refusal to start is also shown in a box, and still ends the process with 1.</summary>
    [Theory]
    [InlineData("another copy", "already running")]
    [InlineData("another copy whose lock file is deleted", "already running")]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("a file under it", "is a file, not a folder")]
    [InlineData("a pipe at its lock", "lock is not a plain file")]
    [InlineData("a folder at its lock", "lock is not a plain file")]
    [InlineData("a lock the system cannot tell of", "could not tell what stands at")]
    public void ARefusalToStartIsShownInABoxAsWellAsOnTheTerminal(string inTheWay, string words) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var first = new HomeFolder(folder.Path);
        File.WriteAllText(folder.File("file"), "");
        string home = inTheWay switch
        {
            "a file" => folder.File("file"),
            "a file under it" => Path.Combine(folder.File("file"), "saves"),
            "a pipe at its lock" or "a folder at its lock" or "a lock the system cannot tell of" => Directory.CreateDirectory(folder.File("other")).FullName,
            _ => folder.Path,
        };
        // Windows does not delete a file that is open.
        if (inTheWay == "another copy whose lock file is deleted" && !OperatingSystem.IsWindows())
            File.Delete(folder.File("lock"));
        if (inTheWay == "a pipe at its lock")
            Pipes.Make(Path.Combine(home, "lock"));
        else if (inTheWay == "a folder at its lock")
            Directory.CreateDirectory(Path.Combine(home, "lock"));

        // The answer is of this test's own copy of the game, in which nothing else runs.
        const int StaleNetworkDisk = 116;
        if (inTheWay == "a lock the system cannot tell of")
            PlainFile.LookFault = looked => Path.GetFileName(looked) == "lock" ? StaleNetworkDisk : 0;
        StartFailure refusal;
        try
        {
            refusal = Pipes.Bounded(folder.Path, () => Assert.Throws<StartFailure>(() => new HomeFolder(home).Dispose()));
        }
        finally
        {
            PlainFile.LookFault = null;
        }
        Assert.True(PlainFile.At(Path.Combine(home, "lock")) is not PathKind.Plain || !inTheWay.EndsWith("lock", StringComparison.Ordinal));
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
        Assert.Contains(words, box.Text.ReplaceLineEndings(" "));
        Assert.True(char.IsUpper(box.Text[0]));
    });

    /// <summary>
    /// The system's own words name the game's probe file, and are no help to a player; the refusal says what is wrong and
    /// what to do, in the game's.
    /// </summary>
    [Theory]
    [InlineData(typeof(UnauthorizedAccessException), 0, "the game is not allowed to write in it")]
    [InlineData(typeof(IOException), 30, "its disk is read-only")]
    [InlineData(typeof(IOException), unchecked((int)0x80070013), "its disk is read-only")]
    [InlineData(typeof(IOException), 28, "its disk is full")]
    [InlineData(typeof(IOException), unchecked((int)0x80070070), "its disk is full")]
    [InlineData(typeof(PathTooLongException), 0, "its path is too long")]
    [InlineData(typeof(IOException), 5, "the system would not let the game write in it")]
    public void AFolderThatCannotBeWrittenIsRefusedInTheGamesOwnWords(Type kind, int code, string cause)
    {
        var system = (Exception)Activator.CreateInstance(kind, "Read-only file system : '/home/pat/.local/share/Duderu/probe-0123abcd'")!;
        system.HResult = code == 0 ? system.HResult : code;

        string message = HomeFolder.CannotWrite("/home/pat/.local/share/Duderu", system).Message;

        Assert.Equal($"the folder for saves, /home/pat/.local/share/Duderu, cannot be written: {cause}. Set DUDERU_HOME to another folder.", message);
    }

    /// <summary>
    /// The box is as wide as its longest line, so a long message or path is broken into lines that fit the narrowest screen,
    /// a long path after one of its separators; the terminal keeps its one line.
    /// </summary>
    [Theory]
    [InlineData("another copy is already running on /home/pat/.local/share/Duderu.")]
    [InlineData("the folder for saves, /home/pat/.local/share/Duderu, cannot be written: its disk is read-only. Set DUDERU_HOME to another folder.")]
    [InlineData("the folder for saves, /media/pat/a-rather-long-name-for-a-disk/Games/Saved/Duderu/2026/December/the-last-one, cannot be written: the game is not allowed to write in it. Set DUDERU_HOME to another folder.")]
    [InlineData("its data folder, /opt/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/data, is missing.")]
    public void TheBoxIsBrokenIntoLinesThatFitTheScreen(string message)
    {
        var terminal = new StringWriter();
        string shown = "";
        new StartFailure(message).Report(terminal, (_, text) => (shown = text) is not null);

        var lines = shown.Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, StartFailure.LineLength));
        Assert.All(lines, line => Assert.Equal(line.Trim(), line));
        Assert.Equal(string.Concat(message[1..].Split(' ')), string.Concat(shown[1..].Split(' ', '\n')));
        Assert.Equal($"Duderu cannot start: {message}", terminal.ToString().TrimEnd());
        if (message.Contains("/media/"))
            Assert.Contains(lines, line => line.EndsWith('/'));
    }
}
