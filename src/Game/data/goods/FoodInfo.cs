namespace Ostra.Duderu.Data;

/// <summary>How much food one unit of a food good is worth.</summary>
sealed class FoodInfo : ITableRow
{
    public int m_id;
    public float m_power;

    public int ID => m_id;
    public float Power => m_power;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_power = fs.ReadFloat();
    }
}
