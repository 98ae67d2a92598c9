using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>Plays the engine's mix on the system's default device.</summary>
sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 1024 * Channels;

    /// <summary>None when the machine has no sound; the game then plays silently.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = (wantedBytes / sizeof(float) + 1) / Channels * Channels; left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            Mixer.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
