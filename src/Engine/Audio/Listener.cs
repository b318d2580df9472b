using Engine.Rendering;

namespace Engine.Audio;

/// <summary>The ears of the world. They are at the main camera.</summary>
public static class Listener
{
    /// <summary>How much of a sound straight to one side is taken from the other ear.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>Nearer than this, a sound moves to the middle so that it does not flit between the ears.</summary>
    private const float PanDistance = 3f;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => World.Current.Sound.Volume;
        set => World.Current.Sound.Volume = Scalar.Clamp01(value);
    }

    /// <summary>The shares of a sound at a point that reach the left ear (x) and the right one (y).</summary>
    internal static Vector2 Hear(Vector3 point, Earshot earshot)
    {
        if (Camera.Main is not { Transform: var head })
            return Vector2.One;

        var offset = point - head.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, head.Right) / MathF.Max(distance, PanDistance);
        return Vector2.Min(new(1f - pan, 1f + pan), Vector2.One) * earshot.ShareAt(distance);
    }
}
