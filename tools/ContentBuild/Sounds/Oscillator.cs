/*
 * Renders one partial of an instrument into a sample buffer. The fields are read from the recipe
 * node once; AddTo then makes each sample from Shape or a PluckedString and passes it through the
 * filters, envelope and drive. Sweep supplies the values that change over the held time. The
 * buffer must hold Seconds(note) worth of samples, and results are added to it, so several
 * oscillators can share one.
 */
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>
/// Recipes give these names in any letter case, so renaming a member changes what a recipe may say.
/// </summary>
enum Wave { Sine, Triangle, Saw, Square, Noise, String }

/// <summary>One partial of an instrument: a wave, its filters and its envelope. A list of values is a sweep over its length.</summary>
sealed class Oscillator(DataNode node)
{
    public static readonly string[] Keys =
        ["wave", "hz", "ratio", "bend", "vibrato", "rough", "fm", "low", "high", "band", "q", "drive", "delay", "attack", "decay", "length", "release", "tremolo", "gain"];

    const int Rate = Mixer.SampleRate;

    /// <summary>Sweeps and filters are brought up to date once in this many samples.</summary>
    const int Block = 16;

    /// <summary>The exponent at which a decay has lost 60 dB.</summary>
    const float SixtyDecibels = -6.9f;

    readonly Wave m_Wave = Enum.TryParse(node["wave"]?.AsText() ?? "sine", ignoreCase: true, out Wave wave) ? wave : throw new DataException(node, "wave", node["wave"]!.Text, Enum.GetNames<Wave>());
    readonly float[] m_Hertz = node.Numbers("hz"), m_Bend = node.Numbers("bend"), m_Low = node.Numbers("low"), m_High = node.Numbers("high"), m_Band = node.Numbers("band");
    /// <summary>
    /// Vibrato and tremolo are rate and depth; fm is frequency ratio, depth and decay time. When
    /// absent they are zeros, and a depth of zero turns the effect off.
    /// </summary>
    readonly float[] m_Vibrato = Exactly(node, "vibrato", 2), m_Tremolo = Exactly(node, "tremolo", 2), m_Fm = Exactly(node, "fm", 3);
    readonly float m_Ratio = node.Number("ratio", 1), m_Rough = node.Number("rough", 0), m_Q = node.Number("q", Filter.Flat), m_Drive = node.Number("drive", 0);
    readonly float m_Delay = node.Number("delay", 0), m_Attack = node.Number("attack", 0.002f), m_Decay = node.Number("decay", 0);
    readonly float m_Length = node.Number("length", 0), m_Release = node.Number("release", 0.02f), m_Gain = node.Number("gain", 1);

    /// <summary>Seconds until the release: its own length, or else the note's; a drum with a pitch of its own just dies away.</summary>
    public float HeldFor(Note note) =>
        m_Length > 0 ? m_Length : m_Decay > 0 && (note.Length == 0 || m_Hertz.Length > 0 || m_Wave == Wave.Noise) ? m_Attack + m_Decay : note.Length;

    public float Seconds(Note note) => m_Delay + HeldFor(note) + m_Release;

    public void AddTo(float[] samples, Note note, Random random)
    {
        float held = HeldFor(note), hertz = 0, wander = 0, wanderTo = 0;
        int first = (int)(m_Delay * Rate), count = (int)((held + m_Release) * Rate);
        // A plucked string gets its pitch once, here, so later changes to hertz by sweep, bend,
        // vibrato or roughness don't reach it.
        var plucked = m_Wave == Wave.String ? new PluckedString(Sweep(m_Hertz, 0, note.Hertz) * m_Ratio, random) : null;
        Filter low = new(), high = new(), band = new();
        double phase = 0;

        for (int i = 0; i < count; i++)
        {
            float time = i / (float)Rate;
            if (i % Block == 0)
            {
                float along = time / held;
                // A new random target is drawn every 256 samples, and wander covers 15% of the
                // remaining distance per block, so roughness drifts instead of jumping.
                wanderTo = i % (Block * 16) == 0 ? random.NextSingle() * 2 - 1 : wanderTo;
                wander += (wanderTo - wander) * 0.15f;
                // Vibrato grows to full depth over the first third of a second.
                float vibrato = m_Vibrato[1] * MathF.Min(1, time * 3) * MathF.Sin(MathF.Tau * m_Vibrato[0] * time);
                hertz = Sweep(m_Hertz, along, note.Hertz) * m_Ratio * Sweep(m_Bend, along, 1) * (1 + vibrato + m_Rough * wander);
                // "q" belongs to the band filter if there is one, otherwise to the low-pass.
                low.Tune(Sweep(m_Low, along, 0), m_Band.Length > 0 ? Filter.Flat : m_Q);
                high.Tune(Sweep(m_High, along, 0), Filter.Flat);
                band.Tune(Sweep(m_Band, along, 0), m_Q);
            }

            // Adding up the phase, rather than multiplying time by pitch, keeps the wave unbroken
            // when the pitch changes.
            phase += hertz / (double)Rate;
            float sample = plucked?.Next() ?? Shape(phase, hertz / Rate, time, random);
            sample = m_Band.Length > 0 ? band.Run(sample).Band : sample;
            sample = m_High.Length > 0 ? high.Run(sample).High : sample;
            sample *= Envelope(time, held);
            // Drive follows the envelope, so a note distorts less as it fades. The low-pass comes
            // after it and can soften the overtones that tanh adds.
            sample = m_Drive > 0 ? MathF.Tanh(sample * m_Drive) : sample;
            sample = m_Low.Length > 0 ? low.Run(sample).Low : sample;
            samples[first + i] += sample * m_Gain;
        }
    }

    static float[] Exactly(DataNode node, string key, int count) =>
        node[key] is null ? new float[count] : node.Numbers(key) is var values && values.Length == count ? values : throw new DataException(node[key]!, $"'{key}' takes {count} numbers");

    /// <summary>Moves by equal ratios, which is how pitch is heard.</summary>
    static float Sweep(float[] values, float along, float fallback)
    {
        // No values means the fallback, and a single value holds throughout.
        if (values.Length < 2)
            return values is [var only] ? only : fallback;

        // For 100, 200, 800 at 0.75, place is 1.5, so the result is 200 * 4^0.5 = 400. The ratio
        // needs values above zero. During the release, along passes 1 and the last value holds.
        float place = MathF.Min(along, 1) * (values.Length - 1);
        // Stopping at the last pair keeps from + 1 inside the array; at the end the fraction is 1,
        // which gives the last value.
        int from = Math.Min((int)place, values.Length - 2);
        return values[from] * MathF.Pow(values[from + 1] / values[from], place - from);
    }

    /// <summary>Rounds the jump of a saw or a square over two samples; a sharp one would alias into a whine.</summary>
    static float Bevel(float cycle, float step) =>
        cycle < step ? -MathF.Pow(1 - cycle / step, 2) : cycle > 1 - step ? MathF.Pow(1 - (1 - cycle) / step, 2) : 0;

    float Shape(double phase, float step, float time, Random random)
    {
        float cycle = (float)(phase % 1);
        // Noise falls to the last arm, and String never gets here because AddTo uses the plucked
        // string instead. The square has a second Bevel half a cycle on, for its downward jump.
        return m_Wave switch
        {
            Wave.Sine when m_Fm[1] > 0 => MathF.Sin(MathF.Tau * cycle + m_Fm[1] * MathF.Exp(SixtyDecibels * time / m_Fm[2]) * MathF.Sin(MathF.Tau * (float)(phase * m_Fm[0] % 1))),
            Wave.Sine => MathF.Sin(MathF.Tau * cycle),
            Wave.Triangle => 4 * MathF.Abs((cycle + 0.75f) % 1 - 0.5f) - 1,
            Wave.Saw => 2 * cycle - 1 - Bevel(cycle, step),
            Wave.Square => (cycle < 0.5f ? 1 : -1) + Bevel(cycle, step) - Bevel((cycle + 0.5f) % 1, step),
            _ => random.NextSingle() * 2 - 1,
        };
    }

    float Envelope(float time, float held)
    {
        static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

        // The floor on the attack avoids dividing by zero when a recipe sets it to 0.
        float level = Ease(time / MathF.Max(m_Attack, 1e-4f)) * (time > held ? 1 - Ease((time - held) / m_Release) : 1);
        // The decay starts once the attack is over and reaches a thousandth after m_Decay seconds,
        // which is where HeldFor ends a sound held by its decay.
        if (m_Decay > 0 && time > m_Attack)
            level *= MathF.Exp(SixtyDecibels * (time - m_Attack) / m_Decay);
        // The level starts at full and swings down to 1 - depth: a depth of 0.4 moves it between 1
        // and 0.6.
        return m_Tremolo[1] > 0 ? level * (1 - m_Tremolo[1] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * m_Tremolo[0] * time))) : level;
    }
}
