/*
 * Describes one opponent of the card battle: its blood, defence, starting data and skills. Save
 * reads the row from the stream and gathers the four skill fields into m_listEmenySkillInfo. The
 * ids in that list can be resolved with ChallengeDataMgr.GetEnemySkillInfo.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>One opponent of the card battle.</summary>
sealed class ChallengeEnemyInfo : ITableRow
{
    public int m_enemyId;
    public List<int> m_BuffList = [];
    public int m_defalutDef;
    public int m_enemyBlood;
    public int m_enemySKillOne;
    public int m_enemySKilTwo;
    public int m_enemySKillThere;
    public int m_enemySKillFour;
    /// <summary>The skills it has, in the order it uses them.</summary>
    public List<int> m_listEmenySkillInfo = [];

    public int EnemyId => m_enemyId;
    public List<int> BuffList => m_BuffList;
    public int DefalutDef => m_defalutDef;
    public int EnemyBlood => m_enemyBlood;
    public int EnemySKillOne => m_enemySKillOne;
    public int EnemySKilTwo => m_enemySKilTwo;
    public int EnemySKillThere => m_enemySKillThere;
    public int EnemySKillFour => m_enemySKillFour;
    public List<int> ListEmenySkillInfo { get => m_listEmenySkillInfo; set => m_listEmenySkillInfo = value; }

    public void Save(FileStreamEx fs)
    {
        m_enemyId = fs.ReadInt();
        m_BuffList = fs.ReadList(fs.ReadInt) ?? [];
        m_defalutDef = fs.ReadInt();
        m_enemyBlood = fs.ReadInt();
        m_enemySKillOne = fs.ReadInt();
        m_enemySKilTwo = fs.ReadInt();
        m_enemySKillThere = fs.ReadInt();
        m_enemySKillFour = fs.ReadInt();
        // The list is built just once, here, so a later change to one of the four fields doesn't
        // reach it.
        m_listEmenySkillInfo = [m_enemySKillOne, m_enemySKilTwo, m_enemySKillThere, m_enemySKillFour];
        // An id of 0 marks an unused slot. Slots 11, 0, 12, 0 give the list 11, 12, with the order
        // kept.
        m_listEmenySkillInfo.RemoveAll(id => id == 0);
    }
}
