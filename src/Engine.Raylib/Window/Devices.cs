using NativeButton = Raylib_cs.MouseButton;
using NativeKey = Raylib_cs.KeyboardKey;

namespace Engine.Desktop;

/// <summary>Passes the window's keyboard, mouse and focus on to a world.</summary>
internal sealed class Devices
{
    private static readonly Dictionary<NativeKey, Key> keys = Enum.GetValues<Key>()
        .ToDictionary(key => Enum.Parse<NativeKey>(key.ToString()));
    private static readonly Dictionary<NativeButton, MouseButton> buttons = Enum.GetValues<MouseButton>()
        .ToDictionary(button => Enum.Parse<NativeButton>(button.ToString()));

    private readonly bool hearsEveryClick = X11Clicks.Listen();
    private bool wasEverFocused;

    public void Report(World world)
    {
        // With no window manager the window never gets the focus, yet keys reach it.
        wasEverFocused |= IsWindowFocused();
        world.SetFocus(IsWindowFocused() || !wasEverFocused);
        ReportKeys(world.Input);
        ReportMouse(world.Input);
    }

    private static void ReportKeys(InputState input)
    {
        // The queue also holds the presses that were over before the frame was.
        while ((NativeKey)GetKeyPressed() is not NativeKey.Null and var pressed)
        {
            if (keys.TryGetValue(pressed, out var key))
                input.SetKey(key, true);
        }
        foreach (var (native, key) in keys)
            input.SetKey(key, IsKeyDown(native));
    }

    private void ReportMouse(InputState input)
    {
        var pointer = GetMousePosition();
        if (hearsEveryClick)
        {
            while (X11Clicks.Heard.TryDequeue(out var click))
            {
                input.SetButton(click.Button, click.IsDown);
                // A press counts where it was made, however far the pointer has gone since.
                if (click.IsDown)
                {
                    pointer = click.Position;
                    break;
                }
            }
        }
        else
        {
            foreach (var (native, button) in buttons)
                input.SetButton(button, IsMouseButtonDown(native));
        }
        input.MovePointer(pointer with { Y = GetScreenHeight() - pointer.Y });
        input.TurnWheel(GetMouseWheelMove());
    }
}
