using Ostra.ContentBuild;

namespace Ostra.Tests;

public class SoundTests
{
    static readonly Dictionary<string, AudioClip> s_Built = Directory.GetFiles(Path.Combine(Folders.FindData(), "Res_Android/Sounds"))
        .Select(file => (AudioClip)new LoadedPack(file).LoadAll()[0]).ToDictionary(clip => clip.Name);

    [Fact]
    public void EverySoundIsEvenUnclippedAndMellowAndNeverClicks() => Assert.All(s_Built.Values, clip =>
    {
        float[] left = Left(clip);
        bool loops = clip.Channels == 2;
        float loudness = loops ? Loudness.Average([left]) : Loudness.Loudest(left);

        // The typing tick comes thirty times a second.
        Assert.InRange(loudness - SoundRecipe.CommonLoudness, clip.Name == "s_speak" ? -13 : -8, 3);
        Assert.InRange(left.Max(MathF.Abs), 0.05f, 0.86f);

        float[] treble = [.. left];
        new Filter().HighPass(treble, 6000);
        Assert.InRange(treble.Sum(sample => sample * sample) / left.Sum(sample => sample * sample), 0, 0.1f);

        // A loop's end must run into its start as smoothly as the samples just before; any other sound, into silence.
        float step = loops ? left[^200..].Zip(left[^201..], (a, b) => MathF.Abs(a - b)).Max() * 1.5f : 0.002f;
        Assert.InRange(MathF.Abs(left[^1] - (loops ? left[0] : 0)), 0, step);
    });

    [Fact]
    public void EverySoundTheGameNamesIsThereAndNoTwoAreTheSame()
    {
        var named = typeof(GameValue).GetFields().Where(field => field.IsStatic).Select(field => field.GetValue(null)).OfType<string>()
            .Where(text => text.StartsWith("s_", StringComparison.Ordinal) || text.StartsWith("sc_", StringComparison.Ordinal)).ToList();
        Assert.Contains("s_bgm", named);
        Assert.Empty(named.Except(s_Built.Keys));
        Assert.InRange(s_Built["s_bgm"].Length, 60, 180);
        Assert.Distinct(s_Built.Values.Select(clip => string.Join(' ', Left(clip).Take(2000))));
    }

    [Fact]
    public void AScoreIsPlayedInTuneAndInTime()
    {
        using var folder = new TempFolder();
        var context = Rig.Build(folder, new SoundStep(), ("sounds/a.yaml", "tune: { tempo: 60, room: 0, layers: [{ notes: 'A3+C#5:2', pick: '1:1 2' }] }"));
        File.WriteAllBytes(folder.File("tune.sound"), context.Output["Res_Android/Sounds/tune.sound"]);
        float[] samples = Left((AudioClip)new LoadedPack(folder.File("tune.sound")).LoadAll()[0]);

        int Hertz(int second) => Enumerable.Range(second * Mixer.SampleRate, Mixer.SampleRate).Count(i => samples[i] < 0 && samples[i + 1] >= 0);
        Assert.InRange(Hertz(0), 219, 221);
        Assert.InRange(Hertz(1), 550, 556);
    }

    [Theory]
    [InlineData("{ notes: 'A4:3 | B4' }", "bar 1 does not add up to 4 beats")]
    [InlineData("{ notes: H4 }", "'H4' is not a note")]
    [InlineData("{ decai: 1 }", "unknown key 'decai'; the nearest is 'decay'")]
    [InlineData("{ hz: 440 }", "the layer is never heard")]
    public void AWrongRecipeIsRefusedWithFileAndLine(string layer, string complaint)
    {
        using var folder = new TempFolder();
        Assert.Contains($"a.yaml(3): error: {complaint}", Assert.Single(Rig.Build(folder, new SoundStep(), ("sounds/a.yaml", $"beep:\n  layers:\n    - {layer}\n")).Errors));
    }

    static float[] Left(AudioClip clip) => [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f)];
}
