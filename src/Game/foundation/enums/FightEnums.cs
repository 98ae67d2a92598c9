namespace Ostra.Duderu.Common;

/// <summary>Shape of a weapon's range.</summary>
enum WeaponRangeType : byte
{
    Normal = 0,
    Directional = 1,
}

/// <summary>Bonus of a fight layout.</summary>
enum LayoutBuffType : byte
{
    None = 0,
    WeaponDamage = 1,
    FireRate = 2,
    ZombieSpeedDown = 3,
}
