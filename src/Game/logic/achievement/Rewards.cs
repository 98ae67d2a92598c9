namespace Ostra.Duderu.Logic;

/// <summary>Keeps a rolled reward in the profile until it is claimed, and pays it.</summary>
static class Rewards
{
    /// <summary>Null when nothing is pending. Entries that are damaged or name no item are skipped.</summary>
    public static Dictionary<int, ItemData>? Load(string key)
    {
        Dictionary<int, ItemData>? reward = null;
        foreach (var item in (PlayerLogic.GetPlayerData(key, "") ?? "").Split(';').Select(entry => new PlayerItem(entry)))
        {
            if (item.StaticInfo is { } info)
                (reward ??= []).TryAdd(info.m_itemId, new ItemData(info, item.Count));
        }
        return reward;
    }

    public static void Save(string key, Dictionary<int, ItemData>? reward)
    {
        if (reward is null)
            PlayerLogic.DeletePlayerData(key);
        else
            PlayerLogic.SetPlayerData(key, string.Concat(reward.Select(entry => $"{entry.Key},{entry.Value.Count};")));
    }

    /// <summary>Hands the reward over and returns a line for each item. <paramref name="markClaimed"/> is saved in the same write, or a crash could pay twice.</summary>
    public static string Grant(Dictionary<int, ItemData> reward, RewardGetType times, Action markClaimed)
    {
        List<ItemData> items = [.. reward.Values.Select(item => item with { Count = item.Count * (int)times })];
        PlayerLogic.SaveTogether(() =>
        {
            PlayerLogic.AddPlayerItem(items);
            markClaimed();
        });
        return string.Join('\n', items.Select(item => $"{item.Info.m_itemName}x{item.Count}"));
    }
}
