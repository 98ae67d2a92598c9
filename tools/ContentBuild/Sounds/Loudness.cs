using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Loudness as the ear takes it, in decibels below full scale: deep bass counts for less and treble for more.</summary>
static class Loudness
{
    /// <summary>The ear sums a sound over about a fifth of a second.</summary>
    const int Moment = Mixer.SampleRate / 5;

    /// <summary>Blocks of this many samples, a quarter of which start every step, are weighed in <see cref="Integrated"/>.</summary>
    const int Block = Mixer.SampleRate * 2 / 5, Step = Block / 4;

    public static float Average(float[][] channels) => Decibels(channels.Average(channel => Power(channel).Average()));

    /// <summary>
    /// The loudness of a long piece as a listener sums it up: the average of its 0.4 s blocks, leaving out those more than
    /// ten decibels under the rest, so that a rest or a quiet bar does not make it seem softer than it plays.
    /// </summary>
    public static float Integrated(float[][] channels)
    {
        double[][] sums = [.. channels.Select(channel => Power(channel).Prepend(0).ToArray())];
        for (int c = 0; c < sums.Length; c++)
            for (int i = 1; i < sums[c].Length; i++)
                sums[c][i] += sums[c][i - 1];
        var blocks = new List<double>();
        for (int start = 0; start + Block < sums[0].Length; start += Step)
            blocks.Add(sums.Average(sum => (sum[start + Block] - sum[start]) / Block));
        if (blocks.Count == 0)
            return Average(channels);

        var heard = blocks.Where(block => Decibels(block) > -70).DefaultIfEmpty(0).ToList();
        double gate = heard.Average() * 0.1;
        return Decibels(heard.Where(block => block >= gate).DefaultIfEmpty(0).Average());
    }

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
