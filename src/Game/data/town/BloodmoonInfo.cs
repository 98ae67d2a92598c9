/*
 * Holds the settings of one month's blood moon, filled by Save from the stream. The values are
 * told apart only by their position, so a reordered read would put numbers into the wrong fields
 * without any error.
 */
namespace Ostra.Duderu.Data.BloodMoon;

/// <summary>The wave of one month's blood moon.</summary>
sealed class BloodmoonInfo : ITableRow
{
    public byte m_Month;
    public int m_NumLimit;
    public int m_NumMax;
    public float m_SearchChange;
    public int m_ZombieId;
    public string m_ZombieCreateFile = "";

    public byte Month => m_Month;
    public int NumLimit => m_NumLimit;
    public int NumMax => m_NumMax;
    public float SearchChange => m_SearchChange;
    public int ZombieId => m_ZombieId;
    public string ZombieCreateFile => m_ZombieCreateFile;

    public void Save(FileStreamEx fs)
    {
        m_Month = fs.ReadByte();
        m_NumLimit = fs.ReadInt();
        m_NumMax = fs.ReadInt();
        m_SearchChange = fs.ReadFloat();
        m_ZombieId = fs.ReadInt();
        m_ZombieCreateFile = fs.ReadString()!;
    }
}
