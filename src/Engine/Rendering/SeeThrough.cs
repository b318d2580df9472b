using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// How a piece that fades near the camera shows: not at all close to the lens, faintly while it stands between the
/// camera and what the camera follows. Near the lens it goes with the distance; in the way it eases down and back over
/// a moment, so that neither a post nor a passing figure pops.
/// </summary>
public struct SeeThrough
{
    /// <summary>The distance from the lens within which such a piece starts to fade; at half of it, it is gone.</summary>
    public const float NearDistance = 2.4f;

    /// <summary>How much of a piece shows while it is in the way.</summary>
    public const float InTheWay = 0.3f;

    /// <summary>How far round the line of sight a box still counts as in the way.</summary>
    public const float SightMargin = 0.3f;

    /// <summary>Seconds over which a piece that comes into the way fades to what it then shows, and back once it is out of it.</summary>
    public const float WaySeconds = 1f / 3f;

    /// <summary>Seconds after which a piece not looked at is taken as seen anew, and shows at once as it should.</summary>
    private const float Forgotten = 1f;

    private float hiddenNear;
    private float hiddenInTheWay;
    private double at;

    /// <summary>Whether some of the piece is still hidden.</summary>
    public readonly bool IsFading => hiddenNear > 0f || hiddenInTheWay > 0f;

    /// <summary>The share of a piece with the given box shown in this picture.</summary>
    public float Advance(DrawList list, in Bounds bounds) =>
        Advance(list.NearShare(bounds, NearDistance), list.IsInTheWay(bounds));

    /// <summary>
    /// The share of a placed mesh shown in this picture. Where its box comes near the lens or into the way, its solid
    /// parts decide, so that a large piece fades only when what is drawn is near or in the way.
    /// </summary>
    public float Advance(DrawList list, Mesh mesh, in Matrix4x4 matrix, in Bounds bounds)
    {
        var near = list.NearShare(bounds, NearDistance);
        if (near < 1f && SolidParts.DistanceTo(mesh, matrix, list.View.Position) is { } distance)
            near = DrawList.NearShareAt(distance, NearDistance);
        var isInTheWay = list.IsInTheWay(bounds) && list.IsInTheWay(mesh, matrix) != false;
        return Advance(near, isInTheWay);
    }

    /// <summary>The share shown in this picture, given the share that the distance from the lens leaves and whether the piece is in the way.</summary>
    public float Advance(float near, bool isInTheWay)
    {
        var seconds = (float)Math.Clamp(Time.RealSeconds - at, 0.0, Forgotten);
        at = Time.RealSeconds;
        var wanted = near > InTheWay && isInTheWay ? 1f - InTheWay : 0f;
        var step = seconds >= Forgotten ? 1f : (1f - InTheWay) * seconds / WaySeconds;
        hiddenInTheWay =
            hiddenInTheWay < wanted
                ? MathF.Min(wanted, hiddenInTheWay + step)
                : MathF.Max(wanted, hiddenInTheWay - step);
        hiddenNear = 1f - near;
        return 1f - MathF.Max(hiddenNear, hiddenInTheWay);
    }

    /// <summary>The material to draw a share of a piece with: a see-through copy unless all of it shows.</summary>
    public static Material Material(Material material, float shown) =>
        shown >= 1f || material.Blend != Blend.Opaque
            ? material
            : faded.GetValue(material, opaque => opaque with { Blend = Blend.Transparent });

    private static readonly ConditionalWeakTable<Material, Material> faded = [];
}
