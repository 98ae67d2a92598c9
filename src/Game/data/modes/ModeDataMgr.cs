/*
 * Keeps modes, difficulties and disasters in three dictionaries, each keyed by the row's own id or
 * type. Load fills them from one stream and Destroy empties them. Lookups return null for an
 * unknown key, and the challenge list joins two of the tables.
 */
namespace Ostra.Duderu.Data;

/// <summary>The modes, difficulties and disasters.</summary>
sealed class ModeDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<ModeType, ModeInfo> m_dicMode = [];
    public readonly Dictionary<int, DifficultyInfo> m_dicDifficulty = [];
    public readonly Dictionary<GameDamageType, DamageInfo> m_dicDamage = [];

    /// <summary>
    /// The list is new on each call, but its rows are the stored ones.
    /// </summary>
    public List<DamageInfo> AllDamages => [.. m_dicDamage.Values];

    public ModeInfo? GetModeByType(ModeType type) => m_dicMode.GetValueOrDefault(type);

    public DifficultyInfo? GetDifficultyInfoById(int difficultyId) => m_dicDifficulty.GetValueOrDefault(difficultyId);

    public DamageInfo? GetDamageByType(GameDamageType type) => m_dicDamage.GetValueOrDefault(type);

    public List<DifficultyInfo>? GetChallengeDifficultyList()
    {
        // Without a challenge mode row the limit is 0 and no id passes the filter. With a limit of
        // 3 and ids 0 to 5, the result is 1, 2, 3 in that order.
        int highest = GetModeByType(ModeType.Challenge)?.m_param ?? 0;
        return m_dicDifficulty.Values
            .Where(row => row.m_difficultyId >= 1 && row.m_difficultyId <= highest)
            .OrderBy(row => row.m_difficultyId)
            .ToListOrNull();
    }

    public override void Load(FileStreamEx fs)
    {
        // The three tables lie one after another in the stream, so these reads cannot be
        // reordered.
        fs.ReadKeyed(m_dicMode, row => row.m_modeId, key => Log.Warning("ModeDataMgr Load has the same modeId, " + key));
        fs.ReadKeyed(m_dicDifficulty, row => row.m_difficultyId, key => Log.Warning("ModeDataMgr Load has the same DifficultyId, " + key));
        fs.ReadKeyed(m_dicDamage, row => row.m_damageType, key => Log.Warning("ModeDataMgr Load has the same DamageType, " + key));
    }

    public override void Destroy()
    {
        m_dicMode.Clear();
        m_dicDifficulty.Clear();
        m_dicDamage.Clear();
    }
}
