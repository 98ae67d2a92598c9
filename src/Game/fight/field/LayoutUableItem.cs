namespace Ostra.Duderu;

enum LayoutUsableType : byte
{
    None = 0,
    WeaponRange = 1,
    Grid = 2,
    RoadBloack = 3,
    Line = 4,
}

/// <summary>Anything on the battlefield that a zombie can touch.</summary>
abstract class LayoutUableItem(LayoutUsableType usableType) : SceneComponent
{
    readonly LayoutUsableType m_UsableType = usableType;

    public LayoutUsableType UsableType => m_UsableType;

    public virtual void OnZombieInTrigger(FightZombie zombie, Collider col) { }

    public virtual void OnZombieOutTrigger(FightZombie zombie, Collider col) { }

    public virtual void OnZombieInColider(FightZombie zombie, Collider col) { }

    public virtual void OnZombieOutColider(FightZombie zombie, Collider col) { }

    /// <summary>Tells the zombies that were after this item to find another.</summary>
    protected void AnnounceBroken() =>
        Signal.Send<LayoutUableItem>(MessengerEventDef.FIGHT_ZOMBIE_BROKENITEM, this);
}
