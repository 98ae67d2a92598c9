/*
 * Lists the attributes a layout can set, each with the widget type it belongs to, its syntax, a
 * getter and a setter. All values pass through Value, so numbers, flags, choices, colours and
 * texts can be read, stored and written in one way. All feeds the lookup by name in the other half
 * of the class, and a name may occur for several types, as "color" does for Image, Shape and
 * TextField. PagesOf and TurnPages stand behind "pages", which has no single widget property to
 * read or write.
 */
namespace Ostra.Toolkit;

sealed partial class Property
{
    /// <summary>
    /// Property.Of takes the first entry of a name whose type fits the widget, so if a base type
    /// and a type derived from it shared a name, the derived one would have to come first. Getter
    /// and setter must agree on the slots of Value: "10 20 200 30" as a rect puts the position in X
    /// and Y and the size in Z and W, and a font keeps its size in X and its weight in Y. Choices
    /// travel as the number of their enum member. The setters that go through Style copy it with
    /// one part changed, so the other parts survive.
    /// </summary>
    static Property[] All() =>
    [
        For<Widget>("rect", s_Rect, w => new Value(new Vector4(w.Position, w.Width, w.Height)), (w, v) => (w.Position, w.Size) = (v.Pair, new Vector2(v.Numbers.Z, v.Numbers.W))),
        For<Widget>("at", s_Pair, w => w.Position, (w, v) => w.Position = v.Pair),
        For<Widget>("size", s_Pair, w => w.Size, (w, v) => w.Size = v.Pair),
        For<Widget>("x", s_Number, w => w.X, (w, v) => w.X = v.Number),
        For<Widget>("y", s_Number, w => w.Y, (w, v) => w.Y = v.Number),
        For<Widget>("width", s_Number, w => w.Width, (w, v) => w.Width = v.Number),
        For<Widget>("height", s_Number, w => w.Height, (w, v) => w.Height = v.Number),
        For<Widget>("offset", s_Pair, w => w.Offset, (w, v) => w.Offset = v.Pair),
        For<Widget>("scale", s_Pair, w => w.Scale, (w, v) => w.Scale = v.Pair),
        For<Widget>("pivot", s_Pair, w => w.Pivot, (w, v) => w.Pivot = v.Pair),
        For<Widget>("rotation", s_Number, w => w.Rotation, (w, v) => w.Rotation = v.Number),
        For<Widget>("alpha", s_Number, w => w.Alpha, (w, v) => w.Alpha = v.Number),
        For<Widget>("visible", s_Flag, w => w.Visible, (w, v) => w.Visible = v.Flag),
        For<Widget>("touchable", s_Flag, w => w.Touchable, (w, v) => w.Touchable = v.Flag),
        For<Widget>("grayed", s_Flag, w => w.Grayed, (w, v) => w.Grayed = v.Flag),
        For<Widget>("enabled", s_Flag, w => w.Enabled, (w, v) => w.Enabled = v.Flag),
        For<Widget>("pin", s_Pin, w => (int)w.Pin, (w, v) => w.Pin = (Pin)v.Number),
        For<Widget>("data", s_Text, w => w.Data as string, (w, v) => w.Data = v.Text),

        For<Image>("src", s_Text, w => w.Url, (w, v) => w.Url = v.Text),
        For<Image>("color", s_Color, w => w.Color, (w, v) => w.Color = v.Color),
        For<Image>("amount", s_Number, w => w.Amount, (w, v) => w.Amount = v.Number),
        For<Image>("reveal", Choice(typeof(Reveal)), w => (int)w.Reveal, (w, v) => w.Reveal = (Reveal)v.Number),
        For<Image>("additive", s_Flag, w => w.Additive, (w, v) => w.Additive = v.Flag),
        For<Image>("pixelHit", s_Flag, w => w.PixelHit, (w, v) => w.PixelHit = v.Flag),
        For<Loader>("fit", Choice(typeof(PictureFit)), w => (int)w.Fit, (w, v) => w.Fit = (PictureFit)v.Number),
        For<Loader>("align", Choice(typeof(Align)), w => (int)w.Align, (w, v) => w.Align = (Align)v.Number),
        For<Loader>("valign", Choice(typeof(VerticalAlign)), w => (int)w.VerticalAlign, (w, v) => w.VerticalAlign = (VerticalAlign)v.Number),

        For<Shape>("color", s_Color, w => w.Color, (w, v) => w.Color = v.Color),
        For<Shape>("radius", s_Number, w => w.Radius, (w, v) => w.Radius = v.Number),
        For<Shape>("stroke", s_Number, w => w.Stroke, (w, v) => w.Stroke = v.Number),
        For<Shape>("strokeColor", s_Color, w => w.StrokeColor, (w, v) => w.StrokeColor = v.Color),

        For<TextField>("text", s_Text, w => w.Text, (w, v) => w.Text = v.Text),
        For<TextField>("color", s_Color, w => w.Color, (w, v) => w.Color = v.Color),
        For<TextField>("font", s_Font, w => new Vector2(w.FontSize, (int)w.Style.Weight), (w, v) => w.Style = w.Style with { Size = v.Number, Weight = (FontWeight)v.Pair.Y }),
        For<TextField>("align", Choice(typeof(Align)), w => (int)w.Align, (w, v) => w.Align = (Align)v.Number),
        For<TextField>("valign", Choice(typeof(VerticalAlign)), w => (int)w.VerticalAlign, (w, v) => w.VerticalAlign = (VerticalAlign)v.Number),
        For<TextField>("fit", Choice(typeof(TextFit)), w => (int)w.Style.Fit, (w, v) => w.Style = w.Style with { Fit = (TextFit)v.Number }),
        For<TextField>("spacing", s_Number, w => w.Style.Spacing, (w, v) => w.Style = w.Style with { Spacing = v.Number }),
        For<TextField>("leading", s_Number, w => w.Style.Leading, (w, v) => w.Style = w.Style with { Leading = v.Number }),
        For<TextField>("caps", s_Flag, w => w.Style.Caps, (w, v) => w.Style = w.Style with { Caps = v.Flag }),
        For<TextField>("outline", s_Number, w => w.Outline, (w, v) => w.Outline = v.Number),
        For<TextField>("outlineColor", s_Color, w => w.OutlineColor, (w, v) => w.OutlineColor = v.Color),
        For<TextField>("shadow", s_Number, w => w.Shadow, (w, v) => w.Shadow = v.Number),
        For<TextInput>("digits", s_Flag, w => w.DigitsOnly, (w, v) => w.DigitsOnly = v.Flag),
        For<TextInput>("maxLength", s_Number, w => w.MaxLength, (w, v) => w.MaxLength = (int)v.Number),

        For<Component>("title", s_Text, w => w.Text, (w, v) => w.Text = v.Text),
        For<Component>("icon", s_Text, w => w.Icon, (w, v) => w.Icon = v.Text),
        For<Component>("pages", s_Text, PagesOf, (w, v) => TurnPages(w, v.Text!)),
        For<Component>("clip", s_Flag, w => w.Clip, (w, v) => w.Clip = v.Flag),
        For<Component>("opaque", s_Flag, w => w.Opaque == true, (w, v) => w.Opaque = v.Flag),
        For<Component>("flow", Choice(typeof(Flow)), w => (int)w.Flow, (w, v) => w.Flow = (Flow)v.Number),
        For<Component>("gap", s_Pair, w => w.Gap, (w, v) => w.Gap = v.Pair),
        For<Component>("padding", s_Pair, w => w.Padding, (w, v) => w.Padding = v.Pair),
        For<Component>("align", Choice(typeof(Align)), w => (int)w.Align, (w, v) => w.Align = (Align)v.Number),
        For<Component>("valign", Choice(typeof(VerticalAlign)), w => (int)w.VerticalAlign, (w, v) => w.VerticalAlign = (VerticalAlign)v.Number),

        For<Button>("mode", Choice(typeof(ButtonMode)), w => (int)w.Mode, (w, v) => w.Mode = (ButtonMode)v.Number),
        For<Button>("selected", s_Flag, w => w.Selected, (w, v) => w.Selected = v.Flag),
        For<Button>("silent", s_Flag, w => w.Silent, (w, v) => w.Silent = v.Flag),
        For<ProgressBar>("value", s_Number, w => (float)w.Value, (w, v) => w.Value = v.Number),
        For<ProgressBar>("min", s_Number, w => (float)w.Min, (w, v) => w.Min = v.Number),
        For<ProgressBar>("max", s_Number, w => (float)w.Max, (w, v) => w.Max = v.Number),
        For<ProgressBar>("format", s_Text, w => w.Format, (w, v) => w.Format = v.Text!),
        For<Slider>("whole", s_Flag, w => w.WholeNumbers, (w, v) => w.WholeNumbers = v.Flag),
    ];

    /// <summary>
    /// Writes the current pages as one text: controller a at index 1 and b at index 0 give
    /// "a:1;b:0". The controller named "button" is left out, so writing the text back through
    /// TurnPages does not touch it. A component without other controllers gives an empty text. The
    /// result is a text and not numbers, so a transition steps between two such values and does not
    /// blend them.
    /// </summary>
    static Value PagesOf(Component component) =>
        string.Join(';', component.Controllers.Where(controller => controller.Name != "button").Select(controller => $"{controller.Name}:{controller.Index}"));

    /// <summary>
    /// Takes the part before the first colon as the controller and the part after the last as its
    /// page: "a:1;b:0" sets Page of a to "1" and then Page of b to "0". The entries are applied
    /// from left to right, so a later one for the same controller wins.
    /// </summary>
    static void TurnPages(Component component, string pages)
    {
        // Dropping empty entries makes the empty text of PagesOf, or a trailing semicolon, turn
        // nothing.
        foreach (string entry in pages.Split(';', StringSplitOptions.RemoveEmptyEntries))
            component.GetController(entry.Split(':')[0]).Page = entry.Split(':')[^1];
    }
}
