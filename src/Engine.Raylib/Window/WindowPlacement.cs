namespace Engine.Desktop;

/// <summary>Where the window opens: at its wanted size where the screen has room for it, else as large as fits.</summary>
internal static class WindowPlacement
{
    /// <summary>Pixels over the window that a title bar may take, which the window's own size leaves out.</summary>
    private const int TitleBarAllowance = 40;

    /// <summary>Pixels of room that the wanted size leaves on each side of a screen that counts as large enough.</summary>
    private const int Spare = 40;

    /// <summary>The place and size of the window in a work area; all in pixels, from the top left of the desktop.</summary>
    public static (int X, int Y, int Width, int Height) Fit(
        int width,
        int height,
        (int X, int Y, int Width, int Height) area
    )
    {
        var room = (Width: area.Width, Height: area.Height - TitleBarAllowance);
        if (room.Width < width + 2 * Spare || room.Height < height + 2 * Spare)
        {
            var scale = MathF.Min(room.Width / (float)width, room.Height / (float)height);
            (width, height) = ((int)(width * scale), (int)(height * scale));
        }
        return (
            area.X + (room.Width - width) / 2,
            area.Y + TitleBarAllowance + (room.Height - height) / 2,
            Math.Max(width, 1),
            Math.Max(height, 1)
        );
    }
}
