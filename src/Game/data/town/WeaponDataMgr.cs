/*
 * Keeps the weapon rows keyed by id, from Load until Destroy. An unknown id gives null, and
 * repeated ids are logged as errors.
 */
namespace Ostra.Duderu.Data;

/// <summary>The weapons as fighting units.</summary>
sealed class WeaponDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, WeaponInfo> m_weaponDict = [];

    public WeaponInfo? GetWeaponInfoById(int id) => m_weaponDict.GetValueOrDefault(id);

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_weaponDict, row => row.m_id, key => Log.Error("WeaponDataMgr Load, same key in dict, id = " + key));
    }

    public override void Destroy() => m_weaponDict.Clear();
}
