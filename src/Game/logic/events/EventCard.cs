namespace Ostra.Duderu.Logic;

/// <summary>A held event card. Plain copies stack; each rolled copy is a card of its own.</summary>
sealed class EventCard : IDataRecord
{
    const string ValueSplit = "randomValue";

    public readonly EventCardInfo m_CardInfo = null!;
    public int m_Count;
    public readonly List<int> m_listRandomValue = [];

    public EventCard(EventCardInfo info, int count)
    {
        m_CardInfo = info;
        m_Count = count;
    }

    public EventCard(string strData, out bool ok)
    {
        var fields = new RecordText(strData, DataSplit());
        ok = false;
        if (fields.Count <= 2 || StaticData.RdmEventDataMgr.GetEventCardById(fields.Int(0)) is not { } row)
            return;
        m_CardInfo = row;
        m_Count = fields.Int(1);
        m_listRandomValue = fields.Ints(2, ValueSplit);
        ok = true;
    }

    public EventCardInfo CardInfo => m_CardInfo;
    public int Count => m_Count;
    public List<int> RandomValue => m_listRandomValue;

    public void ChangeCount(int add) => m_Count = Math.Max(0, m_Count + add);

    public void AddOneRandomValue(int value) => m_listRandomValue.Add(value);

    public void RemoveOneRandomValue()
    {
        if (m_listRandomValue.Count > 0)
            m_listRandomValue.RemoveAt(m_listRandomValue.Count - 1);
    }

    public int GetCurCardAddPercent() => m_listRandomValue is [.., var latest] ? latest : 1;

    public string GetStrData() =>
        RecordText.Join(DataSplit(), m_CardInfo.m_cardId, m_Count, string.Concat(m_listRandomValue.Select(value => value + ValueSplit)));

    public void Apply() { }

    public string DataSplit() => nameof(EventCard);
}
