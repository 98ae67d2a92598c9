namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    static readonly ViewBase s_GamingUI = new UI_Gaming_Wnd(UIFlag.VIEW_GAMING);

    /// <summary>Brings the town back after a fight or a card battle, without starting the week again.</summary>
    public static void ShowGameUI() => SingleCoroutine.Loading(UIMgr.ShowUISync(s_GamingUI));

    public static IEnumerator ShowGameUISync()
    {
        for (var showing = UIMgr.ShowUISync(s_GamingUI); showing.MoveNext();)
            yield return null;
        OnRoundStartEvent();
    }

    public static IEnumerator ShowGameUIAddLoadSync()
    {
        UIBigLoading.Show();
        UIMgr.HideUI(UIFlag.VIEW_HOME);
        for (var showing = ShowGameUISync(); showing.MoveNext();)
            yield return null;
        UIBigLoading.Hide();
    }
}
