/*
 * Holds the texts of a battle card and the explanations of keywords. Despite its name, Save reads:
 * it fills the fields from the stream in the order the data was laid out. CardDescribe is read as
 * the tail of a ChallengeCardInfo row, while CardDescribeInfo rows form a table that
 * ChallengeDataMgr keys by m_DescribeId.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>The texts of a battle card.</summary>
sealed class CardDescribe : ITableRow
{
    public string m_describe = "";
    /// <summary>The text with placeholders for effect values.</summary>
    public string m_strFilterDescribe = "";
    public List<int> m_describeIdList = [];
    public int m_aboutCardId;

    public string Describe { get => m_describe; set => m_describe = value; }
    public string StrFilterDescribe { get => m_strFilterDescribe; set => m_strFilterDescribe = value; }
    public List<int> DescribeIdList { get => m_describeIdList; set => m_describeIdList = value; }
    public int AboutCardId { get => m_aboutCardId; set => m_aboutCardId = value; }

    public void Save(FileStreamEx fs)
    {
        // The first text is read with ReadLines and the second with ReadString, so the two calls
        // can't be swapped or merged.
        m_describe = fs.ReadLines();
        m_strFilterDescribe = fs.ReadString()!;
        // A null list from the stream becomes an empty one, so DescribeIdList can be looped over
        // after loading without a null check.
        m_describeIdList = fs.ReadList(fs.ReadInt) ?? [];
        m_aboutCardId = fs.ReadInt();
    }
}

/// <summary>The explanation of a keyword.</summary>
sealed class CardDescribeInfo : ITableRow
{
    public int m_DescribeId;
    public string m_strColor = "";
    public string m_strName = "";
    public string m_strDescribe = "";

    public int DescribeId { get => m_DescribeId; set => m_DescribeId = value; }
    public string StrColor { get => m_strColor; set => m_strColor = value; }
    public string StrName { get => m_strName; set => m_strName = value; }
    public string StrDescribe { get => m_strDescribe; set => m_strDescribe = value; }

    public void Save(FileStreamEx fs)
    {
        m_DescribeId = fs.ReadInt();
        m_strColor = fs.ReadString()!;
        m_strName = fs.ReadString()!;
        m_strDescribe = fs.ReadString()!;
    }
}
