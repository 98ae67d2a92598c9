namespace Ostra.Duderu.Logic;

/// <summary>
/// The mark: the latest time that the game has gone by, kept in the profile. Every rule that waits for a day or a time reads
/// the clock, and the clock never goes behind the mark, so a server's date that goes back opens no claimed day again and
/// pays no span twice: the game waits at the mark until the server passes it.
///
/// An answer more than a day beyond the mark is not believed at once, for one wrong answer would otherwise carry the mark so
/// far ahead that nothing would open or pay again until the server caught up. It is believed when the machine's clock has
/// moved on as far since the answer that set the mark (to within a day), or when a later answer bears it out by being
/// no earlier. Until then the game waits at the mark, as for a date that goes back, and asks again a minute later: a
/// machine whose clock stands still while it is off starts days later by the server and minutes later by its own clock,
/// and must not wait for its next start to have the day. The time then steps on from the mark, past a span that nothing
/// went by: the day's task and disaster are judged again, and the city is paid for the span as for an absence.
/// </summary>
static partial class TimeLogic
{
    /// <summary>"{mark};{lead};{held}": Unix seconds, the lead in seconds, and 0 for no held answer. Older profiles lack it.</summary>
    const string MarkKey = "NetTimeMark";

    /// <summary>How far beyond the mark an answer is believed at once.</summary>
    static readonly TimeSpan s_FarAhead = TimeSpan.FromDays(1);

    /// <summary>How long after an answer that is held back the server is asked again.</summary>
    const double AskAgainSeconds = 60;

    /// <summary>
    /// How much earlier than a held answer, carried on by the local clock, a later one may be and still bear it out: the
    /// server gives whole seconds, and an answer may take seconds to come.
    /// </summary>
    static readonly TimeSpan s_AnswerSlack = TimeSpan.FromSeconds(5);

    /// <summary>Some two hundred years: a damaged lead is held to it.</summary>
    const long LongestLead = 200L * 366 * 24 * 3600;

    static bool s_isMarkRead;

    /// <summary>In UTC; MinValue before the first answer that a profile has seen.</summary>
    static DateTime s_mark = DateTime.MinValue;

    /// <summary>How far the server's clock was ahead of the machine's at the latest answer that moved the mark.</summary>
    static TimeSpan s_markLead;

    /// <summary>An answer far beyond the mark that is not believed yet, carried on by the local clock; MinValue when none is.</summary>
    static DateTime s_held = DateTime.MinValue;

    /// <summary>The unscaled frame time at which a held answer is to be borne out by asking again.</summary>
    static double s_askAgainTime = double.MaxValue;

    /// <summary>Whether a stored network time in UTC lies more than a day beyond the clock: only a wrong date can have given it.</summary>
    public static bool IsBeyondBelief(DateTime utc) => utc - NetTimeUtc > s_FarAhead;

    /// <summary>
    /// Whether a rule that starts anew each day, last started at a network time in UTC, starts anew now: on a later day only,
    /// or when that time is beyond belief.
    /// </summary>
    public static bool IsDayOver(DateTime utc) => NetDay > utc.Date || IsBeyondBelief(utc);

    /// <summary>Puts the mark into the profile, to be written with its next save.</summary>
    public static void StoreMark()
    {
        if (s_mark != DateTime.MinValue)
            PlayerLogic.m_DataLoader?.SetVal(MarkKey, $"{UnixSecond(s_mark)};{(long)s_markLead.TotalSeconds};{(s_held == DateTime.MinValue ? 0 : UnixSecond(s_held))}");
    }

    /// <summary>Whether a held answer waits to be borne out by asking again now.</summary>
    static bool IsAskingAgain => s_held != DateTime.MinValue && Clock.UnscaledElapsed >= s_askAgainTime;

    /// <summary>Goes by an answer, or holds it back. True when it was believed and ends a hold.</summary>
    static bool Judge(DateTime answer)
    {
        ReadMark();
        bool wasHeld = s_held != DateTime.MinValue;
        var lead = answer - Clock.UtcNow;
        bool believed = s_mark == DateTime.MinValue
            || wasHeld && answer >= s_held - s_AnswerSlack
            || answer - s_mark <= s_FarAhead
            || (lead - s_markLead).Duration() <= s_FarAhead;
        if (believed)
        {
            // A date behind the mark moves it nowhere, so the machine's clock is still measured from the answer that set it.
            (s_held, s_askAgainTime) = (DateTime.MinValue, double.MaxValue);
            if (answer >= s_mark)
                s_markLead = lead;
        }
        else
        {
            (s_held, s_askAgainTime) = (answer, Clock.UnscaledElapsed + AskAgainSeconds);
            Log.Warning($"TimeLogic holds back a date more than a day beyond {s_mark:u}: {answer:u}");
        }
        GoBy(answer);
        StoreMark();
        return believed && wasHeld;
    }

    /// <summary>Moves the clock on to the server's time, unless that is behind the mark or held back.</summary>
    static void GoBy(DateTime server)
    {
        if (s_held != DateTime.MinValue)
            s_held = server;
        else if (server > s_mark)
            s_mark = server;
        s_curNetDateTime = s_mark;
    }

    static void ReadMark()
    {
        if (s_isMarkRead)
            return;
        s_isMarkRead = true;
        if (PlayerLogic.GetPlayerData(MarkKey, "")?.Split(';') is not [var mark, var lead, var held]
            || FromUnixSecond(ProfileText.Parse<long>(mark)) is not { } markTime)
        {
            return;
        }
        (s_mark, s_markLead) = (markTime, TimeSpan.FromSeconds(Math.Clamp(ProfileText.Parse<long>(lead), -LongestLead, LongestLead)));
        s_held = FromUnixSecond(ProfileText.Parse<long>(held)) ?? DateTime.MinValue;
    }

    static long UnixSecond(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Null for a second outside the dates that a server may give, as a damaged value would be.</summary>
    static DateTime? FromUnixSecond(long second) =>
        second > 0 && second < 5_000_000_000 && DateTime.UnixEpoch.AddSeconds(second) is var utc && GameFunc.IsServerDate(utc)
            ? utc
            : null;
}
