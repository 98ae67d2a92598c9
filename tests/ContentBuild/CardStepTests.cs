/*
 * Checks that the card step refuses faulty card content and says why. Each case copies the real
 * card files into a temporary folder, spoils one of them by a plain text replacement, runs the
 * step over the copy as a draft build and looks for the complaint among the collected errors. The
 * cases quote text from the real content, so rewording a card there can mean changing a case here.
 */
using Ostra.ContentBuild;
using Ostra.ContentBuild.Cards;

namespace Ostra.Tests;

public class CardStepTests
{
    [Theory]
    [InlineData("attacks.cards.yaml", "debuff Weak]", "debuff Waek]", "unknown buff 'Waek'; the nearest is 'Weak'")]
    [InlineData("attacks.cards.yaml", "debuff Weak]", "debuff Weak x2]", "does not state what 'debuff' does")]
    [InlineData("attacks.cards.yaml", "keywords: [Keep]", "keywords: [Keep, Opener]", "leaves out *Opener*")]
    [InlineData("attacks.cards.yaml", "keywords: [Keep]", "keywords: []", "names *Keep*, which the card does not have")]
    [InlineData("attacks.cards.yaml", "addCard fumes", "addCard fume", "unknown card 'fume'")]
    [InlineData("attacks.cards.yaml", "[damage 7], keywords: [Pile on]", "[heal 7], keywords: [Pile on]", "extra hits repeat the first effect")]
    [InlineData("guards.cards.yaml", "Gain {#2} defence.", "Gain {#1} defence.", "shows {#1}, but there is no such effect")]
    [InlineData("buffs.yaml", "name: Weak\n", "name: Weak\n  stacks: true\n", "cannot stack")]
    [InlineData("enemies.yaml", "Gains Muscle 2.", "Gains Muscle 3.", "does not state what 'buff' does")]
    public void WrongRowsAreRefused(string file, string right, string wrong, string complaint)
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content.File("cards"));
        foreach (string source in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "../../../../content/cards")))
            File.Copy(source, content.File("cards/" + Path.GetFileName(source)));
        string path = content.File("cards/" + file);
        // Replace changes nothing when the quoted text is absent. The file then stays as it was,
        // and the test fails below for want of the complaint.
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));

        var context = new BuildContext(content.Path, draft: true);
        context.Run(new CardStep());

        Assert.Contains(context.Errors, line => line.Contains(file) && line.Contains(complaint));
    }
}
