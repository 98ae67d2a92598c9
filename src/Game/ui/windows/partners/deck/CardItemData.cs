namespace Ostra.Duderu.UI;

/// <summary>The deck editor's record of one partner card.</summary>
sealed class CardItemData(RoleNpcInfo info, bool actived, int partCount) : IComparable<CardItemData>
{
    readonly RoleNpcInfo m_StaticInfo = info;
    bool m_IsUsing;
    bool m_IsActived = actived;
    int m_PartCount = partCount;

    public RoleNpcInfo Info => m_StaticInfo;
    public bool IsUsing { get => m_IsUsing; set => m_IsUsing = value; }
    public bool IsActived { get => m_IsActived; set => m_IsActived = value; }
    public int PartCount { get => m_PartCount; set => m_PartCount = value; }

    public bool CanActivate => !IsActived && Info.m_UnlockInfo is { } unlock && PartCount >= unlock.m_Count;

    /// <summary>The deck first, then the other unlocked cards, then the rest; each by id.</summary>
    public int CompareTo(CardItemData? other) =>
        other == null ? -1 : (!IsUsing, !IsActived, Info.m_ID).CompareTo((!other.IsUsing, !other.IsActived, other.Info.m_ID));
}
