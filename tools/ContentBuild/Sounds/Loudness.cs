using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Loudness as the ear takes it, in decibels below full scale: deep bass counts for less and treble for more.</summary>
static class Loudness
{
    /// <summary>The ear sums a sound over about a fifth of a second.</summary>
    const int Moment = Mixer.SampleRate / 5;

    public static float Average(float[][] channels) => Decibels(channels.Average(channel => Power(channel).Average()));

    public static float Loudest(float[] samples)
    {
        double[] power = Power(samples);
        double sum = 0, most = 0;
        for (int i = 0; i < power.Length; i++)
            most = Math.Max(most, sum += power[i] - (i >= Moment ? power[i - Moment] : 0));
        return Decibels(most / Moment);
    }

    static double[] Power(float[] samples)
    {
        Filter bass = new(), treble = new();
        bass.Tune(90, 0.5f);
        treble.Tune(1500, 0.5f);
        return Array.ConvertAll(samples, sample =>
        {
            var (low, band, high) = treble.Run(bass.Run(sample).High);
            return Math.Pow(low + 1.26 * band + 1.58 * high, 2);
        });
    }

    static float Decibels(double power) => (float)(10 * Math.Log10(power + 1e-12));
}
