using System.CommandLine;
using Engine.Storage;
using Game.Modes.Course;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Parkour.Saves;
using Game.Root.SaveLoad;

namespace Playtest;

/// <summary>Tries the bots on every segment of a checkpoint course.</summary>
internal static class BotsCommand
{
    public const double LeastMeanClearRate = 0.8;

    /// <summary>For the mode to switch its locations on and settle.</summary>
    private const float SettleSeconds = 1f;

    public static Command Create()
    {
        var only = new Option<int?>("--segment") { Description = "Only the segment from this checkpoint." };
        return new Command("bots", "Sees whether bots get from each checkpoint to the next.") { only }.Launches(
            (options, line) => Run(options, line.GetValue(only))
        );
    }

    /// <summary>Launches the scene again as if it had been saved at a checkpoint, and sends bots from there.</summary>
    public static SegmentTrial Try(GameRun game, int checkPointId)
    {
        var root = game.World.Scenes.Active.Root;
        var levelKey = root.GetInChildren<CourseReferences>()?.Settings.LevelKey;
        var saving = SavingAt(root, checkPointId);
        game.Relaunch(options =>
            options with
            {
                Seed = options.Seed + 1,
                Files = new MemoryFileSystem(),
                Prepare = Restore,
            }
        );
        if (levelKey is null)
        {
            foreach (var checkPoint in new CourseBots(game.World).CheckPoints.Take(checkPointId))
                checkPoint.InitActivate();
        }
        game.Host.Run(SettleSeconds);
        return new SegmentTrial(game.Host, checkPointId).Run();

        void Restore(World world)
        {
            if (levelKey is null)
                return;
            world.Preferences.Set(PrefsSaverLoader.KeyOf<ParkourPlSaving>(levelKey), RecordJson.Write(saving));
            // A first run would fly the camera over the course first, with the far places switched on.
            ModeScript.For(game.Options.Scene).AsReturningPlayer(world, levelKey);
        }
    }

    private static ParkourPlSaving SavingAt(SceneObject root, int checkPointId)
    {
        var checkPoint = root.GetAllInChildren<CheckPoint>().First(checkPoint => checkPoint.Id == checkPointId);
        return new() { CurrentCheckPointId = checkPointId, CurrentLocationID = LocationOf(checkPoint)?.Id ?? 1 };
    }

    /// <summary>
    /// The trigger of the place that a checkpoint belongs to: a place's object holds its trigger and its pieces. Read from
    /// the tree, since the colliders of a place that the mode has switched off are out of the world.
    /// </summary>
    private static LocationTrigger? LocationOf(CheckPoint checkPoint)
    {
        for (var place = checkPoint.Transform.Parent; place is not null; place = place.Parent)
        {
            for (var i = 0; i < place.ChildCount; i++)
                if (place.GetChild(i).SceneObject.Get<LocationTrigger>() is { } trigger)
                    return trigger;
        }
        return null;
    }

    private static int Run(RunOptions options, int? only)
    {
        using var game = new GameRun(options);
        var count = game.World.Scenes.Active.Root.GetInChildren<WaypointManager>()?.cpWaypoints.Length ?? 0;
        var (rates, errors, stalls) = (new List<double>(), game.Host.Log.Errors.ToList(), 0);
        foreach (var id in Enumerable.Range(1, count).Where(id => id == (only ?? id)))
        {
            var trial = Try(game, id);
            rates.Add(trial.ClearRate);
            stalls += trial.Stalls.Count;
            errors.AddRange(game.Host.Log.Errors);
            Console.WriteLine($"Segment {id}: {Summary(trial)}");
        }

        if (rates is [])
            errors.Add($"\"{options.Scene}\" has no such segment with a route for bots.");
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        var (cleared, mean) = (rates.Count(rate => rate > 0), rates.DefaultIfEmpty().Average());
        return Report.Print(
            new
            {
                Segments = rates.Count,
                SegmentsCleared = cleared,
                MeanClearRate = Math.Round(mean, 3),
            },
            errors is [] && stalls == 0 && cleared == rates.Count && mean >= LeastMeanClearRate
        );
    }

    private static string Summary(SegmentTrial trial)
    {
        var worst = trial.Deaths.GroupBy(place => Vector3.Round(place / 6f)).MaxBy(spot => spot.Count());
        return $"{trial.ClearTimes.Count} of {SegmentTrial.Attempts} through in {trial.ClearTimes.DefaultIfEmpty().Average():0} s on average, {trial.Deaths.Count} deaths"
            + (worst is null ? "" : $", {worst.Count()} of them near {SceneGeometry.Describe(worst.First())}")
            + string.Concat(trial.Stalls.Select(spot => $", stood still at {SceneGeometry.Describe(spot)}"));
    }
}
