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

    /// <summary>What tells a bot at the step before when to set off for this one, past a machine.</summary>
    public Cue? Cue { get; init; }

    /// <summary>Whether the way here can be taken now, for a way that is sometimes shut.</summary>
    public Func<bool>? IsOpen { get; init; }

    /// <summary>The id of the checkpoint that stands here, or 0.</summary>
    public int CheckPointId { get; init; }
}

/// <summary>
/// A point on a machine's moving part that comes within reach of a bot waiting at the step before a machine just
/// while the way past the machine is clear.
/// </summary>
/// <param name="Reach">How near the point must come to the middle of the bot's body, so near that the bot is then at it.</param>
public sealed record Cue(Transform Marker, float Reach)
{
    /// <summary>Where the waiting bot's waypoint stands, if not on the step: a bot stops short of its waypoint.</summary>
    public Transform? Waiting { get; init; }
}
