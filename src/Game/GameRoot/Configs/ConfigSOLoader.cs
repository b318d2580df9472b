/*
 * Prewarm must finish before a subclass reads ConfigSO. A missing asset does not fail the load
 * itself; the first read throws, naming the key.
 */
namespace Game.Root.Configs;

/// <summary>Loads one config asset while the game boots.</summary>
public abstract class ConfigSOLoader<TConfigSO>(IAssetProvider assetProvider, string configSOKey) : IPrewarmableService
    where TConfigSO : class
{
    private TConfigSO? configSO;

    protected TConfigSO ConfigSO =>
        configSO ?? throw new InvalidOperationException($"\"{configSOKey}\" is not loaded.");

    public async Task Prewarm() => configSO = await assetProvider.LoadAsset<TConfigSO>(configSOKey);
}
