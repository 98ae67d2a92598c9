/*
 * Describes one buff of the card battle, with a separate name and text for its owner and for the
 * opponent. Save reads the row from the stream, and ChallengeDataMgr then keeps it under m_BuffId.
 * GetBuffInfo hands out that same object, so writing to a public field changes the buff for all
 * who look it up.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>One buff of the card battle, as either side sees it.</summary>
sealed class ChallengeBuffInfo : ITableRow
{
    public int m_BuffId;
    public string m_OwnerName = "";
    public string m_EnemyName = "";
    public string m_BuffIconName = "";
    public string m_OwnerDescribe = "";
    public string m_EnemyDescribe = "";
    public bool m_IsDebuff;
    public int m_ExpendNum;
    public int m_SpecialExpendNum;
    /// <summary>Whether its value is multiplied by its stacks.</summary>
    public bool m_IsSuperPosition;
    public int m_BuffValue;

    public int BuffId => m_BuffId;
    public string OwnerName => m_OwnerName;
    public string EnemyName => m_EnemyName;
    public string BuffIconName => m_BuffIconName;
    public string OwnerDescribe => m_OwnerDescribe;
    public string EnemyDescribe => m_EnemyDescribe;
    public bool IsDebuff => m_IsDebuff;
    public int ExpendNum => m_ExpendNum;
    public int SpecialExpendNum => m_SpecialExpendNum;
    public bool IsSuperPosition => m_IsSuperPosition;
    public int BuffValue => m_BuffValue;

    /// <summary>
    /// Reads in file order without any field markers, so a read that is added, dropped or moved
    /// shifts the values of the fields after it.
    /// </summary>
    public void Save(FileStreamEx fs)
    {
        m_BuffId = fs.ReadInt();
        m_OwnerName = fs.ReadString()!;
        m_EnemyName = fs.ReadString()!;
        m_BuffIconName = fs.ReadString()!;
        m_OwnerDescribe = fs.ReadLines();
        m_EnemyDescribe = fs.ReadLines();
        m_IsDebuff = fs.ReadBool();
        m_ExpendNum = fs.ReadInt();
        m_SpecialExpendNum = fs.ReadInt();
        m_IsSuperPosition = fs.ReadBool();
        m_BuffValue = fs.ReadInt();
    }
}
