using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Points;
using Game.Root;

namespace Game.EscapeLvl;

/// <summary>Everything that the Escape level's rules need of its scene.</summary>
public sealed class EscapeLvlSceneReferences : LevelReferences
{
    public required EscapeLvlSettings LevelSettings { get; init; }

    /// <summary>In course order: the location with id n is at index n - 1.</summary>
    public override required IReadOnlyList<SceneObject> Locations { get; init; }

    public override LevelSettings Level => LevelSettings;

    public override string RestartSceneName => Scenes.EscapeLevel;
}
