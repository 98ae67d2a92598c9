using System.Text.RegularExpressions;

namespace Ostra.Duderu.Common;

/// <summary>Makes the words after a number agree with it, once a text is filled: "once a month", "1 coin".</summary>
static partial class Counting
{
    public static string Agree(string text) => text.Contains('1') ? One().Replace(text, Singular) : text;

    static string Singular(Match match)
    {
        var (sign, tags, word) = (match.Groups["sign"].Value, match.Groups["tags"].Value, match.Groups["word"].Value);
        if (word == "times")
            return sign.Length == 0 ? "once" + tags : match.Value;
        return $"{sign}1{tags} {word[..^1]}";
    }

    /// <summary>A lone 1, not part of a longer number nor of a word, with the tags that close round it, and a word that counts.</summary>
    [GeneratedRegex(@"(?<![\w.,/])(?<sign>[+\-−]?)1(?<tags>(?:\[/[a-z]+\])*) (?<word>times|coins|crowns|survivors|partners|posts|stars|setbacks|seconds|minutes|hours|days|weeks|months)\b")]
    private static partial Regex One();
}
