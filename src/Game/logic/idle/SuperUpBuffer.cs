using System.Globalization;

namespace Ostra.Duderu.Logic;

/// <summary>The speed-up of the idle city: how much faster it works, and until which network time.</summary>
sealed class SuperUpBuffer
{
    readonly float m_BufferAddition;
    uint m_BufferEndTime;
    DateTime m_BuffEndDt;

    public SuperUpBuffer(uint endTime, float addition) => (BufferEndTime, m_BufferAddition) = (endTime, addition);

    /// <summary>Reads what <see cref="ToString"/> wrote. Anything else gives a speed-up that has long ended.</summary>
    public SuperUpBuffer(string data)
    {
        if (data.Split(',') is [var end, var rate] && uint.TryParse(end, out uint endTime)
            && float.TryParse(rate, CultureInfo.InvariantCulture, out float addition) && float.IsFinite(addition) && addition > 0)
        {
            (BufferEndTime, m_BufferAddition) = (endTime, addition);
        }
    }

    public uint BufferEndTime
    {
        get => m_BufferEndTime;
        set => (m_BufferEndTime, m_BuffEndDt) = (value, GameFunc.ConvertSecondToDateTime(value));
    }

    public DateTime BuffEndTimeDt => m_BuffEndDt;
    public float BufferAddition => m_BufferAddition;
    public TimeSpan Remaining => m_BuffEndDt - TimeLogic.NetTime;

    public bool IsEnd() => TimeLogic.NetTime > m_BuffEndDt;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{m_BufferEndTime},{m_BufferAddition}");
}
