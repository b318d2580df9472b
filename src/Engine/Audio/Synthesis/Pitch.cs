namespace Engine.Audio.Synthesis;

/// <summary>Note names and their pitches. A note's number counts semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int note) => 440f * float.Exp2((note - 69f) / Octave);

    /// <summary>The number of a note such as "F#4" or "Bb2".</summary>
    public static int Parse(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '9' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The semitones above C of the letter and accidental that a name starts with, and the rest of it.</summary>
    public static (int Semitone, string Remainder) Split(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var rest])
            throw new FormatException($"\"{name}\" does not start with a note's letter.");

        var semitone = Letters.IndexOf(letter);
        return rest switch
        {
            ['#', .. var remainder] => (semitone + 1, remainder),
            ['b', .. var remainder] => (semitone - 1, remainder),
            _ => (semitone, rest),
        };
    }

    /// <summary>The same note in the octave that begins at another.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
