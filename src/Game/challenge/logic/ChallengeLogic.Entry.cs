namespace Ostra.Duderu.Logic;

// From the town into the battle view.
static partial class ChallengeLogic
{
    public static readonly ViewBase s_challengeUI = new UI_Challenge_Wnd(UIFlag.VIEW_CHALLENGE);

    public static void ShowChallengeCardUI(EventChallengeInfo challenge)
    {
        s_EventChallengeInfo = challenge;
        SingleCoroutine.Loading(EnterChallengeSync());
    }

    static IEnumerator EnterChallengeSync()
    {
        UIWindows.ShowLoading();
        InitChallengeData();
        var showing = UIMgr.ShowUISync(s_challengeUI, null);
        while (showing.MoveNext())
            yield return null;
        UIMgr.HideUI(UIFlag.VIEW_GAMING);
        UIWindows.HideLoading();
    }
}
