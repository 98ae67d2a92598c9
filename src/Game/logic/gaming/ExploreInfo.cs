/*
 * Plans a search, runs it and works out its yield. ResetExploreInfo proposes a party, whose counts
 * may then be changed; OnStartSearchEvent books people and equipment, and ClearExplore gives them
 * back. Nothing is booked before the start. The yield needs enough weapon power for the house and
 * then grows with the seats in useful cars.
 */
namespace Ostra.Duderu.Logic;

/// <summary>A party searching a house that the late still hold. It pays only if the party is strong enough.</summary>
sealed class ExploreInfo : WorkInfo
{
    /// <summary>
    /// Set while people and equipment are booked. The counts must not change meanwhile, because
    /// ClearExplore gives back exactly what they say.
    /// </summary>
    public bool m_IsExploring;
    public readonly List<ExplorEquipInfo> m_recommendWeaponList = [];
    public readonly List<ExplorEquipInfo> m_recommendCarList = [];
    public int m_HumanCount;

    public ExploreInfo(int houseIdx) : base(houseIdx) => RefreshProduct();

    public bool IsExploring => m_IsExploring;
    public List<ExplorEquipInfo> CurWeaponList => m_recommendWeaponList;
    public List<ExplorEquipInfo> CurCarList => m_recommendCarList;
    public int HumanCount { get => m_HumanCount; set => m_HumanCount = value; }
    IEnumerable<ExplorEquipInfo> Equipment => m_recommendCarList.Concat(m_recommendWeaponList);

    /// <summary>The yield in percent of the house's plain value; 0 when there is no bonus.</summary>
    public float AdditionValue
    {
        get
        {
            // Compared before dividing, so an empty party gives 0 instead of 0 divided by 0. A
            // plain value of 200 and a yield of 300 give 150.
            var (plain, yield) = (m_houseInfo.m_BaseProductValue * m_HumanCount, GetTotalResult());
            return plain == yield ? 0 : yield / plain * 100;
        }
    }

    public override void RefreshProduct()
    {
        base.RefreshProduct();
        m_tempEfficieny *= GamingLogic.PartnerFactor(PassiveSkillType.ImproveSearch, (int)m_ProductItem.m_type);
        m_tempEfficieny *= GamingLogic.TalentFactor(YieldsFood ? TalentType.ImproveSearchFood : TalentType.ImproveSearchMoney);
        m_UnitProductValue = m_houseInfo.m_BaseProductValue * m_tempEfficieny;
    }

    public void InitExploreInfo()
    {
        RefreshProduct();
        ResetExploreInfo();
    }

    /// <summary>Proposes everyone idle and everything free, best first.</summary>
    public void ResetExploreInfo()
    {
        // Without a product the party stays as it was.
        if (m_ProductItem is null)
        {
            Log.Error("RefreshExploreInfo has appeared unknown ProductItem");
            return;
        }

        EmptyParty();
        // Null counts as nothing free. Stacks start with all their free units, except that cars
        // start at 0 when the house yields food; other types are passed over.
        foreach (var stack in GamingLogic.GetAllFreeEquip() ?? [])
        {
            if (stack.EquipInfo.m_type == EquipItemType.Weapon)
                m_recommendWeaponList.Add(new ExplorEquipInfo(stack));
            else if (stack.EquipInfo.m_type == EquipItemType.Car)
                m_recommendCarList.Add(new ExplorEquipInfo(stack) { m_nCount = YieldsFood ? 0 : stack.FreeCount });
        }
        // The order matters beyond display: GetCurCarAddi seats people in list order, so the best
        // cars have to fill up first.
        m_recommendCarList.Sort((left, right) => SorterAddi(left.m_holdEquipInfo, right.m_holdEquipInfo));
        m_recommendWeaponList.Sort((left, right) => SorterFight(left.m_holdEquipInfo, right.m_holdEquipInfo));
        m_HumanCount = GamingLogic.s_nCurHumanCount;
    }

    /// <summary>Cars with more bonuses for this product first, then the larger sum.</summary>
    public int SorterAddi(HoldEquipInfo left, HoldEquipInfo right) => Bonus(right).CompareTo(Bonus(left));

    /// <summary>
    /// Right is compared with left, which puts the strongest weapon first.
    /// </summary>
    public int SorterFight(HoldEquipInfo left, HoldEquipInfo right) => right.EquipInfo.m_val.CompareTo(left.EquipInfo.m_val);

    (int Count, int Sum) Bonus(HoldEquipInfo car) =>
        car.GetAddiDict(m_houseInfo.m_PointInfo.m_outPutId) is { } bonuses ? (bonuses.Count, bonuses.Values.Sum()) : (0, 0);

    public float GetTotalPower()
    {
        // The count becomes a float before it is multiplied, so a large stack cannot overflow a
        // whole number. Two weapons of 30 with a factor of 1.5 give 90.
        var power = 0f;
        foreach (var weapon in m_recommendWeaponList)
            power += weapon.m_holdEquipInfo.EquipInfo.m_val * (float)weapon.m_nCount;
        return power * SearchPowerAddition();
    }

    public float SearchPowerAddition() =>
        GamingLogic.PartnerFactor(PassiveSkillType.ImproveSearchFight) * GamingLogic.TalentFactor(TalentType.ImproveSearchFight);

    /// <summary>The party's average haul in percent: riders carry their car's bonus, walkers 100.</summary>
    public float GetCurCarAddi()
    {
        // Also keeps the division at the end from dividing by zero.
        if (m_HumanCount <= 0)
            return 0;

        var walkers = m_HumanCount;
        var sum = 0;
        foreach (var car in m_recommendCarList)
        {
            var bonus = Bonus(car.m_holdEquipInfo);
            // A car that stays home or has no bonus for this product seats nobody, and its people
            // count as walkers.
            if (car.m_nCount <= 0 || bonus.Count == 0)
                continue;
            // Limited to those still on foot, so nobody is counted twice. Of 10 people, two cars
            // with 3 seats and a bonus of 50 carry 6: 6 x 150 + 4 x 100 = 1300, an average of 130.
            var riders = Math.Min(walkers, car.m_holdEquipInfo.CapVal * car.m_nCount);
            walkers -= riders;
            sum += (100 + bonus.Sum) * riders;
        }
        sum += 100 * walkers;
        // Halves round to the even number: 112.5 becomes 112.
        return sum <= 0 ? sum : MathF.Round((float)sum / m_HumanCount);
    }

    /// <summary>
    /// Power equal to the house's is enough. A unit value of 2, 10 people and 130 percent yield 26.
    /// </summary>
    public float GetTotalResult() =>
        m_houseInfo.m_CurSearchPower > GetTotalPower() ? 0 : m_UnitProductValue * m_HumanCount * GetCurCarAddi() / 100;

    public void OnStartSearchEvent()
    {
        // With nobody to send, the search does not start and no equipment is booked.
        if (m_HumanCount <= 0)
            return;
        m_IsExploring = true;
        foreach (var equipment in Equipment)
            equipment.UseEquip();
        GamingLogic.UseHuman(m_HumanCount);
    }

    /// <summary>Brings the party and its equipment home.</summary>
    public void ClearExplore()
    {
        // Only a running search has booked anything; a mere proposal must not give back what it
        // never took.
        if (m_IsExploring)
        {
            foreach (var equipment in Equipment)
                equipment.RelaseEquip();
            if (m_HumanCount > 0)
                GamingLogic.ReleaseHuman(m_HumanCount);
            m_IsExploring = false;
        }
        // Comes last, because the releases above still need the counts.
        EmptyParty();
    }

    void EmptyParty()
    {
        m_recommendWeaponList.Clear();
        m_recommendCarList.Clear();
        m_HumanCount = 0;
    }
}
