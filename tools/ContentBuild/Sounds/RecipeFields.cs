/*
 * Reads numbers from recipe nodes, giving the fallback or an empty array for an absent key, and
 * rejects keys that a node may not have.
 */
using Ostra.Engine;

namespace Ostra.ContentBuild;

static class RecipeFields
{
    public static float Number(this DataNode node, string key, float fallback) => node[key]?.AsNumber() ?? fallback;

    public static float[] Numbers(this DataNode node, string key) => [.. node[key]?.AsList().Select(item => item.AsNumber()) ?? []];

    public static void AllowOnly(this DataNode node, params string[] keys)
    {
        // Only the first stray key is reported, along with the allowed ones.
        if (node.AsMap().FirstOrDefault(item => !keys.Contains(item.Key)) is { } stray)
            throw new DataException(stray, "key", stray.Key, keys);
    }
}
