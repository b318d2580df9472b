namespace Engine.UI;

/// <summary>Draws a text in its rectangle.</summary>
public sealed class Label(string text = "") : Graphic, IFitsContent
{
    private const float SmallestFontSize = 8f;
    private const float ShrinkStep = 0.96f;

    /// <summary>Canvas units by which a text may pass its rectangle and still count as fitting.</summary>
    private const float Slack = 0.05f;

    private readonly TextBlock block = new();
    private (string, Vector2, float, bool, bool) laidOutFor;
    private (string, float, float, bool) fittedFor;
    private Vector2 fittedBlock;
    private float shownSize;

    /// <summary>The text; a line feed starts a new line.</summary>
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    /// <summary>The size of an em in canvas units; with <see cref="AutoFit"/>, the largest.</summary>
    public float FontSize { get; set; } = 28f;

    /// <summary>The line around the letters.</summary>
    public Stroke Outline { get; set; }

    /// <summary>The <see cref="Anchor"/> of the rectangle that the text stands at.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the text shrinks until it fits. Turning this off keeps the size that was last fitted.</summary>
    public bool AutoFit
    {
        get;
        set
        {
            if (field && !value && shownSize > 0f)
                FontSize = shownSize;
            field = value;
        }
    }

    /// <summary>Whether the rectangle is as wide as the text or, if that wraps, as high.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The font size that the text is drawn at.</summary>
    public float ShownFontSize
    {
        get
        {
            Refresh();
            return shownSize;
        }
    }

    /// <summary>The room that the text takes, in canvas units.</summary>
    public Vector2 TextSize => ShownFontSize * block.Size;

    /// <summary>Whether the text passes the edges of its rectangle.</summary>
    public bool Overflows => Passes(TextSize);

    /// <summary>Lays out the rectangle and the text now.</summary>
    public void RebuildLayout()
    {
        Rect.RebuildLayout();
        Refresh();
    }

    Vector2 IFitsContent.Fit(Vector2 size)
    {
        if (!FitsContent)
            return size;

        // Measured again only when the text or its room has changed: a layout asks in every frame.
        var wanted = (Text, FontSize, Wraps ? size.X : 0f, Wraps);
        if (wanted != fittedFor)
        {
            Break(FontSize, size.X);
            (fittedFor, fittedBlock, laidOutFor) = (wanted, block.Size, default);
        }
        return Wraps ? size with { Y = fittedBlock.Y * FontSize } : size with { X = fittedBlock.X * FontSize };
    }

    internal override void Paint(UiDrawList list)
    {
        var corner = Rect.Local.Min + (Rect.Size - TextSize) * Alignment;
        var letters = block.Letters(Alignment.X);
        // The outline shows through a fading letter, so it fades faster.
        var outlineTint = Color.White.WithAlpha(Alpha * Alpha);
        // Every outline goes under every letter, or one would cut into its neighbour.
        foreach (var (glyph, origin) in letters)
            Outline.Paint(list, glyph.Shape, corner + origin * shownSize, shownSize, outlineTint);
        foreach (var (glyph, origin) in letters)
            list.AddShape(
                glyph.Shape,
                corner + origin * shownSize,
                shownSize,
                new Ink(Color, Color, Outline.Weight * shownSize)
            );
    }

    private void Refresh()
    {
        var wanted = (Text, Rect.Size, FontSize, Wraps, AutoFit);
        if (wanted == laidOutFor)
            return;

        laidOutFor = wanted;
        Break(shownSize = FontSize, Rect.Size.X);
        while (AutoFit && shownSize > SmallestFontSize && Passes(block.Size * shownSize))
            Break(shownSize *= ShrinkStep, Rect.Size.X);
    }

    private bool Passes(Vector2 size) => size.X > Rect.Size.X + Slack || size.Y > Rect.Size.Y + Slack;

    private void Break(float fontSize, float width) =>
        block.Break(Text, Wraps ? width / fontSize : float.PositiveInfinity);
}
