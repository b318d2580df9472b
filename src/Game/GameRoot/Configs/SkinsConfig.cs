/*
 * Groups skin parts into one list for each place on the body and gives them out through a loader.
 * The loader passes its asset key to ConfigSOLoader, which holds the result in ConfigSO.
 * GetSkinsConfig returns the record inside it without copying.
 */
using Game.Root.Skins;

namespace Game.Root.Configs;

/// <summary>The parts that random characters are put together from.</summary>
public sealed record SkinsConfig
{
    public required IReadOnlyList<SkinPart> FeetSkins { get; init; }
    public required IReadOnlyList<SkinPart> LegsSkins { get; init; }
    public required IReadOnlyList<SkinPart> BodySkins { get; init; }
    public required IReadOnlyList<SkinPart> ArmsSkins { get; init; }
    public required IReadOnlyList<SkinPart> HandsSkins { get; init; }
    public required IReadOnlyList<SkinPart> HeadSkins { get; init; }
    public required IReadOnlyList<SkinPart> HeadAccs { get; init; }
}

public sealed record SkinsConfigSO(SkinsConfig SkinsConfig);

/// <summary>
/// Callers depend on this interface, so where the config is stored stays a matter for the loader
/// alone.
/// </summary>
public interface ISkinsConfigLoader : IPrewarmableService
{
    SkinsConfig GetSkinsConfig();
}

public sealed class SkinsConfigSOLoader(IAssetProvider assetProvider)
    : ConfigSOLoader<SkinsConfigSO>(assetProvider, Key),
        ISkinsConfigLoader
{
    public const string Key = "Configs/SkinsConfig";

    public SkinsConfig GetSkinsConfig() => ConfigSO.SkinsConfig;
}
