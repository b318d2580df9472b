namespace Engine.Audio.Synthesis;

/// <summary>
/// Reads music such as "C5 - E5 . | G5 -". Upright strokes part the bars, and the symbols of a bar share it evenly.
/// A dash holds the symbol before it, also over a bar line, and a dot is a rest.
/// </summary>
internal static class Notation
{
    /// <summary>Every bar divides into this many ticks, which rules out most slips in counting its symbols.</summary>
    public const int TicksInBar = 48;

    public static int CountBars(string music) => music.Count('|') + 1;

    /// <summary>The symbols of music in bars, timed in ticks.</summary>
    public static List<Mark> Bars(string music) =>
        Read(
            music.Split('|'),
            count =>
                count > 0 && TicksInBar % count == 0
                    ? TicksInBar / count
                    : throw new FormatException($"A bar cannot be shared by {count} symbols: {music}")
        );

    /// <summary>The symbols of a run without bars, timed in steps.</summary>
    public static List<Mark> Steps(string run) => Read([run], _ => 1);

    private static List<Mark> Read(string[] bars, Func<int, int> lengthOfOneIn)
    {
        List<Mark> marks = [];
        var now = 0;
        foreach (var bar in bars)
        {
            var symbols = bar.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            var length = lengthOfOneIn(symbols.Length);
            foreach (var symbol in symbols)
            {
                if (symbol == "-" && marks is [.., var last])
                    marks[^1] = last with { Length = last.Length + length };
                else
                    marks.Add(new(now, length, symbol));
                now += length;
            }
        }
        marks.RemoveAll(mark => mark.Symbol == ".");
        return marks;
    }

    public readonly record struct Mark(int Start, int Length, string Symbol);
}
