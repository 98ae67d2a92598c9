namespace Ostra.Duderu.Logic;

// The ways out of a fight: a result, leaving before the start, and cancelling back to the set-up.
static partial class FightLogic
{
    public static void FightResult(bool suc)
    {
        if (s_CurScene == null)
        {
            Log.Error("FightLogic FightResult m_CurScene is null");
            return;
        }

        HideFightUI();
        s_EndFightCb?.Invoke(new FightResult(suc, s_nDeathHuman));
        ClearCurScene();
    }

    public static void ExitFight()
    {
        HideFightUI();
        s_CancelCb?.Invoke();
        ClearCurScene();
    }

    public static void HideFightUI()
    {
        GamingLogic.ShowGameUI();
        UIMgr.HideUI(UIFlag.VIEW_FIGHT);
    }

    public static void CancelFight(FightPointLayoutInfo layoutInfo)
    {
        int deaths = s_nDeathHuman;
        s_nCancelFightCount++;
        s_CurScene?.ResetFight(deaths > 0);
        if (deaths <= 0)
            return;

        EnableSceneSelect(false);
        string houseName = GamingLogic.GetHouseByIdx(layoutInfo.m_PointIdx)!.m_PointInfo.m_name;
        string report = Tips.Get("Fight_Cancel_Death", houseName, deaths) + GamingLogic.SaveTheFallen(deaths);
        // The cap was worked out before any of the fallen got up again.
        s_CurScene?.Layout?.RefreshMaxEquipCount();

        if (GamingLogic.s_nCurHumanCount != 0)
        {
            // A revive has left the fight already, in OnRelife.
            UIWindows.ShowWarDamagerWin(false, report, () => EnableSceneSelect(true), UIWindows.HideBloodmoonWindows);
        }
        else
        {
            GamingLogic.Lose(false, "NullHunmanFromBattle");
        }
        s_nDeathHuman = 0;
    }

    /// <summary>
    /// The battlefield could not be built. A caller that lets the player leave is told they left; any other is
    /// waiting for a result, and gets a defeat that cost nobody.
    /// </summary>
    static void AbandonFight()
    {
        if (s_CancelCb != null)
            s_CancelCb();
        else
            s_EndFightCb?.Invoke(new FightResult(false, 0));
        ClearCurScene();
    }

    static void ClearCurScene()
    {
        if (s_CurLoadingCoroutine != null)
        {
            s_CurLoadingCoroutine.Respwan();
            FinishLoading();
        }

        s_CurScene?.Clear();
        s_CurScene = null;
        s_EndFightCb = null;
        s_CancelCb = null;
        s_AllWeaponList = null;
        s_nDeathHuman = 0;
        s_IsBloodFight = false;
        s_nCurEquipedWeaponCount = 0;
        SceneCamera.ShowRanges(false);
    }
}
