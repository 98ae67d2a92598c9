/*
 * Turns the people and robots in a house into its yield, as a value per worker times their number.
 * The results read the stored unit value, so RefreshProduct has to run again after a talent, a
 * partner or the occupation changes.
 */
namespace Ostra.Duderu.Logic;

/// <summary>Survivors and robots working an occupied house.</summary>
sealed class DispatchInfo : WorkInfo
{
    public int m_RobotNum;
    public int m_HumanCount;

    public DispatchInfo(int houseIdx) : base(houseIdx) => RefreshProduct();

    public int RobotCount => m_RobotNum;
    public int CurHumanCount { get => m_HumanCount; set => m_HumanCount = value; }
    public int CurTotalCount => m_RobotNum + m_HumanCount;
    public float TotalResult => GetResultByHumanCount(m_HumanCount);

    /// <summary>The yield in percent of the house's plain value; 0 when there is no bonus.</summary>
    public float AdditionValue =>
        m_UnitProductValue == m_houseInfo.m_BaseProductValue ? 0 : m_UnitProductValue / m_houseInfo.m_BaseProductValue * 100;

    /// <summary>
    /// Takes the count as an argument, so a number can be tried out before it is assigned. With a
    /// unit value of 2 and 3 robots, 4 people yield 14.
    /// </summary>
    public float GetResultByHumanCount(int count) => m_UnitProductValue * (count + m_RobotNum);

    public void SetRobotNum(int count) => m_RobotNum = count;

    public override void RefreshProduct()
    {
        base.RefreshProduct();
        // Talents and partners add to occupied houses only, and food and money have separate
        // bonuses.
        if (IsOccupied)
        {
            m_tempEfficieny *= GamingLogic.TalentFactor(YieldsFood ? TalentType.ImproveDispatchFood : TalentType.ImproveDispatchMoney);
            m_tempEfficieny *= GamingLogic.PartnerFactor(YieldsFood ? PassiveSkillType.SaleProdectFood : PassiveSkillType.SaleProductMoney);
        }
        m_UnitProductValue = m_houseInfo.m_BaseProductValue * m_tempEfficieny;
    }
}
