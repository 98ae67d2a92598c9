/*
 * Takes a zombie from a hit to its disappearance. BeHurt lowers the hit points that the slider
 * holds, shows the hit and may start a knock-back; at zero it sets the Death state and sends a
 * signal. StartDeathEffect is called when the death clip has run its length, and from then on
 * OnUpdate drives UpdateDeathEffect until the zombie resets itself and reports that it is hidden.
 * ResetWounds clears this state for the next use.
 */
namespace Ostra.Duderu;

// Being hit, knocked back and dissolved.
sealed partial class FightZombie
{
    const string CutoffParam = "_Cutoff";
    const float DissolvingZ = -0.1f;

    /// <summary>Under massed fire further sparks would only hide these.</summary>
    const int MostHitEffects = 2;

    public SceneObject m_HurtRoot = null!;
    public Animation m_HurtPrefab = null!;
    public Material? m_NormalMat;
    public Material m_DeathMat = null!;
    public Vector2 m_DeathShaderRange;
    public float m_DeathEffectTime;
    public float m_RepalTime;
    public float m_HurtEffectTime;

    /// <summary>
    /// An effect is either here or in the playing list. One is created only when this queue is
    /// empty and fewer than two are playing, so a zombie owns two at the most.
    /// </summary>
    readonly Queue<Animation> m_FreeHurtAniQueue = new(MostHitEffects);
    readonly List<Animation> m_PlayingHurtAniList = new(MostHitEffects);
    // Room for every grid from the start, so that a knock-back in the fight never grows it.
    readonly List<int> m_RepaledWeaponIdx = new(GameValue.LAYOUT_GRID_COUNT);
    readonly Action m_StartDeathEffect;
    Material? m_DeathMatInstance;
    float m_RepalTimer;
    float m_hurmEffectTimer;
    float m_DeathTimer;
    bool m_IsHurtEffect;
    bool m_isDeathEffecting;

    public void BeHurt(Ammor ammor, int harm, Vector2 hitPos)
    {
        if (m_CurStatu == ZombieStatu.Death)
            return;

        if (CurHP > 0)
        {
            m_ZombieSlider.CurHp -= harm;
            m_RepalTimer = 0;
            ShowHit(hitPos);
            if (m_TgtItem == null)
                SetTgtItem(ammor.BelongItem);
            CheckRepel(ammor);
        }
        // Tested after the knock-back, so a killing hit ends in Death even if CheckRepel has just
        // set Repal.
        if (CurHP > 0)
            return;

        SetStatu(ZombieStatu.Death);
        Signal.Send(MessengerEventDef.FIGHT_ZOMBIE_DEATH, this);
    }

    /// <summary>Each grid knocks a zombie back only once.</summary>
    void CheckRepel(Ammor ammor)
    {
        // A weapon with a repel of 0 does not knock back; any other value is the speed of the
        // push, which points from the grid to the zombie.
        if (ammor is not { AmmorWeaponInfo.m_repel: not 0 and var speed, BelongItem: { } grid } || m_RepaledWeaponIdx.Contains(grid.Index))
            return;

        m_RepaledWeaponIdx.Add(grid.Index);
        (m_CurMoveDir, m_CurMoveSpeed) = ((Owner.Position - grid.Owner.Position).Normalized().XY(), speed);
        SetStatu(ZombieStatu.Repal);
    }

    void ShowHit(Vector2 hitPos)
    {
        m_ZombieIcon.Sprite = m_HarmSp ?? m_ZombieSp;
        // The timer is left alone, so a second hit during the hurt look does not prolong it.
        m_IsHurtEffect = true;
        if (m_PlayingHurtAniList.Count == MostHitEffects)
            return;

        if (!m_FreeHurtAniQueue.TryDequeue(out var effect))
            effect = SceneObject.Instantiate(m_HurtPrefab, m_HurtRoot);
        effect.Owner.Position = hitPos.WithZ();
        effect.Owner.SetActive(true);
        m_PlayingHurtAniList.Add(effect);
    }

    void UpdateHurtLook()
    {
        if (m_IsHurtEffect && (m_hurmEffectTimer += Clock.DeltaTime) >= m_HurtEffectTime)
            EndHurtLook();
        PoolHitEffects(evenIfPlaying: false);
    }

    void EndHurtLook()
    {
        m_ZombieIcon.Sprite = m_ZombieSp;
        (m_IsHurtEffect, m_hurmEffectTimer) = (false, 0);
    }

    void PoolHitEffects(bool evenIfPlaying)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = m_PlayingHurtAniList.Count - 1; i >= 0; i--)
        {
            var effect = m_PlayingHurtAniList[i];
            if (effect.Playing && !evenIfPlaying)
                continue;
            effect.Owner.SetActive(false);
            m_FreeHurtAniQueue.Enqueue(effect);
            m_PlayingHurtAniList.RemoveAt(i);
        }
    }

    void StartDeathEffect()
    {
        m_DeathMatInstance!.SetFloat(CutoffParam, m_DeathShaderRange.X);
        m_ZombieIcon.Material = m_DeathMatInstance;
        Owner.Position = Owner.Position with { Z = DissolvingZ };
        (m_DeathTimer, m_isDeathEffecting) = (0, true);
    }

    void UpdateDeathEffect()
    {
        m_DeathTimer += Clock.DeltaTime;
        if (m_DeathTimer < m_DeathEffectTime)
        {
            // With a range of 0 to 1 and an effect time of 2, a timer of 0.5 gives a cutoff of
            // 0.25.
            m_DeathMatInstance!.SetFloat(CutoffParam, Geometry.Lerp(m_DeathShaderRange.X, m_DeathShaderRange.Y, m_DeathTimer / m_DeathEffectTime));
            return;
        }

        // Reset before the signal: a listener that shows the zombie again at once would otherwise
        // have its work undone. Index survives the reset.
        ClearReset();
        Signal.Send(MessengerEventDef.FIGHT_ZOMBIE_HIDE, this);
    }

    void ResetWounds()
    {
        m_isDeathEffecting = false;
        m_RepaledWeaponIdx.Clear();
        EndHurtLook();
        PoolHitEffects(evenIfPlaying: true);
    }
}
