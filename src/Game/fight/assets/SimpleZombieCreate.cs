/*
 * Paces the release of a wave. InitCreate must come first and works out the pace, StartCreate
 * looks up the kind and asks for its atlas, and UpdateCreate, meant to run once per fixed step,
 * releases zombies until none are left. ZombieDeath queues the dead, and CreateOne takes from that
 * queue before it makes a new one. ResetCreate prepares the same wave again, while ClearCreate
 * also gives up the atlas and the queued zombies.
 */
namespace Ostra.Duderu;

/// <summary>Releases zombies of one kind evenly over a fixed time, anywhere along a start line, and reuses the dead.</summary>
sealed class SimpleZombieCreate : ZombieCreate
{
    const string m_strZombieAtlasName = "zombie";

    public FightZombie m_ZombiePrefab = null!;
    public float m_TotalCreateTime;
    public Vector2 m_CreateXRange;
    public float m_CreateYPos;

    readonly Queue<FightZombie> m_DeathZombieQueue = [];
    int m_ZombieId;
    int m_TotalCreateCount;
    int m_ZombieHp;
    ZombieInfo? m_ZombieInfo;
    SpriteAtlas? m_ZombieAtlas;
    int m_UnCreateCount;
    int m_OnceCreateCount;
    int m_OffsetFreamCount;
    int m_TempFreamCount;

    public override void InitCreate(int id, int count, int hp)
    {
        (m_ZombieId, m_TotalCreateCount, m_ZombieHp, m_UnCreateCount) = (id, count, hp, count);
        // Without a duration the whole wave comes in the first update.
        if (count <= 0 || m_TotalCreateTime <= 0)
        {
            (m_OnceCreateCount, m_OffsetFreamCount) = (count, 0);
            return;
        }

        // With steps of 0.02 s, 10 s are 500 steps: 1500 zombies make 3 per step, while 125 make
        // 0.25, so none per step but one every 4 steps. Both figures are cut to whole numbers, so
        // the pace is approximate.
        float perStep = count / (m_TotalCreateTime / Clock.FixedDeltaTime);
        (m_OnceCreateCount, m_OffsetFreamCount) = ((int)perStep, (int)(1 / perStep));
    }

    public override void StartCreate()
    {
        // A kind that is already set means the atlas was requested by an earlier start. Asking
        // again would leave two requests against the single unload in ClearCreate.
        bool atlasRequested = m_ZombieInfo != null;
        m_ZombieInfo = StaticData.ZombieDataMgr.GetZombieById(m_ZombieId);
        if (m_ZombieInfo == null)
            return;

        IsCreating = m_UnCreateCount > 0;
        if (!atlasRequested)
            AtlasLoader.Instance.LoadAtlasAsync(m_strZombieAtlasName, OnAtlasLoaded);
    }

    public override void UpdateCreate()
    {
        if (!IsCreating)
            return;

        if (m_OnceCreateCount > 0)
        {
            // CreateOne clears IsCreating with the last zombie, so a batch of 3 stops after 1 when
            // only 1 is left.
            for (int i = 0; i < m_OnceCreateCount && IsCreating; i++)
                CreateOne();
        }
        else if (++m_TempFreamCount >= m_OffsetFreamCount)
        {
            m_TempFreamCount = 0;
            CreateOne();
        }
    }

    public override void ZombieDeath(FightZombie zombie) => m_DeathZombieQueue.Enqueue(zombie);

    public override void ResetCreate(List<FightZombie>? zombis)
    {
        IsCreating = false;
        // The full count is restored, so StartCreate can follow without another InitCreate.
        m_UnCreateCount = m_TotalCreateCount;
        foreach (var zombie in zombis ?? [])
        {
            zombie.ClearReset();
            m_DeathZombieQueue.Enqueue(zombie);
        }
    }

    public override void ClearCreate()
    {
        ResetCreate(null);
        m_TempFreamCount = 0;
        // The kind is set only if StartCreate found it, and only then was the atlas requested.
        if (m_ZombieInfo != null)
            AtlasLoader.Instance.UnloadAtlas(m_strZombieAtlasName, OnAtlasLoaded);
        (m_ZombieAtlas, m_ZombieInfo) = (null, null);

        // Only queued zombies are destroyed here; those still in play must first go through
        // ResetCreate.
        while (m_DeathZombieQueue.TryDequeue(out var zombie))
            zombie.Destory();
    }

    /// <summary>
    /// Loading is asynchronous, so zombies released before this runs are shown with a null atlas.
    /// </summary>
    void OnAtlasLoaded(string atlasName) => m_ZombieAtlas = AtlasLoader.Instance.GetAtlas(atlasName);

    void CreateOne()
    {
        if (!m_DeathZombieQueue.TryDequeue(out var zombie))
            zombie = SceneObject.Instantiate(m_ZombiePrefab, ZombieParent);

        // The first argument counts releases from 0: with 10 in total and 7 to come it is 3.
        zombie.OnShow(m_TotalCreateCount - m_UnCreateCount, m_ZombieInfo!, m_ZombieHp, m_ZombieAtlas);
        zombie.Owner.Position = new Vector3(Dice.Range(m_CreateXRange.X, m_CreateXRange.Y), m_CreateYPos, 0);
        CreateCb?.Invoke(zombie);
        IsCreating = --m_UnCreateCount > 0;
    }
}
