using Game.Modes.Course;
using Game.Vexhold.Environment;

namespace Game.Vexhold;

/// <summary>Everything that the main mode's rules need of its scene.</summary>
public sealed class VexholdSceneReferences : CourseReferences
{
    public required VexholdLvlSettings LevelSettings { get; init; }

    /// <summary>In course order: the location with id n is at index n - 1.</summary>
    public required IReadOnlyList<SceneObject> Locations { get; init; }

    public required SkinPacksTriggersHolder SkinPackTriggersHolder { get; init; }

    public override CourseSettings Settings => LevelSettings;
}
