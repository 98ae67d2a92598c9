/*
 * Parses note text into timed notes with frequencies. Steps splits the text into steps measured in
 * beats, Picked optionally breaks each chord into a repeated figure, and Read turns beats into
 * seconds and tones into hertz. The pick goes through the same Steps parser, but its tones are
 * numbers that point into the chord, so they never reach Hertz.
 */
using System.Text.RegularExpressions;
using Ostra.Engine;

namespace Ostra.ContentBuild;

readonly record struct Metre(float BeatSeconds, float BeatsInBar)
{
    public float BarSeconds => BeatSeconds * BeatsInBar;
}

/// <summary>Times are in seconds.</summary>
readonly record struct Note(float Start, float Length, float Hertz, float Strength);

/// <summary>Reads written music, such as <c>A4:2 D5:1 | r D3+F3+A3!:2</c>.</summary>
static partial class Score
{
    public const float ConcertA = 440;

    /// <summary>
    /// Slack in beats for sums of fractions such as .333, which miss the whole number slightly.
    /// </summary>
    const float Rounding = 0.02f;

    [GeneratedRegex(@"^(?<tones>[^:!?]+)(?<mark>[!?]?)(:(?<beats>\d*\.?\d+))?$")]
    private static partial Regex Token { get; }

    [GeneratedRegex(@"^(?<letter>[A-G])(?<sign>[#b]?)(?<octave>\d)$")]
    private static partial Regex Pitch { get; }

    /// <param name="pick">A figure played over each chord for as long as it lasts; its numbers count the chord's tones from 1.</param>
    public static Note[] Read(DataNode notes, DataNode? pick, Metre time)
    {
        var figure = pick is null ? null : Steps(pick, time);
        // A rest has no tones: it skips the figure and yields no notes, having already moved the
        // beat on in Steps.
        return [.. Steps(notes, time)
            .SelectMany(chord => figure is null || chord.Tones is [] ? [chord] : Picked(chord, figure, pick!))
            .SelectMany(step => step.Tones.Select(tone => new Note(step.Beat * time.BeatSeconds, step.Beats * time.BeatSeconds, Hertz(tone, notes), step.Strength)))];
    }

    static IEnumerable<Step> Picked(Step chord, List<Step> figure, DataNode at)
    {
        string ToneAt(string place) => int.TryParse(place, out int n) && n >= 1 && n <= chord.Tones.Length
            ? chord.Tones[n - 1]
            : throw new DataException(at, $"the chord {string.Join('+', chord.Tones)} has no tone {place}");

        // A figure of three half beats over a four-beat chord starts at 0, 1.5 and 3; the last
        // round loses its third step, which would fall on beat 4. A step that does start keeps its
        // full length, even past the chord's end.
        for (float round = 0; figure.Count > 0 && round < chord.Beats - Rounding; round += figure[^1].Beat + figure[^1].Beats)
        {
            foreach (var step in figure.Where(step => round + step.Beat < chord.Beats - Rounding))
                yield return new Step(chord.Beat + round + step.Beat, step.Beats, [.. step.Tones.Select(ToneAt)], step.Strength * chord.Strength);
        }
    }

    static List<Step> Steps(DataNode text, Metre time)
    {
        var steps = new List<Step>();
        // A length carries over to the words after it until another is given: in "A4:2 D5", both
        // last two beats.
        float beat = 0, beats = 1;
        foreach (string word in text.AsText().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                // The remainder is the distance to the nearest multiple, so 7.99 and 8.01 both
                // pass in four-beat bars, while 7 is reported as bar 2.
                if (MathF.Abs(MathF.IEEERemainder(beat, time.BeatsInBar)) > Rounding)
                    throw new DataException(text, $"bar {(int)MathF.Round(beat / time.BeatsInBar)} does not add up to {time.BeatsInBar} beats");
                continue;
            }

            var token = Token.Match(word);
            beats = token.Groups["beats"].Success ? float.Parse(token.Groups["beats"].Value) : beats;
            // A length of 0 is refused too, which keeps a figure from having no duration and
            // looping forever in Picked.
            if (!token.Success || beats <= 0)
                throw new DataException(text, $"'{word}' is not a note");

            string tones = token.Groups["tones"].Value;
            steps.Add(new Step(beat, beats, tones == "r" ? [] : tones.Split('+'), token.Groups["mark"].Value switch { "!" => 1.4f, "?" => 0.55f, _ => 1 }));
            beat += beats;
        }
        return steps;
    }

    static float Hertz(string tone, DataNode at)
    {
        if (tone == "x")
            return ConcertA;
        if (Pitch.Match(tone) is not { Success: true } pitch)
            throw new DataException(at, $"'{tone}' is not a note");

        // The letter's place in the string is its semitone above C: C is 0, E 4, F 5, A 9.
        int semitone = "C.D.EF.G.A.B".IndexOf(pitch.Groups["letter"].Value[0]) + pitch.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A4 gives an exponent of 0 and so 440 Hz; C4 gives -9/12, about 261.6 Hz.
        return ConcertA * MathF.Pow(2, (semitone - 9) / 12f + int.Parse(pitch.Groups["octave"].Value) - 4);
    }

    /// <summary>
    /// Beat counts from the start of the text it was read from; Tones holds pitch names or, in a
    /// figure, tone numbers.
    /// </summary>
    sealed record Step(float Beat, float Beats, string[] Tones, float Strength);
}
