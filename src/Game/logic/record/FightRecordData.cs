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

        foreach (var piece in fields.List(0, nameof(UnlockedLayoutDict), "FightRecordData UnlockedLayoutDict One FightPointLayoutInfo is Null"))
        {
            var layout = new FightPointLayoutInfo(piece);
            if (!layout.IsMalformed)
                isSuccessed &= UnlockedLayoutDict.TryAdd(layout.m_PointIdx, layout);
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
