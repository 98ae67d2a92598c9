namespace Ostra.Duderu.Logic;

/// <summary>The whole saved run.</summary>
sealed class CacheRecordData : IDataRecord
{
    public RdmEventRecordData? EventData;
    public GamingRecordData? GamingData;
    public FightRecordData? FightData;
    public AchieveRecordData? AchieveData;

    /// <summary>Null when this part could not be read; the run is worth continuing without it.</summary>
    public ChallengeRecordData? ChallengeData;

    public CacheRecordData() { }

    public CacheRecordData(string strData, out bool isSuccessed)
    {
        var fields = new RecordText(strData, DataSplit());
        isSuccessed = false;
        if (fields.Count < 5)
            return;

        EventData = new RdmEventRecordData(fields[0], out var events);
        GamingData = new GamingRecordData(fields[1], out var gaming);
        FightData = new FightRecordData(fields[2], out var fight);
        AchieveData = new AchieveRecordData(fields[3], out var achieve);
        var battles = new ChallengeRecordData(fields[4], out var challenge);
        ChallengeData = challenge ? battles : null;

        isSuccessed = events && gaming && fight && achieve;
        if (!isSuccessed)
        {
            Log.Error($"CacheRecordData  data  Transmission  fail error,  isRdmSuccessed= {events}"
                + $",isGamingSuccessed={gaming},isFightSuccessed={fight},isAchieveSuccessed={achieve}");
        }
    }

    public string GetStrData() => RecordText.Join(DataSplit(), EventData, GamingData, FightData, AchieveData, ChallengeData);

    public void Apply() { }

    public string DataSplit() => nameof(CacheRecordData);
}
