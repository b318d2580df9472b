namespace Engine.Navigation;

/// <summary>Walks its object along a path each frame: it speeds up, faces its motion and brakes for the end.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How far from its path's floor the agent can stray, as on a step.</summary>
    private const float FloorReach = 1.5f;

    private readonly NavigationPath path = new();
    private Vector3 feet;
    private Vector3 heading;
    private float pace;
    private int nextCorner;

    /// <summary>The top speed in units a second.</summary>
    public float Speed { get; set; } = 8f;

    /// <summary>How fast it speeds up and brakes, in units a second each second.</summary>
    public float Acceleration { get; set; } = 60f;

    /// <summary>How fast it turns to face its motion, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    /// <summary>How far before the end of its path it comes to rest.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How tall it is, for those who probe from it; the headroom of paths is the mesh's own.</summary>
    public float Height { get; set; } = 3f;

    /// <summary>How far above the floor the object's origin is kept.</summary>
    public float BaseOffset { get; set; }

    /// <summary>While set, it brakes and stands, but keeps its path and takes new destinations.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Its motion over the floor in units a second.</summary>
    public Vector3 Velocity => heading * pace;

    /// <summary>The length, seen from above, of what is left of its path; 0 with none.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, feet);
            for (var i = nextCorner; i < path.Points.Count; from = path.Points[i++])
                length += (path.Points[i] - from).Flat.Length();
            return length;
        }
    }

    private Vector3 Standpoint => Transform.Position - Vector3.Up * BaseOffset;

    /// <summary>Puts it at rest, with no path, on the floor nearest to a point; false if there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        if (!Pathfinder.TryFindNearest(point, Pathfinder.Reach, out var floor))
            return false;

        path.Points.Clear();
        (feet, pace) = (floor, 0f);
        Transform.Position = feet + Vector3.Up * BaseOffset;
        return true;
    }

    /// <summary>Sends it to a point, or as near as it can get; false if it is not near a floor itself.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!Pathfinder.TryFindPath(Standpoint, destination, path))
            return false;

        (feet, nextCorner) = (Standpoint with { Y = path.Points[0].Y }, 1);
        return true;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var room = MathF.Max(RemainingDistance - StoppingDistance, 0f);
        var fastestThatStopsInTime = MathF.Sqrt(2f * Acceleration * room);
        pace = Scalar.MoveTowards(pace, IsStopped ? 0f : Speed, Acceleration * Time.Delta);
        pace = MathF.Min(pace, fastestThatStopsInTime);
        if (pace <= 0f)
            return;

        Walk(MathF.Min(pace * Time.Delta, room));
        if (Pathfinder.TryFindNearest(feet, FloorReach, out var floor))
            feet.Y = floor.Y;

        // It climbs no faster than it can run, which turns a step into a short ramp.
        var height = Scalar.MoveTowards(Standpoint.Y, feet.Y, Speed * Time.Delta);
        Transform.Position = feet with { Y = height + BaseOffset };
        if (heading != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.TurnedTowards(Quaternion.Looking(heading), TurnSpeed * Time.Delta);
    }

    private void Walk(float distance)
    {
        for (; nextCorner < path.Points.Count; nextCorner++)
        {
            var leg = (path.Points[nextCorner] - feet).Flat;
            if (!leg.IsNearlyZero)
            {
                // A turn costs the part of its speed that points the old way.
                if (heading != Vector3.Zero)
                    pace *= MathF.Max(Vector3.Dot(heading, leg.Normalized), 0f);
                heading = leg.Normalized;
            }

            feet += leg.Limited(distance);
            distance -= leg.Length();
            if (distance < 0f)
                return;
        }
    }
}
