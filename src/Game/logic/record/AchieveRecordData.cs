namespace Ostra.Duderu.Logic;

/// <summary>The saved progress of this run's achievements.</summary>
sealed class AchieveRecordData : IDataRecord
{
    public List<int> GetedChallengeIds = [];
    public Dictionary<string, int> TotalChallenageDict = [];
    public int NumForInvincible;

    public AchieveRecordData() { }

    public AchieveRecordData(string strData, out bool isSuccessed)
    {
        var fields = new RecordText(strData, DataSplit());
        isSuccessed = fields.Count >= 3;
        if (!isSuccessed)
        {
            Log.Error(string.IsNullOrEmpty(strData) ? "AchieveRecordData strDatas is null " : "AchieveRecordData strDatas count error, count = " + fields.Count);
            return;
        }

        GetedChallengeIds = fields.Ints(0, nameof(GetedChallengeIds));
        foreach (var entry in fields.List(1, nameof(TotalChallenageDict), "AchieveRecordData strDatas[1]  strChallenages  one kv is null"))
        {
            if (entry.Split(',') is not [var key, var text, ..])
                isSuccessed = false;
            else if (int.TryParse(text, out var total))
                TotalChallenageDict[key] = total;
        }
        NumForInvincible = fields.Int(2);
    }

    public string GetStrData() => RecordText.Join(DataSplit(),
        RecordText.JoinList(nameof(GetedChallengeIds), GetedChallengeIds),
        RecordText.JoinList(nameof(TotalChallenageDict), TotalChallenageDict.Select(total => $"{total.Key},{total.Value}")),
        NumForInvincible);

    public void Apply() { }

    public string DataSplit() => nameof(AchieveRecordData);
}
