/*
 * Builds a fight on the scene and takes it down again. Show stores the chosen layout, then steps
 * through two loads, the layout first and the spawner second. A failed load only logs and leaves
 * m_CurLayOut or m_ZombieCreater null, which the caller learns from IsReady. Clear stops the fight
 * and lets go of both assets; it may come halfway through a load.
 */
namespace Ostra.Duderu;

// Loading a fight's layout and spawner into the scene, and dropping them again.
sealed partial class FightScene
{
    string? m_LayoutAssetName;
    string? m_SpawnerAssetName;

    public IEnumerator Show(FightPointLayoutInfo? layoutInfo)
    {
        m_PointLayoutInfo = layoutInfo;
        m_Ground.Color = FightLogic.IsBloodFight ? m_BloodMoonTint : Color.White;
        Owner.Position = s_SetupPosition;
        // Before the layout is made, so that its road blocks find this scene's canvas and not the last one's.
        Owner.SetActive(true);
        SceneCamera.ShowField(true);

        // Stepped by hand, so each frame the inner load waits is passed on as one frame of this
        // coroutine.
        for (var load = RefreshLayoutSync(); load.MoveNext();)
            yield return null;
        for (var load = RefreshZombieCreateSync(); load.MoveNext();)
            yield return null;
    }

    public void Clear()
    {
        StopFight();
        Owner.SetActive(false);
        SceneCamera.ShowField(false);
        DropLayout();

        // ForgetZombies empties the list walked here, so it must wait until the loop is over.
        foreach (var zombie in m_ZombieUpdateList)
            zombie.Destory();
        ForgetZombies();
        m_ZombieCreater?.ClearCreate();
        m_ZombieCreater = null;
        Release(ref m_SpawnerAssetName);

        Owner.Get<ScenceUICtrl>()?.ClearAll();
        m_PointLayoutInfo = null;
    }

    IEnumerator RefreshLayoutSync()
    {
        // Lets go of an earlier layout even when there is no new one to load; IsReady then stays
        // false.
        DropLayout();
        if (m_PointLayoutInfo?.CurLayoutInfo is not { } level)
        {
            Log.Error("FightScene RefreshLayoutSync, LayoutInfo is null");
            yield break;
        }

        m_LayoutAssetName = level.m_layoutFileName;
        for (var load = ScriptableObjectLoader.Instance.LoadSpSync(m_LayoutAssetName); load.MoveNext();)
            yield return null;

        m_CurLayOut = ScriptableObjectLoader.Instance.GetSp<FightLayoutObject>(m_LayoutAssetName)?.CreateLayout(Owner);
        if (m_CurLayOut == null)
            Log.Error("FightScene RefreshLayoutSync, LayoutObjectSp is null, name = " + m_LayoutAssetName);
        m_CurLayOut?.Init(m_PointLayoutInfo);
    }

    IEnumerator RefreshZombieCreateSync()
    {
        if (FindWave() is not var (spawner, zombieId, count, hp))
            yield break;
        if (StaticData.ZombieDataMgr.GetZombieById(zombieId) == null)
        {
            Log.Error("FightScene RefreshZombieCreateSync, ZombieInfo is null, id = " + zombieId);
            yield break;
        }

        // Noted before the load starts, so that a Clear in the middle of it still unloads the
        // asset.
        m_SpawnerAssetName = spawner;
        for (var load = ScriptableObjectLoader.Instance.LoadSpSync(spawner); load.MoveNext();)
            yield return null;

        m_ZombieCreater = ScriptableObjectLoader.Instance.GetSp<ZombieCreate>(spawner);
        if (m_ZombieCreater == null)
        {
            Log.Error("FightScene RefreshZombieCreateSync, ZombieCreater is null, name = " + spawner);
            yield break;
        }
        m_ZombieCreater.ZombieParent = Owner;
        m_ZombieCreater.CreateCb = OnZombieCreate;
        // An event scales the health in percent: 300 at a ChallengeVal of 150 becomes 450, while 0
        // leaves it unscaled. The product is taken as a long because it may exceed an int.
        m_ZombieCreater.InitCreate(zombieId, count, FightLogic.ChallengeVal == 0 ? hp : (int)((long)hp * FightLogic.ChallengeVal / 100f));
    }

    (string Spawner, int ZombieId, int Count, int Hp)? FindWave()
    {
        if (m_PointLayoutInfo == null)
        {
            Log.Error("FightScene RefreshZombieCreateSync, LayoutInfo is null");
            return null;
        }
        // A blood moon fight is refused without a house too, though its wave takes nothing from
        // it.
        if (GamingLogic.GetHouseByIdx(m_PointLayoutInfo.m_PointIdx) is not { } house)
        {
            Log.Error("FightScene RefreshZombieCreateSync, houseInfo is null, idx = " + m_PointLayoutInfo.m_PointIdx);
            return null;
        }

        if (!FightLogic.IsBloodFight)
            return (house.m_PointInfo.m_zombieCreateFileName, house.m_CurEmeryId, (int)house.m_CurEmeryNum, house.m_CurEmeryHp);
        if (GamingLogic.s_BloodMoonData is { m_BloodmoonInfo: { } moon } wave)
            return (moon.m_ZombieCreateFile, moon.m_ZombieId, wave.m_BloodmoonEmeryNum, wave.m_EmeryHp);

        Log.Error("FightScene RefreshZombieCreateSync, BloodmoonInfo is null");
        return null;
    }

    void DropLayout()
    {
        m_CurLayOut?.Destory();
        m_CurLayOut?.Owner.Destroy();
        m_CurLayOut = null;
        Release(ref m_LayoutAssetName);
    }

    /// <summary>
    /// Clearing the name makes a second call do nothing, so one load never gets two unloads.
    /// </summary>
    static void Release(ref string? assetName)
    {
        if (assetName != null)
            ScriptableObjectLoader.Instance.UnloadSp(assetName);
        assetName = null;
    }
}
