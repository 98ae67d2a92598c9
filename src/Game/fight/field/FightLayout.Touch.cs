/*
 * Turns the pointer into selections and weapon moves. OnUpdate calls UpdateTouch, which follows
 * one press: it notes the grid, lifts the weapon after a long hold and treats the release as a
 * click. A second tap and a drop both reach MoveWeapon through OnGridClick. The selected grid
 * outlives a press, whereas the pressed grid, the hovered grid, the drag flag and the timer belong
 * to one press and are cleared together by ForgetPress.
 */
namespace Ostra.Duderu;

// Selecting grids, and moving weapons between them by two taps or by holding and dragging.
sealed partial class FightLayout
{
    const float LiftSeconds = 0.2f;
    const int GridMask = 1 << (int)GameLayer.Weapon;

    LayoutGridItem? m_CurSelectedItem;
    LayoutGridItem? m_TempSelectItem;
    LayoutGridItem? m_DragWillItem;
    bool m_CanSelect;
    bool m_IsDraging;
    float m_MouseTimer;

    public bool CanSelect
    {
        get => m_CanSelect;
        // Turning selection off in mid-drag puts the weapon back but keeps the selected grid,
        // which DropSelection clears.
        set
        {
            m_CanSelect = value;
            if (!value)
                ForgetPress();
        }
    }

    static Vector3 PointerInWorld => SceneCamera.Scene!.ScreenToWorld(Input.PointerPosition);

    void UpdateTouch()
    {
        // While the selected grid's weapon is being aimed, the pointer belongs to it.
        if (!m_CanSelect || m_CurSelectedItem is { WeaponCtrl.IsDraging: true })
            return;

        if (Input.PointerPressed)
            m_TempSelectItem = Input.PressedOnOverlay ? null : GridUnderPointer();
        else if (Input.PointerHeld && m_TempSelectItem is { WeaponInfo: not null } held)
            Hold(held);
        else if (Input.PointerReleased)
            Release();
    }

    void Hold(LayoutGridItem held)
    {
        if (!m_IsDraging)
        {
            m_MouseTimer += Clock.DeltaTime;
            // A press released before this limit stays a tap. The timer runs only over a grid with
            // a weapon, so empty grids can't be lifted from.
            if (m_MouseTimer <= LiftSeconds)
                return;
            Lift(held);
        }
        else if (GridUnderPointer() is { } under && under != m_DragWillItem)
        {
            // The mark moves only when another grid is reached. Between grids the last one stays
            // marked, and a drop there goes to it.
            m_DragWillItem?.SetSelected(false);
            m_DragWillItem = under;
            under.SetSelected(true);
        }
        m_DragItem.Owner.Position = PointerInWorld;
    }

    void Lift(LayoutGridItem held)
    {
        m_IsDraging = true;
        CancelSelect();
        FightLogic.CancelOperate(false);
        held.StartDrag(m_DragItem);
        m_DragItem.Owner.SetActive(true);
        MusicLogic.PlayMusic(GlobalRes.Instance.FightSelectSound);
    }

    void Release()
    {
        var clicked = m_TempSelectItem;
        // A drop is a click on the grid under the weapon, with the grid it came from selected.
        if (m_IsDraging)
            (m_CurSelectedItem, clicked) = (m_TempSelectItem, m_DragWillItem);
        // Must follow the copies above, as it clears the fields they come from. It also ends the
        // drag on the source grid before the click moves the weapon.
        ForgetPress();

        FightLogic.CancelOperate(needWait: clicked == null);
        if (clicked != null)
            OnGridClick(clicked);
        else
            CancelSelect();
    }

    /// <summary>Puts a lifted weapon back where it was.</summary>
    void ForgetPress()
    {
        if (m_IsDraging)
            m_TempSelectItem?.EndDrag(m_DragItem);
        m_DragItem.Owner.SetActive(false);
        m_DragWillItem?.SetSelected(false);
        (m_TempSelectItem, m_DragWillItem, m_IsDraging, m_MouseTimer) = (null, null, false, 0);
    }

    void OnGridClick(LayoutGridItem click)
    {
        // Copied first, because CancelSelect forgets it.
        var selected = m_CurSelectedItem;
        CancelSelect();
        // A weapon moves only to a different, usable grid. In all other cases the clicked grid
        // simply becomes the selected one.
        if (selected is { WeaponInfo: not null } && selected != click && click.Usable)
        {
            MoveWeapon(selected, click);
            return;
        }

        m_CurSelectedItem = click;
        click.SetSelected(true);
        MusicLogic.PlayMusic(GlobalRes.Instance.FightSelectSound);
        // An empty usable grid is passed on only while another weapon may be placed: with a limit
        // of 3 and 3 equipped it is marked, but FightLogic isn't told.
        if (!click.Usable || click.WeaponInfo != null || FightLogic.CurEquipedWeaponCount < m_MaxEquipCount)
            FightLogic.SelectGirdItem(click);
    }

    static void MoveWeapon(LayoutGridItem from, LayoutGridItem to)
    {
        // Saved before the target is overwritten, so two armed grids swap weapon and direction. An
        // empty target gives null, which empties the source. The number of equipped weapons stays
        // the same, so FightLogic isn't involved.
        var (displaced, displacedDir) = (to.WeaponInfo, to.RangeDir);
        to.SetWeapon(from.WeaponInfo, from.RangeDir);
        from.SetWeapon(displaced, displacedDir);
        if (displaced == null)
        {
            to.PlayNewAddWeaponAni(true);
            return;
        }
        from.RefreshWeapon();
        to.PlayChangeAni(true);
    }

    /// <summary>
    /// Relies on the object names given in Init; renaming a grid object would make it impossible to
    /// hit.
    /// </summary>
    LayoutGridItem? GridUnderPointer() =>
        Physics.OverlapPoint(PointerInWorld.XY(), GridMask) is { } collider ? m_GridDict.GetValueOrDefault(collider.Owner.Name) : null;

    void CancelSelect()
    {
        if (m_CurSelectedItem != null)
            MusicLogic.PlayMusic(GlobalRes.Instance.FightCancelSelectSound);
        DropSelection();
    }

    /// <summary>
    /// The silent form of CancelSelect, used where the player didn't cancel anything.
    /// </summary>
    void DropSelection()
    {
        m_CurSelectedItem?.SetSelected(false);
        m_CurSelectedItem = null;
    }

    /// <summary>The player has finished aiming. The press that did it must not also count as a tap.</summary>
    void OnDragEnd()
    {
        ForgetPress();
        CancelSelect();
        FightLogic.CancelOperate(false);
    }
}
