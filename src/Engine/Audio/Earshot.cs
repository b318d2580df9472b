namespace Engine.Audio;

/// <summary>How a positional sound fades: whole up to one distance from the listener, and gone at another.</summary>
public readonly record struct Earshot(float WholeWithin, float SilentFrom)
{
    /// <summary>For what the player should notice, with the camera some way behind the runner.</summary>
    public static Earshot Wide => new(20f, 90f);

    /// <summary>For what matters only close by, such as the steps of other runners.</summary>
    public static Earshot Close => new(6f, 36f);

    /// <summary>The share of the volume that is left at a distance.</summary>
    public float ShareAt(float distance)
    {
        var nearness = distance <= WholeWithin ? 1f : Scalar.InverseLerp(SilentFrom, WholeWithin, distance);
        return nearness * nearness;
    }
}
