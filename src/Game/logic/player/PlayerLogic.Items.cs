namespace Ostra.Duderu.Logic;

partial class PlayerLogic
{
    public static Dictionary<int, PlayerItem>? m_ItemDict;

    public static PlayerItem? GetItemById(int itemId) => m_ItemDict?.GetValueOrDefault(itemId);

    public static void AddPlayerItem(List<ItemData>? addList)
    {
        if (addList is null)
            return;

        m_ItemDict ??= [];
        foreach (var entry in addList)
        {
            m_ItemDict.TryAdd(entry.Info.m_itemId, new PlayerItem(entry.Info, 0));
            m_ItemDict[entry.Info.m_itemId].Count += entry.Count;
        }
        SaveItems();
    }

    public static bool UsePlayerItem(int itemId, int count)
    {
        if (!Holds(itemId, count))
            return false;
        Spend(itemId, count);
        SaveItems();
        return true;
    }

    static bool Holds(int itemId, int count) => GetItemById(itemId)?.Count >= count;

    static void Spend(int itemId, int count)
    {
        if (GetItemById(itemId) is { } item && (item.Count -= count) <= 0)
            m_ItemDict!.Remove(itemId);
    }

    static void InitItems()
    {
        m_ItemDict = null;
        foreach (var item in ReadList("player_items", ';').Select(entry => new PlayerItem(entry)))
        {
            if (item.StaticInfo is not null)
                (m_ItemDict ??= []).TryAdd(item.StaticInfo.m_itemId, item);
        }
    }

    static void SaveItems() => SetPlayerData("player_items", string.Join(';', (m_ItemDict ?? []).Values));
}
