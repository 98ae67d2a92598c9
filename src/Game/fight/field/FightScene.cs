/*
 * Drives a fight from the set-up to its end. StartFight plays the opening animation and, when that
 * is over, StartCreate sets m_IsStart, which lets OnFixedStep spawn and OnFrame move zombies.
 * OnFrame updates the layout, the zombies and the groans, removes the hidden ones and checks for a
 * win, in that order. StopFight is the common way back: ResetFight returns to the set-up with the
 * same layout, while Clear also drops the layout and the spawner.
 */
namespace Ostra.Duderu;

/// <summary>A battlefield: it runs the layout and the zombies, and declares victory when the last of them is gone.</summary>
sealed partial class FightScene : SceneComponent
{
    /// <summary>Raised during the set-up, to make room for the orders below the grid.</summary>
    static readonly Vector3 s_SetupPosition = new(0, 2, 0);

    public Animation m_StartAni = null!;
    public SpriteRenderer m_Ground = null!;
    public Color m_BloodMoonTint = Color.White;

    readonly Dictionary<int, FightZombie> m_ZombieDict = [];
    readonly List<FightZombie> m_ZombieUpdateList = [];
    readonly List<FightZombie> m_RemoveZombieList = [];
    FightPointLayoutInfo? m_PointLayoutInfo;
    FightLayout? m_CurLayOut;
    ZombieCreate? m_ZombieCreater;
    bool m_IsStart;
    bool m_IsPause;
    float m_CurSoundChangeTime;
    float m_SoundTimer;

    public string SceneName => Owner.Name;
    public bool IsPause { set => m_IsPause = value; }

    /// <summary>Everything that a fight needs was loaded.</summary>
    public bool IsReady => m_CurLayOut != null && m_ZombieCreater != null;

    public FightLayout? Layout => m_CurLayOut;
    public IReadOnlyList<FightZombie> Zombies => m_ZombieUpdateList;

    public void StartFight()
    {
        m_ZombieCreater?.StartCreate();
        m_CurLayOut?.StartFight();
        m_StartAni.Stop();
        m_StartAni.Play();
        // StopFight cancels this call, so a fight cancelled during the animation does not start
        // after all.
        CallLater(nameof(StartCreate), m_StartAni.DefaultClip!.Length, StartCreate);
    }

    public void ResetFight(bool clearWeapon)
    {
        StopFight();
        m_CurLayOut?.ResetLayout(clearWeapon);
        // The spawner gets a copy, as ForgetZombies empties the list itself straight after.
        m_ZombieCreater?.ResetCreate([.. m_ZombieUpdateList]);
        ForgetZombies();
        Owner.Position = s_SetupPosition;
    }

    public void SetZombieTgt(FightZombie zombie) => m_CurLayOut?.SetZombieTgt(zombie);

    public FightZombie? GetZombieByIndex(int idx) => m_ZombieDict.GetValueOrDefault(idx);

    public void EnableSceneSelect(bool enable) => m_CurLayOut?.CanSelect = enable;

    public void ResetLayoutWeapon() => m_CurLayOut?.ResetToRecommend();

    protected override void OnCreate() => FightLogic.RegistScene(this);

    /// <summary>
    /// Scenes stay loaded while inactive, so listening only when enabled keeps one battlefield from
    /// queuing another's zombies.
    /// </summary>
    protected override void OnEnable() => Messenger<FightZombie>.AddListener(MessengerEventDef.FIGHT_ZOMBIE_HIDE, OnZombieHide);

    protected override void OnDisable() => Messenger<FightZombie>.RemoveListener(MessengerEventDef.FIGHT_ZOMBIE_HIDE, OnZombieHide);

    protected override void OnFixedStep()
    {
        if (m_IsStart)
            m_ZombieCreater?.UpdateCreate();
    }

    protected override void OnFrame()
    {
        if (m_IsPause)
            return;

        m_CurLayOut?.OnUpdate();
        // Any zombie may end the fight, which empties the list and clears the flag.
        for (int i = 0; m_IsStart && i < m_ZombieUpdateList.Count; i++)
            m_ZombieUpdateList[i].OnUpdate();
        // Ends set-up frames, and frames in which a zombie has just ended the fight; an emptied
        // list could pass for a win below.
        if (!m_IsStart)
            return;

        if (m_ZombieUpdateList.Count > 0)
            UpdateGroans();
        RemoveHiddenZombies();
        // Checked after the removal, so the last zombie counts as gone in the frame it hides; a
        // spawner still creating holds the win back.
        if (m_ZombieUpdateList.Count == 0 && m_ZombieCreater is { IsCreating: false })
            Win();
    }

    void StartCreate()
    {
        m_StartAni.Stop();
        Owner.Position = Vector3.Zero;
        ResetSoundTimer();
        m_IsStart = true;
    }

    void StopFight()
    {
        CancelCalls();
        m_StartAni.Stop();
        m_IsPause = m_IsStart = false;
    }

    void UpdateGroans()
    {
        m_SoundTimer += Clock.DeltaTime;
        if (m_SoundTimer < m_CurSoundChangeTime)
            return;

        if (GlobalRes.Instance.GetRandomFightSound() is { Length: > 0 } sound)
            MusicLogic.PlayMusic(sound);
        // A new pause is drawn even when there was no sound to play.
        ResetSoundTimer();
    }

    void ResetSoundTimer()
    {
        var pause = GlobalRes.Instance.FightSoundRdmOffset;
        (m_CurSoundChangeTime, m_SoundTimer) = (Dice.Range(pause.X, pause.Y), 0);
    }

    void Win()
    {
        // Must be read before FightResult, which clears the blood moon flag and the layout info.
        // FindWave has already refused a fight lacking the house or the blood moon data.
        int beaten = FightLogic.IsBloodFight
            ? GamingLogic.s_BloodMoonData!.m_bloodmoonTotalFight
            : (int)GamingLogic.GetHouseByIdx(m_PointLayoutInfo!.m_PointIdx)!.m_TotalEmeryPower;
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Fight, beaten, 0);
        FightLogic.FightResult(true);
    }
}
