/*
 * Checks the partners and the costs of recruiting. Check runs CheckSkills and CheckTips on single
 * partners, then compares partners with each other through OnlyOne, for skills that two of them
 * may not share. CheckSkills looks at the stars and at the parameters of particular skills, and
 * CheckTips makes sure that the numbers in the tip texts lead to one skill of that partner.
 */
using System.Text.RegularExpressions;
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>What the deck, the skills and their tips take for granted.</summary>
sealed class PartnerRules : ITableRules
{
    /// <summary>Two partners' values would be multiplied as percentages, which these are not.</summary>
    static readonly string[] s_OnePartnerOnly = ["AddHuman", "ProductFoodToMoney", "AutoAddFood"];

    public void Check(TableSet tables)
    {
        var partners = tables["partners"];
        tables.Must("partners", partners.Count(partner => partner.Flag("default")) == 10, "exactly 10 partners must have no 'unlock': they are the first deck");
        foreach (var partner in partners)
        {
            // The two must differ: a default partner with an 'unlock' fails, and so does a partner
            // with neither.
            partner.Must(partner.Flag("default") != partner.Has("unlock"), "a partner is either a default one or has an 'unlock'");
            CheckSkills(partner);
            CheckTips(partner);
        }

        foreach (var (name, skill) in Choices<ActiveSkillType>.Values)
            OnlyOne("active", name, skill);
        foreach (string name in s_OnePartnerOnly)
            OnlyOne("passive", name, Choices<PassiveSkillType>.Values[name]);

        foreach (var costs in tables["recruit-costs"])
        {
            var uses = costs.Map("uses").Select(use => use.Key).ToArray();
            // The order counts as well as the numbers: 1, 2, 3 passes, but 1, 3 and 2, 1 do not.
            costs.Must(uses.Length > 0 && uses.SequenceEqual(Enumerable.Range(1, uses.Length)), "'uses' must count up from 1 without gaps");
        }

        // Filters partners, not skill rows, so one partner with the skill at four stars counts
        // once. The error lands on the second partner found; with one or none, ElementAtOrDefault
        // gives null and nothing is reported.
        void OnlyOne(string list, string name, int skill) =>
            partners.Where(partner => Skills(partner, list).Contains(skill)).ElementAtOrDefault(1)?.Must(false, $"only one partner may have the {list} skill {name}");
    }

    static IEnumerable<int> Skills(Row partner, string list) => partner.Rows(list).Select(row => row.Int("skill"));

    static void CheckSkills(Row partner)
    {
        Row[] active = partner.Rows("active"), passive = partner.Rows("passive");
        // Active and passive skills are pooled here, so a star may be filled by either kind.
        partner.Must(active.Concat(passive).DistinctBy(row => row.Int("star")).Count() == Schema.MostStars, "every star needs a skill");
        // The rows must also stand in the order of their stars, since the sequences are compared
        // place by place.
        partner.Must(active.Length == 0 || active.Select(row => row.Int("star")).SequenceEqual([1, 2, 3, 4]), "a partner has one active skill at every star, or none");
        // Counted for each star by itself: skills at stars 2 and 3 pass, two at star 3 do not.
        partner.Must(partner.Rows("countsAs").CountBy(row => row.Int("star")).All(star => star.Value == 1), "a partner has at most one 'countsAs' skill");

        foreach (var row in active)
        {
            // Relies on the order of the enum: members after BigBullet are those kept for event
            // cards, so a new partner skill must be placed before it.
            row.Must(row.Int("skill") <= (int)ActiveSkillType.BigBullet, "only event cards can have this skill");
            // For this skill 'values' is not a strength but the key of a row in "recruit-costs".
            if (row.Int("skill") == (int)ActiveSkillType.AddHuman)
                row.Needs("recruit-costs", row.Int("values"));
            if (row.Int("skill") == (int)ActiveSkillType.BigBullet)
                row.Must(row.Ints("params").Length == 1, "BigBullet takes one parameter, its damage in percent");
        }

        foreach (var row in passive)
        {
            int[] parameters = row.Ints("params");
            // ImproveProduct is the limit here, in the same way as BigBullet is for active skills.
            row.Must(row.Int("skill") <= (int)PassiveSkillType.ImproveProduct, "only event cards can have this skill");
            if (row.Int("skill") == (int)PassiveSkillType.RisePrice)
                row.Must(parameters is [var good] && partner.Tables.Find("goods", good) is not null, "RisePrice takes one parameter, the id of a good");
            if (row.Int("skill") == (int)PassiveSkillType.ImproveSearch)
                row.Must(parameters.Length > 0 && parameters.All(type => type is >= 0 and <= 2), "ImproveSearch takes types of goods: 0, 1 or 2");
            if (row.Int("skill") == (int)PassiveSkillType.ImproveProduct)
                row.Must(parameters.Length > 0 && parameters.All(house => house is >= 0 and < 12), "ImproveProduct takes house indexes");
        }
    }

    /// <summary>A tip finds a skill by its bare number, active skills first, and takes a 4 beside any active skill for the big bullet.</summary>
    static void CheckTips(Row partner)
    {
        int[] active = [.. Skills(partner, "active")], passive = [.. Skills(partner, "passive")];
        // With the active skill 2, a passive 2 would be ambiguous, and a passive 4 is refused as
        // well. A partner without active skills has nothing to confuse.
        partner.Must(active.Length == 0 || !passive.Intersect([.. active, 4]).Any(), "the tips could not tell this partner's active and passive skills apart");
        // The match is lazy, so "{#2} and {#7}" gives two placeholders and not one long one. Text
        // that is not a number, as in {#x}, fails the parse below and is reported.
        foreach (Match placeholder in Regex.Matches(partner.Text("tip") + partner.Text("drawTip"), @"\{#(.*?)\}"))
        {
            partner.Must(
                int.TryParse(placeholder.Groups[1].Value, out int skill) && active.Concat(passive).Contains(skill),
                $"{placeholder} is not one of this partner's skills");
        }
    }
}
