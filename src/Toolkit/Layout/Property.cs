/*
 * Ties an attribute name to a widget type, a syntax and a pair of delegates, so callers can set
 * any attribute without knowing the widget's class. A caller finds the entry with Of, turns text
 * into a Value with Parse and hands that to Set. The syntaxes return null for text they cannot
 * read, and Parse turns that null into a LayoutException with the expected form.
 */
namespace Ostra.Toolkit;

/// <summary>An attribute that layouts, controller pages and transitions can all set.</summary>
sealed partial class Property(Type owner, string name, Property.Syntax syntax, Func<Widget, Value> get, Action<Widget, Value> set)
{
    /// <summary>How a value is written, and whether a transition can blend two of them.</summary>
    public sealed record Syntax(string Expected, bool Blends, Func<string, Value?> Parse);

    static readonly Syntax s_Number = new("a number", true, text => Value.ParseNumbers(text, 1));
    static readonly Syntax s_Pair = new("one or two numbers", true, text => Value.ParseNumbers(text, 2));
    static readonly Syntax s_Rect = new("x y width height", true, text => Value.ParseNumbers(text, 4));
    static readonly Syntax s_Color = new("#RRGGBB or #RRGGBBAA", true, text => Value.TryParseColor(text, out var color) ? (Value)color : default(Value?));
    static readonly Syntax s_Flag = new("true or false", false, text => bool.TryParse(text, out bool flag) ? (Value)flag : default(Value?));
    /// <summary>
    /// A backslash followed by n in the layout becomes a line break; no text is refused.
    /// </summary>
    static readonly Syntax s_Text = new("a text", false, text => (Value)text.Replace("\\n", "\n"));
    static readonly Syntax s_Font = new("a size, then regular, medium, semibold or bold", false, ParseFont);
    static readonly Syntax s_Pin = new("letters of l r t b c m", false, ParsePin);
    /// <summary>
    /// Must stay below the syntaxes: static fields are initialised in written order, and All copies
    /// those references into its entries.
    /// </summary>
    static readonly ILookup<string, Property> s_ByName = All().ToLookup(property => property.Name);

    public string Name { get; } = name;

    public bool Blends => syntax.Blends;

    public Func<Widget, Value> Get { get; } = get;

    public Action<Widget, Value> Set { get; } = set;

    public static Property Of(Widget widget, string name, LayoutNode node)
    {
        foreach (var property in s_ByName[name])
            if (property.Fits(widget))
                return property;
        // The names offered are those with at least one entry that fits this widget.
        throw LayoutException.NoSuch(node, $"{widget.GetType().Name} attribute", name, s_ByName.Where(named => named.Any(property => property.Fits(widget))).Select(named => named.Key));
    }

    public Value Parse(string text, LayoutNode node) =>
        syntax.Parse(text) ?? throw new LayoutException(node, $"{Name}=\"{text}\": expected {syntax.Expected}");

    public static T ParseChoice<T>(string text, LayoutNode node) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T choice) ? choice : throw LayoutException.NoSuch(node, typeof(T).Name, text, Enum.GetNames<T>());

    bool Fits(Widget widget) => owner.IsInstanceOfType(widget);

    /// <summary>
    /// The casts hold because Of hands out an entry only for widgets that pass Fits.
    /// </summary>
    static Property For<T>(string name, Syntax syntax, Func<T, Value> get, Action<T, Value> set) where T : Widget =>
        new(typeof(T), name, syntax, widget => get((T)widget), (widget, value) => set((T)widget, value));

    /// <summary>
    /// Unboxing straight to int works only for enums whose underlying type is int.
    /// </summary>
    static Syntax Choice(Type choices) => new($"one of {string.Join(", ", Enum.GetNames(choices)).ToLowerInvariant()}", false,
        text => Enum.TryParse(choices, text, ignoreCase: true, out object? choice) ? (Value)(float)(int)choice : default(Value?));

    /// <summary>
    /// "24" gives 24 with semibold, "24 bold" gives 24 with bold. A third word, even an empty one
    /// from a double space, makes it invalid.
    /// </summary>
    static Value? ParseFont(string text)
    {
        string[] words = text.Split(' ');
        var weight = FontWeight.SemiBold;
        bool valid = float.TryParse(words[0], out float size) && (words.Length == 1 || (words.Length == 2 && Enum.TryParse(words[1], ignoreCase: true, out weight)));
        return valid ? (Value)new Vector2(size, (int)weight) : default(Value?);
    }

    /// <summary>
    /// Each letter sets the bit of its place in "lrtbcm": "lr" gives 1 + 2 = 3, "t" gives 4. The
    /// result is cast to Pin, so this order has to match that enum. An empty text gives 0.
    /// </summary>
    static Value? ParsePin(string text)
    {
        int pin = 0;
        foreach (char letter in text.Replace(" ", ""))
        {
            if ("lrtbcm".IndexOf(letter) is not (>= 0 and var bit))
                return null;
            pin |= 1 << bit;
        }
        return (Value)(float)pin;
    }
}
