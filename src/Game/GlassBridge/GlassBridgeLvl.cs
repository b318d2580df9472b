using Game.MiniGames;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Rewards;
using Game.Root;

namespace Game.GlassBridge;

public sealed record GlassBridgeLvlSettings : MiniGameLvlSettings;

/// <summary>Everything that the bridge's rules need of its scene.</summary>
public sealed class GlassBridgeLvlSceneReferences : MiniGameSceneReferences
{
    public required GlassBridgeLvlSettings LvlSettings { get; init; }
    public required ResultRewardsContainerBase ResultRewardsContainer { get; init; }

    /// <summary>The panes, a row to a level from 0.</summary>
    public required WayPointsFieldNotNullNearest GameWPFieldNearest { get; init; }

    public override MiniGameLvlSettings Settings => LvlSettings;
    public override ResultRewardsContainerBase Rewards => ResultRewardsContainer;
    public override string SceneName => Scenes.GlassBridge;
}
