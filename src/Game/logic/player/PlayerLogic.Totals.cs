namespace Ostra.Duderu.Logic;

partial class PlayerLogic
{
    public static Dictionary<BuildingBuffType, BigDecimal>? s_CumulationDic;

    /// <summary>The sums of all won runs; null before the first win.</summary>
    public static Dictionary<BuildingBuffType, BigDecimal>? CumulationNumDic => s_CumulationDic;

    public static void RefreshCumulationNumData(BuffConditionData add)
    {
        var totals = s_CumulationDic ??= [];
        Add(BuildingBuffType.HumanCount, add.HumanCount);
        Add(BuildingBuffType.TotalFight, add.TotalFight);
        Add(BuildingBuffType.TotalCoin, add.TotalCoin);
        Add(BuildingBuffType.TotalFood, add.TotalFood);
        Add(BuildingBuffType.TotalProperty, add.TotalProperty);
        SetPlayerData("BuffCondition", string.Concat(totals.Select(total => $"{(int)total.Key},{total.Value};")));

        void Add(BuildingBuffType type, BigDecimal amount) => totals[type] = totals.TryGetValue(type, out var sum) ? sum + amount : amount;
    }

    static void InitCumulationNumData()
    {
        s_CumulationDic = null;
        foreach (string entry in ReadList("BuffCondition", ';'))
        {
            s_CumulationDic ??= [];
            if (entry.Split(',') is not [var kind, var total] || !byte.TryParse(kind, out byte number)
                || BigDecimal.ParseString(total)?.Any(char.IsAsciiDigit) != true)
            {
                continue;
            }

            var type = (BuildingBuffType)number;
            if (s_CumulationDic.ContainsKey(type))
                Log.Warning("PlayerLogic InitCumulationNumData cumulationDic has the same key , buildingBuffType = " + type);
            s_CumulationDic[type] = BigDecimal.Parse(total);
        }
    }
}
