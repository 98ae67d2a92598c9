namespace Ostra.Duderu.Logic;

/// <summary>A recruited partner. They have the skills of their current star level and no others.</summary>
sealed class PartnerInfo : IDataRecord
{
    public readonly RoleNpcInfo m_CurPartnerInfo = null!;
    public int m_StarNum;
    int m_UsedTime;
    public SkillInfo? m_CurActiveSkill;
    public List<SkillInfo>? m_CurPassiveSkill;
    public SkillInfo? m_CurReplaceSkill;

    public PartnerInfo(RoleNpcInfo curPartnerInfo, int usedTime = 0)
    {
        m_CurPartnerInfo = curPartnerInfo;
        m_StarNum = 1;
        m_UsedTime = usedTime;
        RefreshCurSkill();
    }

    public PartnerInfo(string strData)
    {
        if (RecordText.Exactly(3, strData, DataSplit()) is not { } fields)
            return;
        m_CurPartnerInfo = StaticData.RoleNpcMgr.GetRoleNpc(fields.Int(0))!;
        m_StarNum = fields.Int(1);
        m_UsedTime = fields.Int(2);
    }

    public int StarNum => m_StarNum;
    public RoleNpcInfo CurRoleNpcInfo => m_CurPartnerInfo;
    public SkillInfo? ActiveSkill => m_CurActiveSkill;
    public List<SkillInfo>? PassiveSkillList => m_CurPassiveSkill;
    public SkillInfo? ReplaceSkill => m_CurReplaceSkill;
    public ActiveSkillType ActiveType => (ActiveSkillType)(m_CurActiveSkill?.m_skillId ?? 0);

    /// <summary>Uses of the active skill in one period. The recruit skill's value names its price list, which has one entry a use.</summary>
    public int UsesAllowed => ActiveType == ActiveSkillType.AddHuman
        ? StaticData.RoleNpcMgr.GetBrevinInfoById(m_CurActiveSkill!.m_value)?.m_costDict?.Count ?? 0
        : m_CurActiveSkill?.m_value ?? 0;

    public int UsedTime => Math.Min(m_UsedTime, UsesAllowed);
    public int UsesLeft => UsesAllowed - UsedTime;

    /// <summary>Whether the active skill's uses come back in that week: monthly for most skills, weekly for the food trade.</summary>
    public bool IsRenewedIn(int week) =>
        week == 1 || ActiveType is not (ActiveSkillType.RefreshShop or ActiveSkillType.AddHuman or ActiveSkillType.BigBullet);

    public void RefreshCurSkill()
    {
        m_CurActiveSkill = m_CurPartnerInfo.m_ActiveSkillList?.Find(IsCurrent);
        m_CurPassiveSkill = m_CurPartnerInfo.m_PassiveSkillList?.FindAll(IsCurrent) is { Count: > 0 } passives ? passives : null;
        m_CurReplaceSkill = m_CurPartnerInfo.m_ReplaceSkillList?.Find(IsCurrent);

        bool IsCurrent(SkillInfo skill) => skill.m_starNum == m_StarNum;
    }

    public void AddStar()
    {
        m_StarNum++;
        RefreshCurSkill();
    }

    public void RemoveStar(int delCount)
    {
        m_StarNum = Math.Max(0, m_StarNum - delCount);
        RefreshCurSkill();
    }

    public void OnActiveUse(int useCount) => m_UsedTime += useCount;

    public void ResetActiveUse(int week)
    {
        if (m_CurActiveSkill is not null && IsRenewedIn(week))
            m_UsedTime = 0;
    }

    public string GetStrData() => RecordText.Join(DataSplit(), m_CurPartnerInfo.m_ID, m_StarNum, m_UsedTime);

    public void Apply() => RefreshCurSkill();

    public string DataSplit() => nameof(PartnerInfo);
}
