namespace Engine.Physics;

/// <summary>A solid that one collider of an upright body may meet in a step, and its motion as that body sees it.</summary>
internal struct Obstacle
{
    /// <summary>Less travel than this is rounding: the solid stands still, or moves with the body's carrier.</summary>
    private const float LeastTravel = 1e-3f;

    private readonly Shape from;

    public Obstacle(ColliderEntry own, ColliderEntry other, Ride ride)
    {
        (Own, Other, Shape) = (own, other, other.Shape);
        if (Neighbour is not null || !other.HasMoved && ride.Carrier is null)
            return;

        from = ride.Carry(other.ShapeAtLastStep);
        Travel = from.TravelTo(Shape) is > LeastTravel and var travel ? travel : 0f;
    }

    public ColliderEntry Own { get; }

    public ColliderEntry Other { get; }

    /// <summary>Its shape at the moment of the step that is being solved.</summary>
    public Shape Shape { get; private set; }

    /// <summary>The farthest that any part of it goes in the step.</summary>
    public float Travel { get; }

    /// <summary>Whether it comes at the body by itself, rather than the body being carried into it.</summary>
    public readonly bool IsMover => Travel > 0f && Other.HasMoved;

    /// <summary>Its body, if that is dynamic too.</summary>
    public readonly Body? Neighbour => Other.Body is { IsKinematic: false } body ? body : null;

    public void AdvanceTo(float fraction)
    {
        if (Travel > 0f)
            Shape = fraction < 1f ? from.LerpTo(Other.Shape, fraction) : Other.Shape;
    }

    /// <summary>The velocity of a point of its surface.</summary>
    public readonly Vector3 VelocityAt(Vector3 point, float frameSeconds)
    {
        if (!IsMover)
            return Neighbour?.Velocity ?? default;

        // One step takes up all that the frames before it have moved, however long they were.
        var seconds = Other.MovesInFrames && frameSeconds > 0f ? frameSeconds : Time.Step;
        var local = Shape.ToLocal(point);
        return (Other.Shape.ToWorld(local) - from.ToWorld(local)) / seconds;
    }
}
