using Ostra.Playtest;

namespace Ostra.Tests;

public class StreamedSoundTests
{
    [Fact]
    public void MusicReadInBlocksPlaysSampleForSampleRoundItsLoop() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Host.HasAudio = true;
        var music = Library.Sound("s_bgm")!;
        Mixer.Start(music, null, volume: 0.5f, pitch: 1, loop: true, delay: 0);

        float[] heard = new float[(music.Frames + 50_000) * 2];
        for (int at = 0; at < heard.Length; at += 2000)
            Mixer.Fill(heard.AsSpan(at, Math.Min(2000, heard.Length - at)));

        short[] whole = music.Samples.ToArray();
        Assert.DoesNotContain(Enumerable.Range(0, heard.Length), at => Math.Abs(heard[at] - whole[at % whole.Length] * 0.5f / 32768) > 1e-6f);
    });
}
