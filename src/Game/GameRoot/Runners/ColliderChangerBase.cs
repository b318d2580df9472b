namespace Game.Root.Runners;

/// <summary>Fits a character's collider to its posture.</summary>
public abstract class ColliderChangerBase : Component
{
    public abstract void HandleNewMovement(MovementType movementType);
}

/// <summary>Has a shape for standing, sitting and crawling; any other movement keeps the last of them.</summary>
public abstract class ColliderChangerBase<TShape> : ColliderChangerBase
    where TShape : struct
{
    // No posture, so that the first one is applied.
    private MovementType currentMovementCollider = MovementType.Jump;

    public required TShape StayColliderValues { get; init; }
    public required TShape SitColliderValues { get; init; }
    public required TShape CrawlColliderValues { get; init; }

    public sealed override void HandleNewMovement(MovementType movementType)
    {
        TShape? shape = movementType switch
        {
            MovementType.Stay => StayColliderValues,
            MovementType.Sit => SitColliderValues,
            MovementType.Crawl => CrawlColliderValues,
            _ => null,
        };
        if (shape is null || movementType == currentMovementCollider)
            return;

        currentMovementCollider = movementType;
        Apply(shape.Value);
    }

    protected abstract void Apply(TShape shape);
}
