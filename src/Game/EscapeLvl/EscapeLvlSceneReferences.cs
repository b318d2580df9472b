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
    public required IReadOnlyList<SceneObject> Locations { get; init; }

    public override LevelSettings Level => LevelSettings;

    public override string RestartSceneName => Scenes.EscapeLevel;

    /// <summary>The id of the location that holds a checkpoint, or none when it lies in none of them.</summary>
    public int? LocationIdOf(CheckPoint checkPoint)
    {
        for (var parent = checkPoint.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            for (var index = 0; index < Locations.Count; index++)
            {
                if (Locations[index] == parent.SceneObject)
                    return index + 1;
            }
        }
        return null;
    }
}
