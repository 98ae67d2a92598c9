namespace Ostra.Duderu.Logic;

/// <summary>What one week's work brought home.</summary>
sealed class WeekResult
{
    public readonly OrderedDictionary<ItemInfo, float> productDic = [];
    public float totalFood;
    public float totalCoin;
    public int totalWorkHuman;

    /// <summary>Food for each survivor that partners add.</summary>
    public float autoAddFood;

    /// <summary>The food products that a partner offers to sell, and the coin offered for all the week's food.</summary>
    public List<ItemInfo> sellList = [];
    public ulong uTempCoin;

    /// <summary>Books the yield of one work and returns the part of it that is coin.</summary>
    public float Add(WorkInfo work, float yield)
    {
        var item = work.ProductItem;
        var worth = work.HouseInfo.m_BaseProductValue;
        productDic[item] = productDic.GetValueOrDefault(item) + (worth > 0 ? yield / worth : 0);
        if (work.YieldsFood)
        {
            totalFood += yield;
            return 0;
        }
        totalCoin += yield;
        return yield;
    }

    public void SellFood()
    {
        foreach (var item in sellList)
            productDic.Remove(item);
        totalFood = 0;
        totalCoin += uTempCoin;
    }
}
