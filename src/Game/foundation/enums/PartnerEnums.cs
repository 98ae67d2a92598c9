/*
 * Gives the roles and skills of partners fixed numbers, in separate enums whose values are not
 * interchangeable: AddHuman is 2 as an active skill but 22 as a passive one.
 */
namespace Ostra.Duderu.Common;

/// <summary>Role of a partner.</summary>
enum NpcType : byte
{
    /// <summary>
    /// Market is 0, so an unset NpcType reads as Market; there is no None to test for.
    /// </summary>
    Market = 0,
    Deal = 1,
    ManPower = 2,
    Product = 3,
    Search = 4,
    Fight = 5,
    Max = 6,
}

/// <summary>Active skill of a partner.</summary>
enum ActiveSkillType : byte
{
    None = 0,
    RefreshShop = 1,
    AddHuman = 2,
    TradingFood = 3,
    BigBullet = 4,
    BlackMarketSurge = 11,
    BlackMarketCollaspe = 12,
    BlackMarketDouble = 13,
    ConfrienceRecover = 14,
    SearchBlock = 15,
    FightBlock = 16,
    pointAddChangeForever = 17,
    pointSubChangeForever = 18,
}

/// <summary>Passive skill.</summary>
enum PassiveSkillType
{
    None = 0,
    RisePrice = 1,
    SaleMarketGoods = 2,
    SaleProductMoney = 3,
    AddRobot = 4,
    AddCarCap = 5,
    Resurrection = 6,
    ImproveSearch = 7,
    ImproveSearchFight = 8,
    PromoteWeaponSpeed = 9,
    PromoteAttackFight = 10,
    PromoteSpeedDown = 11,
    SaleProdectFood = 12,
    ReducePriceWeapon = 13,
    RiseSellWeapon = 14,
    ReducePriceCar = 15,
    RiseSellCar = 16,
    AddStock = 17,
    ReduceStockPrice = 18,
    ReduceExpendFood = 19,
    ReduceMoneyUpGradeHold = 20,
    SaleFoodGoods = 21,
    AddHuman = 22,
    SearchProgram = 23,
    ImproveFood = 24,
    ProductFoodToMoney = 25,
    AutoAddFood = 26,
    ImproveProduct = 27,
    AddConfrenceLimitValue = 114,
    GoodsRisePrice = 201,
    FoodRisePrice = 202,
    SafePointLevelUp = 203,
    AddPeople = 204,
    /// <summary>
    /// Too large for a byte, which ends at 255, so this enum keeps the default int.
    /// </summary>
    Max = 1000,
}
