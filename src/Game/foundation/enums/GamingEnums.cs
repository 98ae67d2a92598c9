namespace Ostra.Duderu.Common;

/// <summary>Price trend of a market item this week.</summary>
enum ShopItemPriceType : byte
{
    Normal = 0,
    Up = 1,
    Down = 2,
}

/// <summary>Category of an item; All stands for every category in bonus tables.</summary>
enum ShopItemType : byte
{
    Normal = 0,
    Food = 1,
    Build = 2,
    All = 10,
}

/// <summary>Trading rule of an item.</summary>
enum ShopDealType : byte
{
    OnlySell = 0,
    Free = 1,
    BanDeal = 2,
}

/// <summary>Kind of equipment.</summary>
enum EquipItemType : byte
{
    None = 0,
    Weapon = 1,
    Car = 2,
}

/// <summary>What a house is being used for.</summary>
enum HoldWorkStatue : byte
{
    None = 0,
    Search = 1,
    Dispatch = 2,
    RobotWork = 3,
    Agent = 4,
}

/// <summary>Ownership state of a house.</summary>
enum HoldStatue : byte
{
    Default = 0,
    Occupy = 1,
    Sold = 2,
}

/// <summary>Game mode.</summary>
enum ModeType : byte
{
    None = 0,
    Default = 1,
    Challenge = 2,
    Damage = 3,
}

/// <summary>Hazard rule of the damage mode.</summary>
enum GameDamageType : byte
{
    None = 0,
    ClimaticAnomalies = 1,
    EconomicDepression = 2,
    PointlessTrading = 3,
    BigStomachKing = 4,
    FinallShock = 5,
    LackOfTalents = 6,
    LoveNew = 7,
    RandomMutation = 8,
    GiantRedMoon = 9,
    PovertyChallenage = 10,
    LoveToSplit = 11,
    CrazyMutation = 12,
}

/// <summary>Attribute kind.</summary>
enum AttributeType : byte
{
    None = 0,
    Fight = 1,
    Search = 2,
    Bargain = 3,
    Population = 4,
    Management = 5,
}
