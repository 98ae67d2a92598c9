using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>A sound: 16-bit samples at <see cref="Mixer.SampleRate"/>, mono or stereo, read when it is first heard.</summary>
public sealed class AudioClip : Asset
{
    readonly Func<byte[]> m_Read;
    byte[]? m_Bytes;

    public AudioClip(string name, int channels, int frames, Func<byte[]> readSamples) => (Name, Channels, Frames, m_Read) = (name, channels, frames, readSamples);

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(m_Bytes ??= m_Read());

    /// <summary>The entry's meta text is the number of channels.</summary>
    public static AudioClip FromPack(PackFile pack, PackEntry entry)
    {
        int channels = int.Parse(entry.Meta);
        return new AudioClip(entry.Name, channels, entry.Length / sizeof(short) / channels, () => pack.Read(entry));
    }
}
