using Engine.Rendering;

namespace Playtest;

/// <summary>The autopilot's keys and mouse, and nothing else: it turns the view by dragging, as a player does.</summary>
internal sealed class Hands(HeadlessHost host)
{
    /// <summary>A guess at the view's turn for a pixel dragged; the view is watched, so a wrong guess only slows it.</summary>
    private const float DegreesPerPixel = 0.33f;

    /// <summary>The share of the error in the view's heading that one frame's drag takes out.</summary>
    private const float Correction = 0.6f;

    private const float MostPixelsAFrame = 90f;

    /// <summary>How far the pointer may wander from the middle before it is lifted and put back, as on a small mat.</summary>
    private const float Reach = 250f;

    private readonly HashSet<Key> held = [];
    private Vector2 pointer;
    private bool isDragging;

    private InputState Input => host.World.Input;

    private static Vector2 Middle => new(Screen.Size.X / 2f, Screen.Size.Y * 0.4f);

    /// <summary>Holds exactly these keys, of those that the autopilot uses.</summary>
    public void Hold(params Key[] keys)
    {
        foreach (var key in held.Except(keys).ToList())
        {
            Input.SetKey(key, false);
            held.Remove(key);
        }
        foreach (var key in keys)
            if (held.Add(key))
                Input.SetKey(key, true);
    }

    /// <summary>Presses a key for this frame only; the release follows a frame later.</summary>
    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        held.Remove(key);
    }

    public void LetGo()
    {
        Hold();
        StopLooking();
    }

    /// <summary>The heading of the view, in degrees of yaw.</summary>
    public static float ViewYaw =>
        Camera.Main?.Transform.Forward.Flat is { IsNearlyZero: false } forward
            ? MathF.Atan2(forward.X, forward.Z) * Scalar.ToDegrees
            : 0f;

    /// <summary>The keys that walk the nearest of eight ways to a heading, as seen from the view.</summary>
    public static Key[] KeysTowards(float yaw)
    {
        var angle = Scalar.DeltaAngle(ViewYaw, yaw);
        var keys = new List<Key>(2);
        if (MathF.Abs(angle) < 67.5f)
            keys.Add(Key.W);
        else if (MathF.Abs(angle) > 112.5f)
            keys.Add(Key.S);
        if (angle is > 22.5f and < 157.5f)
            keys.Add(Key.D);
        else if (angle is < -22.5f and > -157.5f)
            keys.Add(Key.A);
        return [.. keys];
    }

    /// <summary>Drags the view towards a heading, in degrees of yaw.</summary>
    public void LookTowards(float yaw)
    {
        if (Camera.Main is null)
            return;

        var error = Scalar.DeltaAngle(ViewYaw, yaw);
        var pixels = Math.Clamp(error * Correction / DegreesPerPixel, -MostPixelsAFrame, MostPixelsAFrame);
        if (MathF.Abs(error) < 1f)
            return;

        if (!isDragging || MathF.Abs(pointer.X - Middle.X + pixels) > Reach)
        {
            // Lift the mouse, put it back in the middle and press again; the press itself turns nothing.
            pointer = Middle;
            Input.SetButton(MouseButton.Left, false);
            Input.MovePointer(pointer);
            Input.SetButton(MouseButton.Left, true);
            isDragging = true;
            return;
        }
        pointer += new Vector2(pixels, 0f);
        Input.MovePointer(pointer);
    }

    public void StopLooking()
    {
        if (!isDragging)
            return;

        Input.SetButton(MouseButton.Left, false);
        isDragging = false;
    }
}
