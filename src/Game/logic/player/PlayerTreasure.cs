namespace Ostra.Duderu.Logic;

/// <summary>A treasure that the player has activated.</summary>
sealed class PlayerTreasure(TreasureType type, byte level, bool isEquiped)
{
    public byte m_CurLevel = level;
    public TreasureType m_Type = type;
    public bool m_IsEquiped = isEquiped;
    public TreasureInfo? m_TreasureInfo = StaticData.TreasureDataMgr.GetTreasureByType(type);

    /// <summary>Reads "type,level,equipped". Anything else leaves the treasure without a type and a row.</summary>
    public PlayerTreasure(string strData) : this(TreasureType.None, 0, false)
    {
        if (strData.Split(',') is not [var kind, var stars, var equipped])
            return;
        m_Type = (TreasureType)ProfileText.Parse<byte>(kind);
        m_CurLevel = ProfileText.Parse<byte>(stars);
        m_IsEquiped = ProfileText.Parse<bool>(equipped);
        m_TreasureInfo = StaticData.TreasureDataMgr.GetTreasureByType(m_Type);
    }

    public TreasureType CurType => m_Type;
    public byte CurLevel { get => m_CurLevel; set => m_CurLevel = value; }
    public bool IsEquiped { get => m_IsEquiped; set => m_IsEquiped = value; }
    public TreasureInfo? Info => m_TreasureInfo;

    public int GetTreasureSkillValue(TreasureSkillType skillId, int param) =>
        m_TreasureInfo?.m_levelDict.GetValueOrDefault(m_CurLevel)?.GetSkillParamBySkillType(skillId, param) ?? 0;

    public override string ToString() => $"{(int)m_Type},{m_CurLevel},{m_IsEquiped}";
}
