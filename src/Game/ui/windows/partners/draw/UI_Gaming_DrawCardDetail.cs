/*
 * Fills the back of a card with a character's stars and skill text and, for a partner already
 * recruited, the same for one star more. Offered cards and the large card of the picked partner
 * both use it. It reads the game's state at each refresh, so what it shows depends on when it is
 * called.
 */
namespace Ostra.Duderu.UI;

/// <summary>The back of an offered card: the partner's skill now and with one more star.</summary>
sealed class UI_Gaming_DrawCardDetail(Component rootCom) : UIBase(rootCom)
{
    readonly Controller m_IsActiveSkill = rootCom.GetController("IsActive");
    readonly Controller m_IsUpStar = rootCom.GetController("isUpStar");
    readonly TextField m_textSelectedName = rootCom.Get<TextField>("name_1");
    readonly List<Widget> m_SelectedStarList = PartnerCards.FindStars(rootCom, "down_");
    readonly List<Widget> m_NextStarList = PartnerCards.FindStars(rootCom, "next_");
    readonly TextField m_textSelectedContent = rootCom.Get<TextField>("detail");
    readonly Widget? m_NextContent = rootCom.Find("nextDetail");

    public void RefreshPartnerItem(RoleNpcInfo npc)
    {
        bool recruited = GamingLogic.GetPartnerInfoById(npc.m_ID) != null;
        int stars = PartnerCards.StarsOf(npc);
        m_IsActiveSkill.Index = PartnerCards.SkillPage(npc);
        // Page 0 is for a recruited partner: with 2 stars now, the next list shows 3. Page 1 skips
        // that step.
        m_IsUpStar.Index = recruited ? 0 : 1;
        if (recruited)
        {
            PartnerCards.ShowStars(m_NextStarList, stars + 1);
            // A layout may lack "nextDetail"; the assignment is then skipped.
            m_NextContent?.Text = PartnerCards.Detail(npc, stars + 1);
        }
        PartnerCards.ShowStars(m_SelectedStarList, stars);
        m_textSelectedName.Text = PartnerCards.Caption(npc);
        m_textSelectedContent.Text = PartnerCards.Detail(npc, stars);
    }
}
