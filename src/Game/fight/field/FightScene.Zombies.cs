/*
 * Keeps three collections in step: OnZombieCreate registers what the spawner makes, OnZombieHide
 * only queues, and RemoveHiddenZombies takes the queued ones out once the frame's loop is over.
 */
namespace Ostra.Duderu;

// The register of the zombies on the field.
sealed partial class FightScene
{
    void OnZombieCreate(FightZombie zombie)
    {
        m_ZombieDict.TryAdd(zombie.Index, zombie);
        if (!m_ZombieUpdateList.Contains(zombie))
            m_ZombieUpdateList.Add(zombie);
        if (m_PointLayoutInfo == null)
            return;

        // The percentage scales the divisor: 1.2 with 150 percent gives 1.8, so a base speed of
        // 3.6 drops to 2.
        float slowing = GamingLogic.GetFightAddition(PassiveSkillType.PromoteSpeedDown);
        if (m_PointLayoutInfo.CurLayoutInfo?.m_buffDict?.TryGetValue(LayoutBuffType.ZombieSpeedDown, out int percent) == true)
            slowing = slowing * percent / 100;
        zombie.BaseMoveSpeed /= slowing;
        zombie.SetStatu(ZombieStatu.Move);
    }

    void OnZombieHide(FightZombie zombie)
    {
        // Two hides in one frame must report only one death to the spawner.
        if (!m_RemoveZombieList.Contains(zombie))
            m_RemoveZombieList.Add(zombie);
    }

    void RemoveHiddenZombies()
    {
        foreach (var zombie in m_RemoveZombieList)
        {
            m_ZombieDict.Remove(zombie.Index);
            m_ZombieUpdateList.Remove(zombie);
            m_ZombieCreater?.ZombieDeath(zombie);
        }
        m_RemoveZombieList.Clear();
    }

    void ForgetZombies()
    {
        m_ZombieDict.Clear();
        m_ZombieUpdateList.Clear();
        m_RemoveZombieList.Clear();
    }
}
