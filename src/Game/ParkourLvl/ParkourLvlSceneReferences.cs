using Engine.Injection;
using Game.Modes.Levels;
using Game.Root;

namespace Game.ParkourLvl;

/// <summary>Everything that the Parkour level's rules need of its scene.</summary>
public sealed class ParkourLvlSceneReferences : LevelReferences
{
    public required ParkourLvlSettings LevelSettings { get; init; }

    public override LevelSettings Level => LevelSettings;

    public override string RestartSceneName => Scenes.ParkourLevel;
}
