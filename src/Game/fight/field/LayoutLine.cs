namespace Ostra.Duderu;

/// <summary>The line across the field beyond which every zombie goes for a weapon.</summary>
sealed class LayoutLine() : LayoutUableItem(LayoutUsableType.Line)
{
    public override void OnZombieInTrigger(FightZombie zombie, Collider col)
    {
        zombie.HasCrossedLine = true;
        FightLogic.SetZombieTgt(zombie);
    }
}
