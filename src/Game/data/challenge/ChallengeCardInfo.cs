/*
 * Defines a battle card and its effects as rows that Save reads from the stream. A card row
 * carries its effects, its keywords and its texts inline, so one call to ChallengeCardInfo.Save
 * consumes them all. The flags at the end of the class are worked out from the keyword list and
 * the title type on each call, and so follow changes to those fields.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>One battle card.</summary>
sealed class ChallengeCardInfo : ITableRow
{
    public int m_cardId;
    public string m_cardIcon = "";
    public CardTitleType m_cardTitleType;
    public string m_name = "";
    /// <summary>The energy it costs.</summary>
    public int m_need;
    /// <summary>Its price, in units of the month's card price.</summary>
    public float m_power;
    public List<CardEffectInfo> m_effectList = [];
    /// <summary>Its keywords.</summary>
    public List<WordTail> m_wrodTailList = [];
    public CardDescribe m_CardDescribe = new();

    public int CardId => m_cardId;
    public string CardIcon => m_cardIcon;
    public CardTitleType CardTitleType => m_cardTitleType;
    public string Name => m_name;
    public int Need => m_need;
    public float Power => m_power;
    public List<CardEffectInfo> CardEffectInfoList => m_effectList;
    public List<WordTail> WrodTailList => m_wrodTailList;
    /// <summary>
    /// Returns the card's own CardDescribe, not the keyword class that shares this property's name.
    /// </summary>
    public CardDescribe CardDescribeInfo => m_CardDescribe;

    public void Save(FileStreamEx fs)
    {
        m_cardId = fs.ReadInt();
        m_cardIcon = fs.ReadString()!;
        // The title type and the keywords are stored as ints, but the effect type below as a byte;
        // the reads must keep these widths.
        m_cardTitleType = (CardTitleType)fs.ReadInt();
        m_name = fs.ReadString()!;
        m_need = fs.ReadInt();
        m_power = fs.ReadFloat();
        m_effectList = [.. fs.ReadRows<CardEffectInfo>()];
        m_wrodTailList = fs.ReadList(() => (WordTail)fs.ReadInt()) ?? [];
        // The texts close the card row, so this must stay the last read. It fills the existing
        // object instead of making a new one.
        m_CardDescribe.Save(fs);
    }

    public bool IsFragile => m_wrodTailList.Contains(WordTail.Fragile);
    public bool IsKeepCard => m_wrodTailList.Contains(WordTail.KeepCard);
    public bool IsFirstHead => m_wrodTailList.Contains(WordTail.FristCard);
    public bool getIsHandleCard => m_cardTitleType == CardTitleType.Solve;
    public bool GetIsMeansCard => m_cardTitleType == CardTitleType.Means;
}

/// <summary>One effect of a battle card.</summary>
sealed class CardEffectInfo : ITableRow
{
    public CardEffect m_EffectType;
    public int m_Value;

    public CardEffect EffectType => m_EffectType;
    public int Value => m_Value;

    public void Save(FileStreamEx fs)
    {
        m_EffectType = (CardEffect)fs.ReadByte();
        m_Value = fs.ReadInt();
    }
}
