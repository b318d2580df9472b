using Game.Parkour.Runners;

namespace Game.Parkour.Movements;

/// <summary>A bot on a ladder: steering towards what lies beyond the ladder climbs it.</summary>
public sealed class LadderBotMovement(Player botPlayer) : LadderParkourMovement(botPlayer, Surfaces.OfBots)
{
    protected override (float Climb, float Effort) Read(Vector2 direction)
    {
        var forward = playerTransform.Forward;
        var along = direction * new Vector2(forward.X, forward.Z);
        return (MathF.Abs(forward.X) > MathF.Abs(forward.Z) ? along.X : along.Y, along.Length());
    }
}
