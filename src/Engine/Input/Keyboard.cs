namespace Engine;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>Whether the key is down.</summary>
    public static bool IsHeld(Key key) => World.Current.Input.Keys.IsHeld((int)key);

    /// <summary>Whether the key was pressed in this frame.</summary>
    public static bool WentDown(Key key) => World.Current.Input.Keys.WentDown((int)key);

    /// <summary>Whether the key was released in this frame.</summary>
    public static bool WentUp(Key key) => World.Current.Input.Keys.WentUp((int)key);
}
