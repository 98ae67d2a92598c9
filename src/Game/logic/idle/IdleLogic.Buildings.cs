using System.Globalization;

namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    static IEnumerable<BuildingItem> Buildings => s_BuildingDict?.Values ?? Enumerable.Empty<BuildingItem>();

    public static BuildingItem? GetBuildingItemByType(BuildingType type) => s_BuildingDict?.GetValueOrDefault(type);

    public static void BuildingUpgrade(BuildingType type)
    {
        if (GetBuildingItemByType(type) is not { } building)
            return;
        if (building.IsMaxLevel)
        {
            Log.Error("IdleLogic BuildingUpgrade, building is max Level, type= " + type);
            return;
        }

        var cost = building.GetLevelUpCost();
        if (cost > s_CurProperty)
            return;
        ChangeProperty(add: false, cost);
        building.LevelChange(building.CurLevel + 1);
        Signal.Send(MessengerEventDef.IDLE_BUILDING_LEVELUP, type);
        UpdateBuildingLevel();
        StoreBuildings();
    }

    /// <summary>The sum of one figure over all won runs.</summary>
    public static BigDecimal GetBuffConditionVal(BuildingBuffType type) =>
        PlayerLogic.CumulationNumDic?.GetValueOrDefault(type, BigDecimal.Zero) ?? BigDecimal.Zero;

    /// <summary>Each total's tier multiplies the buildings that it names, so tiers compound.</summary>
    public static void RefreshBuildingAddition()
    {
        foreach (var building in Buildings)
        {
            float addition = 1;
            for (var type = BuildingBuffType.HumanCount; type < BuildingBuffType.Max; type++)
            {
                if (Table.GetBuffInfo(type, GetBuffConditionVal(type)) is { m_tgtBuildingList: { } targets } tier && targets.Contains(building.BuildingType))
                    addition *= tier.m_additionValue / 100f;
            }
            building.ResetProductAdditon(addition);
        }
    }

    /// <summary>The buildings' multipliers, weighted by their output; 0 when nothing is built.</summary>
    public static float GetTotalProductAddition()
    {
        var sumBase = Sum(building => building.GetBaseProduct());
        if (sumBase <= BigDecimal.Zero)
            return 0;

        string result = (Sum(building => building.GetOnceProduct()) / sumBase).ToString();
        if (!float.TryParse(result, CultureInfo.InvariantCulture, out float addition))
            Log.Error("IdleLogic GetTotalProductAddition, BigDecimal parse error, result= " + result);
        return addition;
    }

    static BigDecimal Sum(Func<BuildingItem, BigDecimal> figure) =>
        Buildings.Where(building => building.CurLevel > 0).Aggregate(BigDecimal.Zero, (sum, building) => sum + figure(building));

    static void UpdateBuildingLevel()
    {
        int before = s_AllBuildingLevel;
        s_AllBuildingLevel = Buildings.Select(building => building.CurLevel).DefaultIfEmpty().Min();
        if (s_AllBuildingLevel > before)
            Signal.Send(MessengerEventDef.IDLE_ALL_LEVELUP);
    }
}
