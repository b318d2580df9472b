using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>Where a bot goes next and how it moves on the way; no waypoint means that the way is not open yet.</summary>
public readonly record struct Leg(WayPoint? WayPoint, MovementType Movement);
