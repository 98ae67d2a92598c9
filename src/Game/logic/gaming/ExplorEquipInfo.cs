/*
 * Books a party's share of a stack: UseEquip when it leaves, then RelaseEquip or DestoryEquip when
 * it is over. The count is not changed by booking, so it has to stay the same in between.
 */
namespace Ostra.Duderu.Logic;

/// <summary>The units of one equipment stack that go with a search party.</summary>
sealed class ExplorEquipInfo(HoldEquipInfo holdEquipInfo)
{
    public readonly HoldEquipInfo m_holdEquipInfo = holdEquipInfo;
    public int m_nCount = holdEquipInfo.FreeCount;

    public HoldEquipInfo CurHoldEquipInfo => m_holdEquipInfo;
    public int CurCount { get => m_nCount; set => m_nCount = value; }

    public void UseEquip()
    {
        if (m_nCount > 0)
            m_holdEquipInfo.UseCount(m_nCount);
    }

    public void RelaseEquip()
    {
        if (m_nCount > 0)
            m_holdEquipInfo.FreeUsedCount(m_nCount);
    }

    public void DestoryEquip()
    {
        if (m_nCount <= 0)
            return;
        // Freed first, so that the stack does not go on counting removed units as in use.
        RelaseEquip();
        GamingLogic.RemoveEquip(m_holdEquipInfo, m_nCount);
    }
}
