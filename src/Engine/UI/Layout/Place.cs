namespace Engine.UI;

/// <summary>
/// Where a rectangle lies in its parent. It spans the two anchors (shares of the parent, y up) plus
/// <paramref name="Size"/>, and its point <paramref name="Align"/> lies on the same point of that span, moved by
/// <paramref name="Offset"/>. In the named places, x and y are margins from the named edges, and otherwise right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Align, Vector2 Size, Vector2 Offset)
{
    /// <summary>In the middle.</summary>
    public static Place Center(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Center, width, height, x, y);

    /// <summary>In the middle of the top edge.</summary>
    public static Place Top(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Top, width, height, x, -y);

    /// <summary>In the middle of the bottom edge.</summary>
    public static Place Bottom(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Bottom, width, height, x, y);

    /// <summary>In the middle of the left edge.</summary>
    public static Place Left(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Left, width, height, x, y);

    /// <summary>In the middle of the right edge.</summary>
    public static Place Right(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Right, width, height, -x, y);

    /// <summary>In the top left corner.</summary>
    public static Place TopLeft(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.TopLeft, width, height, x, -y);

    /// <summary>In the top right corner.</summary>
    public static Place TopRight(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.TopRight, width, height, -x, -y);

    /// <summary>In the bottom left corner.</summary>
    public static Place BottomLeft(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.BottomLeft, width, height, x, y);

    /// <summary>In the bottom right corner.</summary>
    public static Place BottomRight(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.BottomRight, width, height, -x, y);

    /// <summary>Just a size, for a child of a layout group.</summary>
    public static Place Sized(float width, float height) => Center(width, height);

    /// <summary>All of the parent, less a margin on every side.</summary>
    public static Place Fill(float margin = 0f) => Inset(margin, margin, margin, margin);

    /// <summary>All of the parent, less a margin for each side.</summary>
    public static Place Inset(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f) =>
        new(Vector2.Zero, Vector2.One, Vector2.Zero, new(-left - right, -top - bottom), new(left, bottom));

    /// <summary>The whole width less a margin at both ends, at a distance from the top.</summary>
    public static Place TopBand(float height, float y = 0f, float margin = 0f) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-2f * margin, height), new(0f, -y));

    /// <summary>The whole width less a margin at both ends, at a distance from the bottom.</summary>
    public static Place BottomBand(float height, float y = 0f, float margin = 0f) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-2f * margin, height), new(0f, y));

    /// <summary>The whole height less a margin at both ends, at a distance from the left.</summary>
    public static Place LeftBand(float width, float x = 0f, float margin = 0f) =>
        new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(width, -2f * margin), new(x, 0f));

    /// <summary>The whole height less a margin at both ends, at a distance from the right.</summary>
    public static Place RightBand(float width, float x = 0f, float margin = 0f) =>
        new(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(width, -2f * margin), new(-x, 0f));

    /// <summary>The part of the parent between shares of its width and height, from the lower left corner.</summary>
    public static Place Share(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Anchor.Center, default, default);

    /// <summary>At a point of the parent, moved right and up.</summary>
    public static Place At(Vector2 anchor, float width, float height, float x = 0f, float y = 0f) =>
        new(anchor, anchor, anchor, new(width, height), new(x, y));

    /// <summary>The same place moved right and up.</summary>
    public Place Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    internal Vector2 SizeIn(Vector2 parent) => Vector2.Max(parent * (AnchorMax - AnchorMin) + Size, Vector2.Zero);

    /// <summary>Where the middle of a rectangle of the given size lies, from the middle of the parent.</summary>
    internal Vector2 CenterIn(Vector2 parent, Vector2 size) =>
        parent * (AnchorMin + (AnchorMax - AnchorMin) * Align - Anchor.Center)
        + (Anchor.Center - Align) * size
        + Offset;

    internal Rect In(Rect parent) =>
        Rect.Around(parent.Center + CenterIn(parent.Size, SizeIn(parent.Size)), SizeIn(parent.Size));
}
