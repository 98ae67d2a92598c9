/*
 * Keeps the loaded treasures keyed by type: Load fills the dictionary, the getters read it and
 * Destroy empties it. An unknown type gives null.
 */
namespace Ostra.Duderu.Data.Treasure;

/// <summary>The treasures.</summary>
sealed class TreasureDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<TreasureType, TreasureInfo> m_treasureDict = [];

    public TreasureInfo? GetTreasureByType(TreasureType type) => m_treasureDict.GetValueOrDefault(type);

    /// <summary>
    /// The list is new on each call, but its entries are the shared rows.
    /// </summary>
    public List<TreasureInfo> GetAllTreasures() => [.. m_treasureDict.Values];

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_treasureDict, row => row.m_treasureType, key => Log.Info("TreasureDataMgr Load has the same key," + key));
    }

    public override void Destroy() => m_treasureDict.Clear();
}
