using Game.FallingFloor.Navigation;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>
/// Plays the falling floors as a nervous player does: never stands still, and runs for a whole tile near by on the
/// floor it is on, one of the few nearest, drawn by the run's seed.
/// </summary>
internal sealed class FloorHopper(Player runner, FallFloorWPsField field, Hands hands, int seed)
{
    private const float Arrived = 1.2f;
    private const int Choices = 3;

    /// <summary>How often, in frames, a hop is thrown in for no reason, as players do.</summary>
    private const int HopEvery = 50;

    private readonly Random random = new(seed);
    private FallFloorWayPoint? target;
    private long frames;

    public void LetGo() => hands.LetGo();

    public void Act()
    {
        frames++;
        if (!runner.Alive || !runner.CanMove)
        {
            hands.LetGo();
            return;
        }

        var feet = runner.FeetPos;
        if (
            target is not { IsAlive: true, State: 0 }
            || Vector3.Distance(target.PointPosition.Flat, feet.Flat) < Arrived
        )
            target = Pick(feet);
        if (target is null)
        {
            hands.Hold();
            return;
        }

        var way = target.PointPosition - feet;
        var yaw = MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
        hands.LookTowards(yaw);
        if (frames % HopEvery == 0)
            hands.Tap(Key.Space);
        hands.Hold(Hands.KeysTowards(yaw));
    }

    private FallFloorWayPoint? Pick(Vector3 feet)
    {
        var near = (field.GetWpsByPosY(feet.Y + 0.1f) ?? [])
            .Where(tile => tile is { IsAlive: true, State: 0 } && tile != target)
            .Where(tile => Vector3.Distance(tile.PointPosition.Flat, feet.Flat) >= Arrived)
            .OrderBy(tile => Vector3.DistanceSquared(tile.PointPosition.Flat, feet.Flat))
            .Take(Choices)
            .ToList();
        return near.Count == 0 ? null : near[random.Next(near.Count)];
    }
}
