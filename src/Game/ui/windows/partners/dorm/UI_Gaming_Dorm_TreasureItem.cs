/*
 * Shows the equipped treasure on a card that can be turned, with its name and stars on both faces.
 * RefreshItem looks up the data of the treasure's current level, which supplies the description
 * and the total of dismissals.
 */
namespace Ostra.Duderu.UI;

/// <summary>The equipped treasure's card.</summary>
sealed class UI_Gaming_Dorm_TreasureItem(Button rootCom) : UIBase(PartnerCards.Turnable(rootCom))
{
    const int MostStars = 5;

    readonly Widget m_PartnerIcon = rootCom.Get("icon");
    readonly TextField m_textName = rootCom.Get<TextField>("name");
    readonly TextField m_timesTxt = rootCom.Get<TextField>("cishu");
    readonly List<Widget> m_DefaultStarList = PartnerCards.FindStars(rootCom, "", count: MostStars);
    readonly List<Widget> m_SelectedStarList = PartnerCards.FindStars(rootCom, "down_", count: MostStars);
    readonly TextField m_textSelectedName = rootCom.Get<TextField>("name_1");
    readonly TextField m_textSelectedContent = rootCom.Get<TextField>("detail");

    public void RefreshItem(PlayerTreasure treasure)
    {
        // Without treasure data, or with a level missing from the dictionary, the card keeps what
        // it showed before.
        if (treasure.m_TreasureInfo is not { } info || !info.m_levelDict.TryGetValue(treasure.m_CurLevel, out var level))
            return;
        int dismissals = level.GetSkillParamBySkillType(TreasureSkillType.ChangeCard, -1);
        m_timesTxt.Visible = dismissals != 0;
        // The two numbers have different sources: the remaining count is shared game state, which
        // also decides whether partner cards show their dismiss button, while the total belongs to
        // the treasure's level.
        m_timesTxt.SetVar("curNum", GamingLogic.s_nChangeCardCount).SetVar("totalNum", dismissals).FlushVars();
        m_PartnerIcon.Icon = info.m_icon;
        m_textName.Text = m_textSelectedName.Text = info.m_treasureName;
        PartnerCards.ShowStars(m_DefaultStarList, treasure.m_CurLevel);
        PartnerCards.ShowStars(m_SelectedStarList, treasure.m_CurLevel);
        m_textSelectedContent.Text = level.m_describe;
    }
}
