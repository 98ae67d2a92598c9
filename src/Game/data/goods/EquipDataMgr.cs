/*
 * Keeps the weapons and cars in one table, read by Load and looked up by id or by type.
 */
namespace Ostra.Duderu.Data;

/// <summary>The weapons and cars.</summary>
sealed class EquipDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, EquipInfo> m_dicItem = [];

    public EquipInfo? GetItemInfoById(int id) => m_dicItem.GetValueOrDefault(id);

    /// <summary>
    /// Scans the whole table on each call. The result can be null, so check it before looping.
    /// </summary>
    public List<EquipInfo>? GetEquipListByType(EquipItemType type) => m_dicItem.Values.Where(row => row.m_type == type).ToListOrNull();

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicItem, row => row.m_id, key => Log.Warning("EquipDataMgr Load has the same id," + key));
    }

    public override void Destroy() => m_dicItem.Clear();
}
