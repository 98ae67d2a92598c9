namespace Ostra.Duderu.Data.RoleNpc;

/// <summary>One skill of a partner at one star level.</summary>
sealed class SkillInfo : ITableRow
{
    public int m_starNum;
    public byte m_skillId;
    public int m_value;
    public int[] m_param = [];

    public int StarNum => m_starNum;
    public byte SkillId => m_skillId;
    public int Value => m_value;
    public int[] ParamArray => m_param;

    public void Save(FileStreamEx fs)
    {
        m_starNum = fs.ReadInt();
        m_skillId = fs.ReadByte();
        m_value = fs.ReadInt();
        m_param = [.. fs.ReadList(fs.ReadInt) ?? []];
    }

    /// <summary>The parameter of a skill that has exactly one, else 0.</summary>
    public int Param => m_param.Length == 1 ? m_param[0] : 0;

    public bool HasContainParam(int nParam) => Array.IndexOf(m_param, nParam) >= 0;
}
