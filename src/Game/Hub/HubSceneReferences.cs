using Engine.Effects;
using Game.Hub.Bots;
using Game.Modes;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Money;
using Game.Parkour.Points;

namespace Game.Hub;

/// <summary>Everything that the hub's rules need of its scene.</summary>
public sealed class HubSceneReferences : SceneReferencesBase
{
    public required HubLvlSettings LevelSettings { get; init; }
    public required WaypointManager WayPointsManager { get; init; }
    public required FloorWPsHolder FloorWpsHolder { get; init; }
    public required MoneyObjsHolder MoneyObjsHolder { get; init; }

    /// <summary>Where the player and every bot appear.</summary>
    public required CheckPoint SpawnPointCP { get; init; }

    public required Template<Particles> RespawnVFX { get; init; }
}
