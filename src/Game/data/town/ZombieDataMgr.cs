/*
 * Keeps the zombie rows keyed by id, from Load until Destroy. An unknown id gives null, on which
 * SimpleZombieCreate.StartCreate releases nothing.
 */
namespace Ostra.Duderu.Data;

/// <summary>The kinds of zombie.</summary>
sealed class ZombieDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, ZombieInfo> m_zombieDict = [];

    public ZombieInfo? GetZombieById(int id) => m_zombieDict.GetValueOrDefault(id);

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_zombieDict, row => row.m_id, key => Log.Error("ZombieDataMgr Load, same key in dict, id = " + key));
    }

    public override void Destroy() => m_zombieDict.Clear();
}
