using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Reverberation: eight delays that feed one another, each losing its treble first.</summary>
static class Room
{
    const float Damping = 0.45f;

    static readonly int[] s_Delays = [887, 1117, 1361, 1627, 1913, 2221, 2557, 2903];

    /// <param name="seconds">How long the room takes to fall silent.</param>
    /// <param name="channel">Each channel gets slightly different walls, which is what makes the room wide.</param>
    public static void Add(float[] samples, float amount, float seconds, int channel)
    {
        float[][] lines = [.. s_Delays.Select((delay, n) => new float[(int)(delay * MathF.Min(1, 0.35f + seconds / 2)) + channel * (37 + 14 * n)])];
        float[] keep = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate)))];
        var heard = new float[lines.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sum = 0, wet = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] = float.Lerp(lines[n][i % lines[n].Length] * keep[n], heard[n], Damping);
                sum += heard[n];
                wet += n % 2 == 0 ? heard[n] : -heard[n];
            }
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = heard[(n + 3) % lines.Length] - sum * 2 / lines.Length + samples[i] * (n % 3 == 0 ? -1 : 1);
            samples[i] += wet * amount / 2;
        }
    }
}
