/*
 * Keeps the houses keyed by their index, from Load until Destroy. An unknown index gives null.
 */
namespace Ostra.Duderu.Data;

/// <summary>The houses of the map.</summary>
sealed class PointDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, PointInfo> m_dicPoint = [];

    public PointInfo? GetPointInfoByIdx(int idx) => m_dicPoint.GetValueOrDefault(idx);

    /// <summary>
    /// Builds a new list on each access, so hold on to it rather than reading it in a loop.
    /// </summary>
    public List<PointInfo> AllPoints => [.. m_dicPoint.Values];

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicPoint, row => row.m_index, key => Log.Warning("PointDataMgr Load has the same id," + key));
    }

    public override void Destroy() => m_dicPoint.Clear();
}
