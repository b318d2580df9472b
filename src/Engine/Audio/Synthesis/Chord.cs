namespace Engine.Audio.Synthesis;

/// <summary>A root, in semitones above C, and the semitones above the root of each of the chord's notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "C", "F#m", "D7" or "Bm7".</summary>
    public static Chord Parse(string symbol) =>
        Pitch.Split(symbol) switch
        {
            (var root, "") => new(root, [0, 4, 7]),
            (var root, "m") => new(root, [0, 3, 7]),
            (var root, "7") => new(root, [0, 4, 7, 10]),
            (var root, "m7") => new(root, [0, 3, 7, 10]),
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };

    /// <summary>
    /// The notes of a figure's symbol. "x" is the whole chord within the octave above the lowest note, so that each
    /// voice moves by a step or stays put from chord to chord; a number is a degree above the root.
    /// </summary>
    public IEnumerable<int> Notes(string symbol, int lowest)
    {
        var root = Pitch.Above(lowest, Root);
        return symbol switch
        {
            "x" => Intervals.Select(interval => Pitch.Above(lowest, Root + interval)),
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            _ => throw new FormatException($"\"{symbol}\" is not a degree of a chord."),
        };
    }
}
