namespace Ostra.Duderu.Logic;

/// <summary>Names the numbers of an event card's skill list: code, parameter and, for a rolled card, its range.</summary>
readonly record struct EventCardSkill(EventCardType Type, int Code, int Param, bool IsRolled, int Min, int Max)
{
    public static EventCardSkill Of(EventCardInfo? card)
    {
        var numbers = card?.m_skillList;
        return new(card?.m_type ?? EventCardType.None, At(0), At(1), numbers?.Count > 2, At(2), At(3));

        int At(int index) => index < numbers?.Count ? numbers[index] : 0;
    }

    /// <summary>Whether the effect is over at the end of the week in which it was used.</summary>
    public bool IsWeekEffect =>
        Code is >= (int)ActiveSkillType.BlackMarketSurge and <= (int)ActiveSkillType.FightBlock || Is(PassiveSkillType.AddPeople);

    public bool Is(ActiveSkillType code) => Code == (int)code;

    public bool Is(PassiveSkillType code) => Code == (int)code;
}
