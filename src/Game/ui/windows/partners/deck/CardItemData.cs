namespace Ostra.Duderu.UI;

/// <summary>The deck editor's record of one partner card.</summary>
sealed class CardItemData(RoleNpcInfo info, bool actived, int partCount) : IComparable<CardItemData>
{
    public RoleNpcInfo Info { get; } = info;
    public bool IsUsing { get; set; }
    public bool IsActived { get; set; } = actived;
    public int PartCount { get; set; } = partCount;

    public bool CanActivate => !IsActived && Info.m_UnlockInfo is { } unlock && PartCount >= unlock.m_Count;

    /// <summary>The deck first, then the other unlocked cards, then the rest; each by id.</summary>
    public int CompareTo(CardItemData? other) =>
        other == null ? -1 : (!IsUsing, !IsActived, Info.m_ID).CompareTo((!other.IsUsing, !other.IsActived, other.Info.m_ID));
}
