/*
 * Holds one treasure with its names, icons and levels, filled by Save from the stream in a fixed
 * read order. Each nested level row is indexed by its own level number.
 */
namespace Ostra.Duderu.Data.Treasure;

/// <summary>One treasure.</summary>
sealed class TreasureInfo : ITableRow
{
    public TreasureType m_treasureType;
    public string m_treasureName = "";
    public string m_bigIcon = "";
    public string m_icon = "";
    public string m_smallIcon = "";
    public Dictionary<byte, TreassureLevelInfo> m_levelDict = [];

    public TreasureType Type => m_treasureType;
    public string TreasureName => m_treasureName;
    public string BigIcon => m_bigIcon;
    public string Icon => m_icon;
    public string SmallIcon => m_smallIcon;
    public Dictionary<byte, TreassureLevelInfo> LevelDict => m_levelDict;

    public void Save(FileStreamEx fs)
    {
        m_treasureType = (TreasureType)fs.ReadByte();
        m_treasureName = fs.ReadString()!;
        m_bigIcon = fs.ReadString()!;
        m_icon = fs.ReadString()!;
        m_smallIcon = fs.ReadString()!;
        // With no level rows the dictionary stays as it was, empty for a new row. Two rows with
        // the same level make ToDictionary throw.
        if (fs.ReadRows<TreassureLevelInfo>() is { Count: > 0 } levels)
            m_levelDict = levels.ToDictionary(level => level.m_level);
    }
}
