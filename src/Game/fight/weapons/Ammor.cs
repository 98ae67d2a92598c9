/*
 * Flies one bullet in a straight line from its grid until its penetration or its range is used up.
 * The grid calls CreateAmmor once for a new instance, SetTgtDir for each shot and OnUpdate in each
 * frame of the fight. A stop goes through OnAmmorHide, which sets m_isHide and schedules Hide, so
 * that the trail can fade first. Hide resets the bullet and sends FIGHT_AMMOR_HIDE, on which the
 * grid takes it back into its pool, while HideImmediate resets it without a message.
 */
namespace Ostra.Duderu;

/// <summary>One bullet: a sprite, or without one a trail back to the grid that fired it.</summary>
sealed partial class Ammor : SceneComponent
{
    const string ShowTrailClip = "a_ammor_gostshow";
    const string HideTrailClip = "a_ammor_gosthide";

    public float m_HideTime;
    public SpriteRenderer m_AmmorIcon = null!;
    public Curve m_MoveVCurve = null!;
    public LineRenderer m_GostLineRender = null!;
    public Animation m_GostAni = null!;
    public float m_SizeMul = 1;

    readonly Action m_Hide;
    LayoutGridItem? m_BelongItem;
    WeaponInfo? m_CurWeaponInfo;
    bool m_hasGost;
    bool m_isHide;
    Vector2 m_tgtDir;
    Vector2 m_curPos;
    /// <summary>
    /// Twice the weapon's speed, to be scaled by the curve. With range 10 and speed 5 the flight
    /// time is 2 and this is 10, so a curve that averages 0.5 covers exactly 10.
    /// </summary>
    float m_v0;
    float m_TotalTime;
    float m_MoveTimer;
    float m_MaxRange;

    public Ammor() => m_Hide = Hide;

    public LayoutGridItem? BelongItem => m_BelongItem;
    public WeaponInfo? AmmorWeaponInfo => m_CurWeaponInfo;

    /// <summary>It has stopped, though it may still be fading.</summary>
    public bool IsHide => m_isHide;

    public void CreateAmmor(LayoutGridItem belongItem, Texture? sp2)
    {
        m_BelongItem = belongItem;
        m_GostLineRender.Owner.SetActive(false);
        m_hasGost = sp2 == null;
        m_AmmorIcon.Sprite = sp2;
        Owner.LocalRotation = 0;
    }

    /// <summary>
    /// The owner must already stand at the muzzle, because its position is copied as the start of
    /// the flight. Without a weapon on the grid nothing changes and the bullet stays hidden.
    /// </summary>
    public void SetTgtDir(Vector2 tgtDir, bool isBig)
    {
        if (m_BelongItem?.WeaponInfo?.WeaponInfo is not { } weapon)
            return;

        (m_CurWeaponInfo, m_CurPenetrate, m_CurHarm) = (weapon, weapon.m_penetrate, m_BelongItem.GetAmmorHarm());
        (m_MaxRange, m_TotalTime, m_v0) = (weapon.m_range, weapon.m_range / weapon.m_ammorSpeed, 2 * weapon.m_ammorSpeed);
        (m_tgtDir, m_curPos, m_MoveTimer, m_isHide) = (tgtDir, Owner.Position.XY(), 0, false);
        Owner.LocalRotation = tgtDir.TurnFromUp();
        m_AmmorIcon.Owner.LocalScale = new Vector3(isBig ? m_SizeMul : 1);
        Owner.SetActive(true);
        if (!m_hasGost)
            return;

        m_GostLineRender.Owner.LocalScale = m_AmmorIcon.Owner.LocalScale;
        // Set before the trail is shown, or it would appear with the points of the last flight.
        StretchTrail();
        m_GostLineRender.Owner.SetActive(true);
        m_GostAni.Play(ShowTrailClip);
    }

    public void OnUpdate()
    {
        if (m_isHide)
            return;

        m_MoveTimer += Clock.DeltaTime;
        var planned = m_curPos + m_tgtDir * (m_v0 * m_MoveVCurve.Evaluate(m_MoveTimer / m_TotalTime) * Clock.DeltaTime);
        // The cast may call OnAmmorHide and so set m_isHide. A bullet stopped that way stays at
        // the hit point, and one that pierces goes on to the planned point.
        var hitPoint = HitRayCast(planned);
        m_curPos = m_isHide ? hitPoint : planned;
        Owner.Position = m_curPos.WithZ();
        if (m_hasGost)
            StretchTrail();
        // Range is measured from the grid. A bullet already stopped by a hit is left out, so its
        // hide is not scheduled twice.
        if (!m_isHide && Vector2.Distance(m_BelongItem!.Owner.Position.XY(), m_curPos) > m_MaxRange)
            OnAmmorHide();
    }

    public void Hide()
    {
        HideImmediate();
        Signal.Send(MessengerEventDef.FIGHT_AMMOR_HIDE, this);
    }

    /// <summary>
    /// Emptying the ignore list lets the next shot of this pooled bullet hit the same zombies
    /// again. Callers that want the bullet back in the pool must put it there themselves.
    /// </summary>
    public void HideImmediate()
    {
        CancelCalls();
        Owner.SetActive(false);
        m_ignoreHitList.Clear();
        m_GostAni.Stop();
        m_GostLineRender.Owner.SetActive(false);
        (m_tgtDir, m_CurWeaponInfo) = (Vector2.Zero, null);
    }

    public void DestoryAmmor()
    {
        HideImmediate();
        Owner.Destroy();
    }

    void OnAmmorHide()
    {
        m_isHide = true;
        if (m_hasGost)
            m_GostAni.Play(HideTrailClip);
        // The object stays active for the length of the fade clip, or for m_HideTime when it has a
        // sprite.
        CallLater(nameof(Hide), m_hasGost ? m_GostAni.LengthOf(HideTrailClip) : m_HideTime, m_Hide);
    }

    void StretchTrail()
    {
        m_GostLineRender.SetPoint(0, m_curPos.WithZ());
        m_GostLineRender.SetPoint(1, m_BelongItem!.Owner.Position);
    }
}
