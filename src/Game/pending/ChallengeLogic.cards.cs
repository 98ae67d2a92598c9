namespace Ostra.Duderu.Logic;

static partial class ChallengeLogic
{
    public static void ShowChallengeCardUI(EventChallengeInfo challenge) => s_EventChallengeInfo = challenge;
}
