/*
 * Describes one move of an opponent together with its effects, both read from the stream by Save.
 * The effects are stored inside the skill row, between its text and the next row.
 * ChallengeDataMgr.GetEnemySkillDescribe uses the list to fill the numbers into the text.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>One move of an opponent.</summary>
sealed class ChallengeEnemySkillInfo : ITableRow
{
    public int m_enemySkillId;
    public string m_enemySkillIcon = "";
    public string m_enemySkillName = "";
    /// <summary>
    /// A template: {#n} stands for the total of the effects whose type has the number n.
    /// </summary>
    public string m_enemySkillDescribe = "";
    public List<WenTiSkillEffectInfo> m_enemySkillEffect = [];

    public int EnemySkillId => m_enemySkillId;
    public string EnemySkillIcon => m_enemySkillIcon;
    public string EnemySkillName => m_enemySkillName;
    public string EnemySkillDescribe => m_enemySkillDescribe;
    public List<WenTiSkillEffectInfo> EnemySkillEffect => m_enemySkillEffect;

    public void Save(FileStreamEx fs)
    {
        m_enemySkillId = fs.ReadInt();
        m_enemySkillIcon = fs.ReadString()!;
        m_enemySkillName = fs.ReadString()!;
        m_enemySkillDescribe = fs.ReadLines();
        m_enemySkillEffect = [.. fs.ReadRows<WenTiSkillEffectInfo>()];
    }
}

/// <summary>One effect of an opponent's move.</summary>
sealed class WenTiSkillEffectInfo : ITableRow
{
    public EnemySkillEffectType m_EffectType;
    public int m_Value;

    public EnemySkillEffectType EffectType => m_EffectType;
    public int Value => m_Value;

    public void Save(FileStreamEx fs)
    {
        // The cast doesn't check the byte, so a number without a named effect type is kept as it
        // is.
        m_EffectType = (EnemySkillEffectType)fs.ReadByte();
        m_Value = fs.ReadInt();
    }
}
