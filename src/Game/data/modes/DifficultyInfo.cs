/*
 * Carries the multipliers, taxes and event types of one difficulty, filled by Save from a stream
 * and exposed through read-only properties. ModeDataMgr stores the rows by id and picks from them
 * the ones that the challenge mode offers. The fields are public, so a change to a row is seen by
 * everyone who holds it.
 */
namespace Ostra.Duderu.Data;

/// <summary>One difficulty. Factors and taxes are neutral at 1.</summary>
sealed class DifficultyInfo : ITableRow
{
    /// <summary>
    /// The challenge list takes ids from 1 up to the challenge mode's parameter, so a row with id 0
    /// can be found by id but is not listed there.
    /// </summary>
    public int m_difficultyId;
    public string m_difficultyName = "";
    /// <summary>
    /// The float fields start at 0, not at the neutral 1, until Save has run.
    /// </summary>
    public float m_serchDifficulty;
    public float m_fightDifficulty;
    public float m_bloodMoonDifficulty;
    public float m_challengeAttackParam;
    public float m_challengeEnemyBloodParam;
    public float m_gunTax;
    public float m_carTax;
    public float m_stockTax;
    public float m_produceTax;
    public float m_foodMultiply;
    public List<RdmEventType>? m_rdmEventTypes;
    /// <summary>Whether partners can reach a fourth star.</summary>
    public bool m_canFullPanter;
    public string m_tips = "";

    public int DifficultyId => m_difficultyId;
    public string DifficultyName => m_difficultyName;
    public float SerchDifficulty => m_serchDifficulty;
    public float FightDifficulty => m_fightDifficulty;
    public float BloodMoonDifficulty => m_bloodMoonDifficulty;
    public float ChallengeAttackParam => m_challengeAttackParam;
    public float ChallengeEnemyBloodParam => m_challengeEnemyBloodParam;
    public float GunTax => m_gunTax;
    public float CarTax => m_carTax;
    public float StockTax => m_stockTax;
    public float ProduceTax => m_produceTax;
    public float FoodMultiply => m_foodMultiply;
    public List<RdmEventType>? RdmEventTypes => m_rdmEventTypes;
    public bool CanFullPanter => m_canFullPanter;
    public string Tips => m_tips;

    /// <summary>
    /// The reads must follow the column order of the table. Ten floats come in a row, so swapping
    /// two of them would raise no error and would only exchange their values.
    /// </summary>
    public void Save(FileStreamEx fs)
    {
        m_difficultyId = fs.ReadInt();
        m_difficultyName = fs.ReadString()!;
        m_serchDifficulty = fs.ReadFloat();
        m_fightDifficulty = fs.ReadFloat();
        m_bloodMoonDifficulty = fs.ReadFloat();
        m_challengeAttackParam = fs.ReadFloat();
        m_challengeEnemyBloodParam = fs.ReadFloat();
        m_gunTax = fs.ReadFloat();
        m_carTax = fs.ReadFloat();
        m_stockTax = fs.ReadFloat();
        m_produceTax = fs.ReadFloat();
        m_foodMultiply = fs.ReadFloat();
        m_rdmEventTypes = fs.ReadList(() => (RdmEventType)fs.ReadByte());
        m_canFullPanter = fs.ReadBool();
        m_tips = fs.ReadString()!;
    }
}
