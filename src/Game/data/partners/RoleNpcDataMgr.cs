/*
 * Loads the partners and the recruit price lists, and hands out copies of its lists so that
 * callers cannot add to or remove from the stored ones. Default partners are also noted by id
 * while loading. Another part of the class builds the skill texts.
 */
namespace Ostra.Duderu.Data.RoleNpc;

/// <summary>The partners and the price lists of the recruit skill.</summary>
sealed partial class RoleNpcDataMgr(string extension) : StaticDataMgrBase(extension)
{
    const int DeckSize = 10;

    public readonly List<RoleNpcInfo> m_listRoleNpc = [];
    public readonly List<int> m_DefaultNpcIds = [];
    public readonly Dictionary<int, BrevinInfo> m_BrevinDict = [];

    /// <summary>
    /// Searches in table order, so the first row with the id wins.
    /// </summary>
    public RoleNpcInfo? GetRoleNpc(int id) => m_listRoleNpc.Find(partner => partner.m_ID == id);

    public List<RoleNpcInfo> GetAllRoleNpcList() => [.. m_listRoleNpc];

    public List<int> GetDefaultNpcIds() => [.. m_DefaultNpcIds];

    public BrevinInfo? GetBrevinInfoById(int id) => m_BrevinDict.GetValueOrDefault(id);

    public override void Load(FileStreamEx fs)
    {
        foreach (var partner in fs.ReadRows<RoleNpcInfo>())
        {
            m_listRoleNpc.Add(partner);
            if (!partner.m_IsDefaultNpc)
                continue;

            m_DefaultNpcIds.Add(partner.m_ID);
            // An eleventh default partner is reported but stays in the list.
            if (m_DefaultNpcIds.Count > DeckSize)
                Log.Error("RoleNpcDataMgr Load, default npc count error, count = " + m_DefaultNpcIds.Count);
        }
        // Add throws on a repeated id, which would end the load.
        foreach (var prices in fs.ReadRows<BrevinInfo>())
            m_BrevinDict.Add(prices.m_id, prices);
    }

    public override void Destroy()
    {
        m_listRoleNpc.Clear();
        m_DefaultNpcIds.Clear();
        m_BrevinDict.Clear();
    }
}
