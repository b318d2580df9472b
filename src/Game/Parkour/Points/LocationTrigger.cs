namespace Game.Parkour.Points;

/// <summary>A trigger volume that tells whoever enters it which location of the course this is.</summary>
public sealed class LocationTrigger : Component
{
    public int Id { get; init; }
}
