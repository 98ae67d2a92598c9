namespace Ostra.Tests;

public class AudioTests
{
    [Fact]
    public void SourcesSoundEndAndPauseAndACrowdNeverClips() => Fresh.Run(() => Rig.Run(host =>
    {
        host.HasAudio = true;
        float Listen(float seconds)
        {
            var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
            Mixer.Fill(stereo);
            host.Step(seconds);
            return stereo.Skip(1000).Max(MathF.Abs);
        }
        static AudioClip Steady() => new("steady", 1, Mixer.SampleRate / 2, () => [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => (byte)(i % 2 * 64))]);

        var source = new SceneObject().Add(new AudioSource { Clip = Steady(), Volume = 0.5f });
        source.Play();
        Assert.Equal((0.25f, true), (Listen(0.3f), source.IsPlaying));
        Assert.Equal((0.25f, false), (Listen(0.3f), source.IsPlaying));
        Assert.Equal(0, Listen(0.1f));

        source.Loop = true;
        source.Play();
        Audio.Paused = true;
        Audio.PlayOneShot(Steady());
        Assert.Equal(0, Listen(0.1f));
        Audio.Paused = false;
        Assert.Equal((0.25f, 0.25f, true), (Listen(0.6f), Listen(0.6f), source.IsPlaying));
        source.Owner.SetActive(false);
        Assert.Equal((0, false), (Listen(0.1f), source.IsPlaying));

        for (int i = 0; i < 100; i++)
            Audio.PlayOneShot(Steady());
        Assert.InRange(Listen(0.1f), 0.9f, 0.96f);
    }));
}
