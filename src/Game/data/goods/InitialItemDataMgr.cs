/*
 * Keeps the start values of a run, read by Load and looked up by id.
 */
namespace Ostra.Duderu.Data.InitialItem;

/// <summary>What a run starts with.</summary>
sealed class InitialItemDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, InitialItemInfo> m_dicInitialItem = [];

    /// <summary>
    /// A missing id gives 0, which a caller can't tell apart from a stored 0.
    /// </summary>
    public int GetItemValue(int id) => m_dicInitialItem.GetValueOrDefault(id)?.m_Value ?? 0;

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicInitialItem, row => row.m_Id, key => Log.Warning("InitialItemDataMgr Load has same itemId, " + key));
    }

    public override void Destroy() { }
}
