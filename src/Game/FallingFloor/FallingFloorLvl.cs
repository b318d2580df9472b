using Game.FallingFloor.Navigation;
using Game.MiniGames;
using Game.Parkour.Rewards;
using Game.Root;

namespace Game.FallingFloor;

public sealed record FallingFloorLvlSettings : MiniGameLvlSettings
{
    /// <summary>The longest pause between a bot's hops once it has landed.</summary>
    public float MaxBotJumpDelay { get; init; } = 1f;
}

/// <summary>Everything that the floors' rules need of their scene.</summary>
public sealed class FallingFloorLvlSceneReferences : MiniGameSceneReferences
{
    public required FallingFloorLvlSettings LvlSettings { get; init; }
    public required ResultRewardsContainerBase RewardsContainer { get; init; }
    public required FallFloorWPsField GameWPsField { get; init; }

    /// <summary>The floors' name for the stop of the level.</summary>
    public event Action? OnLvlStoped
    {
        add => OnStopLvl += value;
        remove => OnStopLvl -= value;
    }

    public override MiniGameLvlSettings Settings => LvlSettings;
    public override ResultRewardsContainerBase Rewards => RewardsContainer;
    public override string SceneName => Scenes.FallingFloor;
}
