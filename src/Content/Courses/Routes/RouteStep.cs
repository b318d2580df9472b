namespace Content.Courses;

/// <summary>A point at floor level on the way through a course, and what it takes to get there from the step before.</summary>
public sealed record RouteStep(Transform Point, Gait Gait)
{
    /// <summary>Where the point is when its floor lines up with the rest of the way.</summary>
    public Vector3 Laid { get; init; } = Point.Position;

    /// <summary>The moving floor that the point is on.</summary>
    public Mechanism? Carrier { get; init; }

    /// <summary>What must be dodged on the way here. A step from which none is ahead, or the first of them, is safe.</summary>
    public IReadOnlyList<Mechanism> Hazards { get; init; } = [];

    /// <summary>Whether the way here can be taken now, for a way that is sometimes shut.</summary>
    public Func<bool>? IsOpen { get; init; }

    /// <summary>The id of the checkpoint that stands here, or 0.</summary>
    public int CheckPointId { get; init; }
}
