using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Reverberation: eight delays that feed one another, each losing its treble first.</summary>
static class Room
{
    const float Damping = 0.45f;

    static readonly int[] s_Delays = [887, 1117, 1361, 1627, 1913, 2221, 2557, 2903];

    /// <summary>
    /// One room for all channels, fed by their sum. Each channel hears the delays in its own mix of signs, which makes the
    /// room wide, and as loud on one side as on the other.
    /// </summary>
    /// <param name="seconds">How long the room takes to fall silent.</param>
    public static void Add(float[][] channels, float amount, float seconds)
    {
        float[][] lines = [.. s_Delays.Select(delay => new float[(int)(delay * MathF.Min(1, 0.35f + seconds / 2))])];
        float[] keep = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate)))];
        var heard = new float[lines.Length];
        float[][] wet = [.. channels.Select(channel => new float[channel.Length])];
        for (int i = 0; i < channels[0].Length; i++)
        {
            float sum = 0, dry = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] = float.Lerp(lines[n][i % lines[n].Length] * keep[n], heard[n], Damping);
                sum += heard[n];
                for (int channel = 0; channel < channels.Length; channel++)
                    wet[channel][i] += Sign(n, channel) * heard[n];
            }
            foreach (float[] channel in channels)
                dry += channel[i] / channels.Length;
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = heard[(n + 3) % lines.Length] - sum * 2 / lines.Length + dry * (n % 3 == 0 ? -1 : 1);
        }

        // The two mixes of signs take up the room's notes unequally, so each is brought to their average energy.
        double[] energy = [.. wet.Select(side => side.Sum(sample => (double)sample * sample) + 1e-12)];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float gain = channels.Length == 1 ? 1 : (float)Math.Sqrt(energy.Average() / energy[channel]);
            for (int i = 0; i < channels[channel].Length; i++)
                channels[channel][i] += wet[channel][i] * gain * amount / 2;
        }
    }

    /// <summary>The first channel hears the delays alternately added and taken away, the second in pairs.</summary>
    static float Sign(int line, int channel) => (channel == 0 ? line % 2 : line / 2 % 2) == 0 ? 1 : -1;
}
