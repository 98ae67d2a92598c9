namespace Ostra.Duderu.Logic;

/// <summary>One kind of weapon in a fight's pool: how many units there are, and how many are not on the grid.</summary>
sealed class LayoutWeaponInfo(int totalCount, WeaponInfo weaponInfo)
{
    int m_FreeCount = totalCount;
    int m_TotalCount = totalCount;
    readonly WeaponInfo m_WeaponInfo = weaponInfo;

    public int FreeCount => m_FreeCount;
    public int TotalCount => m_TotalCount;
    public WeaponInfo WeaponInfo => m_WeaponInfo;

    public bool UseOne()
    {
        if (m_FreeCount <= 0)
        {
            Log.Error("LayoutWeaponInfo UseOne, free count error, count= " + m_FreeCount);
            return false;
        }
        m_FreeCount--;
        return true;
    }

    public bool ReleaseOne()
    {
        if (m_FreeCount >= m_TotalCount)
        {
            Log.Error("LayoutWeaponInfo ReleaseOne, free count error, count= " + m_FreeCount);
            return false;
        }
        m_FreeCount++;
        return true;
    }

    public void DestoryOne()
    {
        m_TotalCount--;
        m_FreeCount = Math.Min(m_FreeCount, m_TotalCount);
    }

    public bool IsUsing() => m_FreeCount < m_TotalCount;
}
