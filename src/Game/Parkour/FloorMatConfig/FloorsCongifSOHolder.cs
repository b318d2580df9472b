/*
 * Publishes the holder through a static Instance as soon as it is constructed, while the config
 * itself arrives only with Prewarm. Prewarm must therefore have finished before anyone asks for
 * the config.
 */
using Game.Root;

namespace Game.Parkour.Floors;

/// <summary>Lets the runners' sound handlers, which are not injected, reach the floors config.</summary>
public abstract class FloorsConfigLoaderBase
{
    /// <summary>
    /// Null until a holder is constructed; a later one replaces it.
    /// </summary>
    public static FloorsConfigLoaderBase Instance { get; private set; } = null!;

    public abstract FloorsConfig GetFloorsConfig();

    protected static void SetInstance(FloorsConfigLoaderBase instance) => Instance = instance;
}

public sealed class FloorsCongifSOHolder : FloorsConfigLoaderBase, IPrewarmableService
{
    private readonly IAssetProvider assetProvider;
    private FloorsConfigSO floorsConfigSO = null!;

    public FloorsCongifSOHolder(IAssetProvider assetProvider)
    {
        this.assetProvider = assetProvider;
        SetInstance(this);
    }

    public async Task Prewarm() =>
        floorsConfigSO = await assetProvider.LoadRequired<FloorsConfigSO>(AssetsKeys.FloorsConfig);

    /// <summary>
    /// Throws before Prewarm has finished, as the field is still null.
    /// </summary>
    public override FloorsConfig GetFloorsConfig() => floorsConfigSO.FloorsConfig;
}
