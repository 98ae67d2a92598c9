using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
sealed class Filter
{
    /// <summary>The sharpness at which there is no resonant peak.</summary>
    public const float Flat = 0.707f;

    float m_Tuning, m_Damping, m_First, m_Second;

    public void Tune(float hertz, float q) => (m_Tuning, m_Damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f)), 1 / q);

    public (float Low, float Band, float High) Run(float sample)
    {
        float high = (sample - (m_Damping + m_Tuning) * m_First - m_Second) / (1 + m_Tuning * (m_Tuning + m_Damping));
        float band = m_Tuning * high + m_First, low = m_Tuning * band + m_Second;
        (m_First, m_Second) = (m_Tuning * high + band, m_Tuning * band + low);
        return (low, band * m_Damping, high);
    }

    public void HighPass(float[] samples, float hertz)
    {
        Tune(hertz, Flat);
        foreach (ref float sample in samples.AsSpan())
            sample = Run(sample).High;
    }
}
