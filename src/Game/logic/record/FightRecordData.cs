namespace Ostra.Duderu.Logic;

/// <summary>The saved state of the houses' defences.</summary>
sealed class FightRecordData : IDataRecord
{
    public Dictionary<int, FightPointLayoutInfo> UnlockedLayoutDict = [];
    public byte CurTrailerLevel;
    public int FreeCancelCount;
    public int CancelFightCount;

    public FightRecordData() { }

    public FightRecordData(string strData, out bool isSuccessed)
    {
        var fields = new RecordText(strData, DataSplit());
        isSuccessed = fields.Count >= 4;
        if (!isSuccessed)
        {
            Log.Error("FightRecordData strDatas count error, count = " + fields.Count);
            return;
        }

        HashSet<int> doubled = [];
        foreach (var piece in fields.List(0, nameof(UnlockedLayoutDict), "FightRecordData UnlockedLayoutDict One FightPointLayoutInfo is Null"))
        {
            var layout = new FightPointLayoutInfo(piece);
            if (!layout.IsMalformed && !UnlockedLayoutDict.TryAdd(layout.m_PointIdx, layout))
                doubled.Add(layout.m_PointIdx);
        }

        // Neither can be trusted over the other; the house starts again from its default defences, made on first use.
        foreach (int point in doubled)
        {
            Log.Error("FightRecordData UnlockedLayoutDict two layouts for one point, idx= " + point);
            UnlockedLayoutDict.Remove(point);
        }
        CurTrailerLevel = fields.Byte(1);
        FreeCancelCount = fields.Int(2);
        CancelFightCount = fields.Int(3);
    }

    public string GetStrData() => RecordText.Join(DataSplit(),
        RecordText.JoinList(nameof(UnlockedLayoutDict), UnlockedLayoutDict.Values), CurTrailerLevel, FreeCancelCount, CancelFightCount);

    public void Apply()
    {
        foreach (var layout in UnlockedLayoutDict.Values)
            layout.Apply();
    }

    public string DataSplit() => nameof(FightRecordData);
}
