namespace Ostra.Duderu;

// What a zombie is after, and what it runs into.
sealed partial class FightZombie
{
    readonly List<RoadBlock> m_TouchedBlocks = [];
    LayoutUableItem? m_TgtItem;

    public LayoutUableItem? TgtItem => m_TgtItem;

    /// <summary>Nothing further down would give it a target, so from here on it has to ask for one.</summary>
    public bool HasCrossedLine { get; set; }

    public void SetTgtItem(LayoutUableItem? item)
    {
        if (m_CurStatu == ZombieStatu.Death)
            return;

        switch (item)
        {
            case RoadBlock { CurHp: > 0 } block when m_TgtItem == block:
                block.BeHurt(this);
                break;
            case RoadBlock { CurHp: > 0 } when m_TgtItem is not RoadBlock:
                SetStatu(ZombieStatu.Attack);
                m_TgtItem = item;
                break;
            case LayoutGridItem when m_TgtItem == null:
                m_TgtItem = item;
                SetStatu(ZombieStatu.Move);
                break;
        }
    }

    // It listens for as long as it exists: a pooled zombie has no target to lose, and joining a list of hundreds at
    // every release would copy that list each time.
    protected override void OnCreate() => Messenger<LayoutUableItem>.AddListener(MessengerEventDef.FIGHT_ZOMBIE_BROKENITEM, OnItemBroken);

    protected override void OnDestroy() => Messenger<LayoutUableItem>.RemoveListener(MessengerEventDef.FIGHT_ZOMBIE_BROKENITEM, OnItemBroken);

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_CurStatu != ZombieStatu.Death)
            other.Owner.Get<LayoutUableItem>()?.OnZombieInTrigger(this, other);
    }

    protected override void OnTriggerExit(Collider other) => other.Owner.Get<LayoutUableItem>()?.OnZombieOutTrigger(this, other);

    protected override void OnContactBegin(Collider other)
    {
        if (m_CurStatu == ZombieStatu.Death || other.Owner.Get<LayoutUableItem>() is not { } item)
            return;

        if (item is RoadBlock block && !m_TouchedBlocks.Contains(block))
            m_TouchedBlocks.Add(block);
        item.OnZombieInColider(this, other);
    }

    protected override void OnContactEnd(Collider other)
    {
        var item = other.Owner.Get<LayoutUableItem>();
        if (item is RoadBlock block)
            m_TouchedBlocks.Remove(block);
        item?.OnZombieOutColider(this, other);
    }

    void OnItemBroken(LayoutUableItem item)
    {
        if (m_CurStatu == ZombieStatu.Death || item != m_TgtItem)
            return;

        m_TgtItem = null;
        if (item is LayoutGridItem)
        {
            SetStatu(ZombieStatu.Idle);
            FightLogic.SetZombieTgt(this);
        }
        else if (m_CurStatu != ZombieStatu.Repal)
        {
            WalkOn();
        }
    }

    void WalkOn()
    {
        SetStatu(ZombieStatu.Move);
        // The physics pushes nothing, so a block that it still touches has to stop it here.
        foreach (var block in m_TouchedBlocks)
        {
            if (m_TgtItem is not RoadBlock)
                SetTgtItem(block);
        }
        if (m_TgtItem == null && HasCrossedLine)
            FightLogic.SetZombieTgt(this);
    }

    void ResetTarget()
    {
        (m_TgtItem, HasCrossedLine) = (null, false);
        m_TouchedBlocks.Clear();
    }
}
