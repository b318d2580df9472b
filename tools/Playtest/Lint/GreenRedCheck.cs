/*
 * Checks a scene that has GRLSceneReferences and yields nothing for one without. Problems takes
 * the survivor points first, testing floor, walls and distance to the finish, then the length of
 * the green light clip, then each guardian point for facing, height and a clear view of the
 * survivor points. TemplateProblems comes last and looks at assets instead of the scene: it loads
 * the survivor and guardian templates and the config from World.Current, and needs from the scene
 * only the number of survivors.
 */
using Game.GRL;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.Root;

namespace Playtest;

/// <summary>The rules of a green-red light field: its places, its finish, its melody and its guardians' sights.</summary>
internal sealed class GreenRedCheck(SceneObject root, SceneGeometry geometry)
{
    private const int SurvivorPoints = 26;
    private const float LeastMelody = 4f;
    private const float MostMelody = 6f;
    private const float RunningSpeed = 10f;

    /// <summary>The seconds of running that the way to the finish may take: well within the 80 of game time.</summary>
    private const float MostRunningSeconds = 40f;

    private const float LeastRise = 4f;
    private const float WallReach = 200f;
    private const float EyeHeight = 1.1f;

    public IEnumerable<string> Problems()
    {
        if (root.GetInChildren<GRLSceneReferences>() is not { } references)
            yield break;

        var points = references.SurvivorsSpawnPoints;
        if (points.Length != SurvivorPoints)
            yield return $"has {points.Length} survivor points, not {SurvivorPoints}";
        // With several finishes, the first one found is the one that distances are measured to.
        var finish = geometry.Tagged(Tags.FinishTag).FirstOrDefault();
        if (finish is null)
            yield return "has no finish";
        foreach (var point in points.Select(point => point.Position))
        {
            if (geometry.Under(point, 2f, SceneGeometry.IsFloor) is null)
                yield return $"has no floor under the survivor point at {SceneGeometry.Describe(point)}";
            foreach (var side in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Back])
            {
                // Only a fixed collider within 200 units counts as a wall; a trigger, a trap or
                // anything with a body does not.
                if (geometry.Between(point, point + side * WallReach, SceneGeometry.IsFixed) is null)
                    yield return $"has no wall toward {side} of {SceneGeometry.Describe(point)}";
            }
            // The var pattern matches whatever the number is and only names it. Distance is taken
            // along Z alone, to the finish's nearest edge: from Z 20 to an edge at Z 300 is 28 s,
            // and more than 400 units is too far.
            if (finish is not null && (finish.Bounds.Min.Z - point.Z) / RunningSpeed is var seconds)
            {
                if (seconds <= 0f)
                    yield return $"has its finish behind the survivor point at {SceneGeometry.Describe(point)}";
                else if (seconds > MostRunningSeconds)
                    yield return $"takes {seconds:0} s to run from {SceneGeometry.Describe(point)} to the finish";
            }
        }

        var clock = root.GetInChildren<GRLGameController>();
        // A null length fails the range too, so a scene without a controller is reported, with the
        // number left blank. Lengths of exactly 4 and 6 pass.
        if (clock?.greenLightClip.Length is not (>= LeastMelody and <= MostMelody))
            yield return $"has a melody of {clock?.greenLightClip.Length:0.#} s";

        foreach (var guardian in references.GuardiansSpawnPoints.Append(references.GuardianPlayerSpawnPoint))
        {
            var eye = guardian.Position + Vector3.Up * EyeHeight;
            // Allows a turn of about 25 degrees away from -z.
            if (guardian.Forward.Z > -0.9f)
                yield return $"has a guardian at {SceneGeometry.Describe(eye)} that does not face -z";
            // FloorAt searches 0.6 either way of a point 1.5 down, so the floor must lie 0.9 to
            // 2.1 below the guardian's point. Its top must also be at a height of at least 4 in
            // the scene, not merely above its surroundings.
            if (
                geometry.FloorAt(guardian.Position + Vector3.Down * 1.5f) is not { } stand
                || stand.Bounds.Max.Y < LeastRise
            )
                yield return $"has a guardian at {SceneGeometry.Describe(eye)} that is not raised";
            foreach (var point in points.Select(point => point.Position))
            {
                // Here any solid collider blocks, whatever its layer, since a prop hides a
                // survivor as well as a wall does. Each blocked pair of guardian and survivor
                // point gives its own line.
                if (geometry.Between(eye, point, collider => !collider.IsTrigger) is { } blocker)
                    yield return $"has \"{blocker.SceneObject.Name}\" between the guardian at {SceneGeometry.Describe(eye)} and {SceneGeometry.Describe(point)}";
            }
        }

        // One fewer than the survivor points, so 26 points stand for 25 survivors to shoot at.
        foreach (var problem in TemplateProblems(points.Length - 1))
            yield return problem;
    }

    private static IEnumerable<string> TemplateProblems(int survivors)
    {
        var assets = World.Current.Assets;
        foreach (var path in (string[])[AssetsKeys.Player, AssetsKeys.AIPlayer])
        {
            if (
                assets.Load<Template<Player>>(path)?.Invoke() is { } survivor
                && survivor.SceneObject.Layer.Name != Layers.Player
            )
                yield return $"\"{path}\" is not on \"{Layers.Player}\"";
        }
        // The pattern matches only values outside the range, so 15 and 30 themselves pass.
        if (
            assets.Load<Template<Guardian>>(AssetsKeys.Guardian)?.Invoke().GuardianCamera is
            { rotLerp: < 15f or > 30f } camera
        )
            yield return $"the guardian's sights follow at {camera.rotLerp}, not 15 to 30";
        // With 25 survivors, 25 bullets are reported and 26 pass. A config that does not load
        // compares as false and gives no line here.
        if (
            assets.Load<GRLConfigSO>(AssetsKeys.GRLConfig)?.GRLConfig.GuardianAttributes.StartBulletsAmount <= survivors
        )
            yield return $"the guardian has no more bullets than the {survivors} survivors";
    }
}
