namespace Ostra.Duderu.Logic;

// Both sides' buffs and what they do to damage and defence. The panels decide when a buff is spent.
static partial class ChallengeLogic
{
    public static readonly List<BuffEffect> s_EnemyBuffList = [];
    public static readonly List<BuffEffect> s_SelfBuffList = [];

    public static List<BuffEffect>? GetAllBuffList(TargetRoleType eType) => eType switch
    {
        TargetRoleType.Player => s_SelfBuffList,
        TargetRoleType.Enemy => s_EnemyBuffList,
        _ => null,
    };

    public static void AddBuffList(List<int> buffList, TargetRoleType eType)
    {
        foreach (var same in buffList.GroupBy(id => id))
            AddBuffItem(same.Key, eType, same.Count());
    }

    public static void AddBuffItem(int buffId, TargetRoleType eType, int num)
    {
        var info = Table.GetBuffInfo(buffId);
        if (info is { m_IsDebuff: true } && !CheckAddDeBuff(eType))
            return;

        if (GetBuffItem(buffId, eType) is { } held)
            held.AddBuff(num);
        else
            GetAllBuffList(eType)!.Add(new BuffEffect(buffId, num));

        // The two buffs that pay every round also pay once as they are gained.
        int payout = info is { m_IsSuperPosition: true } ? num * info.m_BuffValue : 0;
        if (payout != 0 && buffId == (int)BuffType.AutoPower)
            AddBuffItem((int)BuffType.AddPower, eType, payout);
        else if (payout != 0 && buffId == (int)BuffType.AutoDefend)
            ChangeDefValue(payout, eType);
    }

    public static bool CheckAddDeBuff(TargetRoleType eType) =>
        GetBuffEffect(BuffType.Immune, eType) == null && GetBuffEffect(BuffType.ResisitFilm, eType) == null;

    public static void CheckAutoPower(TargetRoleType eType)
    {
        if (GetBuffEffect(BuffType.AutoPower, eType) is { } buff)
            AddBuffItem((int)BuffType.AddPower, eType, (int)buff.BuffValue);
    }

    public static BuffEffect? GetBuffEffect(BuffType eType, TargetRoleType targetType) => GetBuffItem((int)eType, targetType);

    public static BuffEffect? GetBuffItem(int buffId, TargetRoleType eType) =>
        GetAllBuffList(eType)?.Find(buff => buff.m_nBuffId == buffId);

    public static void RemoveBuffItem(BuffEffect buffEffect, TargetRoleType eType) => GetAllBuffList(eType)!.Remove(buffEffect);

    /// <summary>The damage of an attack by <paramref name="targetType"/>. A buff's own blow meets only the victim's cap and helmet.</summary>
    public static float GetHurtAddi(float nValue, bool isSpeicalBuff, TargetRoleType targetType)
    {
        var victim = targetType == TargetRoleType.Player ? TargetRoleType.Enemy : TargetRoleType.Player;
        if (!isSpeicalBuff)
        {
            nValue += ValueOf(BuffType.AddPower, targetType) ?? 0;
            float factor = ValueOf(BuffType.Immune, targetType) == null ? ValueOf(BuffType.Weak, targetType) ?? 1 : 1;
            nValue *= factor * (ValueOf(BuffType.Vulnerable, victim) ?? 1);
        }

        if (ValueOf(BuffType.SmallInvincible, victim) is { } cap)
            nValue = Math.Min(nValue, cap);
        return ValueOf(BuffType.Helmet, victim) is { } helmet ? Math.Max(0, nValue - helmet) : nValue;
    }

    public static float GetDefAddi(float nValue, TargetRoleType targetType) =>
        nValue + (ValueOf(BuffType.AddDefend, targetType) ?? 0);

    static float? ValueOf(BuffType type, TargetRoleType side) => GetBuffEffect(type, side)?.BuffValue;
}
