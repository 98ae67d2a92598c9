namespace Ostra.Duderu.Logic;

/// <summary>Tip texts with their numbered parameters filled from plain values.</summary>
static class Tips
{
    public static string Get(string key) => SystemTipContents.GetTipsContent(key);

    public static string Get(string key, params object[] values) =>
        SystemTipContents.GetTipsContent(key, Array.ConvertAll(values, value => value.ToString()!));
}
