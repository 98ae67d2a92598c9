namespace Ostra.Duderu.Logic;

// A partner's better sell price holds only for units owned when the week began, so units are kept in batches by price.
sealed partial class HoldEquipInfo
{
    readonly OrderedDictionary<ulong, int> m_SellAndCount = [];

    /// <summary>The price of the batch that was held at the start of the week.</summary>
    public ulong m_tempSellPice;
    public bool m_HasSellUpEquip;

    public bool HasSellUpEquip => m_HasSellUpEquip;

    /// <summary>The week's batch first, then the others as they came.</summary>
    IEnumerable<KeyValuePair<ulong, int>> SellingOrder => m_SellAndCount.OrderBy(batch => batch.Key != m_tempSellPice);

    public void AddCount(int count)
    {
        m_Count += count;
        var price = m_EquipInfo.CurSellPrice();
        m_SellAndCount[price] = m_SellAndCount.GetValueOrDefault(price) + count;
    }

    public void RemoveCount(int count)
    {
        if (count > m_Count)
        {
            Log.Error($"HoldEquipInfo RemoveCount remove count = {count},curCount = {m_Count}");
            count = m_Count;
        }
        m_Count -= count;

        foreach (var (price, units) in SellingOrder.ToList())
        {
            if (count < units)
            {
                m_SellAndCount[price] = units - count;
                return;
            }
            count -= units;
            m_SellAndCount.Remove(price);
            if (price == m_tempSellPice)
            {
                m_HasSellUpEquip = false;
                Signal.Send(MessengerEventDef.EQUIP_POINT_REFRESH);
            }
        }
    }

    public void RefreshSellPrice()
    {
        var bonus = m_dicAddiSkill.GetValueOrDefault(EquipInfo.m_type == EquipItemType.Car ? PassiveSkillType.RiseSellCar : PassiveSkillType.RiseSellWeapon);
        m_HasSellUpEquip = bonus != 0;
        m_tempSellPice = (ulong)(Percent.Factor(bonus) * m_EquipInfo.CurSellPrice());
        m_SellAndCount.Clear();
        m_SellAndCount[m_tempSellPice] = m_Count;
    }

    public ulong GetSellPrice(int count)
    {
        ulong coin = 0;
        foreach (var (price, units) in SellingOrder)
        {
            var sold = Math.Min(units, count);
            coin += (ulong)((float)sold * price);
            count -= sold;
        }
        return coin;
    }

    /// <summary>What that many units fetch, as a factor of the plain sell price.</summary>
    public float GetAddiValue(int count) => GetSellPrice(count) / ((float)count * m_EquipInfo.CurSellPrice());
}
