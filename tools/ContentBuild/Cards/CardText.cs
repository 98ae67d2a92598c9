using System.Text.RegularExpressions;

namespace Ostra.ContentBuild.Cards;

/// <summary>A card's text as it is written: *Word* is a keyword or a buff, {#N} the amount of its effect of type N.</summary>
static class CardText
{
    public const string TermColour = "#5B45B0";
    const string AmountColour = "#5d0d0d";

    static readonly Regex Term = new(@"\*([^*]+)\*");
    static readonly Regex Amount = new(@"\{#(\d+)\}");

    public static IEnumerable<string> Terms(string text) => Term.Matches(text).Select(match => match.Groups[1].Value).Distinct();

    public static IEnumerable<int> AmountTypes(string text) => Amount.Matches(text).Select(match => int.Parse(match.Groups[1].Value));

    public static string Rich(string text)
    {
        // A buff and its count stay on one line.
        text = Regex.Replace(text, @"\* (?=\d)", "*\u00A0");
        return Amount.Replace(Term.Replace(text, $"[b][color={TermColour}]$1[/color][/b]"), $"[b][color={AmountColour}]$0[/color][/b]");
    }

    public static string Plain(string text, List<Effect> effects) => Amount.Replace(Term.Replace(text, "$1"), match =>
    {
        var effect = effects.First(effect => effect.Verb.Type == int.Parse(match.Groups[1].Value));
        return effect.Times > 1 ? $"{effect.Value}×{effect.Times}" : effect.Value.ToString();
    });
}
