namespace Ostra.Duderu.Data.InitialItem;

/// <summary>A start value of a run: id 1 is food, id 2 coins.</summary>
sealed class InitialItemInfo : ITableRow
{
    public int m_Id;
    public int m_Value;

    public int Id => m_Id;
    public int Value => m_Value;

    public void Save(FileStreamEx fs)
    {
        m_Id = fs.ReadInt();
        m_Value = fs.ReadInt();
    }
}
