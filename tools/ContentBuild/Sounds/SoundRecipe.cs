using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>One sound: its layers mixed, put in a room and brought to the common loudness. With "bars" it is a stereo loop.</summary>
sealed class SoundRecipe
{
    /// <summary>Decibels below full scale, as the ear weighs them: an effect's loudest moment, or a loop as a listener sums it up.</summary>
    public const float CommonLoudness = -20;

    const int Rate = Mixer.SampleRate;
    const float Silence = 0.0008f;

    readonly Layer[] m_Layers;
    readonly float m_Room, m_RoomSeconds, m_Level;
    readonly int m_LoopFrames;

    public SoundRecipe(DataNode node)
    {
        node.AllowOnly("layers", "tempo", "meter", "bars", "room", "tail", "level", "onset");
        var time = new Metre(60 / node.Number("tempo", 120), node.Number("meter", 4));
        (m_Room, m_RoomSeconds, m_Level) = (node.Number("room", 0.08f), node.Number("tail", 0.5f), node.Number("level", 0));
        AllowedOnset = node.Number("onset", SoundFigures.QuickOnset);
        m_LoopFrames = (int)MathF.Round(node.Number("bars", 0) * time.BarSeconds * Rate);
        m_Layers = node["layers"] is { Items.Count: > 0 } layers ? [.. layers.Items.Select(layer => new Layer(layer, time))] : throw new DataException(node, $"sound '{node.Key}' needs layers");
        if (m_LoopFrames > 0 && m_Layers.Any(layer => layer.LastStart * Rate >= m_LoopFrames))
            throw new DataException(node, $"a note of '{node.Key}' starts after its last bar");
    }

    public int Channels => m_LoopFrames > 0 ? 2 : 1;

    /// <summary>Seconds the sound may take to reach its level: a swell or a swish asks for more than a tap.</summary>
    public float AllowedOnset { get; }

    /// <summary>The finished samples, channels interleaved.</summary>
    public short[] Render()
    {
        int frames = Math.Max(m_LoopFrames, (int)((m_Layers.Max(layer => layer.End) + m_RoomSeconds + 0.05f) * Rate));
        float[][] mix = [.. Enumerable.Range(0, Channels).Select(_ => new float[frames])];
        for (int i = 0; i < m_Layers.Length; i++)
            m_Layers[i].MixInto(mix, new Random(i + 1));

        Room.Add(mix, m_Room, m_RoomSeconds);
        for (int channel = 0; channel < Channels; channel++)
        {
            new Filter().HighPass(mix[channel], 30);
            if (m_LoopFrames > 0)
                mix[channel] = Wrap(mix[channel]);
        }

        float measured = m_LoopFrames > 0 ? Loudness.Integrated(mix) : Loudness.Loudest(mix[0]);
        float gain = MathF.Pow(10, (CommonLoudness + m_Level - measured) / 20);
        frames = m_LoopFrames > 0 ? m_LoopFrames : Array.FindLastIndex(mix[0], sample => MathF.Abs(sample * gain) > Silence) + 1;

        var samples = new short[frames * Channels];
        for (int i = 0; i < samples.Length; i++)
        {
            float fadeOut = m_LoopFrames > 0 ? 1 : MathF.Min(1, (frames - i) / 200f);
            samples[i] = (short)(RoundOff(mix[i % Channels][i / Channels] * gain * fadeOut) * short.MaxValue);
        }
        return samples;
    }

    /// <summary>What rings on past the last bar is heard under the first, so the seam is like any other moment.</summary>
    float[] Wrap(float[] samples)
    {
        for (int i = m_LoopFrames; i < samples.Length; i++)
            samples[i % m_LoopFrames] += samples[i];
        return samples[..m_LoopFrames];
    }

    /// <summary>Bends the rare peak above a half towards 0.85, in place of clipping it.</summary>
    static float RoundOff(float sample) =>
        MathF.Abs(sample) <= 0.5f ? sample : MathF.CopySign(0.5f + 0.35f * MathF.Tanh((MathF.Abs(sample) - 0.5f) / 0.35f), sample);
}
