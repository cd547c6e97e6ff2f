namespace Varkhold.Engine.Audio;

/// <summary>A frequency, written in hertz or as a note: <c>440</c>, <c>"A4"</c>, <c>"F#3"</c>, <c>"Bb2"</c>.</summary>
public readonly record struct Pitch(float Hertz)
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Keyboard = "C D EF G A B";

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9' and var octave])
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }
        var bend = sign switch { "#" => 1, "b" => -1, _ => 0 };
        var fromA4 = (octave - '4') * 12 + Keyboard.IndexOf(letter) - Keyboard.IndexOf('A') + bend;
        return new Pitch(440 * Ratio(fromA4));
    }

    internal static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
