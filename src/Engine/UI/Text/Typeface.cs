/*
 * Turns characters into glyphs that are read from embedded fonts on first use and then kept. A
 * lookup by code point asks the FontFile for an index and width at once, but leaves the outlines
 * until Shape is first read, so measuring text builds no silhouettes. Text and Icons are likewise
 * loaded when first asked for.
 */
using System.Reflection;

namespace Engine.UI;

/// <summary>A character's shape and how far it moves the pen, in ems.</summary>
internal sealed class Glyph(float advance, Func<Silhouette> read)
{
    public float Advance => advance;

    public Silhouette Shape => field ??= read();
}

/// <summary>One of the game's two faces.</summary>
internal sealed class Typeface(byte[] data, int resolution)
{
    private readonly FontFile file = new(data);
    private readonly Dictionary<int, Glyph> glyphs = [];

    public static Typeface Text => field ??= new(Unpack(Embedded("TextFaces"), "/Assets/Inter-Bold.ttf"), 64);

    public static Typeface Icons => field ??= new(Embedded("IconFace"), 80);

    /// <summary>
    /// Kept by code point, not by glyph index, so characters that the font lacks each get their own
    /// entry for glyph 0.
    /// </summary>
    public Glyph this[int codePoint] =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Read(file.IndexOf(codePoint));

    public bool Has(int codePoint) => file.IndexOf(codePoint) != 0;

    private static byte[] Embedded(string name)
    {
        using var reader = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    // The text face's package holds its files in one resource of an assembly: an index, then their bytes.
    private static byte[] Unpack(byte[] assembly, string path)
    {
        using var reader = new BinaryReader(Assembly.Load(assembly).GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            // All three fields are read before the name is compared, since that moves the reader
            // to the next entry.
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;

            // Offsets count from the end of the index, whose length leaves out its own four bytes:
            // length 100 and offset 20 lead to position 124.
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The text face is missing from its package.", path);
    }

    private Glyph Read(int index) => new(file.AdvanceOf(index), () => new(file.OutlinesOf(index), resolution));
}
