/*
 * Describes a partner, its skills, its texts and the item that unlocks it, as read from the stream
 * by Save. RoleNpcDataMgr keeps the rows and uses the skill lists to fill numbers into the two tip
 * texts. The attributes are not stored but derived from the role types on each access.
 */
namespace Ostra.Duderu.Data.RoleNpc;

/// <summary>One partner.</summary>
sealed class RoleNpcInfo : ITableRow
{
    public int m_ID;
    public string m_Name = "";
    public string m_Occupation = "";
    /// <summary>
    /// Holds a row per skill and star level, so one skill can occur several times. Null means no
    /// active skills, and the tip texts test for that.
    /// </summary>
    public List<SkillInfo>? m_ActiveSkillList;
    public List<SkillInfo>? m_PassiveSkillList;
    public string m_IconName = "";
    public string m_BustName = "";
    public string m_SmallIconName = "";
    public string m_SkillIcon = "";
    public string m_Content = "";
    public bool m_IsDefaultNpc;
    /// <summary>
    /// Null for a default partner, so check it before reading the item or the count.
    /// </summary>
    public UnlockInfo? m_UnlockInfo;
    public string m_DefaultTips = "";
    public string m_SelectTips = "";
    public List<SkillInfo>? m_ReplaceSkillList;
    public List<NpcType>? m_RoleTypeList;

    public int Id => m_ID;
    public string Name => m_Name;
    public string Occupation => m_Occupation;
    public List<SkillInfo>? ActiveSkillList => m_ActiveSkillList;
    public List<SkillInfo>? PassiveSkillList => m_PassiveSkillList;
    public string IconName => m_IconName;
    public string BustName => m_BustName;
    public string SmallIconName => m_SmallIconName;
    public string SkillIconName => m_SkillIcon;
    public string Content => m_Content;
    public bool IsDefaultNpc => m_IsDefaultNpc;
    public UnlockInfo? UnlockInfo => m_UnlockInfo;
    public string DefaultTips => m_DefaultTips;
    public string SelectTips => m_SelectTips;
    public List<SkillInfo>? ReplaceSkillList => m_ReplaceSkillList;
    public List<NpcType>? NpcTypeList => m_RoleTypeList;

    public void Save(FileStreamEx fs)
    {
        m_ID = fs.ReadInt();
        m_Name = fs.ReadString()!;
        m_Occupation = fs.ReadString()!;
        m_ActiveSkillList = fs.ReadList(fs.ReadRow<SkillInfo>);
        m_PassiveSkillList = fs.ReadList(fs.ReadRow<SkillInfo>);
        m_IconName = fs.ReadString()!;
        m_BustName = fs.ReadString()!;
        m_SmallIconName = fs.ReadString()!;
        m_SkillIcon = fs.ReadString()!;
        m_Content = fs.ReadString()!;
        m_IsDefaultNpc = fs.ReadBool();
        // The flag must be read first, because a default partner has no unlock data in the stream.
        // Reading it regardless would consume the bytes of the tips that follow.
        m_UnlockInfo = m_IsDefaultNpc ? null : fs.ReadRow<UnlockInfo>();
        m_DefaultTips = fs.ReadString()!;
        m_SelectTips = fs.ReadString()!;
        m_ReplaceSkillList = fs.ReadList(fs.ReadRow<SkillInfo>);
        m_RoleTypeList = fs.ReadList(() => (NpcType)fs.ReadByte());
    }

    /// <summary>
    /// Keeps the order of the role types and does not remove duplicates: Market, Deal and Fight
    /// give Bargain, Bargain and Fight. A missing list gives an empty result.
    /// </summary>
    public List<AttributeType> AttrList => [.. (m_RoleTypeList ?? []).Select(AttributeOf).Where(kind => kind != AttributeType.None)];

    /// <summary>
    /// Two role types share Bargain. A type without a case here becomes None, which AttrList drops,
    /// so a new role type shows no attribute until it gets one.
    /// </summary>
    static AttributeType AttributeOf(NpcType kind) => kind switch
    {
        NpcType.Market or NpcType.Deal => AttributeType.Bargain,
        NpcType.Product => AttributeType.Management,
        NpcType.Search => AttributeType.Search,
        NpcType.Fight => AttributeType.Fight,
        _ => AttributeType.None,
    };
}

/// <summary>The fragments that unlock a partner.</summary>
sealed class UnlockInfo : ITableRow
{
    public int m_ItemId;
    public int m_Count;

    public int ItemId => m_ItemId;
    public int Count => m_Count;

    /// <summary>
    /// Runs only for partners that are not default ones, as a nested row in the middle of the
    /// partner's own data.
    /// </summary>
    public void Save(FileStreamEx fs)
    {
        m_ItemId = fs.ReadInt();
        m_Count = fs.ReadInt();
    }
}
