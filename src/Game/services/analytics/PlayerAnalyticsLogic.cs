/*
 * Turns facts about a game into events for LocalAnalytics, which drops them until it has been
 * started. Attributes are string pairs, so Numbers converts number pairs to text. EndType reaches
 * the log in two forms, by name at the head of the talent event ids and by number as the value of
 * numOfGames, so both renaming and renumbering its members change what is recorded.
 */
namespace Ostra.Duderu.Logic;

/// <summary>How a game ended. The names appear in event ids.</summary>
enum EndType : byte
{
    Normal = 0,
    Restart = 1,
    GiveUp = 2,
}

/// <summary>The few facts that are recorded about each game as it ends.</summary>
static class PlayerAnalyticsLogic
{
    /// <summary>
    /// Each suffix follows the EndType name: a normal end with management talents is logged as
    /// Normal_managementTalentMap.
    /// </summary>
    static readonly (TalentDescription Page, string Suffix)[] s_TalentEvents =
    [
        (TalentDescription.Management, "_managementTalentMap"),
        (TalentDescription.Exist, "_exitTalentMap"),
        (TalentDescription.Negotiation, "_negotiationTalentMap"),
    ];

    public static void StockCollection(string stock) => LocalAnalytics.Event("stockNum", [new("stock", stock)]);

    public static void CancelFightCollection(string cancelFight) => LocalAnalytics.Event("cancelFight", [new("cancelFight", cancelFight)]);

    public static void PartnerCollection(IReadOnlyDictionary<int, PartnerInfo>? allPartner)
    {
        if (allPartner == null)
            Log.Error("PartnerCollection allPartner is null");
        else
            LocalAnalytics.Event("drawCardMap", allPartner.Select(partner => Numbers(partner.Key, partner.Value.m_StarNum)));
    }

    public static void TalentAllocationCollection(int month, EndType eEndType, IReadOnlyDictionary<int, TalentData>? allTalentDic)
    {
        if (allTalentDic == null)
        {
            Log.Error("TalentAllocationCollection alltalentDic is null");
            return;
        }
        foreach (var (page, suffix) in s_TalentEvents)
        {
            // A talent without info compares as null here, matches no page and is left out.
            var talents = allTalentDic.Values.Where(talent => talent.m_talentInfo?.m_eDiscription == page).ToList();
            // A page without talents writes no event at all, rather than one with empty
            // attributes.
            if (talents.Count > 0)
                LocalAnalytics.Event(eEndType + suffix, talents.Select(talent => Numbers(talent.m_talentId, talent.m_talentLevel)), month);
        }
    }

    public static void ModePlayNumCollection(int talentLevel, int eModeType, EndType eEndType) =>
        LocalAnalytics.Event("numOfGames", [Numbers(eModeType, talentLevel)], (int)eEndType);

    static KeyValuePair<string, string> Numbers(int key, int value) => new(key.ToString(), value.ToString());
}
