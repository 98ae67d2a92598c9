/*
 * Numbers the achievement families and the kinds within the Base and Challenge families; None is
 * 0, the value an unset field holds.
 */
namespace Ostra.Duderu.Common;

/// <summary>Family of an achievement.</summary>
enum AchievementType : byte
{
    None = 0,
    Base = 1,
    Challenge = 2,
}

/// <summary>Base achievement kind.</summary>
enum BaseAchievementType : byte
{
    None = 0,
    LiveTime = 1,
    WeaponLevel = 2,
    CarLevel = 3,
    HoldCount = 4,
    GameMode = 5,
    Event = 6,
    GameDifficult = 7,
    /// <summary>
    /// One above the last kind, so real kinds lie between None and Max, exclusive.
    /// </summary>
    Max = 8,
}

/// <summary>Challenge achievement kind.</summary>
enum ChallengeAchievementType : byte
{
    None = 0,
    Fight = 1,
    SearchCoin = 2,
    ProductionCoin = 3,
    FoodCollect = 4,
    Business = 5,
    AliveCount = 6,
    PartnerCount = 7,
    Level4Partner = 8,
    BusinessItem = 9,
    HoldFullClass = 10,
    Invincible = 11,
    EmptyCityPlan = 12,
    Max = 13,
}
