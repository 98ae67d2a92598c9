namespace Ostra.Duderu.Common;

static partial class GameFunc
{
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
