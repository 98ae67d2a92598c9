/*
 * Defines the rows for game modes and for disasters, which ModeDataMgr stores by mode and by
 * damage type. Save reads a row's fields from the stream in column order, and the properties
 * expose them.
 */
namespace Ostra.Duderu.Data;

/// <summary>One game mode.</summary>
sealed class ModeInfo : ITableRow
{
    public ModeType m_modeId;
    public string m_modeName = "";
    /// <summary>The difficulty the mode plays; for the challenge mode, the highest one it offers.</summary>
    public int m_param;
    public string m_lockTips = "";

    public ModeType ModeId => m_modeId;
    public string ModeName => m_modeName;
    public int Param => m_param;
    public string LockTips => m_lockTips;

    public void Save(FileStreamEx fs)
    {
        // The mode is stored as a full int, while the disaster type below takes a single byte.
        // Reading the wrong width would shift everything that follows in the stream.
        m_modeId = (ModeType)fs.ReadInt();
        m_modeName = fs.ReadString()!;
        m_param = fs.ReadInt();
        m_lockTips = fs.ReadString()!;
    }
}

/// <summary>One disaster of the damage mode.</summary>
sealed class DamageInfo : ITableRow
{
    public GameDamageType m_damageType;
    public string m_damageName = "";
    public int m_damageParam;
    public string m_damageTips = "";

    public GameDamageType DamageType => m_damageType;
    public string DamageName => m_damageName;
    public int DamageParam => m_damageParam;
    public string DamageTips => m_damageTips;

    /// <summary>
    /// Called once per row while the table loads, before the row is stored under its damage type.
    /// </summary>
    public void Save(FileStreamEx fs)
    {
        m_damageType = (GameDamageType)fs.ReadByte();
        m_damageName = fs.ReadString()!;
        m_damageParam = fs.ReadInt();
        m_damageTips = fs.ReadString()!;
    }
}
