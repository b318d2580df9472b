using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, with its position and its motion since the last frame in pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Motion)
{
    /// <summary>The fingers that are down in this frame or have just been lifted.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(World.Current.Input.Touches);
}
