/*
 * Rolls anew on every GetNext call, so the same bot can be sent either way on different visits.
 */
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>A fork at which each bot draws one of two ways.</summary>
public sealed class WaypointRndBetween : WayPoint
{
    private const int HighestRoll = 100;

    internal WayPoint? firstVariant;
    internal MovementType firstMovementType = MovementType.Walk;
    internal WayPoint? secondVariant;
    internal MovementType secondMovementType = MovementType.Walk;
    internal int firstVariantChance = 50;

    /// <summary>
    /// The roll runs from 0 through 100, so a chance of 100 covers every roll. An unset variant
    /// leads back to this waypoint.
    /// </summary>
    public override Leg GetNext(Player? bot) =>
        World.Rng.Range(0, HighestRoll + 1) <= firstVariantChance
            ? new(firstVariant ?? this, firstMovementType)
            : new(secondVariant ?? this, secondMovementType);
}
