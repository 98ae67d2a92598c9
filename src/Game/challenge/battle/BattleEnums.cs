/*
 * Names the states of rounds, card moves and blood displays, each a byte whose zero, None or
 * Nomal, is what an unset field holds.
 */
namespace Ostra.Duderu.UI;

enum RoundStatue : byte { None, Player, Enemy, RoundEnd, RoundStart, RoundEndWaiting }

/// <summary>The held card's state; <see cref="MoveOut"/> is armed.</summary>
enum MoveStatue : byte { None, Selected, MoveOut, Max }

enum MoveType : byte { None, Prepare, Back, ActionSelf, Discard, Deal, AddNew }

enum EneryStatue : byte { None, Show, ChangeCur, ChangeMax, Hide, Reset }

enum SelfBloodState : byte { Nomal, Change, High }

enum EnemyBloodState : byte { Nomal, High, Black }
