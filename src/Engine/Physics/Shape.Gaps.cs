using Jitter2.Collision;

namespace Engine.Physics;

// Round shapes are measured in closed form: an exact normal is what lets a runner stand still and cross seams.
public readonly partial record struct Shape
{
    /// <summary>Cores that are nearer than this have no direction between them.</summary>
    private const float CoreContact = 1e-4f;

    internal Gap GapTo(in Shape other)
    {
        if (Radius > 0f || Core == default)
            return other.GapFromLine(Center, Rotation * Core, Radius);
        if (other.Radius > 0f)
            return GapFromLine(other.Center, other.Rotation * other.Core, other.Radius).Reversed();

        return NarrowPhase.Collision(
            SupportPrimitives.CreateBox(other.Core),
            SupportPrimitives.CreateBox(Core),
            other.Rotation,
            Rotation,
            other.Center,
            Center,
            out var point,
            out _,
            out var normal,
            out var depth
        )
            ? new(-depth, point, normal)
            : new(float.MaxValue, other.Center, Vector3.Up);
    }

    /// <summary>Whether it is a box: it has no radius and its core is no point.</summary>
    internal bool IsBox => Radius == 0f && Core != default;

    /// <summary>
    /// At most the width of the gap between two boxes: how far apart a face of either holds them, or less than nothing
    /// when no face does. For round shapes, which are measured exactly at little cost, it says nothing.
    /// </summary>
    internal float ApartBy(in Shape other)
    {
        if (!IsBox || !other.IsBox)
            return float.NegativeInfinity;

        var between = other.Center - Center;
        var apart = float.NegativeInfinity;
        for (var face = 0; face < 6; face++)
        {
            var axis = (face < 3 ? Rotation : other.Rotation) * Vector3.Zero.WithElement(face % 3, 1f);
            var width = MathF.Abs(Vector3.Dot(between, axis)) - Reach(axis) - other.Reach(axis);
            apart = MathF.Max(apart, width);
        }
        return apart;
    }

    /// <summary>How far the core reaches from its middle along a direction of unit length.</summary>
    private float Reach(Vector3 axis)
    {
        var local = Vector3.Abs(Rotation.Inverted * axis);
        return Vector3.Dot(local, Core);
    }

    /// <summary>The gap from a line with a radius, which reaches both ways from its middle, to this shape.</summary>
    private Gap GapFromLine(Vector3 middle, Vector3 reach, float radius)
    {
        (middle, reach) = (ToLocal(middle), Rotation.Inverted * reach);
        var nearest = middle + reach * NearestAlong(middle, reach);
        var onCore = OnCore(nearest);
        var distance = Vector3.Distance(nearest, onCore);
        var normal = distance > CoreContact ? (nearest - onCore) / distance : WayOut(middle, reach, out distance);
        if (distance < 0f)
            onCore = OnCore(nearest - normal * distance);
        return new(distance - radius - Radius, ToWorld(onCore + normal * Radius), Rotation * normal);
    }

    /// <summary>Where, from -1 to 1, a line is nearest to the core.</summary>
    private float NearestAlong(Vector3 middle, Vector3 reach)
    {
        // The slope of the squared distance only rises, and is straight between the planes of the core's faces.
        var (low, high) = (-1f, 1f);
        var (lowSlope, highSlope) = (SlopeAt(middle, reach, low), SlopeAt(middle, reach, high));
        if (lowSlope >= 0f)
            return low;
        if (highSlope <= 0f)
            return high;

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var t = ((face % 2 == 0 ? Core[axis] : -Core[axis]) - middle[axis]) / reach[axis];
            if (!(t > low && t < high))
                continue;

            var slope = SlopeAt(middle, reach, t);
            if (slope < 0f)
                (low, lowSlope) = (t, slope);
            else
                (high, highSlope) = (t, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    private float SlopeAt(Vector3 middle, Vector3 reach, float t)
    {
        var point = middle + reach * t;
        return Vector3.Dot(reach, point - OnCore(point));
    }

    /// <summary>The face by which a line inside the core leaves it soonest.</summary>
    private Vector3 WayOut(Vector3 middle, Vector3 reach, out float distance)
    {
        var gaps = Vector3.Abs(middle) - Vector3.Abs(reach) - Core;
        var axis = gaps.X > gaps.Y ? 0 : 1;
        if (gaps.Z > gaps[axis])
            axis = 2;

        distance = gaps[axis];
        return Vector3.Zero.WithElement(axis, middle[axis] < 0f ? -1f : 1f);
    }
}
