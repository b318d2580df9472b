namespace Game.Vexhold.Environment;

/// <summary>A place on the course where the game asks, once ever, for a rating.</summary>
public sealed class RateGameTrigger : Component
{
    public int ID { get; init; }
}
