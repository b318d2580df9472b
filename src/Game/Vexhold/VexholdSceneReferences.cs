using Game.Modes.Course;
using Game.Parkour.Rewards;
using Game.Vexhold.Environment;
using Game.Vexhold.Player.CameraFollow;

namespace Game.Vexhold;

/// <summary>Everything that the main mode's rules need of its scene.</summary>
public sealed class VexholdSceneReferences : CourseReferences
{
    public required VexholdLvlSettings LevelSettings { get; init; }

    public required ResultRewardsContainerBase ResultRewardsContainer { get; init; }

    /// <summary>In course order: the location with id n is at index n - 1.</summary>
    public override required IReadOnlyList<SceneObject> Locations { get; init; }

    public required SkinPacksTriggersHolder SkinPackTriggersHolder { get; init; }

    public required VexholdCameraPointsFly CameraPoinstFly { get; init; }

    public override CourseSettings Settings => LevelSettings;
}
