namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    /// <summary>The levels from one box to the next.</summary>
    public const int LevelBoxStep = 10;

    /// <summary>The lowest building's level, rounded down to a box's.</summary>
    public static int ReachedBoxLevel => s_AllBuildingLevel / LevelBoxStep * LevelBoxStep;

    /// <summary>The level of the first box that waits to be claimed, or 0.</summary>
    public static int GetLevelRewardLevel()
    {
        int limit = Math.Min(ReachedBoxLevel, Table.GetLevelBoxMaxLevel());
        for (int level = LevelBoxStep; level <= limit; level += LevelBoxStep)
        {
            if (CheckCanGetLevelReward(level))
                return level;
        }
        return 0;
    }

    public static bool CheckCanGetLevelReward(int level) => level % LevelBoxStep == 0 && !IsClaimed(level);

    public static bool IsClaimed(int level) => s_GetedLevelBoxList?.Contains(level) == true;

    /// <summary>Claims a box, and returns a line for each item in it; null when it cannot be claimed.</summary>
    public static string? GetLevelBoxReward(int level, RewardGetType getType)
    {
        if (!s_IsLoadedIdle)
            return null;
        if (IsClaimed(level))
        {
            Log.Error($"IdleLogic GetLevelBoxReward, reward was geted, level= {level}");
            return null;
        }
        if (s_AllBuildingLevel < level)
            return null;
        if (Table.GetLevelBoxInfoByLevel(level)?.m_rewardList is not { } rows)
        {
            Log.Error($"IdleLogic GetLevelBoxReward, level info is null, level= {level}");
            return null;
        }

        Dictionary<int, ItemData> reward = [];
        foreach (var row in rows)
        {
            if (StaticData.PlayerItemDataMgr.GetPlayerItemInfo(row.m_itemId) is { } item)
                reward[row.m_itemId] = new ItemData(item, reward.GetValueOrDefault(row.m_itemId).Count + row.m_count);
        }
        // The claim goes into the profile with the items, and into the city's list, in one commit.
        string granted = "";
        SaveCommit.Together(() =>
        {
            granted = Rewards.Grant(reward, getType, () =>
            {
                (s_GetedLevelBoxList ??= []).Add(level);
                PlayerLogic.SetPlayerData(s_strClaimedBoxesKey, LevelText(s_GetedLevelBoxList));
            });
            SaveAllData();
        });
        Signal.Send(MessengerEventDef.IDLE_LEVELBOX_GET);
        return granted;
    }
}
