/*
 * Turns one layer of a sound recipe into notes and mixes them into the channels. The constructor
 * reads the oscillators and the phrase, and repeats the phrase at each start. LastStart and End
 * tell how far the layer reaches, and MixInto renders the notes and adds them. The mix must
 * already be long enough: End in samples, plus two.
 */
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>An instrument and when it plays: at given moments, or by a score.</summary>
sealed class Layer
{
    const int Rate = Mixer.SampleRate;

    /// <summary>A repeated note is one of this many renderings, so that a run of them does not sound stamped out.</summary>
    const int Takes = 3;

    static readonly string[] s_Keys = ["voice", "at", "notes", "pick", "bar", "transpose", "volume", "pan", "loose"];

    readonly Oscillator[] m_Voice;
    readonly Note[] m_Notes;
    readonly float m_Volume, m_Pan, m_Loose;

    public Layer(DataNode node, Metre time)
    {
        // Without a "voice" the layer node is itself the only oscillator, so oscillator keys are
        // allowed beside the layer's own.
        node.AllowOnly(node["voice"] is null ? [.. s_Keys, .. Oscillator.Keys] : s_Keys);
        foreach (var item in node["voice"]?.Items ?? [])
            item.AllowOnly(Oscillator.Keys);

        m_Voice = [.. (node["voice"]?.Items ?? [node]).Select(item => new Oscillator(item))];
        (m_Volume, m_Pan, m_Loose) = (node.Number("volume", 1), node.Number("pan", 0), node.Number("loose", 0));

        // The lone default note has length 0, so the oscillator must bring its own length or
        // decay.
        Note[] phrase = node["notes"] is { } notes ? Score.Read(notes, node["pick"], time) : [new Note(0, 0, Score.ConcertA, 1)];
        // Bars count from 1: with bars of 2 s, bar 3 starts at 4 s.
        float[] starts = [.. node.Numbers("at"), .. node.Numbers("bar").Select(bar => (bar - 1) * time.BarSeconds)];
        float shift = MathF.Pow(2, node.Number("transpose", 0) / 12);
        // With neither "at" nor "bar", DefaultIfEmpty supplies a single start at 0.
        m_Notes = [.. starts.DefaultIfEmpty().SelectMany(start => phrase.Select(note => note with { Start = start + note.Start, Hertz = note.Hertz * shift }))];
        if (m_Notes.Length == 0 || m_Notes.Any(note => note.Start < 0 || m_Voice.Any(part => part.HeldFor(note) <= 0)))
            throw new DataException(node, "the layer is never heard: give it notes, a length or a decay, and start it at bar 1 or later");
    }

    public float LastStart => m_Notes.Max(note => note.Start);

    public float End => m_Notes.Max(note => note.Start + m_Loose + m_Voice.Max(part => part.Seconds(note)));

    public void MixInto(float[][] mix, Random random)
    {
        var rendered = new Dictionary<(float, float, int), float[]>();
        foreach (var note in m_Notes)
        {
            // Strength is left out of the key because it is applied as gain below, so loud and
            // soft notes can share a rendering.
            var key = (note.Hertz, note.Length, random.Next(Takes));
            if (!rendered.TryGetValue(key, out float[]? samples))
            {
                rendered[key] = samples = new float[(int)(m_Voice.Max(part => part.Seconds(note)) * Rate) + 2];
                Array.ForEach(m_Voice, part => part.AddTo(samples, note, random));
            }

            int start = (int)((note.Start + m_Loose * random.NextSingle()) * Rate);
            float gain = m_Volume * note.Strength * (m_Loose > 0 ? 0.85f + 0.3f * random.NextSingle() : 1);
            for (int channel = 0; channel < mix.Length; channel++)
            {
                // The squares of the two sides add up to the same at any pan: 0 gives 1 and 1,
                // while 1 gives 0 and 1.41. Pan must stay within -1 and 1.
                float side = gain * (mix.Length == 1 ? 1 : MathF.Sqrt(1 + (channel == 0 ? -m_Pan : m_Pan)));
                for (int i = 0; i < samples.Length; i++)
                    mix[channel][start + i] += samples[i] * side;
            }
        }
    }
}
