namespace Ostra.Duderu.UI;

/// <summary>An event card: its picture, its name and what it does.</summary>
class UI_EventCard_Item(Component rootCom) : UIBase(rootCom)
{
    public readonly Image m_LoaderIcon = rootCom.Get<Image>("icon");
    public readonly TextField m_TxtName = rootCom.Get<TextField>("name");
    public readonly TextField m_TxtDescribe = rootCom.Get<TextField>("describe");

    public void RefreshItem(EventCardInfo cardData) => Fill(cardData.m_icon, cardData.m_name, GetCardSkill(cardData, 0));

    /// <summary>Writes the face, and brings it back if it last flew off the screen.</summary>
    public void Fill(string icon, string name, string describe)
    {
        RootComponent.FindTransition("huode")?.Rewind();
        m_LoaderIcon.Url = icon;
        m_TxtName.Text = name;
        m_TxtDescribe.Text = describe;
    }

    /// <param name="effctiveValue">The percentage rolled for this copy of the card, or 0 when none has been.</param>
    public static string GetCardSkill(EventCardInfo cardData, int effctiveValue)
    {
        var skill = EventCardSkill.Of(cardData);
        int code = skill.Code, param = skill.Param;
        var (name, value) = (cardData.m_type, code) switch
        {
            (EventCardType.FunctionCard, _) or (EventCardType.TalentCard or EventCardType.PassiveCard, 114) or (EventCardType.ActiveCard, 14) => (null, param),
            (EventCardType.TalentCard, _) => (null, param * (StaticData.TalentMgr.GetTalentInfoByType((TalentType)code)?.m_levelAddValue ?? 0)),
            (EventCardType.ActiveCard, >= 11 and <= 13) => (Item(), 0),
            (EventCardType.ActiveCard, >= 15 and <= 17) => (House(), effctiveValue),
            (EventCardType.ActiveCard, 18) => (House(), effctiveValue == 0 ? 0 : (int)(100f / effctiveValue * 100)),
            (EventCardType.PassiveCard, 201 or 202) => (Item(), effctiveValue),
            (EventCardType.PassiveCard, 203) => (null, effctiveValue),
            (EventCardType.PassiveCard, 204) => (null, effctiveValue != 0 ? effctiveValue : param),
            _ => ((string?)null, 0f),
        };

        string key = $"EventCard_Skill_{(int)cardData.m_type}_{code}";
        string text = (value > 0 && code is >= 104 and <= 113 ? "+" : "") + GameFunc.FloatText(value);
        return (name == null ? Tips.Get(key, text) : Tips.Get(key, name, text)) + " ";

        string Item() => StaticData.ItemDataMgr.GetItemInfoById(param)?.m_name ?? "";
        string House() => StaticData.PointDataMgr.GetPointInfoByIdx(param)?.m_name ?? "";
    }
}
