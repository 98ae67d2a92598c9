namespace Ostra.Duderu.Common;

static partial class GameFunc
{
    /// <summary>Gives the default font to every text in a widget that has no font, or another of that name.</summary>
    public static void SetFont(Widget go)
    {
        if (GlobalRes.Instance?.DefaultFont is not { } font)
            return;
        if (go is TextField { IsDisposed: true })
            Log.Error("GlobalFunc SetFont failed.UILabel can not be null.");
        else if (go is TextField text && (text.Font == null || text.Font.Name == font.Name))
            text.Font = font;
        foreach (var child in (go as Component)?.Children ?? [])
            SetFont(child);
    }

    /// <summary>The names of a text's {#name} placeholders, in order.</summary>
    public static List<string> FilterParamList(string strDescribe)
    {
        List<string> names = [];
        for (int from = 0; ;)
        {
            int open = strDescribe.IndexOf("{#", from, StringComparison.Ordinal);
            int close = open < 0 ? -1 : strDescribe.IndexOf('}', open);
            if (close < 0)
                return names;
            names.Add(strDescribe[open..close].Trim('{', '#', '}'));
            from = close + 1;
        }
    }
}
