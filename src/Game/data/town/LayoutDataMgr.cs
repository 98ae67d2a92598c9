/*
 * Keeps layout rows in two steps, by id and then by level, so both lookups tolerate an unknown id.
 */
namespace Ostra.Duderu.Data;

/// <summary>The defence layouts, by id and level.</summary>
sealed class LayoutDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, Dictionary<byte, LayoutInfo>> m_layoutDict = [];

    public LayoutInfo? GetLayoutInfo(int id, byte level) => m_layoutDict.GetValueOrDefault(id)?.GetValueOrDefault(level);

    public int GetLevelCount(int id) => m_layoutDict.GetValueOrDefault(id)?.Count ?? 0;

    public override void Load(FileStreamEx fs)
    {
        // Group supplies the inner dictionary of the id; Add throws if an id repeats a level.
        foreach (var row in fs.ReadRows<LayoutInfo>())
            m_layoutDict.Group(row.m_id).Add(row.m_level, row);
    }

    public override void Destroy() => m_layoutDict.Clear();
}
