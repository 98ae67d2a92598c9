/*
 * Turns the text templates of cards and opponents' skills into display text. A placeholder is
 * written {#n}, where n is the number of an effect type. GameFunc.FilterParamList lists the
 * placeholder names, and each is replaced by the amount of the matching effects. A card's amount
 * also shows whether buffs have raised or lowered it, while a skill's is a plain sum.
 */
namespace Ostra.Duderu.Data.Challenge;

partial class ChallengeDataMgr
{
    /// <summary>
    /// Without a held card, the numbers are shown as printed in the table.
    /// </summary>
    public string? GetCardDescribe(int cardId) => GetCardDescribe(GetChallengeCardInfo(cardId), null);

    /// <summary>A card's text with its numbers filled in; with a card from a battle, as buffs have changed them.</summary>
    public string? GetCardDescribe(ChallengeCardInfo? cardInfo, ChallengeCardData? cardData)
    {
        string? text = cardInfo?.m_CardDescribe.m_strFilterDescribe;
        if (string.IsNullOrEmpty(text))
            return text;

        // The names come from the template as it was before any replacement, so text that is
        // filled in isn't searched for new names. Past the check above, cardInfo can't be null.
        foreach (string name in GameFunc.FilterParamList(text))
        {
            int.TryParse(name, out int type);
            text = text.Replace("{#" + name + "}", DescribeEffect(cardInfo!, cardData, (CardEffect)type));
        }
        return text;
    }

    public string? GetEnemySkillDescribe(EnemySkillData? skillData)
    {
        var skill = skillData?.m_CurSkillInfo;
        string? text = skill?.m_enemySkillDescribe;
        if (string.IsNullOrEmpty(text))
            return text;

        foreach (string name in GameFunc.FilterParamList(text))
        {
            int.TryParse(name, out int type);
            // Each hit is rounded down by itself, as it is when it lands.
            var amounts = skill!.m_enemySkillEffect.Where(effect => effect.m_EffectType == (EnemySkillEffectType)type)
                .Select(effect => (int)skillData!.GetSkillValue(effect.m_EffectType, effect.m_Value, false)).ToList();
            // Hits of 3.5 and 3.5 show as 6, not 7. A type that the skill lacks leaves an empty
            // string.
            text = text.Replace("{#" + type + "}", amounts.Count == 0 ? "" : amounts.Sum().ToString());
        }
        return text;
    }

    /// <summary>
    /// Gives the amount for one effect type, followed by a repeat count if the card has that effect
    /// more than once. A type that the card lacks gives "0".
    /// </summary>
    static string DescribeEffect(ChallengeCardInfo card, ChallengeCardData? held, CardEffect type)
    {
        int printed = 0, effective = 0, count = 0;
        foreach (var effect in card.m_effectList.Where(effect => effect.m_EffectType == type))
        {
            count++;
            // Once an amount other than zero is found, further effects of the type only raise the
            // count. Two effects of 6 thus show 6 and a count of 2, not 12.
            if (effective != 0)
                continue;
            printed = effect.m_Value;
            effective = held is null ? printed : (int)held.GetEffectValue(type, printed, false);
        }

        // With 6 printed, an effective 8 uses the "Add" text and an effective 4 the "Reduce" text;
        // an equal value stays a bare number.
        string text = effective == printed
            ? printed.ToString()
            : SystemTipContents.GetTipsContent(effective < printed ? "Challenge_Card_Reduce" : "Challenge_Card_Add", [effective.ToString()]);
        return count > 1 ? text + SystemTipContents.GetTipsContent("Challenge_Card_DescribeTime", [count.ToString()]) : text;
    }
}
