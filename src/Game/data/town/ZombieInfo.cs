/*
 * Holds the figures and icons of one kind of zombie, filled by Save from the stream in a fixed
 * read order. SimpleZombieCreate passes the same row to each zombie it releases, so it must be
 * treated as read-only during a fight.
 */
namespace Ostra.Duderu.Data;

/// <summary>One kind of zombie.</summary>
sealed class ZombieInfo : ITableRow
{
    public int m_id;
    public string m_name = "";
    public byte m_type;
    /// <summary>
    /// SimpleZombieCreate hands over a separate hit point figure, given to InitCreate, beside this
    /// row.
    /// </summary>
    public int m_hp;
    public float m_attackRange;
    public string m_icon = "";
    public string m_harmIcon = "";
    public float m_moveSpeed;
    public float m_fightPower;

    public int ID => m_id;
    public string Name => m_name;
    public byte Type => m_type;
    public int Hp => m_hp;
    public float AttackRange => m_attackRange;
    public string Icon => m_icon;
    public string HarmIcon => m_harmIcon;
    public float MoveSpeed => m_moveSpeed;
    public float FightPower => m_fightPower;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_type = fs.ReadByte();
        m_hp = fs.ReadInt();
        m_attackRange = fs.ReadFloat();
        m_icon = fs.ReadString()!;
        m_harmIcon = fs.ReadString()!;
        m_moveSpeed = fs.ReadFloat();
        m_fightPower = fs.ReadFloat();
    }
}
