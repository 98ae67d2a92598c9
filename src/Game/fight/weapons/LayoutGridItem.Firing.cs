/*
 * Fires the grid's weapon at TgtZombie and recycles the bullets. StartFight clears the old state
 * and opens the range, after which UpdateFire moves the bullets, checks the target, starts a burst
 * with Fire and releases its bullets through UpdateBurst. A bullet comes from m_FreeAmmorQuene,
 * flies in m_FlyingAmmorList and returns when its hide message reaches OnAmmorHide. ClearFire
 * takes back the bullets still in flight and sets the state to zero.
 */
namespace Ostra.Duderu;

// Reloading, bursts and the grid's own pool of bullets.
sealed partial class LayoutGridItem
{
    /// <summary>The big bullet grows by its own size again for every so many seconds that the player holds it back.</summary>
    const float BigBulletGrowthSeconds = 5;

    public Ammor m_AmmorPrefab = null!;
    public SceneObject m_FireObj = null!;
    public float m_FireObjTime = 0.2f;

    readonly Queue<Ammor> m_FreeAmmorQuene = [];
    readonly List<Ammor> m_FlyingAmmorList = [];
    /// <summary>
    /// Bullets already back in the pool but still listed as flying. They are struck off after the
    /// update loop, since a removal during the loop would break its enumeration.
    /// </summary>
    readonly List<Ammor> m_WaitRemoveAmmor = [];
    float m_HarmBuff = 1;
    float m_AttackOffsetBuff = 1;
    /// <summary>
    /// Zero means that no big bullet is in force; any other value multiplies the harm and enlarges
    /// the bullet.
    /// </summary>
    float m_BigAmmorBuff;
    double m_StartFightTime;
    bool m_isStartFight;
    bool m_IsFired;
    byte m_AmmorCount;
    float m_FireTimer;
    float m_AmmorOffsetTimer;
    float m_FireObjTimer;
    Vector2 m_FireDir;
    Vector2 m_CurAmmorDir;

    public FightZombie? TgtZombie { get; set; }

    public void ResetBuff(float harmBuff, float attackOffsetBuff) => (m_HarmBuff, m_AttackOffsetBuff) = (harmBuff, attackOffsetBuff);

    /// <summary>
    /// ClearFire switches the range trigger off, so EnableRange has to come after it.
    /// </summary>
    public void StartFight()
    {
        ClearFire();
        m_RangeItem.EnableRange();
        m_StartFightTime = Clock.Elapsed;
        m_isStartFight = true;
    }

    /// <summary>
    /// The cast cuts off the fraction: a buff of 1.5 on a harm of 5 gives 7. The grid must hold a
    /// weapon.
    /// </summary>
    public int GetAmmorHarm() => (int)(m_HarmBuff * m_WeaponInfo!.WeaponInfo.m_harm * (m_BigAmmorBuff == 0 ? 1 : m_BigAmmorBuff));

    void UpdateFire(WeaponInfo weapon)
    {
        foreach (var ammor in m_FlyingAmmorList)
            ammor.OnUpdate();
        foreach (var ammor in m_WaitRemoveAmmor)
            m_FlyingAmmorList.Remove(ammor);
        // The list is settled before anything is fired, so a bullet taken from the pool in this
        // frame stands in the flying list only once.
        m_WaitRemoveAmmor.Clear();

        // An aimed weapon's target is checked before Fire, so that no burst starts at a zombie
        // that has left the sector.
        m_RangeItem.UpdateRangeWeaponZombie();
        // The reload timer stands still during a burst and runs on after its last bullet. Without
        // a target Fire returns and leaves the timer spent, so the weapon shoots in the first
        // frame that has one.
        if (!m_IsFired && (m_FireTimer -= Clock.DeltaTime) <= 0)
            Fire(weapon);
        if (m_IsFired)
            UpdateBurst(weapon);
        if (RunsOut(ref m_FireObjTimer))
            m_FireObj.SetActive(false);
    }

    void Fire(WeaponInfo weapon)
    {
        if (TgtZombie == null)
            return;

        // Taken once for the whole burst, so later bullets do not follow a moving target.
        m_FireDir = (TgtZombie.Owner.Position - Owner.Position).Normalized().XY();
        m_AmmorOffsetTimer = 0;
        m_AmmorCount = weapon.m_ammorCount;
        // Milliseconds into seconds, shortened by the buff: 1000 with a buff of 2 waits 0.5
        // seconds.
        m_FireTimer = weapon.m_attackOffset / m_AttackOffsetBuff / 1000;
        MusicLogic.PlayMusic(weapon.m_fireSound);
        m_IsFired = m_AmmorCount > 0;
        Lean(m_FireDir);
    }

    /// <summary>
    /// With no offset the whole burst leaves in one frame. Otherwise the first bullet leaves at
    /// once, as Fire has zeroed the timer, and each further one waits m_ammorOffset milliseconds.
    /// </summary>
    void UpdateBurst(WeaponInfo weapon)
    {
        if (weapon.m_ammorOffset == 0)
        {
            while (m_AmmorCount > 0)
                CreateOneAmmor(weapon);
            ShowFireEffect(m_FireDir);
        }
        else if ((m_AmmorOffsetTimer -= Clock.DeltaTime) <= 0)
        {
            CreateOneAmmor(weapon);
            ShowFireEffect(m_CurAmmorDir);
            m_AmmorOffsetTimer = weapon.m_ammorOffset / 1000f;
        }
        m_IsFired = m_AmmorCount > 0;
    }

    void CreateOneAmmor(WeaponInfo weapon)
    {
        m_AmmorCount--;
        float spread = weapon.m_precision / 2;
        // Half the precision to either side: 10 scatters by up to 5 degrees. The 90 is added
        // because TurnFromUp counts from straight up, while Geometry.Direction counts from the
        // right.
        m_CurAmmorDir = spread > 0 ? Geometry.Direction(m_FireDir.TurnFromUp() + 90 + Dice.Range(-spread, spread)) : m_FireDir;

        var ammor = GetAmmor(weapon);
        // Must come before SetTgtDir, which reads the position as the start of the flight.
        ammor.Owner.Position = Owner.Position;
        ammor.SetTgtDir(m_CurAmmorDir, isBig: m_BigAmmorBuff != 0);
        m_FlyingAmmorList.Add(ammor);
    }

    /// <summary>
    /// A pooled bullet keeps the sprite it was created with, which is why ClearWeapon destroys the
    /// pool before another weapon moves in. A bullet created without a sprite flies as a trail.
    /// </summary>
    Ammor GetAmmor(WeaponInfo weapon)
    {
        if (m_FreeAmmorQuene.TryDequeue(out var ammor))
            return ammor;

        ammor = SceneObject.Instantiate(m_AmmorPrefab, Owner);
        ammor.CreateAmmor(this, m_AmmorAtlas?.GetSprite(weapon.m_ammorIcon));
        return ammor;
    }

    void ShowFireEffect(Vector2 direction)
    {
        if (TgtZombie == null)
            return;

        m_FireObj.LocalRotation = direction.TurnFromUp();
        m_FireObj.SetActive(true);
        m_FireObjTimer = m_FireObjTime;
    }

    void ClearFire()
    {
        foreach (var ammor in m_FlyingAmmorList)
        {
            // One that is waiting to leave this list is in the pool already.
            if (m_WaitRemoveAmmor.Contains(ammor))
                continue;
            // Hides without a message, because the message would bring the bullet to OnAmmorHide
            // and into the pool a second time.
            ammor.HideImmediate();
            m_FreeAmmorQuene.Enqueue(ammor);
        }
        m_FlyingAmmorList.Clear();
        m_WaitRemoveAmmor.Clear();
        m_RangeItem.ResetRange();

        TgtZombie = null;
        m_FireDir = m_CurAmmorDir = Vector2.Zero;
        m_AmmorOffsetTimer = m_FireTimer = m_BigAmmorBuff = 0;
        (m_AmmorCount, m_IsFired) = (0, false);
        m_FireObj.SetActive(false);
        FaceRangeDir();
    }

    /// <summary>
    /// The message of any grid's bullet arrives here, so bullets of other grids are turned away
    /// first.
    /// </summary>
    void OnAmmorHide(Ammor ammor)
    {
        if (ammor.BelongItem != this)
            return;

        if (m_FlyingAmmorList.Contains(ammor))
            m_WaitRemoveAmmor.Add(ammor);
        m_FreeAmmorQuene.Enqueue(ammor);
    }

    /// <summary>
    /// A dead zombie leaves the range as if it had walked out, which also picks the next target.
    /// </summary>
    void OnZombieDeath(FightZombie zombie)
    {
        if (m_WeaponInfo != null)
            m_RangeItem.UpdateTgtList(false, zombie);
    }

    /// <summary>
    /// With a buff of 2, ten seconds after StartFight: 2 * (10 / 5 + 1) = 6.
    /// </summary>
    void OnBigBullet(float buff)
    {
        if (m_WeaponInfo != null)
            m_BigAmmorBuff = buff * ((float)(Clock.Elapsed - m_StartFightTime) / BigBulletGrowthSeconds + 1);
    }
}
