/*
 * Checks how a TextField fits its text: by wrapping, by a smaller font, or by growing along with
 * the panel around it. Text is set on the field and the outcome read back at once, with no frame
 * in between.
 */
namespace Ostra.Tests;

public class TextTests
{
    [Fact]
    public void TextWrapsThenShrinksThenSaysThatItOverflows() => Fresh.Run(() => Workbench.Run(_ =>
    {
        var field = new TextField { Size = new Vector2(400, 100), FontSize = 40 };
        (string Text, bool Shrunk, bool Overflows)[] cases =
        [
            ("Salt", false, false),
            ("[Color=#5d0d0d]Salt[/Color] and [color=#8472D2][b]timber[/b][/color] for the boats", false, false),
            ("Salt and timber for the boats, and brandy for the crew", true, false),
            ("1.5万 挑战结束", false, false),
            (new string('W', 30), true, true),
        ];
        // Text must come back with its markup as it was set. A single word of 30 letters cannot
        // wrap, so it shrinks and still overflows.
        foreach (var (text, shrunk, overflows) in cases)
        {
            field.Text = text;
            Assert.Equal((text, shrunk, overflows), (text, field.ShownFontSize < 40, field.Overflows));
        }
    }));

    [Fact]
    public void VariablesFillAndAPanelGrowsWithItsText() => Fresh.Run(() => Workbench.Run(_ =>
    {
        var view = Workbench.Show("""
            <component size="400 200" grow="body">
              <text name="body" rect="0 0 400 100" font="40" fit="grow" text="{cur=0}/{max=9}"/>
              <button name="ok" rect="0 100 400 100" pin="lb"/>
            </component>
            """);
        var body = view.Get<TextField>("body");

        body.SetVar("cur", 3).FlushVars();
        // A line takes 50 here: one line makes the body 50 lower than its rect and the panel 150
        // high. Three lines make them 150 and 250, and the button, pinned to the bottom, moves to
        // 150.
        Assert.Equal(("3/9", 150), (body.ShownText, view.Height));
        body.Text = "one\ntwo\nthree";
        Assert.Equal((250, 150), (view.Height, view.Get("ok").Y));
    }));
}
