namespace Engine.Rendering;

/// <summary>Gives the scene its lighting. With several, the one nearest to the camera holds, and a change fades over.</summary>
public sealed class Sky : Component
{
    /// <summary>The sun, ambient light, sky and fog.</summary>
    public Lighting Lighting { get; set; } = new();

    /// <summary>The part of the world that this sky is over; unset, all that no other sky claims.</summary>
    public Bounds? Region { get; init; }

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.Stage.Skies.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.Stage.Skies.Remove(this);

    /// <summary>How far a point is from being under this sky; a sky with no region comes just after one that holds the point.</summary>
    internal float DistanceTo(Vector3 point) =>
        Region is { } region ? Vector3.Distance(region.ClosestPoint(point), point) : float.Epsilon;
}
