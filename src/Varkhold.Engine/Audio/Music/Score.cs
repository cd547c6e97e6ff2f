using System.Globalization;
using System.Text.RegularExpressions;

namespace Varkhold.Engine.Audio;

/// <summary>Music written in the degrees of a mode, so that another root or mode tints it and stays in tune.</summary>
/// <remarks>
/// A line reads <c>"1 3 5:2 | 1+5+10:3 -:1 | 7,:4"</c>. 1 is the root and 8 its octave; <c>,</c> lowers a degree by an octave
/// and <c>'</c> raises it; <c>#</c> or <c>b</c> before it bends it by a semitone. <c>+</c> joins a chord, <c>-</c> is a rest and
/// <c>x</c> strikes the instrument at its own pitch. <c>:2</c> is the length in beats, which holds until the next is given.
/// <c>!</c> after the notes stresses them and <c>?</c> softens them. Bar lines are checked.
/// </remarks>
public sealed partial class Score(Pitch root, Mode mode, float beatsPerMinute, int bars, int beatsPerBar = 4)
{
    const string Degree = @"[#b]?[1-9]\d?[,']*";
    const float Stressed = 1.4f, Softened = 0.55f;

    /// <summary>No player is exact: the most that a note is late, in seconds, and off in strength and side.</summary>
    const float Lateness = 0.012f, Unevenness = 0.12f, Spread = 0.25f;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    readonly List<Tone> notes = [];
    readonly Random random = new(0);

    public Reverb Reverb { get; init; } = Reverb.Cavern;

    float BeatSeconds => 60 / beatsPerMinute;

    [GeneratedRegex($@"^(?:-|(?<note>x|{Degree})(?:\+(?<note>{Degree}))*)(?<stress>[!?])?(?::(?<beats>\d*\.?\d+))?$")]
    private static partial Regex Step { get; }

    /// <summary>Adds a line for an instrument. It is played <paramref name="times"/> over, or as often as fits.</summary>
    /// <param name="octave">Of the line's degree 1, counted from the root.</param>
    /// <param name="fromBar">The first bar is 1.</param>
    public Score Play(Tone instrument, string line, int octave = 0, int fromBar = 1, int? times = null)
    {
        var (played, beats) = Read(instrument, line, octave);
        var first = (fromBar - 1) * beatsPerBar;
        var fitting = (int)((bars * beatsPerBar - first) / beats + 1e-3f);
        if (fitting < (times ?? 1)) throw new FormatException($"The line runs past the last bar: {line}");
        for (var round = 0; round < (times ?? fitting); round++)
        {
            var start = (first + round * beats) * BeatSeconds;
            notes.AddRange(played.Select(note => note with
            {
                Start = start + note.Start + random.NextSingle() * Lateness,
                Level = note.Level * (1 + random.Signed() * Unevenness),
                Side = Math.Clamp(note.Side + random.Signed() * Spread, -1, 1),
            }));
        }
        return this;
    }

    /// <summary>The clip loops at the end of the last bar.</summary>
    public Sound ToClip(string name)
    {
        Tone[] written = [.. notes];
        var seconds = bars * beatsPerBar * BeatSeconds;

        // The silent tone makes the recording reach its loop point even if the piece closes with a rest.
        return new Sound(name, seconds, () => Recording.Make([.. written, Synth.Sine().Gain(0).At(seconds)], Reverb, seed: 0));
    }

    (List<Tone> Notes, float Beats) Read(Tone instrument, string line, int octave)
    {
        var (played, beat, length) = (new List<Tone>(), 0f, 1f);
        foreach (var word in line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (Math.Abs(MathF.IEEERemainder(beat, beatsPerBar)) < 0.01f) continue;
                throw new FormatException($"A bar line stands after {beat} beats in: {line}");
            }
            if (Step.Match(word) is not { Success: true, Groups: var step })
            {
                throw new FormatException($"Cannot read \"{word}\" in: {line}");
            }
            if (step["beats"].Success) length = float.Parse(step["beats"].ValueSpan, CultureInfo.InvariantCulture);
            played.AddRange(step["note"].Captures.Select(note => instrument with
            {
                Hertz = note.Value == "x" ? instrument.Hertz : root.Hertz * Pitch.Ratio(Semitones(note.Value) + 12 * octave),
                Start = instrument.Start + beat * BeatSeconds,
                HoldSeconds = instrument.HoldSeconds > 0 ? Math.Max(length * BeatSeconds - instrument.AttackSeconds, 0) : 0,
                Level = instrument.Level * step["stress"].Value switch { "!" => Stressed, "?" => Softened, _ => 1 },
            }));
            beat += length;
        }
        return (played, beat);
    }

    int Semitones(string note)
    {
        var degree = int.Parse(note.AsSpan().Trim("#b,'"), CultureInfo.InvariantCulture) - 1 + (int)mode;
        var (octaves, step) = Math.DivRem(degree, MajorScale.Length);
        var marks = note.Sum(mark => mark switch { '#' => 1, 'b' => -1, '\'' => 12, ',' => -12, _ => 0 });
        return 12 * octaves + MajorScale[step] - MajorScale[(int)mode] + marks;
    }
}
