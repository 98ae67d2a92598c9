namespace Ostra.Duderu.Data;

/// <summary>The materials and fragments, and their weighted draws.</summary>
sealed class PlayerItemDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, PlayerItemInfo> m_dicItem = [];

    public PlayerItemInfo? GetPlayerItemInfo(int itemId) => m_dicItem.GetValueOrDefault(itemId);

    /// <summary>Eight draws among the items that a reward of so many points can hold; null when there are none.</summary>
    public List<PlayerItemInfo>? RdmGetList(ulong talentCount)
    {
        var pool = m_dicItem.Values
            .Where(item => item.m_talentNeed >= 0 && (ulong)item.m_talentNeed <= talentCount)
            .OrderBy(item => item.m_talentNeed)
            .ToListOrNull();
        return pool is null ? null : [.. Enumerable.Range(0, 8).Select(_ => Draw(pool)).OfType<PlayerItemInfo>()];
    }

    /// <summary>One draw among the partner fragments.</summary>
    public PlayerItemInfo? RdmFloorAward() => Draw([.. m_dicItem.Values.Where(item => item.m_itemType == PlayerItemType.PartOfRole)]);

    static PlayerItemInfo? Draw(List<PlayerItemInfo> pool)
    {
        int roll = GamingLogic.RandomRange(0, pool.Sum(item => item.m_weight));
        foreach (var item in pool)
        {
            if (roll >= 0 && roll < item.m_weight)
                return item;
            roll -= item.m_weight;
        }
        return null;
    }

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicItem, row => row.m_itemId);
    }

    public override void Destroy() => m_dicItem.Clear();
}
