using System.Numerics;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>A string as a sum of harmonics: plucked near one end, the high ones dying first.</summary>
sealed class PluckedString
{
    const float HighestHertz = 7000;

    readonly Complex[] m_Harmonics, m_Turns;

    public PluckedString(float hertz, Random random)
    {
        int count = Math.Clamp((int)(HighestHertz / hertz), 1, 24);
        float pluckedAt = 0.16f + 0.06f * random.NextSingle();
        (m_Harmonics, m_Turns) = (new Complex[count], new Complex[count]);
        for (int n = 1; n <= count; n++)
        {
            // A real string is a little stiff, which sharpens its high harmonics.
            double pitch = hertz * n * (1 + 4e-5 * n * n), loss = 0.5 * (n - 1) + pitch * pitch * 1.2e-6;
            m_Harmonics[n - 1] = Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, 1.25);
            m_Turns[n - 1] = Complex.FromPolarCoordinates(Math.Exp(-loss / Mixer.SampleRate), Math.Tau * pitch / Mixer.SampleRate);
        }
    }

    public float Next()
    {
        double sum = 0;
        for (int i = 0; i < m_Harmonics.Length; i++)
            sum += (m_Harmonics[i] *= m_Turns[i]).Imaginary;
        return (float)sum;
    }
}
