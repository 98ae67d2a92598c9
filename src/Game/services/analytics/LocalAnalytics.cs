using System.Text.Json.Nodes;

namespace Ostra.Duderu;

/// <summary>Stands in for an analytics service: each event is a line of JSON in the writable folder, and nothing leaves the machine.</summary>
static class LocalAnalytics
{
    public const string FileName = "analytics.jsonl";

    static string? s_Channel;

    public static bool LogEnabled { get; set; }

    /// <summary>Nothing is recorded before this, nor with an empty application key.</summary>
    public static void Start(string appKey, string channel) => s_Channel = appKey.Length > 0 ? channel : null;

    public static void Event(string id, IEnumerable<KeyValuePair<string, string>> attributes, int? value = null)
    {
        if (s_Channel == null)
            return;

        var entry = new JsonObject
        {
            ["time"] = DateConvert.Normal24Pattern(Clock.Now),
            ["channel"] = s_Channel,
            ["event"] = id,
            ["attributes"] = new JsonObject(attributes.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
        };
        if (value != null)
            entry["value"] = value;
        var line = entry.ToJsonString();
        if (LogEnabled)
            Log.Info("LocalAnalytics Event, " + line);

        try
        {
            PlainFile.AppendAllText(GameFunc.GetWritableDir() + FileName, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Events are sent as a run ends, which a full disk must not hold up.
            Log.Warning("LocalAnalytics Event, " + failure.Message);
        }
    }
}
