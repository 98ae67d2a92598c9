/*
 * Keeps the blood moon rows keyed by month, from Load until Destroy. A month without a row gives
 * null, and repeated months are reported as a log warning.
 */
namespace Ostra.Duderu.Data.BloodMoon;

/// <summary>The blood moons, by month.</summary>
sealed class BloodmoonDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<byte, BloodmoonInfo> m_dicBloodMoon = [];

    public BloodmoonInfo? GetBloodmoonByMonth(byte month) => m_dicBloodMoon.GetValueOrDefault(month);

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicBloodMoon, row => row.m_Month, key => Log.Warning("BloodmoonDataMgr Load has the same id," + key));
    }

    public override void Destroy() => m_dicBloodMoon.Clear();
}
