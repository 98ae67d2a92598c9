namespace Ostra.Duderu.Data;

/// <summary>How many events a month brings, and what its battle cards cost.</summary>
sealed class TimeExtraInfo : ITableRow
{
    public int m_month;
    /// <summary>The fewest and the most chance events.</summary>
    public KeyValuePair<int, int> m_bEventCountRange;
    /// <summary>The fewest and the most work events.</summary>
    public KeyValuePair<int, int> m_dEventCountRange;
    public int m_monthCardPrice;

    public int Month { get => m_month; set => m_month = value; }
    public KeyValuePair<int, int> BEventCountRange => m_bEventCountRange;
    public KeyValuePair<int, int> DEventCountRange => m_dEventCountRange;
    public int MonthCardPrice => m_monthCardPrice;

    public void Save(FileStreamEx fs)
    {
        m_month = fs.ReadInt();
        m_bEventCountRange = new(fs.ReadInt(), fs.ReadInt());
        m_dEventCountRange = new(fs.ReadInt(), fs.ReadInt());
        m_monthCardPrice = fs.ReadInt();
    }
}
