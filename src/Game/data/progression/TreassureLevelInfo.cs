/*
 * Describes one level of a treasure and the skills it grants. Save fills the level from the stream
 * and reads its skills as nested rows, so TreasureSkillInfo.Save must consume just its own fields
 * or the later reads shift. Both public lookups go through FindSkill, which relies on ContainParam
 * to match a parameter.
 */
namespace Ostra.Duderu.Data.Treasure;

/// <summary>One level of a treasure, with the price of reaching it.</summary>
sealed class TreassureLevelInfo : ITableRow
{
    public byte m_level;
    public List<TreasureSkillInfo> m_SkillList = [];
    /// <summary>The price in partner fragments.</summary>
    public Dictionary<int, int>? m_rolleItemDict;
    /// <summary>The price in materials.</summary>
    public Dictionary<int, int>? m_itemDict;
    public string m_describe = "";
    public string m_detail = "";

    public byte Level => m_level;
    public List<TreasureSkillInfo> SkillList => m_SkillList;
    public Dictionary<int, int>? RolleItemDict => m_rolleItemDict;
    public Dictionary<int, int>? ItemDict => m_itemDict;
    public string Describe => m_describe;
    public string Detail => m_detail;

    public void Save(FileStreamEx fs)
    {
        m_level = fs.ReadByte();
        m_SkillList = [.. fs.ReadRows<TreasureSkillInfo>()];
        // Both maps have the same shape, so swapping these two reads would exchange the prices
        // without an error.
        m_rolleItemDict = fs.ReadMap(fs.ReadInt, fs.ReadInt);
        m_itemDict = fs.ReadMap(fs.ReadInt, fs.ReadInt);
        m_describe = fs.ReadLines();
        m_detail = fs.ReadLines();
    }

    public TreasureSkillInfo? GetSkillInfoBySkillType(TreasureSkillType skillId) => FindSkill(skillId, -1);

    /// <summary>
    /// Gives 0 when no skill matches, which a caller can't tell from a matching skill whose value
    /// is 0.
    /// </summary>
    public int GetSkillParamBySkillType(TreasureSkillType skillId, int nParam) => FindSkill(skillId, nParam)?.m_Value ?? 0;

    TreasureSkillInfo? FindSkill(TreasureSkillType skillId, int nParam)
    {
        // The first match in file order wins. With two skills of one type, parameters 1 and 2 and
        // values 10 and 20, asking for 2 gives 20 and asking for 3 finds nothing.
        foreach (var skill in m_SkillList)
        {
            if (skill.m_SkillId == skillId && skill.ContainParam(nParam))
                return skill;
        }
        return null;
    }
}

/// <summary>One effect of a treasure level.</summary>
sealed class TreasureSkillInfo : ITableRow
{
    public TreasureSkillType m_SkillId;
    public int m_Value;
    public List<int>? m_nParam;

    public TreasureSkillType SkillId => m_SkillId;
    public int Value => m_Value;
    public List<int>? ParamArray => m_nParam;

    public void Save(FileStreamEx fs)
    {
        m_SkillId = (TreasureSkillType)fs.ReadByte();
        m_Value = fs.ReadInt();
        m_nParam = fs.ReadList(fs.ReadInt);
    }

    /// <summary>Whether the skill names this parameter; -1 stands for any.</summary>
    public bool ContainParam(int nParam) => nParam == -1 || m_nParam?.Contains(nParam) == true;
}
