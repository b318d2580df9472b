/*
 * Holds the game-wide values that the boot reads: links, the daily limit on rewarded ads, and the
 * settings and wallet a new player starts with. The loader gives its base class the asset key, and
 * GetMainConfig takes the inner record out of ConfigSO.
 */
using Game.Root.Data;
using Game.Root.Player.Wallet;

namespace Game.Root.Configs;

public enum TypeDevice
{
    Mobile,
    PC,
}

public sealed record MainConfig
{
    public required string PrivacyPoclicyURL { get; init; }
    public required string TermsOfUseURL { get; init; }
    public required string GamePageURL { get; init; }
    public required int MaxRewardedAdvsPerDay { get; init; }
    public required TypeDevice DeviceType { get; init; }
    /// <summary>
    /// DataPreparingState copies this and InitWallet before use, so that play does not change the
    /// config's own values.
    /// </summary>
    public required SettingsData InitSettings { get; init; }
    public required PlayerWalletData InitWallet { get; init; }
}

public sealed record MainConfigSO(MainConfig MainConfig);

public interface IMainConfigLoader : IPrewarmableService
{
    MainConfig GetMainConfig();
}

public sealed class MainConfigSOLoader(IAssetProvider assetProvider)
    : ConfigSOLoader<MainConfigSO>(assetProvider, Key),
        IMainConfigLoader
{
    public const string Key = "Configs/MainConfig";

    public MainConfig GetMainConfig() => ConfigSO.MainConfig;
}
