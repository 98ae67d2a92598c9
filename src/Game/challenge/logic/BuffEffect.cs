namespace Ostra.Duderu.Logic;

/// <summary>One buff held by one side of a card battle.</summary>
sealed class BuffEffect(int nBuffId, int nNum)
{
    public readonly int m_nBuffId = nBuffId;
    public readonly BuffType m_eBuffType = (BuffType)nBuffId;

    /// <summary>Stacks of a stacking buff; otherwise the rounds or uses left.</summary>
    public int m_nValueNum = nNum;

    /// <summary>Extra stacks that count into the value but are not shown.</summary>
    public int m_nAutoNum = 0;

    public readonly ChallengeBuffInfo m_ChallengeBuffInfo = StaticData.ChallengeDataMgr.GetBuffInfo(nBuffId)!;
    public float m_nCurBuffValue;

    public int BuffId => m_nBuffId;
    public BuffType CurBuffType => m_eBuffType;
    public ChallengeBuffInfo CurBuffInfo => m_ChallengeBuffInfo;
    public int ValueNum => m_nValueNum;

    public float BuffValue => m_nCurBuffValue = m_eBuffType switch
    {
        _ when CurBuffInfo.m_IsSuperPosition => CurBuffInfo.m_BuffValue * (m_nValueNum + m_nAutoNum),
        BuffType.Weak or BuffType.Vulnerable => CurBuffInfo.m_BuffValue / 100f,
        BuffType.Helmet => CurBuffInfo.m_BuffValue * m_nValueNum,
        _ => CurBuffInfo.m_BuffValue,
    };

    public void AddBuff(int nNum) => m_nValueNum += nNum;

    public void ChangeBuffValueNum(float nNum) => m_nValueNum = Math.Max(0, m_nValueNum + (int)nNum);

    public string GetFilterDescribe(TargetRoleType eType)
    {
        var (name, describe) = eType == TargetRoleType.Player
            ? (CurBuffInfo.m_OwnerName, CurBuffInfo.m_OwnerDescribe)
            : (CurBuffInfo.m_EnemyName, CurBuffInfo.m_EnemyDescribe);
        return (Tips.Get("Challenge_BuffTips", name) + describe).Replace("{#c}", m_nValueNum.ToString());
    }
}
