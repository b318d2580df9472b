namespace Engine;

/// <summary>The mouse in this frame.</summary>
public static class Mouse
{
    /// <summary>The mouse's id among pointers, and that of the finger which it stands in for.</summary>
    public const int PointerId = 0;

    /// <summary>What one pixel of motion adds to an axis.</summary>
    public const float AxisPerPixel = 0.1f;

    /// <summary>The pointer in pixels from the lower left corner.</summary>
    public static Vector2 Position => World.Current.Input.Pointer;

    /// <summary>The pixels moved since the last frame.</summary>
    public static Vector2 Motion => World.Current.Input.Motion;

    /// <summary>The notches that the wheel turned since the last frame, positive away from the user.</summary>
    public static float Scroll => World.Current.Input.Scroll;

    /// <summary>Whether the button is down.</summary>
    public static bool IsHeld(MouseButton button = MouseButton.Left) => World.Current.Input.Buttons.IsHeld((int)button);

    /// <summary>Whether the button was pressed in this frame.</summary>
    public static bool WentDown(MouseButton button = MouseButton.Left) =>
        World.Current.Input.Buttons.WentDown((int)button);

    /// <summary>Whether the button was released in this frame.</summary>
    public static bool WentUp(MouseButton button = MouseButton.Left) => World.Current.Input.Buttons.WentUp((int)button);

    /// <summary>This frame's motion along the axis "Mouse X" or "Mouse Y".</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Mouse X" => Motion.X * AxisPerPixel,
            "Mouse Y" => Motion.Y * AxisPerPixel,
            _ => throw new ArgumentException($"There is no axis \"{name}\"."),
        };
}
