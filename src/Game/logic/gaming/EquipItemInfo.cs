namespace Ostra.Duderu.Logic;

/// <summary>The prices of one weapon or car.</summary>
sealed class EquipItemInfo(EquipInfo info)
{
    const float ResaleShare = 0.9f;

    public readonly EquipInfo m_EquipInfo = info;

    public EquipInfo CurEquipInfo => m_EquipInfo;

    /// <summary>What the price is divided by: above 1 is cheaper.</summary>
    public float GetBuyAddition() => m_EquipInfo.m_type switch
    {
        EquipItemType.Weapon => GamingLogic.TalentFactor(TalentType.ReducePriceWeapon) * GamingLogic.PartnerFactor(PassiveSkillType.ReducePriceWeapon),
        EquipItemType.Car => GamingLogic.TalentFactor(TalentType.ReducePriceCar) * GamingLogic.PartnerFactor(PassiveSkillType.ReducePriceCar),
        _ => 1,
    };

    public ulong CurBuyPrice()
    {
        var tax = m_EquipInfo.m_type switch
        {
            EquipItemType.Weapon => GamingLogic.Difficulty?.m_gunTax,
            EquipItemType.Car => GamingLogic.Difficulty?.m_carTax,
            _ => null,
        };

        // Cut to whole coins before the discount and after it, in single precision: 120 / 1.2 costs 99.
        var taxed = (ulong)((tax ?? 1) * m_EquipInfo.m_price);
        var discount = GetBuyAddition();
        return discount == 1 ? taxed : (ulong)(taxed / discount);
    }

    public ulong CurSellPrice() => (ulong)(CurBuyPrice() * ResaleShare);
}
