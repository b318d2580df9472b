using Game.Root.UI;

namespace Game.Root.GameState.States;

// Each state hands the next the boot loading screen and how full its bar is, from 0 to 1.
public readonly record struct DataPreparingParam(LoadingScreenBase LoadingScreen, float LoadedPercent);

public readonly record struct AssetLoadingParams(LoadingScreenBase LoadingScreen, float LoadedPercent);

public readonly record struct AfterLoadingDataParam(LoadingScreenBase LoadingScreen, float LoadedPercent);

public sealed record GameLoadingParam(LoadingScreenBase LoadingScreen, float LoadedPercent);
