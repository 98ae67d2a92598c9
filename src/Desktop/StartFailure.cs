using System.Text;

namespace Ostra.Desktop;

/// <summary>Something the game cannot run without. The message is one line, written for the player.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "))
{
    public const int ExitCode = 1;
    public const string Title = "Duderu cannot start";

    /// <summary>The longest line in the box, in characters. A box is as wide as its longest line, and must fit the narrowest
    /// screen.</summary>
    public const int LineLength = 60;

    /// <summary>
    /// Says why on the terminal and in a message box, for a game started from an icon has no terminal to read.
    /// The box waits for the player, and gives false when there is no display to show it on.
    /// </summary>
    public int Report(TextWriter terminal, Func<string, string, bool> showBox)
    {
        terminal.WriteLine($"{Title}: {Message}");
        showBox(Title, Wrap(char.ToUpperInvariant(Message[0]) + Message[1..]));
        return ExitCode;
    }

    /// <summary>Breaks the text into lines of at most <see cref="LineLength"/>, between words, and within a longer word after a
    /// separator of its path where it has one.</summary>
    static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bool first = true;
            foreach (var piece in Pieces(word))
            {
                string gap = first && line.Length > 0 ? " " : "";
                if (line.Length > 0 && line.Length + gap.Length + piece.Length > LineLength)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                    gap = "";
                }
                line.Append(gap).Append(piece);
                first = false;
            }
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    static IEnumerable<string> Pieces(string word)
    {
        if (word.Length <= LineLength)
        {
            yield return word;
            yield break;
        }
        int start = 0;
        for (int i = 0; i < word.Length - 1; i++)
        {
            if (word[i] is '/' or '\\' || i + 1 - start == LineLength)
            {
                yield return word[start..(i + 1)];
                start = i + 1;
            }
        }
        yield return word[start..];
    }
}
