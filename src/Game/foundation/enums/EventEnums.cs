namespace Ostra.Duderu.Common;

/// <summary>Kind of the monthly plot dialogue.</summary>
enum PlotDialogueType : byte
{
    BGDialogue = 0,
    EmptyDialogue = 1,
    NpcDialogue = 2,
}

/// <summary>Kind of random event.</summary>
enum RdmEventType : byte
{
    None = 0,
    Time = 1,
    TimeChance = 2,
    PointVariability = 3,
    Work = 4,
}

/// <summary>Kind of an event reward.</summary>
enum EventRewardType : byte
{
    Coin = 0,
    Food = 1,
    EventCard = 2,
    Human = 3,
    PrtnerRemove = 4,
}

/// <summary>Kind of an event card.</summary>
enum EventCardType : byte
{
    None = 0,
    FunctionCard = 1,
    TalentCard = 2,
    ActiveCard = 3,
    PassiveCard = 4,
}

/// <summary>Kind of a draw reward.</summary>
enum EventDrawRewardType : byte
{
    None = 0,
    Equip = 1,
    EventCard = 2,
    Max = 3,
}

/// <summary>Kind of an event challenge. The first two are fights, the others card battles measured against one of the player's powers.</summary>
enum EventChallengeType : byte
{
    PointFightChallenge = 0,
    BloodMoonFightChallenge = 1,
    TotalFightPower = 2,
    SearchPower = 3,
    BargainingPower = 4,
    ManagementPower = 5,
    PopulationPower = 6,
}

/// <summary>Skill of a function event card.</summary>
enum FunctionEventCardSkillType : byte
{
    HumanNature = 0,
    Vision = 1,
    Happiness = 2,
    Cumbersome = 3,
}
