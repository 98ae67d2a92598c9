namespace Ostra.Duderu.Common;

/// <summary>Playback mode of a sound.</summary>
enum MusicMode
{
    None = 0,
    Once = 1,
    Loop = 2,
    Space = 3,
}

/// <summary>Scene layers; the name is the layer name.</summary>
enum GameLayer
{
    Default = 0,
    TransparentFX = 1,
    IgnoreRaycast = 2,
    System0 = 3,
    Water = 4,
    UI = 5,
    System1 = 6,
    System2 = 7,
    Scene = 8,
    Weapon = 9,
    WeaponRange = 10,
    Duderu = 11,
}

/// <summary>Broadcast mode of the event bus.</summary>
enum MessengerMode
{
    DONT_REQUIRE_LISTENER = 0,
    REQUIRE_LISTENER = 1,
}

/// <summary>Distribution channel of the build, parsed from the channel setting; its name goes to the analytics SDK.</summary>
enum ChannelId : byte
{
    DefaultChannel = 0,
    Velko = 1,
    Tirano = 2,
    Hesper = 3,
    Max = 4,
}
