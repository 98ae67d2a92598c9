/*
 * Plays the grid's clips and carries out what has to happen during or after them. PlayAni restarts
 * the timers for a clip, and UpdateAni, called from OnUpdate, counts them down until they load the
 * weapon's picture or hide the selection frame. The drag methods pass the picture to and from a
 * carried sprite, and Lean tilts it towards a direction.
 */
namespace Ostra.Duderu;

// How the gunner arrives, changes places, is lifted, and leans towards the target.
sealed partial class LayoutGridItem
{
    const string m_strResetAniName = "a_weapon_idle";
    const string m_strNewAddAniName = "a_zombie_weapon_add";
    const string m_strChangeAniName = "a_weapon_click";
    const float ShowWeaponDelay = 0.16f;
    const float MostLeanDegrees = 20;

    public Animation m_GridAni = null!;

    float m_aniPlayTimer;
    float m_refreshItemTimer;
    bool m_isSelectInChangeAni;

    /// <summary>
    /// The delay is set after PlayAni, which zeroes both timers on its way through ResetAniStatu.
    /// The picture is then requested 0.16 seconds into the clip.
    /// </summary>
    public void PlayNewAddWeaponAni(bool needSelect)
    {
        PlayAni(m_strNewAddAniName, needSelect);
        m_refreshItemTimer = ShowWeaponDelay;
    }

    public void PlayChangeAni(bool needSelect)
    {
        PlayAni(m_strChangeAniName, needSelect);
        RefreshWeapon();
    }

    public void StartDrag(SpriteRenderer tgtItem)
    {
        m_WeaponIcon.Owner.SetActive(false);
        tgtItem.Sprite = m_WeaponIcon.Sprite;
    }

    /// <summary>
    /// Reads the sprite back from the carried one, so a picture put there during the drag is what
    /// the grid shows afterwards.
    /// </summary>
    public void EndDrag(SpriteRenderer tgtItem)
    {
        m_WeaponIcon.Sprite = tgtItem.Sprite;
        m_WeaponIcon.Owner.SetActive(true);
    }

    /// <summary>An aimed weapon shows where it points even when its range is hidden.</summary>
    public void FaceRangeDir() => Lean(IsDirectional ? RangeDir.XY() : Vector2.UnitY);

    /// <summary>
    /// Tilts by half the angle from upright, up to 20 degrees: a target 30 degrees to the left
    /// gives 15, and one at 90 gives 45, cut to 20.
    /// </summary>
    void Lean(Vector2 towards) =>
        m_WeaponIcon.Owner.LocalRotation = Math.Clamp(towards.TurnFromUp() / 2, -MostLeanDegrees, MostLeanDegrees);

    void PlayAni(string clip, bool needSelect)
    {
        ResetAniStatu();
        m_aniPlayTimer = m_GridAni.LengthOf(clip);
        m_GridAni.Play(clip);
        m_isSelectInChangeAni = needSelect;
        if (needSelect)
            m_WeaponCtrl.SetSelectWithOutRange(true);
    }

    /// <summary>
    /// Zeroing the timers also drops a picture refresh or an end of clip that is still due, so
    /// neither reaches a grid that has been emptied meanwhile.
    /// </summary>
    void ResetAniStatu()
    {
        m_GridAni.Stop();
        m_GridAni.Play(m_strResetAniName);
        m_aniPlayTimer = m_refreshItemTimer = 0;
    }

    void UpdateAni()
    {
        if (RunsOut(ref m_refreshItemTimer))
            RefreshWeapon();
        if (RunsOut(ref m_aniPlayTimer))
            OnAniEnd();
    }

    void OnAniEnd()
    {
        if (m_isSelectInChangeAni)
            m_WeaponCtrl.SetSelectWithOutRange(false);
    }

    /// <summary>Counts a running timer down; true in the frame in which it ends.</summary>
    static bool RunsOut(ref float timer) => timer > 0 && (timer = MathF.Max(0, timer - Clock.DeltaTime)) == 0;
}
