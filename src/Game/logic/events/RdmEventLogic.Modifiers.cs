/*
 * Works out factors and sums from m_curRewardList on each call and stores nothing, so a reward
 * added, played or removed counts from the next query on. Factors start at 1 and multiply, with
 * m_randonValue as a percentage: 120 means 1.2. ThreatFactor serves a house's search and fight
 * values, YieldFactor the price of an item at a house, and both leave the lasting changes to
 * WithLastingChange.
 */
namespace Ostra.Duderu.Logic;

// What the taken cards do to houses and prices.
static partial class RdmEventLogic
{
    public static float GetAddSearchPercent(int pointIdx) => ThreatFactor(pointIdx, ActiveSkillType.SearchBlock);

    public static float GetAddFightPercent(int pointIdx) => ThreatFactor(pointIdx, ActiveSkillType.FightBlock);

    public static float GetGoodAddPrice(int itemId, int pointIdx) => YieldFactor(itemId, pointIdx, PassiveSkillType.GoodsRisePrice);

    public static float GetFoodAddPrice(int foodId, int pointIdx) => YieldFactor(foodId, pointIdx, PassiveSkillType.FoodRisePrice);

    /// <summary>
    /// Here the roll is a number of levels and not a percentage: rolls of 1 and 2 for one house add
    /// 3.
    /// </summary>
    public static int GetAddSavePointLevel(int houseIdx) => m_curRewardList
        .Where(reward => reward.Skill.Is(PassiveSkillType.SafePointLevelUp) && reward.Skill.Param == houseIdx)
        .Sum(reward => reward.m_randonValue);

    public static int AddBloodUpperLimit() => m_curRewardList
        .Where(reward => reward.Skill.Is(PassiveSkillType.AddConfrenceLimitValue))
        .Sum(reward => reward.Skill.Param);

    static float ThreatFactor(int pointIdx, ActiveSkillType block)
    {
        var factor = 1f;
        foreach (var reward in m_curRewardList)
        {
            // Only played active cards aimed at this house count. A block of 80 and a lasting rise
            // of 150 give 0.8 * 1.5 = 1.2.
            if (reward is { m_isUsed: true, Skill: { Type: EventCardType.ActiveCard } skill } && skill.Param == pointIdx)
                factor = skill.Is(block) ? factor * (reward.m_randonValue / 100f) : WithLastingChange(factor, reward);
        }
        return factor;
    }

    static float YieldFactor(int itemId, int pointIdx, PassiveSkillType rise)
    {
        // False for an unknown house too, since null equals no item id.
        var madeThere = GamingLogic.GetHouseByIdx(pointIdx)?.m_PointInfo.m_outPutId == itemId;
        var factor = 1f;
        foreach (var reward in m_curRewardList)
        {
            var skill = reward.Skill;
            if (skill.Is(rise) && skill.Param == itemId)
                factor *= reward.m_randonValue / 100f;
            // A price rise follows the item to any house, but a lasting change counts only at the
            // house that makes the item. An active card must have been played first.
            if (madeThere && skill.Param == pointIdx && (reward.m_isUsed || skill.Type != EventCardType.ActiveCard))
                factor = WithLastingChange(factor, reward);
        }
        return factor;
    }

    /// <summary>
    /// A lasting drop divides by its roll, so 125 gives 1 / 1.25 = 0.8 and undoes a rise of 125.
    /// Other skills leave the factor alone.
    /// </summary>
    static float WithLastingChange(float factor, EventDrawRewardDatas reward) =>
        reward.Skill.Is(ActiveSkillType.pointAddChangeForever) ? factor * (reward.m_randonValue / 100f)
        : reward.Skill.Is(ActiveSkillType.pointSubChangeForever) ? factor / (reward.m_randonValue / 100f)
        : factor;
}
