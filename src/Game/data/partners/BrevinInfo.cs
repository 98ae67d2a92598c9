namespace Ostra.Duderu.Data.RoleNpc;

/// <summary>The price list of the recruit skill, by use number from 1.</summary>
sealed class BrevinInfo : ITableRow
{
    public int m_id;
    public Dictionary<byte, BrevinCostInfo>? m_costDict;

    public int Id => m_id;
    public Dictionary<byte, BrevinCostInfo>? CostDict => m_costDict;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_costDict = fs.ReadMap(fs.ReadByte, fs.ReadRow<BrevinCostInfo>);
    }
}

/// <summary>The chance in percent and the price of one attempt to recruit.</summary>
sealed class BrevinCostInfo : ITableRow
{
    public int m_chance;
    public int m_cost;

    public int Chance => m_chance;
    public int Cost => m_cost;

    public void Save(FileStreamEx fs)
    {
        m_chance = fs.ReadInt();
        m_cost = fs.ReadInt();
    }
}
