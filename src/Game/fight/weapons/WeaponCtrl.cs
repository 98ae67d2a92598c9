/*
 * Draws a grid's range and lets the player turn it when the weapon is aimed. Init must come first,
 * then ResetRange stores the direction, builds the shape pointing straight up and rotates it into
 * place. Drags arrive from m_DragUsable: OnImgDrag turns the range and the weapon's picture, and
 * OnDragEnd calls the callback given to Init. The selection methods switch the whole object, and
 * the range area within it, on and off.
 */
namespace Ostra.Duderu;

/// <summary>A grid's selection frame and range display; for an aimed weapon also the handle that turns it.</summary>
sealed class WeaponCtrl : SceneComponent
{
    /// <summary>
    /// 100 steps make 101 points, so the last point of a full circle falls on the first and closes
    /// it.
    /// </summary>
    const int ArcSteps = 100;

    public UsableSprite m_DragUsable = null!;
    public MeshRenderer m_MeshRender = null!;
    public CircleCollider m_DragCol = null!;
    public LineRenderer m_LineRender = null!;
    public Animation m_RangeAni = null!;
    public SceneObject m_Knob = null!;
    public float m_KnobDistance;
    public Color m_CircleColor = Color.White;
    public Color m_RangeColor = new(1, 0, 0);
    public Color m_PrecisionColor = new(1, 0, 0);
    public float m_LineWith;

    LayoutGridItem m_GridItem = null!;
    Callback? m_CancelDragCb;
    Vector3 m_RangeDir;
    bool m_IsDraging;

    public LayoutGridItem GridItem => m_GridItem;
    public Vector3 RangeDir => m_RangeDir;
    public bool IsDraging => m_IsDraging;
    public bool IsSelected => Owner.Active;

    SceneObject Area => m_MeshRender.Owner;

    public void Init(float dragDegree, LayoutGridItem info, Callback cancelDragCb) => (m_GridItem, m_CancelDragCb) = (info, cancelDragCb);

    /// <summary>
    /// The grid must already hold its weapon, as both the radius and the kind of range are read
    /// from it.
    /// </summary>
    public void ResetRange(Vector3 range)
    {
        m_RangeDir = range;
        DrawRange(m_GridItem.WeaponInfo!.WeaponInfo.m_range, m_GridItem.IsDirectional);
        ResetRangelAngle();
    }

    public void DrawRange(float radius, bool canDrag)
    {
        if (canDrag)
        {
            float degrees = m_GridItem.DragWeaponDegree;
            // A fan from the centre: 45 degrees run from 22.5 left of straight up to 22.5 right of
            // it.
            CreateMesh([Vector3.Zero, .. Arc(degrees / 2, degrees, radius)], m_PrecisionColor);
        }
        else
        {
            m_LineRender.Points = [.. Arc(0, 360, radius)];
            // The disc stops half a line's width short of the circle, so it ends at the inner edge
            // of the line.
            CreateMesh([.. Arc(0, 360, radius - m_LineWith / 2)], m_RangeColor);
        }

        m_LineRender.Owner.SetActive(!canDrag);
        m_Knob.SetActive(canDrag);
        // A range shorter than m_KnobDistance pulls the knob in to its edge.
        m_Knob.LocalPosition = Vector3.UnitY * MathF.Min(m_KnobDistance, radius);
        m_DragCol.Radius = radius;
        m_DragCol.Enabled = canDrag;
    }

    /// <summary>
    /// Triangles share vertex 0, so four vertices give (0, 1, 2) and (0, 2, 3). The outline must be
    /// in order, and fewer than two vertices would make the count negative and throw.
    /// </summary>
    public void CreateMesh(List<Vector3> vertices, Color meshColor)
    {
        int[] fan = [.. Enumerable.Range(0, vertices.Count - 2).SelectMany(j => new[] { 0, j + 1, j + 2 })];
        m_MeshRender.Mesh = new Mesh([.. vertices], fan);
        m_MeshRender.Color = meshColor;
    }

    public void ResetRangelAngle() => Area.Rotation = m_RangeDir.XY().TurnFromUp();

    /// <summary>
    /// Without a weapon the frame can still show, but the range area stays hidden.
    /// </summary>
    public void SetSelected(bool select)
    {
        SetActive(select);
        bool armed = m_GridItem?.WeaponInfo != null;
        Area.SetActive(armed);
        if (armed && select)
            m_RangeAni.Play(m_GridItem!.IsDirectional ? "a_range_normal" : "a_range_breath");
    }

    /// <summary>
    /// For the time of a grid animation: the frame shows, the range does not.
    /// </summary>
    public void SetSelectWithOutRange(bool select)
    {
        SetActive(select);
        Area.SetActive(false);
    }

    public void Clear()
    {
        Area.Rotation = 0;
        SetSelected(false);
    }

    public void OnImgDrag()
    {
        if (!m_GridItem.IsDirectional)
            return;

        var pull = (SceneCamera.Range!.ScreenToWorld(Input.PointerPosition) - Owner.Position).Normalized();
        // A pointer exactly on the grid gives no direction, so the last one is kept.
        if (pull != Vector3.Zero)
            m_RangeDir = pull;
        ResetRangelAngle();
        m_GridItem.FaceRangeDir();
        m_IsDraging = true;
    }

    /// <summary>
    /// Round ranges return early, so the callback is called for aimed weapons only.
    /// </summary>
    public void OnDragEnd()
    {
        if (!m_GridItem.IsDirectional)
            return;

        m_IsDraging = false;
        m_CancelDragCb?.Invoke();
    }

    protected override void OnCreate()
    {
        m_DragUsable.OnDragEvent = OnImgDrag;
        m_DragUsable.OnEndDragEvent = OnDragEnd;
        m_LineRender.Width = m_LineWith;
        m_LineRender.Color = m_CircleColor;
    }

    void SetActive(bool active)
    {
        Owner.SetActive(active);
        // A hidden handle never hears the release.
        m_IsDraging &= active;
    }

    /// <summary>Points clockwise along a circle, from so many degrees left of straight up.</summary>
    static IEnumerable<Vector3> Arc(float startDegrees, float sweepDegrees, float radius) =>
        Enumerable.Range(0, ArcSteps + 1).Select(i => (Geometry.Direction(90 + startDegrees - sweepDegrees * i / ArcSteps) * radius).WithZ());
}
