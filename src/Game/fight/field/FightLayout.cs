/*
 * Runs the weapon grids and road blocks of a fight. Init collects them and applies the layout
 * level, OnUpdate drives touch and grids, StartFight locks selection and starts the armed grids,
 * and ResetLayout makes the field ready again. Messages about a raised layout or an opened grid
 * repeat the level or limit calculation. The grid dictionary, the current layout and the equip
 * limit are shared with the touch handling.
 */
namespace Ostra.Duderu;

/// <summary>The weapon grid of a fight with the road blocks before it.</summary>
sealed partial class FightLayout : SceneComponent
{
    public SceneObject m_GridObj = null!;
    public SceneObject? m_RoadBlocks;
    public SpriteRenderer m_DragItem = null!;

    /// <summary>
    /// Keeps the order in which the grids were found, which is also the order they are filled in.
    /// The key is the name of the grid's object.
    /// </summary>
    readonly OrderedDictionary<string, LayoutGridItem> m_GridDict = [];
    readonly List<RoadBlock> m_RoadBlockList = [];
    FightPointLayoutInfo? m_CurLayoutInfo;
    int m_MaxEquipCount;

    public IReadOnlyList<LayoutGridItem> Grids => m_GridDict.Values;
    public IReadOnlyList<RoadBlock> RoadBlocks => m_RoadBlockList;

    /// <summary>
    /// Evaluated anew on each loop, so it reflects the weapons placed at that moment.
    /// </summary>
    IEnumerable<LayoutGridItem> ArmedGrids => m_GridDict.Values.Where(grid => grid.WeaponInfo != null);

    public void Init(FightPointLayoutInfo layoutInfo)
    {
        m_CurLayoutInfo = layoutInfo;
        // Grids are collected and given their callback once. Destory leaves them here, so a later
        // Init reuses them.
        if (m_GridDict.Count == 0)
        {
            foreach (var (index, grid) in m_GridObj.GetAllInChildren<LayoutGridItem>(includeInactive: false).Index())
            {
                grid.InitItem(index, layoutInfo.m_UnlockedBlockIdx.Contains(index), OnDragEnd);
                // The assignment names the object and yields the same text as key, which
                // GridUnderPointer depends on.
                m_GridDict.Add(grid.Owner.Name = "Item_" + index, grid);
            }
        }

        // Cleared first, so a layout without a road block parent ends up with no blocks.
        m_RoadBlockList.Clear();
        m_RoadBlocks?.GetAllInChildren(includeInactive: false, m_RoadBlockList);
        foreach (var (index, block) in m_RoadBlockList.Index())
            block.Owner.Name = "RoadBlock_" + index;

        ApplyLevel();
        RefreshMaxEquipCount();
        DropSelection();
        CanSelect = !GuideLogic.IsGuiding;
    }

    public void OnUpdate()
    {
        UpdateTouch();
        foreach (var grid in m_GridDict.Values)
            grid.OnUpdate();
    }

    public LayoutGridItem? GetFreeGrid() => m_GridDict.Values.FirstOrDefault(grid => grid.Usable && grid.WeaponInfo == null);

    /// <summary>Fills the open grids in order with the strongest weapons, as far as there are people to hold them.</summary>
    public void ResetToRecommend()
    {
        if (m_CurLayoutInfo == null)
            return;

        // Frees the grids and hands their weapons back before the free counts are read below.
        ReturnWeapons();
        int placed = 0;
        foreach (var weapon in FightLogic.AllWeaponList ?? [])
        {
            // The count of placed weapons runs on across weapons, so the limit holds for all
            // together: with a limit of 5 and free counts of 3 and 4, it places 3 of the first and
            // 2 of the second. The list is taken in the order it comes.
            for (; weapon.FreeCount > 0 && placed < m_MaxEquipCount; placed++)
            {
                if (GetFreeGrid() is not { } grid)
                {
                    Log.Error("FightLayout ResetToRecommend, freeGrid is null, equipCount= " + m_MaxEquipCount);
                    return;
                }
                FightLogic.EquipWeapon(weapon);
                grid.SetWeapon(weapon, Vector3.UnitY);
                grid.PlayNewAddWeaponAni(false);
            }
        }
    }

    public void StartFight()
    {
        // Comes first, so a weapon still being dragged is back on its grid before the armed grids
        // start.
        CanSelect = false;
        DropSelection();
        foreach (var grid in ArmedGrids)
            grid.StartFight();
    }

    public void ResetLayout(bool clearWeapon)
    {
        // When the weapons are cleared, no grid is armed any more and the loop below has nothing
        // to reset; otherwise they keep their places.
        if (clearWeapon)
        {
            ReturnWeapons();
            RefreshMaxEquipCount();
        }
        foreach (var grid in ArmedGrids)
            grid.ResetWeapon();
        foreach (var block in m_RoadBlockList)
            block.ResetBlock();
        CanSelect = !GuideLogic.IsGuiding;
    }

    public void Destory()
    {
        // Empties the grids without reporting to FightLogic, unlike ReturnWeapons.
        foreach (var grid in m_GridDict.Values)
            grid.ClearWeapon();
        m_CurLayoutInfo = null;
        CanSelect = false;
    }

    /// <summary>Sends the zombie to the nearest armed grid.</summary>
    public void SetZombieTgt(FightZombie zombie)
    {
        // Stays null when no grid is armed, and the zombie is told so. At equal distance the grid
        // with the lower index wins.
        LayoutGridItem? nearest = null;
        float least = float.MaxValue;
        foreach (var grid in m_GridDict.Values)
        {
            float distance = Vector3.Distance(grid.Owner.Position, zombie.Owner.Position);
            if (grid.WeaponInfo != null && distance < least)
                (nearest, least) = (grid, distance);
        }
        zombie.SetTgtItem(nearest);
    }

    /// <summary>
    /// The limit can't start above the grids that exist: 6 unlocked indexes on 4 grids pass 4 to
    /// FightLogic.Manned. Without a layout it passes 0.
    /// </summary>
    public void RefreshMaxEquipCount() =>
        m_MaxEquipCount = FightLogic.Manned(Math.Min(m_CurLayoutInfo?.m_UnlockedBlockIdx.Count ?? 0, m_GridDict.Count), FightLogic.GetTotalWeaponeCount());

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerEventDef.FIGHT_LAYOUT_UP, ApplyLevel);
        Messenger.AddListener(MessengerEventDef.FIGHT_GRID_OPEN, RefreshMaxEquipCount);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerEventDef.FIGHT_LAYOUT_UP, ApplyLevel);
        Messenger.RemoveListener(MessengerEventDef.FIGHT_GRID_OPEN, RefreshMaxEquipCount);
    }

    void ApplyLevel()
    {
        // Before Init and after Destory there is no layout, so a message arriving then changes
        // nothing.
        if (m_CurLayoutInfo?.CurLayoutInfo is not { } level)
            return;

        RefreshWeaponBuffs(level);
        foreach (var block in m_RoadBlockList)
            block.InitBlock(level);
    }

    void RefreshWeaponBuffs(LayoutInfo level)
    {
        float harm = Factor(LayoutBuffType.WeaponDamage) * GamingLogic.GetFightAddition(PassiveSkillType.PromoteAttackFight);
        float rate = Factor(LayoutBuffType.FireRate) * GamingLogic.GetWeaponSpeedAddition();
        // Empty grids get the factors too, not just the armed ones.
        foreach (var grid in m_GridDict.Values)
            grid.ResetBuff(harm, rate);

        // Turns a percentage into a factor, 120 into 1.2. A level without buffs, or without this
        // one, gives 1 and leaves the other factor unchanged.
        float Factor(LayoutBuffType type) => (level.m_buffDict?.GetValueOrDefault(type, 100) ?? 100) / 100f;
    }

    void ReturnWeapons()
    {
        foreach (var grid in ArmedGrids)
        {
            // Must precede ClearWeapon, which takes the weapon off the grid. Clearing while
            // looping is possible because it changes the grid, not the dictionary.
            FightLogic.RemoveWeapon(grid.WeaponInfo!);
            grid.ClearWeapon();
        }
    }
}
