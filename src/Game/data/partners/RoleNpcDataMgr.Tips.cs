namespace Ostra.Duderu.Data.RoleNpc;

partial class RoleNpcDataMgr
{
    public List<SkillInfo> GetNPCSkillList(RoleNpcInfo roleNpcInfo) =>
        [.. roleNpcInfo.m_ActiveSkillList ?? [], .. roleNpcInfo.m_PassiveSkillList ?? []];

    /// <summary>The number that a text shows for a skill. The big bullet's value is its uses, so its text shows the damage instead.</summary>
    public int GetSkillValue(List<SkillInfo> skillList, bool isActive, int starNum, int typeId)
    {
        if (skillList.Find(row => row.m_skillId == typeId && row.m_starNum == starNum) is not { } skill)
            return 0;
        return isActive && typeId == (int)ActiveSkillType.BigBullet ? skill.Param : skill.m_value;
    }

    public string? GetDefaultTips(int id, int starNum, string? strColor) =>
        GetRoleNpc(id) is { } partner ? GetTips(partner.m_DefaultTips, partner, starNum, strColor) : null;

    public string? GetSelectTips(int id, int starNum, string? strColor) =>
        GetRoleNpc(id) is { } partner ? GetTips(partner.m_SelectTips, partner, starNum, strColor) : null;

    /// <summary>Replaces each "{#skill}" with that skill's value at a star level.</summary>
    public string GetTips(string content, RoleNpcInfo roleNpcInfo, int starNum, string? strColor)
    {
        if (string.IsNullOrEmpty(content))
            return content;

        var skills = GetNPCSkillList(roleNpcInfo);
        foreach (string name in GameFunc.FilterParamList(content))
        {
            int.TryParse(name, out int skill);
            int value = GetSkillValue(skills, roleNpcInfo.m_ActiveSkillList is not null, starNum, skill);
            content = content.Replace("{#" + skill + "}", strColor is null ? value.ToString() : $"[color={strColor}]{value}[/color]");
        }
        return content;
    }
}
