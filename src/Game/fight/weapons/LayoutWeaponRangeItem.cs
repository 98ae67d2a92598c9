/*
 * Picks the zombie that a grid shoots at from those its circle collider reports. Entries and exits
 * arrive through the trigger methods and deaths through the grid, and both end in UpdateTgtList,
 * which keeps the list and the grid's TgtZombie. For an aimed weapon UpdateRangeWeaponZombie
 * narrows the choice to the sector, on each entry and in each frame of firing.
 */
namespace Ostra.Duderu;

/// <summary>A grid's range circle. It keeps the zombies inside it, and chooses the grid's target among them.</summary>
sealed class LayoutWeaponRangeItem() : LayoutUableItem(LayoutUsableType.WeaponRange)
{
    public LayoutGridItem m_BelongGrid = null!;
    public CircleCollider m_RangeTrigger = null!;

    readonly List<FightZombie> m_InRangeZombie = [];

    public void ClearRange()
    {
        m_RangeTrigger.Radius = 0;
        ResetRange();
    }

    /// <summary>
    /// Keeps the radius, so EnableRange is enough to start the next fight. TgtZombie is left for
    /// the caller to clear.
    /// </summary>
    public void ResetRange()
    {
        m_InRangeZombie.Clear();
        m_RangeTrigger.Enabled = false;
    }

    public void EnableRange() => m_RangeTrigger.Enabled = true;

    /// <summary>
    /// The first call may take a zombie anywhere in the circle as target; for an aimed weapon the
    /// second drops it again if it is outside the sector.
    /// </summary>
    public override void OnZombieInTrigger(FightZombie zombie, Collider col)
    {
        UpdateTgtList(true, zombie);
        UpdateRangeWeaponZombie();
    }

    public override void OnZombieOutTrigger(FightZombie zombie, Collider col) => UpdateTgtList(false, zombie);

    /// <summary>
    /// A newcomer becomes the target only if there is none. When the target goes, the zombie that
    /// has been listed longest takes its place and leaves the list.
    /// </summary>
    public void UpdateTgtList(bool inRange, FightZombie zombie)
    {
        if (inRange)
        {
            m_BelongGrid.TgtZombie ??= zombie;
            if (!m_InRangeZombie.Contains(zombie))
                m_InRangeZombie.Add(zombie);
            return;
        }

        if (m_BelongGrid.TgtZombie == zombie)
            m_BelongGrid.TgtZombie = null;
        m_InRangeZombie.Remove(zombie);
        if (m_BelongGrid.TgtZombie == null && m_InRangeZombie.Count > 0)
        {
            m_BelongGrid.TgtZombie = m_InRangeZombie[0];
            m_InRangeZombie.RemoveAt(0);
        }
    }

    /// <summary>An aimed weapon lets go of a target outside its sector, and takes the first zombie inside it.</summary>
    public void UpdateRangeWeaponZombie()
    {
        if (!m_BelongGrid.IsDirectional || (m_BelongGrid.TgtZombie is { } target && IsInSector(target)))
            return;

        m_BelongGrid.TgtZombie = null;
        foreach (var zombie in m_InRangeZombie)
        {
            if (!IsInSector(zombie))
                continue;
            m_BelongGrid.TgtZombie = zombie;
            return;
        }
    }

    /// <summary>
    /// Compares cosines without dividing by the lengths. A sector of 45 degrees allows 22.5 to
    /// either side, a cosine of about 0.924. A zombie exactly on the centre gives 0 &gt;= 0 and
    /// counts as inside.
    /// </summary>
    bool IsInSector(FightZombie zombie)
    {
        Vector2 aim = m_BelongGrid.RangeDir.XY(), bearing = (zombie.Owner.Position - Owner.Position).XY();
        float lengths = MathF.Sqrt(aim.LengthSquared() * bearing.LengthSquared());
        return Vector2.Dot(aim, bearing) >= lengths * MathF.Cos(m_BelongGrid.DragWeaponDegree / 2 * Geometry.DegreesToRadians);
    }
}
