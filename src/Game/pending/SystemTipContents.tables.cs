namespace Ostra.Duderu.Common;

static partial class SystemTipContents
{
    public static string GetTipsContent(string id, string[]? arParam = null) => id;
}

static partial class GameFunc
{
    public static List<string> FilterParamList(string strDescribe) => [];
}
