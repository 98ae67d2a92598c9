/*
 * Keeps the market goods, read by Load and looked up by id or taken as a whole.
 */
namespace Ostra.Duderu.Data;

/// <summary>The market goods.</summary>
sealed class ItemDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, ItemInfo> m_dicItem = [];

    public ItemInfo? GetItemInfoById(int id) => m_dicItem.GetValueOrDefault(id);

    /// <summary>
    /// Builds a new list on each access, so callers may reorder it, but the goods in it are the
    /// shared rows.
    /// </summary>
    public List<ItemInfo> AllItems => [.. m_dicItem.Values];

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicItem, row => row.m_itemId, key => Log.Warning("ItemDataMgr Load has the same id," + key));
    }

    public override void Destroy() => m_dicItem.Clear();
}
