/*
 * Keeps one grid cell's weapon and brings its range, control, pictures and bullets in line with
 * it. InitItem comes first, as it gives the control its grid; SetWeapon then puts a weapon in and
 * RefreshWeapon loads its pictures. StartFight lets OnUpdate fire, and ResetWeapon ends the firing
 * but keeps the weapon, while ClearWeapon empties the cell. A zombie that reaches the cell costs
 * the player its weapon.
 */
namespace Ostra.Duderu;

/// <summary>One cell of the weapon grid: closed or open, and empty or manned with one weapon of the pool.</summary>
sealed partial class LayoutGridItem() : LayoutUableItem(LayoutUsableType.Grid)
{
    const string m_strWeaponAtlasNam = "weapon";
    const string m_strAmmorAtlasNam = "bullet";
    const float IconSize = 1.2f;

    public LayoutWeaponRangeItem m_RangeItem = null!;
    public SpriteRenderer m_WeaponIcon = null!;
    public SceneObject m_HasWeaponBg = null!;
    public SceneObject m_HasChange = null!;
    public SceneObject m_CanUseObj = null!;
    public Animation? m_UnUseAni;
    public WeaponCtrl m_WeaponCtrl = null!;
    public float m_DragWeaponDegree = 45;

    int m_Index;
    bool m_Usable;
    LayoutWeaponInfo? m_WeaponInfo;
    SpriteAtlas? m_AmmorAtlas;
    /// <summary>
    /// True between a load of both atlases and their release, so that each pair of loads is matched
    /// by one pair of unloads.
    /// </summary>
    bool m_HoldsAtlases;

    public int Index => m_Index;
    public LayoutWeaponInfo? WeaponInfo => m_WeaponInfo;
    public WeaponCtrl WeaponCtrl => m_WeaponCtrl;
    public bool Selected => m_WeaponCtrl.IsSelected;
    public Vector3 RangeDir => m_WeaponCtrl.RangeDir;
    public float DragWeaponDegree => m_DragWeaponDegree;
    public bool IsDirectional => m_WeaponInfo?.WeaponInfo.m_type == WeaponRangeType.Directional;

    public bool Usable
    {
        get => m_Usable;
        set
        {
            m_Usable = value;
            RefreshLook();
        }
    }

    public void InitItem(int idx, bool usable, Callback cancelDrag)
    {
        m_Index = idx;
        m_WeaponCtrl.Init(m_DragWeaponDegree, this, cancelDrag);
        Usable = usable;
        if (!usable)
            m_UnUseAni?.Play();
    }

    /// <summary>
    /// The camera's ranges are switched together with the frame, so callers should come through
    /// here and not go to the control directly.
    /// </summary>
    public void SetSelected(bool select)
    {
        m_WeaponCtrl.SetSelected(select);
        SceneCamera.ShowRanges(select);
    }

    /// <summary>The picture follows with <see cref="RefreshWeapon"/> or with one of the animations.</summary>
    public void SetWeapon(LayoutWeaponInfo? info, Vector3 rangDir)
    {
        // Comes before the new weapon is stored, since it would wipe it. With null the call ends
        // here and just empties the grid.
        ClearWeapon();
        if (info == null)
            return;

        m_WeaponInfo = info;
        m_RangeItem.m_RangeTrigger.Radius = info.WeaponInfo.m_range;
        // Order matters here: ResetRange reads the weapon from this grid, and FaceRangeDir reads
        // the direction that ResetRange stores.
        m_WeaponCtrl.ResetRange(rangDir);
        FaceRangeDir();
    }

    /// <summary>
    /// May be called repeatedly: the atlases held from the last call are released before they are
    /// loaded again. The background is switched on before RefreshLook, which reads whether it is
    /// active.
    /// </summary>
    public void RefreshWeapon()
    {
        ReleaseAtlases();
        m_HoldsAtlases = true;
        m_HasWeaponBg.SetActive(true);
        RefreshLook();
        AtlasLoader.Instance.LoadAtlasAsync(m_strWeaponAtlasNam, OnWeaponAtlasLoaded);
        AtlasLoader.Instance.LoadAtlasAsync(m_strAmmorAtlasNam, OnAmmorAtlasLoaded);
    }

    /// <summary>Empties the grid. Whether the weapon goes back to the pool is the caller's affair.</summary>
    public void ClearWeapon()
    {
        // Has to come before the loop below: it moves the flying bullets into the pool, and the
        // loop destroys what is in the pool.
        ResetWeapon();
        while (m_FreeAmmorQuene.TryDequeue(out var ammor))
            ammor.DestoryAmmor();
        m_RangeItem.ClearRange();
        ReleaseAtlases();
        if (m_WeaponInfo != null)
        {
            // Set to null before Clear, which asks this grid for its weapon to decide whether the
            // range area is shown.
            m_WeaponInfo = null;
            m_WeaponCtrl.Clear();
        }
        m_WeaponIcon.Owner.SetActive(false);
        m_HasWeaponBg.SetActive(false);
        RefreshLook();
    }

    /// <summary>
    /// Leaves the weapon, its radius and the pooled bullets in place, so StartFight can follow
    /// without another SetWeapon.
    /// </summary>
    public void ResetWeapon()
    {
        m_isStartFight = false;
        ResetAniStatu();
        ClearFire();
    }

    /// <summary>
    /// The animations run outside a fight too; firing needs both a weapon and StartFight.
    /// </summary>
    public void OnUpdate()
    {
        UpdateAni();
        if (m_WeaponInfo != null && m_isStartFight)
            UpdateFire(m_WeaponInfo.WeaponInfo);
    }

    public override void OnZombieInTrigger(FightZombie zombie, Collider col)
    {
        if (m_WeaponInfo == null)
            return;

        // Reported while m_WeaponInfo is still set, as ClearWeapon drops it.
        FightLogic.LoseWeapon(m_WeaponInfo);
        // Losing the last weapon ends the fight, and the whole layout with it.
        if (IsDestroyed)
            return;
        ClearWeapon();
        AnnounceBroken();
    }

    protected override void OnCreate()
    {
        // The control may not have its grid yet, as InitItem supplies it; WeaponCtrl.SetSelected
        // allows for that with a null check.
        SetSelected(false);
        m_RangeItem.ClearRange();
    }

    /// <summary>
    /// A disabled grid hears none of these messages. Each listener added here needs its removal in
    /// OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        Messenger<FightZombie>.AddListener(MessengerEventDef.FIGHT_ZOMBIE_DEATH, OnZombieDeath);
        Messenger<Ammor>.AddListener(MessengerEventDef.FIGHT_AMMOR_HIDE, OnAmmorHide);
        Messenger<float>.AddListener(MessengerEventDef.FIGHT_BIG_BULLET, OnBigBullet);
    }

    protected override void OnDisable()
    {
        Messenger<FightZombie>.RemoveListener(MessengerEventDef.FIGHT_ZOMBIE_DEATH, OnZombieDeath);
        Messenger<Ammor>.RemoveListener(MessengerEventDef.FIGHT_AMMOR_HIDE, OnAmmorHide);
        Messenger<float>.RemoveListener(MessengerEventDef.FIGHT_BIG_BULLET, OnBigBullet);
    }

    void RefreshLook()
    {
        // The manned cell covers the open one entirely.
        m_CanUseObj.SetActive(m_Usable && !m_HasWeaponBg.Active);
        m_UnUseAni?.Owner.SetActive(!m_Usable);
    }

    /// <summary>
    /// The load may finish after the grid was emptied or given another weapon, so the weapon is
    /// looked up now and not at the request.
    /// </summary>
    void OnWeaponAtlasLoaded(string atlasName)
    {
        if (AtlasLoader.Instance.GetAtlas(atlasName) is not { } atlas || m_WeaponInfo?.WeaponInfo is not { } weapon)
            return;

        m_WeaponIcon.Sprite = atlas.GetSprite(weapon.m_weaponIcon);
        m_WeaponIcon.Size = new Vector2(IconSize);
        m_WeaponIcon.Owner.SetActive(true);
        m_HasChange.SetActive(weapon.m_isChange == 1);
    }

    void OnAmmorAtlasLoaded(string atlasName) => m_AmmorAtlas = AtlasLoader.Instance.GetAtlas(atlasName);

    /// <summary>
    /// Does nothing when no atlases are held, so ClearWeapon can call it on an empty grid. The
    /// callbacks passed are the same as at the load.
    /// </summary>
    void ReleaseAtlases()
    {
        if (!m_HoldsAtlases)
            return;

        (m_HoldsAtlases, m_AmmorAtlas) = (false, null);
        AtlasLoader.Instance.UnloadAtlas(m_strWeaponAtlasNam, OnWeaponAtlasLoaded);
        AtlasLoader.Instance.UnloadAtlas(m_strAmmorAtlasNam, OnAmmorAtlasLoaded);
    }
}
