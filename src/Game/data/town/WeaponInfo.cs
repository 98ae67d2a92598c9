namespace Ostra.Duderu.Data;

/// <summary>How a weapon fights. It shares its id with an equipment row.</summary>
sealed class WeaponInfo : ITableRow
{
    public int m_id;
    public string m_name = "";
    public WeaponRangeType m_type;
    public string m_weaponIcon = "";
    /// <summary>1 for a weapon that is only ever won as a reward.</summary>
    public int m_isChange;
    /// <summary>The whole spread of a shot, in degrees.</summary>
    public float m_precision;
    public float m_range;
    public byte m_ammorCount;
    /// <summary>Milliseconds between bursts.</summary>
    public int m_attackOffset;
    /// <summary>Milliseconds between the shots of a burst.</summary>
    public int m_ammorOffset;
    public byte m_penetrate;
    public float m_repel;
    public string m_ammorIcon = "";
    public int m_harm;
    public float m_ammorSpeed;
    public string m_fireSound = "";

    public int ID => m_id;
    public string Name => m_name;
    public WeaponRangeType Type => m_type;
    public string WeaponIcon => m_weaponIcon;
    public int IsChange => m_isChange;
    public float Precision => m_precision;
    public float Range => m_range;
    public byte AmmorCount => m_ammorCount;
    public int AttackOffset => m_attackOffset;
    public int AmmorOffset => m_ammorOffset;
    public byte Penetrate => m_penetrate;
    public float Repel => m_repel;
    public string AmmorIcon => m_ammorIcon;
    public int Harm => m_harm;
    public float AmmorSpeed => m_ammorSpeed;
    public string FireSound => m_fireSound;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_type = (WeaponRangeType)fs.ReadByte();
        m_weaponIcon = fs.ReadString()!;
        m_isChange = fs.ReadInt();
        m_precision = fs.ReadFloat();
        m_range = fs.ReadFloat();
        m_ammorCount = fs.ReadByte();
        m_attackOffset = fs.ReadInt();
        m_ammorOffset = fs.ReadInt();
        m_penetrate = fs.ReadByte();
        m_repel = fs.ReadFloat();
        m_ammorIcon = fs.ReadString()!;
        m_harm = fs.ReadInt();
        m_ammorSpeed = fs.ReadFloat();
        m_fireSound = fs.ReadString()!;
    }
}
