namespace Engine.UI;

/// <summary>A text broken into lines, in ems. It is reused from text to text, so that it allocates nothing.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, such that capitals stand in its middle.</summary>
    private const float Ascent = (LineHeight + 0.727f) / 2f;

    /// <summary>Extra room between letters, which outlines need.</summary>
    private const float Tracking = 0.015f;

    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<(Glyph Glyph, Vector2 Origin)> letters = [];
    private string text = "";

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line feeds, and at the blank before a word that would pass the width.</summary>
    public void Break(string newText, float maxWidth = float.PositiveInfinity)
    {
        (text, Size) = (newText, default);
        lines.Clear();
        var (start, width) = (0, 0f);
        var (blank, widthAtBlank) = (-1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                AddLine(start, i, width);
                (start, width) = (i + 1, 0f);
                continue;
            }

            if (text[i] == ' ')
                (blank, widthAtBlank) = (i, width);
            width += Advance(text[i]);
            if (width > maxWidth && blank > start && text[i] != ' ')
            {
                AddLine(start, blank, widthAtBlank);
                (start, width) = (blank + 1, width - widthAtBlank - Advance(' '));
            }
        }
        AddLine(start, text.Length, width);
    }

    /// <summary>Every letter with its origin from the block's lower left corner; 0 aligns lines left, 1 right.</summary>
    public List<(Glyph Glyph, Vector2 Origin)> Letters(float alignment)
    {
        letters.Clear();
        var baseline = Size.Y - Ascent;
        foreach (var (start, end, width) in lines)
        {
            var pen = (Size.X - width) * alignment + Tracking / 2f;
            foreach (var letter in text.AsSpan(start..end))
            {
                if (!char.IsControl(letter))
                    letters.Add((Typeface.Text[letter], new(pen, baseline)));
                pen += Advance(letter);
            }
            baseline -= LineHeight;
        }
        return letters;
    }

    private static float Advance(char letter) => char.IsControl(letter) ? 0f : Typeface.Text[letter].Advance + Tracking;

    private void AddLine(int start, int end, float width)
    {
        lines.Add((start, end, width));
        Size = new(MathF.Max(Size.X, width), lines.Count * LineHeight);
    }
}
