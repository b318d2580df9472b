using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The part of the window's monitor that panels and docks leave free.</summary>
internal static unsafe partial class WorkArea
{
    /// <summary>The X server's type for plain unsigned numbers.</summary>
    private const nint Cardinal = 6;

    /// <summary>The free part of the current monitor, in pixels from the top left of the desktop.</summary>
    public static (int X, int Y, int Width, int Height) OfCurrentMonitor()
    {
        var monitor = GetCurrentMonitor();
        var corner = GetMonitorPosition(monitor);
        (int X, int Y, int Width, int Height) whole = (
            (int)corner.X,
            (int)corner.Y,
            GetMonitorWidth(monitor),
            GetMonitorHeight(monitor)
        );
        if (whole.Width <= 0 || whole.Height <= 0)
            whole = (0, 0, GetScreenWidth(), GetScreenHeight());
        return DesktopFree() is { } free ? Overlap(whole, free) ?? whole : whole;
    }

    private static (int, int, int, int)? Overlap(
        (int X, int Y, int Width, int Height) a,
        (int X, int Y, int Width, int Height) b
    )
    {
        var (left, top) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, bottom) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : null;
    }

    // A window manager on X names the free part of the first desktop on the root window; with none, nothing is taken.
    private static (int, int, int, int)? DesktopFree()
    {
        if (!OperatingSystem.IsLinux() || OpenGl.X11Display() is not (not 0 and var display))
            return null;

        var name = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
        if (name == 0)
            return null;

        nint* values = null;
        try
        {
            var found = XGetWindowProperty(
                display,
                XDefaultRootWindow(display),
                name,
                offset: 0,
                length: 4,
                delete: 0,
                Cardinal,
                out _,
                out var format,
                out var count,
                out _,
                out values
            );
            // Thirty-two-bit values come as one C long each.
            return found == 0 && format == 32 && count >= 4 && values is not null && values[2] > 0 && values[3] > 0
                ? ((int)values[0], (int)values[1], (int)values[2], (int)values[3])
                : null;
        }
        finally
        {
            // Freeing has no failure to tell of: it answers the same whatever it was given.
            if (values is not null)
                _ = XFree(values);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint wantedType,
        out nint actualType,
        out int format,
        out nuint count,
        out nuint bytesAfter,
        out nint* values
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
