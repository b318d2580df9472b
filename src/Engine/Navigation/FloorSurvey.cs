using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Finds the heights at which an agent can stand among some solids.</summary>
internal sealed class FloorSurvey(float radius, float height)
{
    /// <summary>The highest step that an agent walks up or down.</summary>
    public const float StepHeight = 0.75f;

    /// <summary>The upward share of the normal of a 45 degree slope.</summary>
    private const float SteepestFloor = 0.7f;

    private const int EdgeProbes = 8;

    private readonly List<(Shape Shape, Bounds Bounds)> solids = [];
    private readonly List<(float Bottom, float Top, bool IsFloor)> spans = [];
    private readonly List<float> besides = [];

    /// <summary>Keeps only the solids that matter to the places within an area.</summary>
    public void Focus(List<(Shape Shape, Bounds Bounds)> all, Bounds area)
    {
        solids.Clear();
        area = area.Grown(radius);
        foreach (var solid in all)
        {
            if (solid.Bounds.Overlaps(area))
                solids.Add(solid);
        }
    }

    /// <summary>The floors over a spot that have headroom and are an agent's radius from every edge and wall.</summary>
    public void FindStandingHeights(Vector3 spot, List<float> heights)
    {
        FindFloors(spot, heights);
        for (var probe = 0; probe < EdgeProbes && heights.Count > 0; probe++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * probe / EdgeProbes);
            FindFloors(spot + new Vector3(sin, 0f, cos) * radius, besides);
            for (var i = heights.Count - 1; i >= 0; i--)
            {
                if (!IsWithinAStepOfAny(heights[i]) || probe == 0 && IsNearAWall(spot with { Y = heights[i] }))
                    heights.RemoveAt(i);
            }
        }
    }

    private bool IsWithinAStepOfAny(float floor)
    {
        foreach (var other in besides)
        {
            if (MathF.Abs(other - floor) <= StepHeight)
                return true;
        }
        return false;
    }

    // The probes around a spot can straddle a thin wall or a pole.
    private bool IsNearAWall(Vector3 feet)
    {
        var waist = feet + Vector3.Up * (StepHeight + radius);
        foreach (var (shape, _) in solids)
        {
            if (Vector3.DistanceSquared(shape.ClosestPoint(waist), waist) < radius * radius * 0.99f)
                return true;
        }
        return false;
    }

    private void FindFloors(Vector3 spot, List<float> floors)
    {
        spans.Clear();
        floors.Clear();
        foreach (var (shape, bounds) in solids)
        {
            var (above, below) = (bounds.Max.Y + 1f, bounds.Min.Y - 1f);
            if (
                bounds.Contains(spot with { Y = bounds.Min.Y })
                && shape.Cast(
                    new Ray(spot with { Y = above }, Vector3.Down),
                    0f,
                    above - below,
                    out var down,
                    out var normal
                )
                && shape.Cast(new Ray(spot with { Y = below }, Vector3.Up), 0f, above - below, out var up, out _)
            )
                spans.Add((below + up, above - down, normal.Y >= SteepestFloor));
        }

        foreach (var (_, top, isFloor) in spans)
        {
            if (isFloor && HasHeadroom(top) && !floors.Contains(top))
                floors.Add(top);
        }
    }

    private bool HasHeadroom(float floor)
    {
        foreach (var (bottom, top, _) in spans)
        {
            if (top > floor + 0.01f && bottom < floor + height)
                return false;
        }
        return true;
    }
}
