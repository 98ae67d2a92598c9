using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>A sound: 16-bit samples at <see cref="Mixer.SampleRate"/>, mono or stereo, read when it is first heard.</summary>
public sealed class AudioClip : Asset
{
    const int StreamedAbove = 1 << 20;
    const int BlockFrames = 16384;

    readonly Func<byte[]> m_Read;
    Action<int, Span<byte>>? m_ReadPart;
    byte[]? m_Block;
    int m_BlockStart = -1;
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
        return new AudioClip(entry.Name, channels, entry.Length / sizeof(short) / channels, () => pack.Read(entry))
        {
            m_ReadPart = entry.Length > StreamedAbove ? (offset, bytes) => pack.Read(entry, offset, bytes) : null,
        };
    }

    /// <summary>Reads a short sound now, so that the mixer need not wait for it.</summary>
    internal bool Prepare() => m_ReadPart is null ? Samples.Length > 0 : Frames > 0;

    /// <summary>A run of samples that holds a frame, and the frame it starts at. Music is too large to keep, and is read a block at a time.</summary>
    internal ReadOnlySpan<short> Around(int frame, out int start)
    {
        start = 0;
        if (m_ReadPart is null)
            return Samples;

        int frameBytes = Channels * sizeof(short);
        start = frame - frame % BlockFrames;
        var block = (m_Block ??= new byte[BlockFrames * frameBytes]).AsSpan(0, Math.Min(BlockFrames, Frames - start) * frameBytes);
        if (m_BlockStart != start)
        {
            m_BlockStart = start;
            try
            {
                m_ReadPart(start * frameBytes, block);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // This is the audio device's thread, where a failure can only be a moment's silence.
                block.Clear();
            }
        }
        return MemoryMarshal.Cast<byte, short>(block);
    }
}
