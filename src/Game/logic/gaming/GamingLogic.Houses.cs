namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    static IEnumerable<HouseInfo> Houses => s_HouseDict?.Values ?? Enumerable.Empty<HouseInfo>();

    public static IEnumerable<HouseInfo> OccupiedHouses => Houses.Where(house => house.m_eHoldStatue == HoldStatue.Occupy);

    public static HouseInfo? GetHouseByIdx(int idx) => s_HouseDict?.GetValueOrDefault(idx);

    public static Dictionary<int, HouseInfo>? GetAllHouse() => s_HouseDict;

    /// <summary>Pays for a house's new level, and welcomes the people it has room for.</summary>
    public static void OnPointUpLevel(ulong coinCost, ulong foodCost, int addPersonNum)
    {
        s_nCurCoin -= coinCost;
        s_nCurFood -= foodCost;
        AddHuman(addPersonNum, true);
    }

    /// <summary>Every house's product: under true those that rose at the last change, under false the rest.</summary>
    public static Dictionary<bool, List<ProductInfo>> FilterChangeData()
    {
        Dictionary<bool, List<ProductInfo>> groups = new() { [true] = [], [false] = [] };
        foreach (var house in Houses)
            groups[house.m_BloodMoonChange > 1].Add(new ProductInfo(house.ProductItem, house.m_BaseProductValue));
        return groups;
    }

    /// <summary>Has the map draw the eye to these houses.</summary>
    static void PointOut(IEnumerable<HouseInfo> houses)
    {
        if (houses.Select(house => house.Index).ToList() is { Count: > 0 } indexes)
            Signal.Send(MessengerEventDef.GAMING_HOLD_CHANGEEFFECT, indexes);
    }
}
