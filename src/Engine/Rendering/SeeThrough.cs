using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// How a piece that fades near the camera shows: not at all close to the lens, faintly while it stands between the
/// camera and what the camera follows. It drops at once, so that it never hides the subject for a frame, and comes
/// back over a moment.
/// </summary>
public struct SeeThrough
{
    /// <summary>The distance from the lens within which such a piece starts to fade; at half of it, it is gone.</summary>
    public const float NearDistance = 2.4f;

    /// <summary>How much of a piece shows while it is in the way.</summary>
    public const float InTheWay = 0.3f;

    /// <summary>How far round the line of sight a box still counts as in the way.</summary>
    public const float SightMargin = 0.3f;

    /// <summary>How much of the way back to showing fully is made in a second.</summary>
    private const float ReturnRate = 3f;

    private static readonly ConditionalWeakTable<Material, Material> faded = [];

    private float hidden;
    private double at;

    /// <summary>Whether some of the piece is still hidden.</summary>
    public readonly bool IsFading => hidden > 0f;

    /// <summary>The share shown in this picture, given what the camera asks for now.</summary>
    public float Advance(float wanted)
    {
        var seconds = (float)Math.Clamp(Time.RealSeconds - at, 0.0, 1.0);
        at = Time.RealSeconds;
        hidden = MathF.Max(1f - wanted, hidden - ReturnRate * seconds);
        return 1f - hidden;
    }

    /// <summary>The material to draw a share of a piece with: a see-through copy unless all of it shows.</summary>
    public static Material Material(Material material, float shown) =>
        shown >= 1f || material.Blend != Blend.Opaque
            ? material
            : faded.GetValue(material, opaque => opaque with { Blend = Blend.Transparent });
}
