/*
 * Drives taps, drags, holds, the wheel and typing through a GameSession and checks which element
 * answers. The tests lay out a view with Workbench.Show, hook its events to counters or lists,
 * send the input and compare what was heard. Two ways of tapping are told apart: game.Tap finds an
 * element by name and throws a PlaytestException if the player could not reach it, while
 * game.TapAt sends the pointer to a point whatever lies there. Positions in the tests are worked
 * out from the rects in the layouts.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class PointerTests
{
    /// <summary>
    /// Six attempts are made on the button and the first alone counts. The others meet the lid
    /// twice, then a disabled button, a drag that leaves it, and a press broken off by the loss of
    /// focus.
    /// </summary>
    [Fact]
    public void ATapReachesOnlyWhatIsShownEnabledAndUncovered() => Fresh.Run(() => Workbench.Run(game =>
    {
        var view = Workbench.Show("""
            <component size="1242 2208">
              <controller name="state" pages="open shut"/>
              <button name="go" rect="100 100 200 100"/>
              <shape name="lid" rect="0 0 500 500" show="state:shut"/>
            </component>
            """);
        int taps = 0;
        view.Get("go").Clicked += () => taps++;

        game.Tap("go");
        view.GetController("state").Page = "shut";
        Assert.Contains("lid", Assert.Throws<PlaytestException>(() => game.Tap("go")).Message);
        // The same covered spot, tapped without the check by name: the lid has to take the tap.
        game.TapAt(new Vector2(150, 150));
        view.GetController("state").Page = "open";
        view.Get("go").Enabled = false;
        game.TapAt(new Vector2(150, 150));
        view.Get("go").Enabled = true;
        game.Drag("go", 600, 0);
        game.Press(new Vector2(150, 150));
        // Losing the focus between press and release must drop the press, so the release does not
        // finish a click.
        game.Host.SetFocus(false);
        game.Release(new Vector2(150, 150));

        Assert.Equal(1, taps);
    }));

    /// <summary>
    /// A full-screen picture that takes no taps lets a tap through to what it hides: the driver must not tap what the player
    /// cannot see, such as a window left beneath a view.
    /// </summary>
    [Fact]
    public void WhatAPictureAboveHidesCannotBeTapped() => Fresh.Run(() => Workbench.Run(game =>
    {
        var beneath = Workbench.Show("""<component size="1242 2208"><button name="go" rect="100 100 200 100"/></component>""");
        int taps = 0;
        beneath.Get("go").Clicked += () => taps++;
        var above = Workbench.Show("""<component size="1242 2208"><shape name="town" rect="0 0 1242 2208" color="#203040" touchable="false"/></component>""");

        // Pick passes over the untouchable picture and finds the button, so picking alone would
        // allow the tap. CanTap and Tap must look at what is shown above as well.
        Assert.Same(beneath.Get("go"), Stage.Pick(new Vector2(150, 150)));
        Assert.False(game.CanTap("go"));
        Assert.Contains("hidden", Assert.Throws<PlaytestException>(() => game.Tap("go")).Message);
        above.Visible = false;
        game.Tap("go");
        Assert.Equal(1, taps);
    }));

    /// <summary>A closed window fades where it stood; a tap on that picture is meant for the window, not for what is beneath.</summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 3)]
    public void ATapOnAClosingWindowsPictureNeverReachesWhatIsBeneath(bool touchable, int closed, int tappedBeneath) => Fresh.Run(() => Workbench.Run(game =>
    {
        // With a touchable window the first tap closes it, the second lands on the fading picture
        // and the third, after the fade, reaches the button: one close, one tap. An untouchable
        // window lets all three through and is not closed, so no picture fades.
        var view = Workbench.Show("""
            <component size="1242 2208"><button name="beneath" rect="100 100 200 100"/><button name="beside" rect="800 1000 200 100"/></component>
            """);
        int taps = 0, closes = 0, besides = 0;
        view.Get("beneath").Clicked += () => taps++;
        view.Get("beside").Clicked += () => besides++;
        var window = new Window { Content = Workbench.Show("""<component size="600 600" opaque="true"/>"""), Touchable = touchable };
        window.Content.Clicked += () =>
        {
            closes++;
            window.Hide();
        };
        window.Show();
        game.Wait(1);
        game.Host.Draw();

        game.TapAt(new Vector2(150, 150));
        game.TapAt(new Vector2(150, 150));

        // Beside the window its fading picture takes nothing.
        bool fading = Stage.Root.Children.OfType<Afterimage>().Any();
        game.TapAt(new Vector2(900, 1050));
        // The wait lets the picture fade out, after which the same point belongs to the button
        // again.
        game.Wait(1);
        game.TapAt(new Vector2(150, 150));
        Assert.Equal((closed, tappedBeneath, closed == 1, 1), (closes, taps, fading, besides));
    }));

    /// <summary>
    /// A frame that falls behind takes a click and the next one, or its echo, together. The window that the first click opens was
    /// not on screen when the second was made, so the second reaches nothing; a press made once it shows reaches it.
    /// </summary>
    [Fact]
    public void APressMadeBeforeAWindowOpenedNeverReachesIt() => Fresh.Run(() => Workbench.Run(game =>
    {
        var heard = ShowABoatThatOpensItsShop();
        var point = new Vector2(300, 300);
        // All five events are posted before time moves, so one frame takes both clicks together.
        foreach (var kind in (InputKind[])[InputKind.PointerMove, InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp])
            game.Host.Post(new InputEvent(kind, point));
        game.Wait(1);
        Assert.Equal(["boat"], heard);
        // By now the shop has been on screen for a while, so a new press at the same point belongs
        // to the card.
        game.TapAt(point);
        Assert.Equal(["boat", "card"], heard);
    }));

    /// <summary>A boat of 400 by 400 at (100, 100) whose click opens a shop with a card where the boat is; says what was clicked.</summary>
    internal static List<string> ShowABoatThatOpensItsShop()
    {
        var view = Workbench.Show("""<component size="1242 2208"><button name="boat" rect="100 100 400 400"/></component>""");
        // Workbench.Show puts the card's view on the stage, but as the content of a window not yet
        // shown it must not take the click meant for the boat.
        var shop = new Window { Content = Workbench.Show("""<component size="1242 2208"><button name="card" rect="100 100 400 400"/></component>""") };
        var heard = new List<string>();
        view.Get("boat").Clicked += () =>
        {
            heard.Add("boat");
            shop.Show();
        };
        shop.Content.Get("card").Clicked += () => heard.Add("card");
        return heard;
    }

    /// <summary>
    /// Rows are 100 high in a view of 500, so a tap at y hits row (offset + y) / 100. The drag and
    /// the wheel act on top of rows and must add nothing to the list: four taps, four entries.
    /// </summary>
    [Fact]
    public void AVirtualListScrollsByDragAndWheelWithoutTappingItsRows() => Fresh.Run(() => Workbench.Run(game =>
    {
        var list = Workbench.Show(
            """<component size="1242 2208"><list name="rows" rect="0 0 600 500" item="Row" scroll="vertical"/></component>""",
            """<button size="600 100"><text name="title"/></button>""").Get<ListView>("rows");
        var tapped = new List<string?>();
        list.Virtual = true;
        list.ItemRenderer = (index, row) => row.Text = $"item {index}";
        list.ItemClicked += row => tapped.Add(row.Text);
        list.ItemCount = 1000;

        game.Drag("rows", 0, -200);
        // Dragged up by 200, the list has row (200 + 50) / 100 = 2 under the point.
        game.TapAt(new Vector2(50, 50));
        game.Host.Post(new InputEvent(InputKind.Wheel, new Vector2(50, 50), Wheel: -1));
        game.Wait(1);
        game.TapAt(new Vector2(50, 50));
        list.ScrollToView(999);
        // Row 999 comes into view as the lowest one, from 400 to 500, hence the tap at 450.
        game.TapAt(new Vector2(50, 450));
        list.ItemCount = 2;
        // Two rows need no scrolling, so the offset must fall back to 0 and the point is on row 0
        // again.
        game.TapAt(new Vector2(50, 50));

        Assert.Equal(["item 2", "item 4", "item 999", "item 0"], tapped);
    }));

    [Fact]
    public void SlidersInputsAndLongPressesAnswerThePlayer() => Fresh.Run(() => Workbench.Run(game =>
    {
        var view = Workbench.Show("""
            <component size="1242 2208">
              <slider name="amount" rect="0 0 1000 100" max="10" whole="true"><shape name="bar"/></slider>
              <input name="count" rect="0 200 300 100" digits="true" maxLength="3" text="7"/>
              <button name="item" rect="0 400 200 200"/>
            </component>
            """);
        var heard = new List<string>();
        view.Get("item").Clicked += () => heard.Add("tap");
        new LongPress(view.Get("item")) { Delay = 0.1f }.Fired += () => heard.Add("hold");

        // From the middle of the slider, 500, the drag ends at 710 of 1000. That is 7.1 of 10,
        // which whole="true" makes 7, and the bar takes 7 tenths of the width.
        game.Drag("amount", 210, 0);
        game.Tap("count");
        // The old 7 gives way to what is typed, x and - are refused, and the 9 is one more than
        // maxLength allows, which leaves 420.
        game.Type("4x2-09");
        game.Hold("item", 1);
        game.Tap("item");
        // Three gestures give four entries. A hold of a second is heard as a hold alone, but one
        // of 0.15 seconds, just past the delay of 0.1, is heard as a hold and then a tap.
        game.Hold("item", 0.15f);

        Assert.Equal(7, view.Get<Slider>("amount").Value);
        Assert.Equal(700, view.Get("amount.bar").Width);
        Assert.Equal("420", view.Get("count").Text);
        Assert.Equal(["hold", "tap", "hold", "tap"], heard);
    }));
}
