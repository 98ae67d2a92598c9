namespace Ostra.Duderu.Data.Challenge;

/// <summary>A card of the reward offers (list 1, by weight) or of the shop (list 2, by copies).</summary>
sealed class ChallengeDrawInfo : ITableRow
{
    public int m_drawGroupId;
    public int m_drawCardId;
    public int m_drawNum;

    public int DrawGroupId => m_drawGroupId;
    public int DrawCardId => m_drawCardId;
    public int DrawNum => m_drawNum;

    public void Save(FileStreamEx fs)
    {
        m_drawGroupId = fs.ReadInt();
        m_drawCardId = fs.ReadInt();
        m_drawNum = fs.ReadInt();
    }
}

/// <summary>One card of a starting deck.</summary>
sealed class ChallengeStartCardInfo : ITableRow
{
    public int m_startCardGroupId;
    public int m_startCardId;

    public int StartCardGroupId => m_startCardGroupId;
    public int StartCardId => m_startCardId;

    public void Save(FileStreamEx fs)
    {
        m_startCardGroupId = fs.ReadInt();
        m_startCardId = fs.ReadInt();
    }
}
