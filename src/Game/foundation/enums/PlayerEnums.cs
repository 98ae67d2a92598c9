/*
 * Numbers the item, treasure, talent page and talent kinds of the player's profile; each enum
 * starts with None at 0, the value an unset field holds.
 */
namespace Ostra.Duderu.Common;

/// <summary>Kind of a profile item.</summary>
enum PlayerItemType : byte
{
    None = 0,
    Item = 1,
    PartOfRole = 2,
}

/// <summary>Treasure.</summary>
enum TreasureType : byte
{
    None = 0,
    DoomsdayBunker = 1,
    ChainTrailer = 2,
    ObserverEyes = 3,
    SoulSwitch = 4,
    SelfHouse = 5,
    SportFishingBoat = 6,
    Max = 7,
}

/// <summary>Effect of a treasure.</summary>
enum TreasureSkillType : byte
{
    None = 0,
    StartHumanAdd = 1,
    StartDrawCard = 2,
    DrawCardCount = 3,
    DrawCardRefreshCountAdd = 4,
    TrailerMaxLevel = 5,
    ChangeCard = 6,
    StartPointIdx = 7,
    StartPointValUp = 8,
    /// <summary>
    /// Numbers belong to their own enum: ImproveProduct is 9 here but 27 in PassiveSkillType.
    /// </summary>
    ImproveProduct = 9,
    Max = 10,
}

/// <summary>Page of the talent window.</summary>
enum TalentDescription : byte
{
    None = 0,
    Management = 1,
    Exist = 2,
    Negotiation = 3,
    Max = 4,
}

/// <summary>Talent.</summary>
enum TalentType : byte
{
    None = 0,
    /// <summary>
    /// Talents start at 101, so 1 to 100 have no name, and the highest, 114, still fits a byte.
    /// </summary>
    AddInitialFood = 101,
    AddInitialMoney = 102,
    AddInitialStock = 103,
    ImproveDispatchFood = 104,
    ImproveDispatchMoney = 105,
    ImproveSearchFood = 106,
    ImproveSearchMoney = 107,
    ImproveSearchFight = 108,
    PromoteWeaponSpeed = 109,
    ReducePriceCar = 110,
    ReducePriceWeapon = 111,
    RiseSaleMarket = 112,
    ImproveTalentNum = 113,
    AddConfrenceLimitValue = 114,
    Max = 115,
}
