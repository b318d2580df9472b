/*
 * Parses a TrueType font held as one byte array. The constructor finds where each table starts and
 * picks a character map; later queries read the bytes anew and cache nothing. IndexOf turns a
 * character into the glyph index that AdvanceOf and OutlinesOf take. OutlinesOf reads a plain
 * glyph directly, or calls itself for the pieces of an assembled one. Numbers in a glyph are read
 * through a moving cursor, so the order of reads must follow the file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.UI;

/// <summary>Reads the character map, widths and outlines of a TTF file that ships with the game. Lengths are in ems.</summary>
internal sealed class FontFile
{
    private const int CurveSteps = 6;

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unit;
    private readonly int ranges;

    public FontFile(byte[] data)
    {
        this.data = data;
        // The directory starts at byte 12 with 16 bytes a table: a four-letter tag, and at byte 8
        // the table's position in the file.
        for (var record = 12; record < 12 + 16 * Word(4); record += 16)
            tables[Encoding.ASCII.GetString(data, record, 4)] = Long(record + 8);
        unit = 1f / Word(tables["head"] + 18);

        const int RangesFormat = 4;
        var map = tables["cmap"];
        // Without a format 4 map First throws, so such a font fails here and not at a lookup.
        ranges = Enumerable
            .Range(0, Word(map + 2))
            .Select(i => map + Long(map + 8 + 8 * i))
            .First(start => Word(start) == RangesFormat);
    }

    /// <summary>The index of a character's glyph; 0, the glyph for what is missing, if it has none.</summary>
    public int IndexOf(int codePoint)
    {
        var stride = Word(ranges + 6);
        // Four arrays of stride bytes each hold the ends, starts, shifts and links, with two spare
        // bytes after the ends. Ends have 16 bits, so a code above 65535 matches no range and
        // gives 0.
        for (var end = ranges + 14; end < ranges + 14 + stride; end += 2)
        {
            var start = end + stride + 2;
            if (codePoint < Word(start) || codePoint > Word(end))
                continue;

            var (shift, link) = (Word(start + stride), start + 2 * stride);
            // The sum wraps at 16 bits, so a shift can act as negative: code 65 with shift 65507
            // makes 65572, cut to 36.
            if (Word(link) == 0)
                return (ushort)(codePoint + shift);
            // A link counts bytes from its own position to its range's list of glyph indices.
            var listed = Word(link + Word(link) + 2 * (codePoint - Word(start)));
            return listed == 0 ? 0 : (ushort)(listed + shift);
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last width record share that record's width.
    /// </summary>
    public float AdvanceOf(int index) =>
        Word(tables["hmtx"] + 4 * Math.Min(index, Word(tables["hhea"] + 34) - 1)) * unit;

    /// <summary>The glyph's closed outlines, with curves cut into straight pieces.</summary>
    public List<List<Vector2>> OutlinesOf(int index)
    {
        // Equal starts mean that the glyph has no data, as for a blank; reading on would take
        // another glyph's bytes.
        if (StartOf(index) == StartOf(index + 1))
            return [];

        var at = tables["glyf"] + StartOf(index);
        var count = (short)Word(at);
        return count < 0 ? ReadAssembled(at + 10) : ReadPlain(at + 10, count);
    }

    private static List<Vector2> Flatten((Vector2 At, bool IsOnCurve)[] ring)
    {
        List<Vector2> corners = [];
        for (var i = 0; i < ring.Length; i++)
        {
            var (point, isOnCurve) = ring[i];
            if (isOnCurve)
            {
                corners.Add(point);
                continue;
            }

            var (from, to) = (End(ring[(i + ring.Length - 1) % ring.Length]), End(ring[(i + 1) % ring.Length]));
            // Starts at 1 because the curve's first point comes from the neighbour before it in
            // the ring.
            for (var step = 1; step <= CurveSteps; step++)
            {
                var t = step / (float)CurveSteps;
                corners.Add(from.LerpTo(point, t).LerpTo(point.LerpTo(to, t), t));
            }

            // Between two control points the curve passes through their middle.
            Vector2 End((Vector2 At, bool IsOnCurve) next) => next.IsOnCurve ? next.At : (next.At + point) / 2f;
        }
        return corners;
    }

    private List<List<Vector2>> ReadPlain(int at, int outlineCount)
    {
        const int OnCurve = 1,
            Small = 2,
            Repeats = 8,
            SameOrPositive = 16;
        // Last points 3 and 7 give 0, 4, 8, so the outlines are points 0..4 and 4..8.
        int[] ends = [0, .. Enumerable.Range(0, outlineCount).Select(i => Word(at + 2 * i) + 1)];
        at += 2 * outlineCount;
        // Skips the hinting instructions: a length, then that many bytes.
        at += 2 + Word(at);

        List<int> flags = [];
        while (flags.Count < ends[^1])
        {
            int flag = data[at++];
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? 1 + data[at++] : 1));
        }

        var points = flags.Select(flag => (At: Vector2.Zero, IsOnCurve: (flag & OnCurve) != 0)).ToArray();
        // The file lists the x steps of all points before the y steps, whose flag bits sit one
        // place higher. Summing whole units and scaling afterwards keeps rounding errors from
        // adding up.
        for (var axis = 0; axis < 2; axis++)
        {
            for (int i = 0, position = 0; i < points.Length; i++)
            {
                var sameOrPositive = (flags[i] & SameOrPositive << axis) != 0;
                if ((flags[i] & Small << axis) != 0)
                    position += sameOrPositive ? data[at++] : -data[at++];
                else if (!sameOrPositive)
                    position += Next(ref at);
                points[i].At[axis] = position * unit;
            }
        }
        return [.. Enumerable.Range(0, outlineCount).Select(i => Flatten(points[ends[i]..ends[i + 1]]))];
    }

    private List<List<Vector2>> ReadAssembled(int at)
    {
        const int WideOffset = 1,
            Scaled = 8,
            More = 32,
            Stretched = 64,
            Skewed = 128;
        const float One = 1 << 14;
        List<List<Vector2>> outlines = [];
        for (var flags = More; (flags & More) != 0; )
        {
            flags = Next(ref at);
            var piece = (ushort)Next(ref at);
            var m = Matrix3x2.CreateTranslation(
                unit
                    * (
                        (flags & WideOffset) != 0
                            ? new Vector2(Next(ref at), Next(ref at))
                            : new((sbyte)data[at++], (sbyte)data[at++])
                    )
            );
            // One number scales both axes. Skewed adds two more for the cross terms, and Stretched
            // or Skewed ends with a separate M22 that replaces the shared one. 8192 / One is a
            // scale of 0.5.
            if ((flags & (Scaled | Stretched | Skewed)) != 0)
                m.M11 = m.M22 = Next(ref at) / One;
            if ((flags & Skewed) != 0)
                (m.M12, m.M21) = (Next(ref at) / One, Next(ref at) / One);
            if ((flags & (Stretched | Skewed)) != 0)
                m.M22 = Next(ref at) / One;
            outlines.AddRange(OutlinesOf(piece).Select(ring => ring.ConvertAll(point => Vector2.Transform(point, m))));
        }
        return outlines;
    }

    /// <summary>
    /// The short format stores half the offset in a word, hence the doubling. OutlinesOf also asks
    /// for index + 1 to find a glyph's end.
    /// </summary>
    private int StartOf(int index) =>
        Word(tables["head"] + 50) == 0 ? 2 * Word(tables["loca"] + 2 * index) : Long(tables["loca"] + 4 * index);

    private short Next(ref int at) => (short)Word((at += 2) - 2);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
