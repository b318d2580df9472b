namespace Engine;

/// <summary>The window as the game sees it.</summary>
public static class Screen
{
    /// <summary>The size of the picture in pixels, at least 1 by 1.</summary>
    public static Vector2 Size
    {
        get;
        internal set => field = Vector2.Max(value, Vector2.One);
    } = Vector2.One;

    /// <summary>The width in pixels.</summary>
    public static float Width => Size.X;

    /// <summary>The height in pixels.</summary>
    public static float Height => Size.Y;

    /// <summary>The part that nothing covers, as its lower left corner and its size: on a desktop, all of it.</summary>
    public static (Vector2 Corner, Vector2 Size) SafeArea => (Vector2.Zero, Size);

    /// <summary>The most frames to draw in a second; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether a frame waits for the monitor.</summary>
    public static bool VerticalSync { get; set; }
}
