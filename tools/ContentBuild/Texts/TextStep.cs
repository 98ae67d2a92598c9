/*
 * Checks the text files line by line, registers each key under Names.Text, and collects the
 * accepted lines into one UTF-8 table. Refused lines are reported and left out.
 */
using System.Text;

namespace Ostra.ContentBuild;

/// <summary>Merges the key=value files of content/texts into the game's one table of texts. A line that starts with # is a comment.</summary>
sealed class TextStep : IContentStep
{
    public int Order => 10;

    public void Run(BuildContext context)
    {
        var table = new StringBuilder();
        foreach (string file in context.Files("texts", "*.txt"))
        {
            foreach (var (index, raw) in File.ReadLines(file).Index())
            {
                // Trimming also removes blanks at the end of the text, so a text cannot end in a
                // space.
                string line = raw.Trim();
                var at = new Source(file, index + 1);
                if (line.Length == 0 || line[0] == '#')
                    continue;

                // Only the first equals sign splits, so a=b=c is the key a with the text b=c. A
                // line such as "a =b" is refused, because its key would end in a blank.
                if (line.Split('=', 2) is not [{ Length: > 0 } key, var text] || key.Any(char.IsWhiteSpace))
                    context.Error(at, "expected key=text, with no space in or after the key");
                else if (text.Split("{#").Skip(1).Any(rest => !rest.Contains('}')))
                    context.Error(at, $"text '{key}' has a placeholder that is never closed");
                else if (context.Names.Define(Names.Text, key, at))
                    table.Append(line).Append('\n');
            }
        }
        context.Write("Res/StaticData/systemtips.txt", Encoding.UTF8.GetBytes(table.ToString()));
    }
}
