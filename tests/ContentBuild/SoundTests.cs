/*
 * Tests sounds in two ways. The first tests measure the clips in the game's data folder, loaded
 * once into a shared table by name: loudness, peak, treble, clean endings, and whether the names
 * the game uses exist. The others build small recipes in a temporary folder and check either the
 * samples that come out or the one complaint that a bad recipe must raise. Measurements use the
 * left channel only, as floats.
 */
using Ostra.ContentBuild;

namespace Ostra.Tests;

public class SoundTests
{
    /// <summary>
    /// Filled before the first test of the class runs. ToDictionary throws on a repeated name, so
    /// two clips called the same would fail the whole class.
    /// </summary>
    static readonly Dictionary<string, AudioClip> s_Built = Directory.GetFiles(Path.Combine(Folders.FindData(), "Res_Android/Sounds"))
        .Select(file => (AudioClip)new LoadedPack(file).LoadAll()[0]).ToDictionary(clip => clip.Name);

    [Fact]
    public void EverySoundIsEvenUnclippedAndMellowAndNeverClicks() => Assert.All(s_Built.Values, clip =>
    {
        float[] left = Left(clip);
        // Two channels are taken as the mark of a loop. A loop is measured by its loudness as a
        // whole, any other sound by its loudest stretch.
        bool loops = clip.Channels == 2;
        float loudness = loops ? Loudness.Integrated([left]) : Loudness.Loudest(left);

        // The typing tick comes thirty times a second; the event loops are set to the waltz as the game plays it.
        Assert.InRange(loudness - SoundRecipe.CommonLoudness, clip.Name == "s_speak" ? -13 : loops ? -9.5f : -8, 3);
        Assert.InRange(left.Max(MathF.Abs), 0.05f, 0.86f);

        // A copy, because the filter works in place and the untouched samples are needed below. At
        // most a tenth of the energy may remain above 6000 Hz.
        float[] treble = [.. left];
        new Filter().HighPass(treble, 6000);
        Assert.InRange(treble.Sum(sample => sample * sample) / left.Sum(sample => sample * sample), 0, 0.1f);

        // A loop's end must run into its start as smoothly as the samples just before; any other sound, into silence.
        float step = loops ? left[^200..].Zip(left[^201..], (a, b) => MathF.Abs(a - b)).Max() * 1.5f : 0.002f;
        // If the largest jump between neighbours in a loop's last 200 steps is 0.01, the jump from
        // its end to its start may be 0.015. Any other sound must end within 0.002 of zero.
        Assert.InRange(MathF.Abs(left[^1] - (loops ? left[0] : 0)), 0, step);
    });

    [Fact]
    public void EverySoundTheGameNamesIsThereAndNoTwoAreTheSame()
    {
        var named = typeof(GameValue).GetFields().Where(field => field.IsStatic).Select(field => field.GetValue(null)).OfType<string>()
            .Where(text => text.StartsWith("s_", StringComparison.Ordinal) || text.StartsWith("sc_", StringComparison.Ordinal)).ToList();
        // Guards the next check, which would pass on an empty list if the names were no longer
        // found by reflection.
        Assert.Contains("s_bgm", named);
        Assert.Empty(named.Except(s_Built.Keys));
        Assert.InRange(s_Built["s_bgm"].Length, 60, 180);
        // Compares the first 2000 left samples, or the whole sound if it is shorter, so two sounds
        // that differ only later count as the same.
        Assert.Distinct(s_Built.Values.Select(clip => string.Join(' ', Left(clip).Take(2000))));
    }

    [Fact]
    public void AScoreIsPlayedInTuneAndInTime()
    {
        using var folder = new TempFolder();
        var context = Rig.Build(folder, new SoundStep(), ("sounds/a.yaml", "tune: { tempo: 60, room: 0, layers: [{ notes: 'A3+C#5:2', pick: '1:1 2' }] }"));
        File.WriteAllBytes(folder.File("tune.sound"), context.Output["Res_Android/Sounds/tune.sound"]);
        float[] samples = Left((AudioClip)new LoadedPack(folder.File("tune.sound")).LoadAll()[0]);

        // Counts the upward zero crossings within one second, which for a plain tone is its
        // frequency. At tempo 60 a beat lasts a second, and the pick plays the chord's notes one
        // after the other: A3 at 220 Hz, then C#5 at about 554 Hz.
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
        // The layer stands on the third line of the recipe. 'A4:3 | B4', for example, fills only
        // three of the four beats of bar 1.
        Assert.Contains($"a.yaml(3): error: {complaint}", Assert.Single(Rig.Build(folder, new SoundStep(), ("sounds/a.yaml", $"beep:\n  layers:\n    - {layer}\n")).Errors));
    }

    const string Waltz = "s_bgm: { bars: 2, tempo: 240, room: 0.3, tail: 1, layers: [{ use: chord }] }\n";
    const string Chord = "chord: { notes: 'D3+A3+F4:4 | C3+G3+E4', decay: 0.6 }\n";

    /// <summary>
    /// Each row has just one fault. The second repeats the waltz's recipe and comes out 10.5 LU too
    /// loud; the first therefore sets level -10.5, leaving only its pan to complain about. In the
    /// last two, a start of 16 ms breaks the usual limit of 5 ms and then a requested one of 10 ms.
    /// </summary>
    [Theory]
    [InlineData("x: { bars: 2, tempo: 240, room: 0.3, tail: 1, level: -10.5, layers: [{ use: chord, pan: 0.6 }] }", "'x' is 4.8 dB louder on the right (at most 1 dB)")]
    [InlineData("x: { bars: 2, tempo: 240, room: 0.3, tail: 1, layers: [{ use: chord }] }", "'x' as played is -20.0 LU, +10.5 from 's_bgm' (at most 1 LU)")]
    [InlineData("x: { layers: [{ hz: 440, attack: 0.05, decay: 0.2 }] }", "'x' reaches its level after 16 ms (at most 5 ms; a slower start is asked for with 'onset')")]
    [InlineData("x: { layers: [{ hz: 440, attack: 0.05, decay: 0.2 }], onset: 0.01 }", "'x' reaches its level after 16 ms (at most 10 ms; a slower start is asked for with 'onset')")]
    public void ASoundThatDoesNotPlayAsItShouldIsRefused(string sound, string complaint)
    {
        using var folder = new TempFolder();
        var context = Rig.Build(folder, new SoundStep(), ("sounds/parts/chord.yaml", Chord), ("sounds/a.yaml", Waltz + sound));
        // GetFileName cuts the folders off the front of the error, so that the entire message can
        // be compared.
        Assert.Equal($"a.yaml(2): error: {complaint}", Path.GetFileName(Assert.Single(context.Errors)));
    }

    /// <summary>
    /// The accepted counterparts of the cases above: the same chord lowered by 10.5, and the same
    /// slow start with an onset of 20 ms, which covers its 16 ms.
    /// </summary>
    [Theory]
    [InlineData("x: { bars: 2, tempo: 240, room: 0.45, tail: 2.8, level: -10.5, layers: [{ use: chord }] }")]
    [InlineData("x: { layers: [{ hz: 440, attack: 0.05, decay: 0.2 }], onset: 0.02 }")]
    [InlineData("x: { layers: [{ use: chord }] }")]
    public void ASoundThatPlaysAsItShouldIsBuilt(string sound)
    {
        using var folder = new TempFolder();
        Assert.Empty(Rig.Build(folder, new SoundStep(), ("sounds/parts/chord.yaml", Chord), ("sounds/a.yaml", Waltz + sound)).Errors);
    }

    /// <summary>
    /// Samples of the channels alternate, so in a stereo clip the left ones are 0, 2, 4 and so on.
    /// Dividing by 32768 brings 16-bit values into the range from -1 to 1.
    /// </summary>
    static float[] Left(AudioClip clip) => [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f)];
}
