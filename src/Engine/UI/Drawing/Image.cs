namespace Engine.UI;

/// <summary>How an image that is not full is cut: from the left, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Radial,
}

/// <summary>Draws a sprite, or with none a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly PanelSprite Flat = new();

    /// <summary>What is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How the image is cut when it is not full.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    internal override void Paint(UiDrawList list)
    {
        if (FillAmount >= 1f)
            PaintWithin(list, []);
        else if (FillAmount > 0f && FillMode == FillMode.Horizontal)
            PaintWithin(list, [new(-Vector2.UnitX, (FillAmount - 0.5f) * Rect.Size.X)]);
        else if (FillAmount > 0f)
            PaintSweep(list);
    }

    // A sweep past half a turn is not convex, so each half is cut by itself.
    private void PaintSweep(UiDrawList list)
    {
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        HalfPlane right = new(Vector2.UnitX, 0f);
        HalfPlane swept = new(new(-cos, sin), 0f);
        if (FillAmount <= 0.5f)
        {
            PaintWithin(list, [right, swept]);
            return;
        }

        PaintWithin(list, [right]);
        PaintWithin(list, [new(-Vector2.UnitX, 0f), swept]);
    }

    private void PaintWithin(UiDrawList list, ReadOnlySpan<HalfPlane> cuts)
    {
        list.SetCuts(cuts);
        (Sprite ?? Flat).Paint(list, Rect.Local, 1f, Color);
    }
}
