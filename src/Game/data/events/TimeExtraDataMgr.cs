/*
 * Keeps the event counts and the battle card price for each month, read by Load and looked up by
 * month number.
 */
namespace Ostra.Duderu.Data;

/// <summary>The event counts and the card price, by month.</summary>
sealed class TimeExtraDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, TimeExtraInfo> m_dicTimeExtra = [];

    public TimeExtraInfo? GetTimeInfoByMonth(int month) => m_dicTimeExtra.GetValueOrDefault(month);

    /// <summary>
    /// A month without a row gives a price of 0 instead of an error, so a gap in the table looks
    /// like free cards.
    /// </summary>
    public int GetMonthCardPrice(int month) => GetTimeInfoByMonth(month)?.m_monthCardPrice ?? 0;

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicTimeExtra, row => row.m_month, key => Log.Warning("TimeExtraDataMgr Load has the same month," + key));
    }

    public override void Destroy() => m_dicTimeExtra.Clear();
}
