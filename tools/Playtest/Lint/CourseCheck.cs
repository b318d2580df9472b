/*
 * Walks a built scene and yields a sentence for each checkpoint, location, ladder, finish, ride
 * trigger or coin that breaks a placement rule. Checkpoints and locations are gathered once, at
 * construction, and Problems joins the results of the separate checks. Positions are tested
 * against SceneGeometry, so nothing has to move or be simulated. The order of the checkpoint array
 * matters, because ids and waypoints are matched to it by index.
 */
using Engine.Physics;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Cameras;
using Game.Parkour.Money;
using Game.Parkour.Points;
using Game.Root;
using static Playtest.SceneGeometry;

namespace Playtest;

/// <summary>Checks the checkpoints, locations and props of a scene.</summary>
internal sealed class CourseCheck(SceneObject root, SceneGeometry geometry)
{
    private const float WayPointReach = 4f;
    private const float RideHeight = 4f;
    private const float ThickestLadder = 1f;
    /// <summary>
    /// Tolerance for rounding: a ride trigger passes from a height of 3.95.
    /// </summary>
    private const float Slack = 0.05f;

    private readonly CheckPoint[] checkPoints = [.. root.GetAllInChildren<CheckPoint>()];
    private readonly LocationTrigger[] locations = [.. root.GetAllInChildren<LocationTrigger>()];

    public IEnumerable<string> Problems() =>
        [
            .. checkPoints.SelectMany(CheckPointProblems),
            .. LocationProblems(),
            .. geometry.Tagged(Tags.LadderTag).SelectMany(LadderProblems),
            .. PropProblems(),
        ];

    private static string At(ISceneElement element) => Describe(element.SceneObject.Transform.Position);

    private IEnumerable<string> CheckPointProblems(CheckPoint checkPoint, int index)
    {
        var (name, spawn) = ($"checkpoint {checkPoint.Id}", checkPoint.SpawnPos);
        // Ids count from 1 in the order found, so the third checkpoint must have id 3.
        if (checkPoint.Id != index + 1)
            yield return $"{name} is number {index + 1} on the course";
        if (geometry.Under(spawn, WayPointReach, IsFixed) is null)
            yield return $"{name} has no floor";
        // A checkpoint without an OmniTrigger is let off. Holds looks only at trigger colliders on
        // the checkpoint's own object, not on its children.
        if (checkPoint.SceneObject.Get<OmniTrigger>() is not null && !Holds(checkPoint, spawn))
            yield return $"{name} spawns outside its own action trigger";
        if (locations.Length > 0 && !locations.Any(location => Holds(location, spawn)))
            yield return $"{name} spawns outside every location's trigger";

        if (root.GetInChildren<WaypointManager>() is not { } manager)
            yield break;

        var wayPoint = manager.cpWaypoints.ElementAtOrDefault(index);
        // A list that is too short gives a null waypoint, whose id differs from any real one, so
        // the first test succeeds and the position is never read from null.
        if (wayPoint?.CheckPointId != checkPoint.Id || Vector3.Distance(wayPoint.PointPosition, spawn) > WayPointReach)
            yield return $"{name} has no waypoint";
    }

    private IEnumerable<string> LocationProblems()
    {
        var ids = locations.Select(location => location.Id).Distinct().ToList();
        // Several triggers may share an id, but new ids must first appear as 1, 2, 3: the sequence
        // 1, 1, 2 passes, while 1, 3, 2 and 1, 2, 4 fail. A scene without locations passes.
        if (!ids.SequenceEqual(Enumerable.Range(1, ids.Count)))
            yield return $"the locations are numbered {string.Join(", ", ids)}";

        foreach (var flight in root.GetAllInChildren<CameraPoinstFly>())
        {
            var points = (flight.points ?? []).Select(point => point.Position).ToList();
            // Samples each straight leg at steps of at most one unit. A flight with fewer than two
            // points has no legs and so misses every location.
            var path = points.Zip(points.Skip(1)).SelectMany(leg => Along(leg.First, leg.Second, 1f)).ToList();
            var passed = locations.Where(location => path.Any(point => Holds(location, point)));
            foreach (var id in ids.Except(passed.Select(location => location.Id)))
                yield return $"the camera flight misses the trigger of location {id}";
        }
    }

    private IEnumerable<string> LadderProblems(Collider ladder)
    {
        var (bounds, outward) = (ladder.Bounds, ladder.Transform.Up);
        // Twice Core.Y is the thickness along the ladder's up axis, so a Core.Y of 0.5 still
        // passes. That axis must point sideways, tilted by no more than about 3 degrees.
        if (!ladder.IsTrigger || 2f * ladder.Shape.Core.Y > ThickestLadder || MathF.Abs(outward.Y) > Slack)
            yield return $"the ladder at {At(ladder)} is not a thin trigger with its up axis level";

        // One unit out from the ladder along its up axis, level with its lower edge. FloorAt then
        // accepts a floor up to 0.6 above or below.
        var foot = bounds.Center with { Y = bounds.Min.Y } + outward;
        if (geometry.FloorAt(foot) is null)
            yield return $"the ladder at {At(ladder)} does not reach a floor on its climber's side";
    }

    private IEnumerable<string> PropProblems()
    {
        foreach (var finish in geometry.Tagged(Tags.FinishTag))
        {
            // The probe goes down by the full height from the centre: for a finish 4 high it ends
            // 2 below the lower edge.
            if (geometry.Under(finish.Bounds.Center, finish.Bounds.Size.Y, IsFixed) is null)
                yield return $"the finish at {At(finish)} has no floor";
        }
        foreach (var ride in geometry.Tagged(Tags.MovingPlatformTag).Where(collider => collider.IsTrigger))
        {
            if (ride.Bounds.Size.Y < RideHeight - Slack)
                yield return $"the ride trigger at {At(ride)} is too low to hold a jump";
        }
        foreach (var coin in root.GetAllInChildren<MoneyObject>())
        {
            // The holder must be the direct parent; a coin with no parent is reported as well.
            if (coin.Transform.Parent?.SceneObject.Get<MoneyObjsHolder>() is null)
                yield return $"the coin at {At(coin)} is not a child of the coins' holder";
        }
    }
}
