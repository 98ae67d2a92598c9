/*
 * The states that FightZombie.SetStatu enters and OnUpdate acts on.
 */
namespace Ostra.Duderu;

enum ZombieStatu : byte
{
    Idle = 0,
    Move = 1,
    /// <summary>Being knocked back.</summary>
    Repal = 2,
    Death = 3,
    Attack = 4,
}
