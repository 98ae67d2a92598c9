using Ostra.Duderu.Common;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>
/// What a built sound measures as the player hears it: the balance of a loop's two sides, its loudness at the volume the
/// game plays it, and how soon an effect reaches its level.
/// </summary>
sealed record SoundFigures(string Name, bool Loops, float Balance, float AsPlayed, float Onset)
{
    /// <summary>Decibels by which a loop's sides may differ.</summary>
    public const float MostImbalance = 1;

    /// <summary>Loudness units by which a loop may stray from the background music it stands in for.</summary>
    public const float MostLoopStray = 1;

    /// <summary>Seconds an effect may take to reach its level unless its recipe asks for a slower "onset".</summary>
    public const float QuickOnset = 0.005f;

    /// <summary>An effect has reached its level when five milliseconds of it are within this of its loudest five.</summary>
    const float OnsetDecibels = 10;

    const int Window = Mixer.SampleRate / 200;

    /// <summary>The volume at which the game plays the sound: the waltz is kept under the rest.</summary>
    public static float PlayVolume(string name) => name == GameValue.BACKGROUND_MUSIC ? GameValue.BGM_VOLUME : GameValue.MUSIC_VOLUME;

    public static SoundFigures Measure(string name, short[] interleaved, int channels)
    {
        float[][] sides = [.. Enumerable.Range(0, channels).Select(channel => Side(interleaved, channels, channel))];
        bool loops = channels == 2;
        float volume = 20 * MathF.Log10(PlayVolume(name));
        float level = loops ? Loudness.Integrated(sides) : Loudness.Loudest(sides[0]);
        float balance = loops ? Loudness.Integrated([sides[0]]) - Loudness.Integrated([sides[1]]) : 0;
        return new SoundFigures(name, loops, balance, level + volume, loops ? 0 : OnsetOf(sides[0]));
    }

    /// <summary>The complaints about one sound, a loop measured against the background music if there is one; empty when it is as it should be.</summary>
    public IEnumerable<string> Faults(SoundFigures? music, float allowedOnset)
    {
        if (Loops && MathF.Abs(Balance) > MostImbalance)
            yield return $"'{Name}' is {MathF.Abs(Balance):0.0} dB louder on the {(Balance > 0 ? "left" : "right")} (at most {MostImbalance} dB)";
        if (Loops && music is not null && MathF.Abs(AsPlayed - music.AsPlayed) > MostLoopStray)
            yield return $"'{Name}' as played is {AsPlayed:0.0} LU, {AsPlayed - music.AsPlayed:+0.0;-0.0} from '{music.Name}' (at most {MostLoopStray} LU)";
        if (!Loops && Onset > allowedOnset)
            yield return $"'{Name}' reaches its level after {Onset * 1000:0} ms (at most {allowedOnset * 1000:0} ms; a slower start is asked for with 'onset')";
    }

    public override string ToString() => Loops
        ? $"{Name,-18} loop    balance {MathF.Round(Balance, 1),5:+0.0;-0.0;0.0} dB  as played {AsPlayed,6:0.0} LU"
        : $"{Name,-18} effect  onset {Onset * 1000,5:0.0} ms  as played {AsPlayed,6:0.0} LU";

    static float OnsetOf(float[] samples)
    {
        double[] power = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++)
            power[i + 1] = power[i] + samples[i] * (double)samples[i];
        double Around(int i) => power[Math.Min(i + Window, samples.Length)] - power[i];

        double loudest = Enumerable.Range(0, samples.Length).Max(Around);
        double wanted = loudest * Math.Pow(10, -OnsetDecibels / 10);
        int first = Enumerable.Range(0, samples.Length).First(i => Around(i) >= wanted);
        return (float)first / Mixer.SampleRate;
    }

    static float[] Side(short[] interleaved, int channels, int channel)
    {
        var side = new float[interleaved.Length / channels];
        for (int i = 0; i < side.Length; i++)
            side[i] = interleaved[i * channels + channel] / 32768f;
        return side;
    }
}
