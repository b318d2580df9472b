using Engine.Effects;
using Game.Modes;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Parkour.Rewards;

namespace Game.MiniGames;

/// <summary>What the scene of either mini game hands to its rules.</summary>
public abstract class MiniGameSceneReferences : SceneReferencesBase
{
    public required SpawnPoint[] SpawnPoints { get; init; }

    /// <summary>Where the bots walk while the players join.</summary>
    public required WayPointsField FirstWPField { get; init; }

    public required Template<Particles> RespawnVFX { get; init; }

    /// <summary>Run when the race starts, if there is one.</summary>
    public OmniActioner? StartOmniActioner { get; init; }

    public abstract MiniGameLvlSettings Settings { get; }
    public abstract ResultRewardsContainerBase Rewards { get; }

    /// <summary>The name of the scene, which a restart loads again.</summary>
    public abstract string SceneName { get; }
}
