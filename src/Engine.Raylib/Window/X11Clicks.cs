using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears every press and release of a mouse button as it comes from the X server. Raylib only tells how the buttons
/// stand once a frame, which loses a quick tap on a touchpad.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;

    private static delegate* unmanaged<nint, nint, byte*, int> decodePress;
    private static delegate* unmanaged<nint, nint, byte*, int> decodeRelease;

    /// <summary>The presses and releases that have not been taken yet, with their place from the top left corner.</summary>
    public static Queue<(MouseButton Button, bool IsDown, Vector2 Position)> Heard { get; } = new();

    /// <summary>Starts listening on the open window; false where there is no X server.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || OpenGl.X11Display() is not (not 0 and var display))
            return false;

        decodePress = XESetWireToEvent(display, PressEvent, &Decode);
        decodeRelease = XESetWireToEvent(display, ReleaseEvent, &Decode);
        return true;
    }

    // On the wire an event has its kind in byte 0, its button in byte 1 and its place in the window at bytes 24 and 26.
    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        var isDown = (wire[0] & 0x7F) == PressEvent;
        MouseButton? button = wire[1] switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is not null)
            Heard.Enqueue((button.Value, isDown, new(*(short*)(wire + 24), *(short*)(wire + 26))));
        return (isDown ? decodePress : decodeRelease)(display, decoded, wire);
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, byte*, int> decode
    );
}
