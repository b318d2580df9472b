/*
 * Gives access to the list of names stored in the asset under Key; GetNamesConfig only takes the
 * inner record out of the ConfigSO held by the base loader.
 */
namespace Game.Root.Configs;

public sealed record NamesConfig(IReadOnlyList<string> NamesArray);

public sealed record NamesConfigSO(NamesConfig NamesConfig);

public interface INamesConfigLoader : IPrewarmableService
{
    NamesConfig GetNamesConfig();
}

public sealed class NamesConfigSOLoader(IAssetProvider assetProvider)
    : ConfigSOLoader<NamesConfigSO>(assetProvider, Key),
        INamesConfigLoader
{
    public const string Key = "NamesConfig";

    public NamesConfig GetNamesConfig() => ConfigSO.NamesConfig;
}
