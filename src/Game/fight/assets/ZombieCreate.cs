namespace Ostra.Duderu;

/// <summary>The base of the assets that release a fight's zombies.</summary>
abstract class ZombieCreate : DataAsset
{
    /// <summary>Zombies are still to come.</summary>
    public bool IsCreating { get; protected set; }
    public SceneObject? ZombieParent { get; set; }
    public Callback<FightZombie>? CreateCb { get; set; }

    public abstract void StartCreate();

    public abstract void ClearCreate();

    public abstract void ZombieDeath(FightZombie zombie);

    public abstract void ResetCreate(List<FightZombie>? zombis);

    public virtual void InitCreate(int id, int count, int hp) { }

    public virtual void UpdateCreate() { }
}
