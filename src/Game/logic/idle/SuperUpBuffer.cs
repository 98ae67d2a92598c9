using System.Globalization;

namespace Ostra.Duderu.Logic;

/// <summary>
/// The speed-up of the idle city: how much faster it works, and until which network time. It runs out by real time: the
/// end is a moment in UTC, and what is left is the time until it, whatever the clocks of the machine's zone do meanwhile.
/// </summary>
sealed class SuperUpBuffer
{
    readonly float m_BufferAddition;
    DateTime m_BuffEndDt;

    public SuperUpBuffer(DateTime end, float addition) => (m_BuffEndDt, m_BufferAddition) = (end, addition);

    /// <summary>Reads what <see cref="ToString"/> wrote. Anything else gives a speed-up that has long ended.</summary>
    public SuperUpBuffer(string data)
    {
        if (data.Split(',') is [var end, var rate] && uint.TryParse(end, out uint endTime)
            && float.TryParse(rate, CultureInfo.InvariantCulture, out float addition) && float.IsFinite(addition) && addition > 0)
        {
            (BufferEndTime, m_BufferAddition) = (endTime, addition);
        }
    }

    /// <summary>
    /// The end as a stored second. Of an hour that the clocks go through twice, a stored end is read as the earlier: the
    /// speed-up then lasts no longer than was bought.
    /// </summary>
    public uint BufferEndTime
    {
        get => GameFunc.UtcToSecond(m_BuffEndDt);
        set => m_BuffEndDt = GameFunc.SecondToUtc(value, earlier: true);
    }

    /// <summary>The end, in UTC.</summary>
    public DateTime BuffEndTimeDt
    {
        get => m_BuffEndDt;
        set => m_BuffEndDt = value;
    }

    public float BufferAddition => m_BufferAddition;
    public TimeSpan Remaining => m_BuffEndDt - TimeLogic.NetTimeUtc;

    public bool IsEnd() => TimeLogic.NetTimeUtc > m_BuffEndDt;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{BufferEndTime},{m_BufferAddition}");
}
