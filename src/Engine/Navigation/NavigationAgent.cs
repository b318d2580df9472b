namespace Engine.Navigation;

/// <summary>Walks its object along paths over the scene's navigation mesh, facing the way that it goes.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How far from the mesh a warp or a destination may be, such as a runner at the top of a jump.</summary>
    private const float Reach = 8f;

    /// <summary>How fast the height follows the floor, which rises in small steps.</summary>
    private const float HeightRate = 20f;

    private readonly WalkPath path = new();
    private int nextCorner;
    private float pace;

    /// <summary>The top speed in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it speeds up and brakes, in units a second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>How fast it turns, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    /// <summary>How tall the walker is.</summary>
    public float Height { get; init; } = 2f;

    /// <summary>How far the object's origin is above the floor.</summary>
    public float BaseOffset { get; init; }

    /// <summary>While set the agent brakes and stands, and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The length of the rest of the path, also while stopped.</summary>
    public float RemainingDistance
    {
        get
        {
            var (at, length) = (Feet, 0f);
            for (var i = nextCorner; i < path.Corners.Count; at = path.Corners[i++])
                length += (path.Corners[i] - at).Flat.Length();
            return length;
        }
    }

    private Vector3 Feet => Transform.Position - Vector3.Up * BaseOffset;

    /// <summary>Puts the object on the mesh near a point and forgets the path; false when there is no mesh there.</summary>
    public bool Warp(Vector3 point)
    {
        if (NavigationMesh.Current?.NearestPoint(point, Reach) is not { } onMesh)
            return false;

        Transform.Position = onMesh + Vector3.Up * BaseOffset;
        path.CornerList.Clear();
        pace = 0f;
        return true;
    }

    /// <summary>Heads for a point, or as near to it as the mesh leads; false, with the old path kept, when no mesh is near it.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (NavigationMesh.Current is not { } mesh || mesh.NearestPoint(point, Reach) is not { } goal)
            return false;

        nextCorner = 1;
        return mesh.FindPath(Feet, goal, path);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var inTimeToBrake = MathF.Sqrt(2f * Acceleration * RemainingDistance);
        pace = Scalar.MoveTowards(pace, IsStopped ? 0f : MathF.Min(Speed, inTimeToBrake), Acceleration * Time.Delta);
        var feet = Advance(Feet, pace * Time.Delta);
        var motion = (feet - Feet).Flat;
        if (motion.IsNearlyZero)
            return;

        if (NavigationMesh.Current?.NearestPoint(feet, Height) is { } floor)
            feet.Y = Scalar.Lerp(feet.Y, floor.Y, HeightRate * Time.Delta);
        Transform.Position = feet + Vector3.Up * BaseOffset;
        Transform.Rotation = Transform.Rotation.TurnedTowards(Quaternion.Looking(motion), TurnSpeed * Time.Delta);
    }

    private Vector3 Advance(Vector3 at, float distance)
    {
        for (; nextCorner < path.Corners.Count; nextCorner++)
        {
            var corner = path.Corners[nextCorner] with { Y = at.Y };
            var leg = Vector3.Distance(at, corner);
            if (leg > distance)
                return at.MovedTowards(corner, distance);
            (at, distance) = (corner, distance - leg);
        }
        return at;
    }
}
