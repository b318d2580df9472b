/*
 * Compares the settings and lists that a course scene hands over with the objects found under its
 * root: level key, checkpoint list, bot offsets and pickups. The offsets are weighed against the
 * smallest location, which is found by counting the checkpoints whose spawn lies in its triggers.
 */
using Engine.Physics;
using Game.Modes.Course;
using Game.Parkour.Points;
using Game.Vexhold.Environment;

namespace Playtest;

/// <summary>Checks what a mode's scene hands to its rules against the course that it has built.</summary>
internal sealed class SettingsCheck(CourseReferences references, SceneObject root)
{
    public IEnumerable<string> Problems()
    {
        var settings = references.Settings;
        if (settings.LevelKey == "")
            yield return "the level key is empty";
        // The list must hold the same checkpoints in order of id; a missing, extra or swapped one
        // fails.
        if (!references.CheckPoints.SequenceEqual(root.GetAllInChildren<CheckPoint>().OrderBy(point => point.Id)))
            yield return "the list of checkpoints is not that of the course";
        if (settings.MaxBotCPOffset < settings.BotRespawnOffset)
            yield return "bots are put back outside the window that they may be in";
        // With offsets of 3 and 1, each location must hold at least 4 checkpoints. Triggers that
        // share an id count as one location, and a scene without locations passes, as the minimum
        // is then int.MaxValue.
        if (settings.MaxBotCPOffset + settings.ExtraSpawnCPOffset > ShortestLocation())
            yield return "bots can start in a location that is switched off";

        foreach (var pickup in root.Tree().Where(IsPickup))
        {
            // A pickup with no collider fails the pattern as well.
            if (pickup.Layer != Layer.Default || pickup.Get<Collider>() is not { IsTrigger: true })
                yield return $"\"{pickup.Name}\" is not a trigger on the default layer";
        }
    }

    private static bool IsPickup(SceneObject candidate) =>
        candidate.Components.Any(part => part is SkinPackTrigger or RateGameTrigger);

    /// <summary>The fewest checkpoints that a location has.</summary>
    private int ShortestLocation() =>
        root.GetAllInChildren<LocationTrigger>()
            .GroupBy(trigger => trigger.Id)
            .Select(location =>
                references.CheckPoints.Count(point =>
                    location.Any(trigger => SceneGeometry.Holds(trigger, point.SpawnPos))
                )
            )
            .DefaultIfEmpty(int.MaxValue)
            .Min();
}
