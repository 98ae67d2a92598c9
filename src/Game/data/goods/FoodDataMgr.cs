/*
 * Keeps the food value of goods, read by Load and looked up by id; an id without a row gives null.
 */
namespace Ostra.Duderu.Data;

/// <summary>The food values of food goods.</summary>
sealed class FoodDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, FoodInfo> m_dicItem = [];

    public FoodInfo? GetItemInfoById(int id) => m_dicItem.GetValueOrDefault(id);

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicItem, row => row.m_id, key => Log.Warning("FoodDataMgr Load has the same id," + key));
    }

    public override void Destroy() => m_dicItem.Clear();
}
