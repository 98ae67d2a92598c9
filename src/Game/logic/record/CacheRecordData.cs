namespace Ostra.Duderu.Logic;

/// <summary>Whether a saved run goes on, or has ended and waits only to be paid out.</summary>
enum RunEnding : byte
{
    Playing,
    Won,
    Lost,

    /// <summary>Won, and the honours that the end itself earns have been counted.</summary>
    WonAndCounted,
}

/// <summary>The whole saved run.</summary>
sealed class CacheRecordData : IDataRecord
{
    public RdmEventRecordData? EventData;
    public GamingRecordData? GamingData;
    public FightRecordData? FightData;
    public AchieveRecordData? AchieveData;

    /// <summary>Null when this part could not be read; the run is worth continuing without it.</summary>
    public ChallengeRecordData? ChallengeData;

    /// <summary>A run that has ended holds its last moment, not the start of its week, and is never played on.</summary>
    public RunEnding Ending;

    /// <summary>The titles that an ended run had reached; they follow from its history, not from its state.</summary>
    public List<int> TitleIds = [];

    /// <summary>
    /// Names an ended run, so that the profile can tell that it has paid it: written when the run ends, and kept until its
    /// record is gone. Empty in a record of an older version, and in one of a run that goes on.
    /// </summary>
    public string Mark = "";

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

        // Any mark at all counts as ended: a damaged one must not make a scored run playable again.
        if (fields.Count >= 6)
            Ending = (RunEnding)fields.Byte(5) is RunEnding.Won or RunEnding.WonAndCounted ? (RunEnding)fields.Byte(5) : RunEnding.Lost;
        if (fields.Count >= 7)
            TitleIds = fields.Ints(6, nameof(TitleIds));
        if (fields.Count >= 8 && Ending != RunEnding.Playing)
            Mark = LeadingMark(fields[7]);

        isSuccessed = events && gaming && fight && achieve;
        if (!isSuccessed)
        {
            Log.Error($"CacheRecordData  data  Transmission  fail error,  isRdmSuccessed= {events}"
                + $",isGamingSuccessed={gaming},isFightSuccessed={fight},isAchieveSuccessed={achieve}");
        }
    }

    /// <summary>Whether the text is a mark as the game makes them: a run's end (32 small hex digits), or a record's content (~ and 32 capital ones).</summary>
    public static bool IsMark(string text) => text.Length switch
    {
        32 => text.All(char.IsAsciiHexDigitLower),
        33 => text[0] == '~' && text.AsSpan(1).IndexOfAnyExcept("0123456789ABCDEF") < 0,
        _ => false,
    };

    /// <summary>A mark that damage has run on into other text, as a doubled line does, is still the mark it begins with.</summary>
    static string LeadingMark(string field)
    {
        foreach (int length in (ReadOnlySpan<int>)[32, 33])
        {
            if (field.Length > length && IsMark(field[..length]) && !char.IsAsciiHexDigit(field[length]))
                return field[..length];
        }
        return field;
    }

    public string GetStrData() => Ending == RunEnding.Playing
        ? RecordText.Join(DataSplit(), EventData, GamingData, FightData, AchieveData, ChallengeData)
        : RecordText.Join(DataSplit(), EventData, GamingData, FightData, AchieveData, ChallengeData, Ending, RecordText.JoinList(nameof(TitleIds), TitleIds), Mark);

    public void Apply() { }

    public string DataSplit() => nameof(CacheRecordData);
}
