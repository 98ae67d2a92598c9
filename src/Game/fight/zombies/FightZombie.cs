/*
 * Runs one zombie through its states, from being shown to being put away for reuse. OnShow resets
 * it, fills in its looks and hit points and activates it in Idle, where it stands until SetStatu
 * gives it another state. SetStatu does what is needed once on entry, such as starting a clip or
 * fixing a direction, and OnUpdate does the work of each frame. Hit points are kept in the slider
 * alone, and ClearReset is the common way back to a blank zombie.
 */
namespace Ostra.Duderu;

/// <summary>One of the late. It walks down the field until something gives it a target, and is reused when it is dead.</summary>
sealed partial class FightZombie : SceneComponent
{
    const string MoveClip = "a_zombie_move";
    const string AttackClip = "a_zombie_attack";
    const string DeathClip = "a_zombie_death";
    /// <summary>
    /// Marks that no pause has been drawn yet for the clip now playing.
    /// </summary>
    const float PauseNotDrawn = -1;

    // Bullets find a zombie by its object's name.
    static readonly List<string> s_Names = [];

    public SpriteRenderer m_ZombieIcon = null!;
    public ZombieHpSlider m_ZombieSlider = null!;
    public Animation m_ZombieAni = null!;
    public float m_MiniTime;
    public float m_MaxTime = 10;

    Texture? m_ZombieSp;
    Texture? m_HarmSp;
    int m_curIndex;
    ZombieStatu m_CurStatu;
    Vector3 m_TgtMoveDir;
    Vector2 m_CurMoveDir;
    float m_CurMoveSpeed;
    float m_tempMoveTime = PauseNotDrawn;

    /// <summary>
    /// The delegate is made once and reused for each death; a field initializer could not refer to
    /// an instance method.
    /// </summary>
    public FightZombie() => m_StartDeathEffect = StartDeathEffect;

    public int Index => m_curIndex;
    public int CurHP => m_ZombieSlider.CurHp;
    public ZombieStatu CurStatu => m_CurStatu;
    /// <summary>
    /// A new value takes effect at the next change to Move, which copies it into the current speed.
    /// </summary>
    public float BaseMoveSpeed { get; set; }

    public void OnShow(int Idx, ZombieInfo zombie, int hp, SpriteAtlas? atlas)
    {
        ClearReset();
        m_ZombieSlider.InitSlider(hp);
        // Looked up only while still null, so a reused zombie keeps its sprites, and a failed
        // lookup is tried again at the next show.
        m_ZombieSp ??= FindSprite(atlas, zombie.m_icon, "zombieSprite");
        m_HarmSp ??= FindSprite(atlas, zombie.m_harmIcon, nameof(m_HarmSp));
        m_DeathMatInstance ??= m_DeathMat.Copy();
        m_ZombieIcon.Material = m_NormalMat;
        m_ZombieIcon.Sprite = m_ZombieSp;
        // They are all of one kind, so half of them are mirrored.
        m_ZombieIcon.FlipX = Idx % 2 == 1;
        BaseMoveSpeed = m_CurMoveSpeed = zombie.m_moveSpeed;

        // The names are shared by all zombies and built once. An Idx of 3 on an empty list adds
        // zombie_0 to zombie_3; Idx must not be negative.
        while (s_Names.Count <= Idx)
            s_Names.Add("zombie_" + s_Names.Count);
        (m_curIndex, Owner.Name) = (Idx, s_Names[Idx]);
        Owner.SetActive(true);
    }

    public void ClearReset()
    {
        Owner.SetActive(false);
        // Drops a dissolve still waiting for its death clip, which would otherwise start on the
        // reused zombie.
        CancelCalls();
        ResetWounds();
        ResetTarget();
        m_TgtMoveDir = -Vector3.UnitY;
        BaseMoveSpeed = m_CurMoveSpeed = 0;
        m_CurStatu = ZombieStatu.Idle;
        Owner.Position = Vector3.Zero;
    }

    public void Destory()
    {
        ClearReset();
        Owner.Destroy();
    }

    public void SetStatu(ZombieStatu statu)
    {
        switch (statu)
        {
            case ZombieStatu.Idle:
                m_CurMoveSpeed = 0;
                break;
            case ZombieStatu.Move:
                // The direction is taken once, on entry, and not corrected while walking. Without
                // a grid as target the last one stays, which after a reset is straight down.
                if (m_TgtItem is LayoutGridItem grid)
                    m_TgtMoveDir = (grid.Owner.Position - Owner.Position).Normalized();
                (m_CurMoveDir, m_CurMoveSpeed) = (m_TgtMoveDir.XY(), BaseMoveSpeed);
                m_ZombieAni.Play(MoveClip);
                break;
            // Direction and speed are not set here: the caller must have stored them first, as
            // CheckRepel does.
            case ZombieStatu.Repal:
                if (m_TgtItem is RoadBlock)
                    m_TgtItem = null;
                m_ZombieAni.Play(MoveClip);
                break;
            case ZombieStatu.Death:
                EndHurtLook();
                m_ZombieAni.Play(DeathClip);
                // Keeps OnUpdate from dissolving the zombie before the death clip has run its
                // length.
                m_isDeathEffecting = false;
                CallLater(nameof(StartDeathEffect), m_ZombieAni.LengthOf(DeathClip), m_StartDeathEffect);
                break;
            case ZombieStatu.Attack:
                m_ZombieAni.Play(AttackClip);
                break;
        }
        m_CurStatu = statu;
    }

    public void OnUpdate()
    {
        // Runs in every state, so that hit effects are also put away while a zombie is dying.
        UpdateHurtLook();
        switch (m_CurStatu)
        {
            case ZombieStatu.Repal:
                m_RepalTimer += Clock.DeltaTime;
                // Moves before the time is checked, so the last frame counts too: a knock-back of
                // 0.5 at 0.25 a frame makes two steps.
                Move();
                if (m_RepalTimer >= m_RepalTime)
                    WalkOn();
                break;
            case ZombieStatu.Move:
                Move();
                UpdateLurch();
                break;
            case ZombieStatu.Death when m_isDeathEffecting:
                UpdateDeathEffect();
                break;
        }
    }

    void Move() => Owner.LocalPosition += (m_CurMoveDir * m_CurMoveSpeed * Clock.DeltaTime).WithZ();

    /// <summary>The walk clip plays with random pauses, so that a crowd never falls into step.</summary>
    void UpdateLurch()
    {
        // The pause is drawn while the clip plays and counted down once it has stopped. If none
        // was drawn, the count is already below zero and the clip restarts at once.
        if (m_ZombieAni.Playing)
        {
            if (m_tempMoveTime == PauseNotDrawn)
                m_tempMoveTime = Dice.Range(m_MiniTime, m_MaxTime);
        }
        else if ((m_tempMoveTime -= Clock.DeltaTime) < 0)
        {
            m_tempMoveTime = PauseNotDrawn;
            m_ZombieAni.Play(MoveClip);
        }
    }

    static Texture? FindSprite(SpriteAtlas? atlas, string name, string role)
    {
        var sprite = atlas?.GetSprite(name);
        if (sprite == null)
            Log.Error($"FightZombie OnShow {role} is null,{name}");
        return sprite;
    }
}
