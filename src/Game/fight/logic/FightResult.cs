namespace Ostra.Duderu.Logic;

/// <summary>How a fight ended. The survivors it counts have already left the game.</summary>
sealed class FightResult(bool isSuc, int deathHumanCount)
{
    public bool m_IsSuc = isSuc;
    public int m_nDeathHumanCount = deathHumanCount;

    public bool IsSuc { get => m_IsSuc; set => m_IsSuc = value; }
    public int DeathHumanCount { get => m_nDeathHumanCount; set => m_nDeathHumanCount = value; }
}
