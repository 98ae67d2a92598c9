using System.Text.Json;

namespace Ostra.Duderu.Common;

/// <summary>Small functions that the whole game shares; numbers, texts and time have files of their own.</summary>
static partial class GameFunc
{
    const long s_Twepoch = 1500000000000;
    const int s_WorkerIdBits = 10;
    const int s_nSequenceBits = 12;
    const int s_nWorkerIdShift = s_nSequenceBits;
    const int s_nTimestampLeftShift = s_nSequenceBits + s_WorkerIdBits;
    const long s_nMaxWorkerId = (1 << s_WorkerIdBits) - 1;
    const long s_nSequenceMask = (1 << s_nSequenceBits) - 1;

    static readonly Lock s_IdLock = new();
    static long s_Sequence;
    static long s_nLastTimestamp = -1;
    static string? appDir;

    static JsonSerializerOptions JsonOptions => field ??= new() { IncludeFields = true };

    public static string GetWritableDir() => Application.WritableFolder + "/";

    public static string GetAppDir() => appDir ??= Application.DataFolder + "/";

    public static void SetLayer(SceneObject target, GameLayer layer, bool includeChildren) => SetLayer(target, (int)layer, includeChildren);

    public static void SetLayer(SceneObject target, int layerMask, bool includeChildren)
    {
        foreach (var node in includeChildren ? target.SelfAndDescendants() : [target])
            node.Layer = layerMask;
    }

    /// <summary>A unique id made of the millisecond, the worker and a count within that millisecond.</summary>
    public static long NextId(long workerId)
    {
        lock (s_IdLock)
        {
            long timestamp = Math.Max(s_nLastTimestamp, (long)(Clock.Now - GameValue.startTime).TotalMilliseconds);
            s_Sequence = timestamp == s_nLastTimestamp ? (s_Sequence + 1) & s_nSequenceMask : 0;

            // A used-up millisecond borrows the next one: waiting for it would hang on a stepped clock.
            s_nLastTimestamp = timestamp == s_nLastTimestamp && s_Sequence == 0 ? timestamp + 1 : timestamp;
            return (s_nLastTimestamp - s_Twepoch) << s_nTimestampLeftShift | (workerId % s_nMaxWorkerId) << s_nWorkerIdShift | s_Sequence;
        }
    }

    /// <summary>A new object with the same fields; what they refer to is shared.</summary>
    public static T CopyOjbect<T>(T source) where T : notnull =>
        (T)typeof(object).GetMethod(nameof(MemberwiseClone), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(source, null)!;

    /// <summary>A copy of all that is public, to any depth.</summary>
    public static T? DeepClone<T>(T source) => JsonDeserialize<T>(JsonSerialize(source));

    public static string JsonSerialize<T>(T value) => JsonSerializer.Serialize(value, JsonOptions);

    public static T? JsonDeserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonOptions);
}
