/*
 * Takes a fight from request to result through static state that holds one fight at a time.
 * ShowFight and ShowChallengeFight clear the last fight and start ShowFightSync, which loads the
 * scene if need be, has it build the field and then opens the fight view. The callbacks wait in
 * s_EndFightCb and s_CancelCb until the fight ends, is left or cannot be built; ClearCurScene then
 * drops them along with the scene reference. Loaded scenes stay in s_LoadedSceneDict for later
 * fights until UnloadScenes.
 */
namespace Ostra.Duderu.Logic;

/// <summary>Runs the fights on the weapon grid: house attacks, the blood moon and the fights of events.</summary>
static partial class FightLogic
{
    const string ChallengeSceneName = "Fight01";

    static readonly UI_Fight_Wnd s_UIWnd = new(UIFlag.VIEW_FIGHT);
    static Dictionary<string, FightScene>? s_LoadedSceneDict;
    static SingleCoroutine? s_CurLoadingCoroutine;
    static FightScene? s_CurScene;
    static Callback<FightResult>? s_EndFightCb;
    static Callback? s_CancelCb;
    static bool s_IsBloodFight;
    static int s_ChallengeVal;

    public static FightScene? CurScene => s_CurScene;
    public static bool IsBloodFight => s_IsBloodFight;

    /// <summary>The zombies' strength in percent in an event's fight; 0 in any other.</summary>
    public static int ChallengeVal => s_ChallengeVal;

    public static void ShowFight(HouseInfo houseInfo, bool isBlood, Callback<FightResult>? end, Callback? cancelCb)
    {
        // Drops a running fight without calling its callbacks. It leaves s_ChallengeVal alone, so
        // that is set here.
        ClearCurScene();
        s_ChallengeVal = 0;
        s_CurLoadingCoroutine = SingleCoroutine.Loading(
            ShowFightSync(GetPointLayout(houseInfo), houseInfo.m_PointInfo.m_sceneFileName, isBlood, end, cancelCb));
    }

    public static void ShowChallengeFight(int m_pointIdx, int changelVal, bool isBlood, Callback<FightResult>? end)
    {
        ClearCurScene();
        s_ChallengeVal = changelVal;
        // Made for this fight alone and not kept among the houses' layouts.
        var layout = new FightPointLayoutInfo(m_pointIdx, GameValue.CHALLENGE_LAYOUT_ID, GameValue.LAYOUT_GRID_COUNT);
        s_CurLoadingCoroutine = SingleCoroutine.Loading(ShowFightSync(layout, ChallengeSceneName, isBlood, end, null));
    }

    public static void RegistScene(FightScene scene) => (s_LoadedSceneDict ??= [])[scene.SceneName] = scene;

    public static FightScene? GetScene(string sceneName) => s_LoadedSceneDict?.GetValueOrDefault(sceneName);

    static IEnumerator ShowFightSync(FightPointLayoutInfo layoutInfo, string sceneName, bool isBlood, Callback<FightResult>? end, Callback? cancelCb)
    {
        UIWindows.ShowLoading();
        (s_EndFightCb, s_CancelCb, s_IsBloodFight) = (end, cancelCb, isBlood);
        ResetWeaponList();
        // The caller finishes its own business, and keeps our runner, before anything can answer it.
        yield return null;

        // A scene registers itself in OnCreate, so a loaded one is found here and not loaded
        // again.
        if (GetScene(sceneName) == null)
        {
            for (var loading = Scenes.LoadAsync(sceneName); !loading.IsDone;)
                yield return null;
            UIWindows.SetProgress(25);
        }

        s_CurScene = GetScene(sceneName);
        if (s_CurScene == null)
            Log.Error("FightLogic ShowFightSync，CurScene is null, name= " + sceneName);
        for (var show = s_CurScene?.Show(layoutInfo); show?.MoveNext() == true;)
            yield return null;

        if (s_CurScene?.IsReady != true)
        {
            // Before AbandonFight, or ClearCurScene would call Respwan on the very coroutine
            // running this.
            FinishLoading();
            AbandonFight();
            yield break;
        }

        UIWindows.SetProgress(50);
        // Maps the view's progress from 0..1 onto 50..100: 0.5 shows as 75.
        for (var show = ShowUISync(layoutInfo, progress => UIWindows.SetProgress(progress * 50 + 50)); show.MoveNext();)
            yield return null;

        UIMgr.HideUI(UIFlag.VIEW_GAMING);
        FinishLoading();
    }

    static IEnumerator ShowUISync(FightPointLayoutInfo layoutInfo, Callback<float> progress)
    {
        for (var show = UIMgr.ShowUISync(s_UIWnd, progress); show.MoveNext();)
            yield return null;
        s_UIWnd.RefreshFight(layoutInfo);
    }

    static void FinishLoading()
    {
        s_CurLoadingCoroutine = null;
        UIWindows.HideLoading();
    }

    static void UnloadScenes()
    {
        // Has to come first, since it still calls Clear on the current scene, which the loop
        // destroys.
        ClearCurScene();
        UIMgr.HideUI(UIFlag.VIEW_FIGHT);
        foreach (var (_, scene) in s_LoadedSceneDict ?? [])
            scene.Owner.Destroy();
        s_LoadedSceneDict = null;
    }
}
