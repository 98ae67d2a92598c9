/*
 * Tells a won battle from a lost one, with None as the default value.
 */
namespace Ostra.Duderu.Common;

enum ChallengeResult
{
    None,
    Win,
    Loss,
}
