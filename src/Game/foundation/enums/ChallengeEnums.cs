namespace Ostra.Duderu.Common;

/// <summary>Kind of card.</summary>
enum CardType : byte
{
    None = 0,
    EventCard = 1,
    Card = 2,
    Max = 3,
}

/// <summary>Title class of a challenge card.</summary>
enum CardTitleType : byte
{
    None = 0,
    Solve = 1,
    Means = 2,
    Adds = 3,
    Bads = 4,
    Max = 5,
}

/// <summary>Effect of a challenge card; 4 and 10 are not used.</summary>
enum CardEffect : byte
{
    None = 0,
    Revole = 1,
    BuildLine = 2,
    Buff = 3,
    AddFaith = 5,
    AddEnergy = 6,
    IncreaseEnergy = 7,
    MoCard = 8,
    ReciveCard = 9,
    DebuffToEnemy = 11,
    PassOneHand = 12,
    PlayHeadCard = 13,
    DefToAttack = 14,
    UseTimesAddEffect = 15,
    AddFaithLimit = 16,
    EnemyHaveState = 17,
    AddCardsToSelf = 18,
    AddSameCardEffect = 19,
    SubFaith = 20,
    AddEnemyBlood = 21,
    Max = 22,
}

/// <summary>Keyword of a challenge card.</summary>
enum WordTail : byte
{
    None = 0,
    consumption = 6,
    Fragile = 7,
    KeepCard = 8,
    FristCard = 9,
    CanotType = 10,
    EndEffective = 11,
    Copy = 13,
    SubNeedEnery = 15,
    SuckBlood = 16,
    MoreTimeHandle = 17,
    MoreTimeMean = 18,
    Max = 19,
}

/// <summary>Effect of an enemy skill.</summary>
enum EnemySkillEffectType : byte
{
    None = 0,
    Attack = 1,
    Defend = 2,
    AddBuff = 3,
    AddCard = 4,
    DebuffToEnemy = 11,
    AddCardToHand = 101,
    SuckBloodAttack = 102,
    Max = 103,
}

/// <summary>Kind of a described effect.</summary>
enum AttackType : byte
{
    None = 0,
    Skill = 1,
    Buff = 2,
    Max = 3,
}

/// <summary>Side an effect targets.</summary>
enum TargetRoleType : byte
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Max = 3,
}

/// <summary>Buff of the card battle; 1016 and 1024 are not used.</summary>
enum BuffType
{
    None = 0,
    AddPower = 1001,
    AddDefend = 1002,
    TemporaryPower = 1003,
    Weak = 1004,
    Vulnerable = 1005,
    AutoDefend = 1006,
    Recovery = 1007,
    DelayRecovery = 1008,
    NoBrokenDefense = 1009,
    Helmet = 1010,
    Brambles = 1011,
    AutoPower = 1012,
    SmallInvincible = 1013,
    StressDefense = 1014,
    DoubleEffectAttack = 1015,
    Immune = 1017,
    ResisitFilm = 1018,
    Counteract = 1019,
    Blackening = 1020,
    Vindictiveness = 1021,
    CardsToSolve = 1022,
    AntoSolve = 1023,
    DefIsNoDestory = 1025,
    FristVulnerable = 1026,
    Max = 1027,
}
