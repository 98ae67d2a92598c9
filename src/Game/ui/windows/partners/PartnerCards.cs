namespace Ostra.Duderu.UI;

/// <summary>What the partner cards of the draw, the dormitory and the deck editor have in common.</summary>
static class PartnerCards
{
    public static string Caption(RoleNpcInfo npc) => npc.m_Occupation + ":" + npc.m_Name;

    /// <summary>The page of a card's skill controller: 0 for a skill to use, 1 for one that is always at work.</summary>
    public static int SkillPage(RoleNpcInfo npc) => npc.m_ActiveSkillList != null ? 0 : 1;

    /// <summary>The stars of a recruited partner, or the one star that a newcomer brings.</summary>
    public static int StarsOf(RoleNpcInfo npc) => GamingLogic.GetPartnerInfoById(npc.m_ID)?.m_StarNum ?? 1;

    public static string Summary(RoleNpcInfo npc, int stars, string? colour = null) =>
        StaticData.RoleNpcMgr.GetDefaultTips(npc.m_ID, stars, colour) ?? "";

    public static string Detail(RoleNpcInfo npc, int stars) => StaticData.RoleNpcMgr.GetSelectTips(npc.m_ID, stars, null) ?? "";

    public static List<Widget> FindStars(Component card, string prefix, int first = 1, int count = 4) =>
        [.. Enumerable.Range(first, count).Select(number => card.Find(prefix + number)).OfType<Widget>()];

    public static void ShowStars(List<Widget> row, int stars)
    {
        if (row.Count < stars)
            return;
        for (int i = 0; i < row.Count; i++)
            row[i].Visible = i < stars;
    }

    /// <param name="owner">The name under which an unknown kind is logged.</param>
    public static void ShowKinds(ListView badges, RoleNpcInfo npc, string owner)
    {
        badges.RemoveChildrenToPool();
        foreach (var kind in npc.m_RoleTypeList ?? [])
        {
            if (kind < NpcType.Max)
                badges.AddItemFromPool().GetController("type").Index = (int)kind;
            else
                Log.Error(owner + " refresh, Unknow type, type = " + kind);
        }
    }

    /// <summary>Makes a two-sided card swing round when the player turns it, and lays it face up.</summary>
    public static Button Turnable(Button card)
    {
        card.Selected = false;
        card.Changed -= card.GetTransition("flip").Restart;
        card.Changed += card.GetTransition("flip").Restart;
        return card;
    }

    static void Restart(this Transition flip) => flip.Play();

    /// <summary>Calls <paramref name="tapped"/> for taps on a list that miss its rows.</summary>
    public static void OnBackgroundTap(ListView list, Action tapped)
    {
        bool hitRow = false;
        list.ItemClicked += _ => hitRow = true;
        list.Clicked += () =>
        {
            if (!hitRow)
                tapped();
            hitRow = false;
        };
    }
}
