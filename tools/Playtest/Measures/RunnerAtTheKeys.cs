using Content.Characters;
using Engine.Animation;
using Engine.Cameras;
using Engine.Rendering;
using Game.GRL.Persons.Guardians;
using AISurvivor = Game.GRL.Persons.Survivor.AIPlayer;
using CourseRunner = Game.Parkour.Runners.Player;
using Survivor = Game.GRL.Persons.Survivor.Player;

namespace Playtest;

/// <summary>The body that the player steers in this frame, in any mode, with the points that a camera must keep in sight.</summary>
internal sealed class RunnerAtTheKeys
{
    /// <summary>A search walks every object, so a frame with no runner waits this many frames before the next.</summary>
    private const int SearchEvery = 15;

    private Component? last;
    private long searchedAt = long.MinValue / 2;

    /// <summary>The head and the chest of the runner at the keys, with its drawn figure, or null while no runner is steered.</summary>
    public (Vector3 Head, Vector3 Chest, SkinnedModel? Figure)? Find(World world)
    {
        if (last is not null && Steered(last) is { } kept)
            return kept;

        last = null;
        if (Time.FrameCount - searchedAt < SearchEvery)
            return null;

        searchedAt = Time.FrameCount;
        foreach (var candidate in Candidates(world))
        {
            if (Steered(candidate) is { } found)
            {
                last = candidate;
                return found;
            }
        }
        return null;
    }

    private static IEnumerable<Component> Candidates(World world) =>
        world
            .Objects.All<CourseRunner>()
            .Cast<Component>()
            .Concat(world.Objects.All<Survivor>())
            .Concat(world.Objects.All<Guardian>());

    // Held still or not, a runner that stands in the picture is the player's: while the room fills, through the
    // countdown and in a win's dance, the camera follows it as in play.
    private static (Vector3, Vector3, SkinnedModel?)? Steered(Component body) =>
        body switch
        {
            CourseRunner runner when runner is { IsRunning: true, Alive: true } && ModeScript.IsPlayer(runner) =>
                Points(runner.GetSkin().SkinAnimator.Skeleton),
            Survivor survivor when survivor is { IsRunning: true, Alive: true, Skin: { } skin } and not AISurvivor =>
                Points(skin.SkinAnimator.Skeleton),
            // The guardian stands still between rounds too: it is steered while its own lens is shown.
            Guardian guardian when guardian is { IsRunning: true } and not AIGuardian && IsShowing(guardian) => Points(
                guardian.Skin.SkinAnimator.Skeleton
            ),
            _ => null,
        };

    private static bool IsShowing(Guardian guardian) =>
        Camera.Main?.SceneObject.Get<CameraDirector>()?.Live is { } live && live.Transform.IsWithin(guardian.Transform);

    private static (Vector3, Vector3, SkinnedModel?) Points(Skeleton skeleton) =>
        (
            skeleton[Bones.Head].DrawPosition,
            skeleton[Bones.Chest].DrawPosition,
            skeleton.Model.SceneObject.Get<SkinnedModel>()
        );
}
