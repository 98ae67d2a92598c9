namespace Ostra.Duderu.Data;

/// <summary>The lines of the monthly story, by plot and month.</summary>
sealed class MonthDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, Dictionary<int, List<MonthInfo>>> m_dicMonth = [];

    /// <summary>Picks a plot without touching the run's counted dice.</summary>
    public int RdmPlotId() => m_dicMonth.Count == 0 ? 0 : m_dicMonth.Keys.ElementAt(Dice.Range(0, m_dicMonth.Count));

    public List<MonthInfo>? GetMonthInfos(int plotId, int month) => m_dicMonth.GetValueOrDefault(plotId)?.GetValueOrDefault(month);

    public override void Load(FileStreamEx fs)
    {
        foreach (var line in fs.ReadRows<MonthInfo>())
            m_dicMonth.Group(line.m_plotId).Group(line.m_month).Add(line);
    }

    public override void Destroy() { }
}
