/*
 * Draws two rewards for an event, keeps them by event id in m_dicAllEventReward and applies the
 * one the player takes. InitEventRewardData runs as the event starts; GetCurDrawRewardData fills
 * the shared m_listCurEventPool, picks from it and lowers the stock held by ChallengeLogic.
 * SelectOneReward hands out equipment directly, but a card goes to the hand and its reward into
 * m_curRewardList, where card play and the modifiers look it up. ApplyPassiveCard then carries out
 * what has to happen at once.
 */
namespace Ostra.Duderu.Logic;

// Draws use the card battle's saved generators, not the run's dice. A pool row's weight is also its stock for the run.
static partial class RdmEventLogic
{
    const int RewardsOffered = 2;
    const int BloodForNoReward = 8;

    /// <summary>The two rewards drawn for an event; null when it has no pool or its pool had run dry.</summary>
    public static List<EventDrawRewardDatas>? GetCurEventRewardData(int eventId) => m_dicAllEventReward.GetValueOrDefault(eventId);

    public static void InitEventRewardData()
    {
        if (m_CurDoingEvent?.m_EventInfo is not { } info || GetDrawRewardData(info.m_eventRewardPoolId) is not { } rewards)
            return;
        // The first draw for an event id stands, so an event that comes back after a revive offers
        // the same two rewards.
        if (!m_dicAllEventReward.TryAdd(info.m_id, rewards))
            Log.Error("cur event reward Info is contain " + info.m_eventRewardPoolId);
    }

    public static List<EventDrawRewardDatas>? GetDrawRewardData(int poolId)
    {
        if (poolId <= 0)
            return null;
        var rows = GetCurDrawRewardData(poolId);
        // It is two rewards or none: a shorter draw gives null, and the event then ends without a
        // reward window.
        if (rows.Count >= RewardsOffered)
            return rows.ConvertAll(row => new EventDrawRewardDatas(row.m_id, row.m_rewardId));
        Log.Error("listGetData Count is error " + rows.Count);
        return null;
    }

    public static List<EventRewardPoolInfo> GetCurDrawRewardData(int poolId)
    {
        InitDrawRewardPoolData(poolId);
        var stocks = ChallengeLogic.s_RewardIdAndNum;
        // Rows with no stock left, or none recorded, go first. The stocks[row.m_id] lookups below
        // would throw on a missing key.
        m_listCurEventPool.RemoveAll(row => stocks.GetValueOrDefault(row.m_id) <= 0);

        List<EventRewardPoolInfo> drawn = [];
        for (var i = 0; i < RewardsOffered; i++)
        {
            // The total is summed anew for each pick because the pool shrinks. With stocks 3, 5
            // and 2 the first total is 10; once the 5 is picked, the second is 5.
            if (GetRandonReward(poolId, m_listCurEventPool.Sum(row => stocks[row.m_id]), stocks) is not { } pick)
                continue;
            // Taking the row out of the pool keeps one draw from offering the same row twice.
            m_listCurEventPool.Remove(pick);
            ChallengeLogic.SubEventRewardCard(pick.m_id);
            drawn.Add(pick);
        }
        return drawn;
    }

    public static void InitDrawRewardPoolData(int poolId)
    {
        m_listCurEventPool.Clear();
        if (Table.GetAllEventRewardPoolInfo() is { } rows)
            m_listCurEventPool.AddRange(rows.Where(row => row.m_poolId == poolId));
        else
            Log.Error("reward pool is null ");
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so a total of 8 gives rolls from 0 to 8. The generator
    /// is chosen by pool id.
    /// </summary>
    public static EventRewardPoolInfo? GetRandonReward(int poolId, int totalWeight, Dictionary<int, int> stocks) =>
        GamingLogic.PickByWeight(m_listCurEventPool, row => stocks[row.m_id], ChallengeLogic.GetDrawPoolRandom(poolId).Next(0, totalWeight + 1));

    /// <summary>
    /// Both ends are included: 1 and 3 can give 1, 2 or 3.
    /// </summary>
    public static int GetRandomValue(int min, int max) => ChallengeLogic.s_WinRewardRandomRandom.Next(min, max + 1);

    public static void SelectOneReward(EventDrawRewardDatas reward)
    {
        if (reward.m_rewardType == EventDrawRewardType.Equip)
        {
            GamingLogic.AddEquip(reward.m_rewardId, reward.PoolRow!.m_rewardNum);
            return;
        }
        if (AddOneEventCard(reward.m_rewardId, 1, reward.m_randonValue) is null)
        {
            Log.Error("creat eventcard error ");
            return;
        }
        // Only a reward whose card reached the hand is recorded. It has to be listed before
        // ApplyPassiveCard runs, because YieldFactor and GetAddSavePointLevel read this list and
        // would miss it.
        m_curRewardList.Add(reward);
        ApplyPassiveCard(reward);
    }

    static void ApplyPassiveCard(EventDrawRewardDatas reward)
    {
        var param = reward.Skill.Param;
        switch ((PassiveSkillType)reward.Skill.Code)
        {
            case PassiveSkillType.AddConfrenceLimitValue:
                ChallengeLogic.ChangeCurBloodUpperLimit(param);
                break;
            case PassiveSkillType.GoodsRisePrice or PassiveSkillType.FoodRisePrice:
                GamingLogic.GetAllHouse()?.Values.FirstOrDefault(house => house.m_PointInfo.m_outPutId == param)?.RefreshProductValue();
                break;
            // Param is a house index here. A house that is not occupied gets no level-up now,
            // though GetAddSavePointLevel counts the reward all the same.
            case PassiveSkillType.SafePointLevelUp when GamingLogic.GetHouseByIdx(param) is { m_eHoldStatue: HoldStatue.Occupy } house:
                house.CurNewLevel();
                Signal.Send(MessengerEventDef.GAMING_HOLD_LEVELUP, param);
                break;
            case PassiveSkillType.AddPeople:
                // The people join right away, so the reward is spent as soon as it is taken.
                reward.SetIsUsed();
                GamingLogic.AddHuman(reward.PoolRow?.m_rewardNum ?? 0, true);
                break;
        }
    }

    /// <summary>The player takes neither reward, and rests instead.</summary>
    public static void NoneSelect() => ChallengeLogic.AddCurBloodValue(BloodForNoReward);

    public static void DrawRewardOver() => OnEventEnd(false);

    /// <summary>
    /// Both flags are needed: a week-long card not yet played stays for later weeks, and a played
    /// card with a lasting effect stays too.
    /// </summary>
    public static void NextWeekUpdateRewardData() => m_curRewardList.RemoveAll(reward => reward.m_isUsed && reward.m_isWeekEffect);

    /// <summary>The developer panel's way to take a reward without a draw.</summary>
    public static void TestAddOneCardReward(int rewardId)
    {
        if (Table.GetEventDrawReward(rewardId) is { } row)
            SelectOneReward(new EventDrawRewardDatas(row.m_id, rewardId));
    }
}
