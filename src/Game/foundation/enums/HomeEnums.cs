namespace Ostra.Duderu.Common;

/// <summary>Tutorial family.</summary>
enum GuideType : byte
{
    Once = 0,
    Loop = 1,
}

/// <summary>Repeated tutorial.</summary>
enum LoopGuideType : byte
{
    GetFood = 0,
    MakeMoney = 1,
    Search = 2,
    Fight = 3,
}

/// <summary>One-time tutorial.</summary>
enum OnceGuideType : byte
{
    None = 0,
    Guide = 1,
    Talent = 2,
}

/// <summary>State of the first-win box.</summary>
enum FirstWinBoxStatu : byte
{
    Unfinish = 0,
    Finished = 1,
    Geted = 2,
}

/// <summary>Goal of the daily task.</summary>
enum DailyTaskType : byte
{
    RescueNum = 0,
    CumulativeFight = 1,
    CumulativeFood = 2,
    CumulativeMaterials = 3,
    CumulativeAsstes = 4,
    Max = 5,
}

/// <summary>State of the daily task.</summary>
enum DailyTaskStatue : byte
{
    None = 0,
    FirstOpen = 1,
    Tasking = 2,
    Finish = 3,
    Max = 4,
}

/// <summary>Source of a reward window.</summary>
enum RewardType : byte
{
    None = 0,
    FirstWin = 1,
    DailyTask = 2,
    IdleLevel = 3,
    Max = 4,
}

/// <summary>How a reward is taken.</summary>
enum RewardGetType : byte
{
    None = 0,
    Default = 1,
    Double = 2,
    Max = 3,
}

/// <summary>Run total that drives an idle building bonus.</summary>
enum BuildingBuffType : byte
{
    None = 0,
    HumanCount = 1,
    TotalFight = 2,
    TotalFood = 3,
    TotalCoin = 4,
    TotalProperty = 5,
    Max = 6,
}

/// <summary>Idle building.</summary>
enum BuildingType : byte
{
    None = 0,
    Manufacture = 1,
    Information = 2,
    Trade = 3,
    Business = 4,
    Agriculture = 5,
    Environment = 6,
    Security = 7,
    Energy = 8,
    Max = 9,
}
