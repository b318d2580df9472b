/*
 * Loads two pack lists and resolves one signed id range across them; Init must complete before any
 * lookup, since both configs are null until then.
 */
using Game.Parkour.Shop.Customize;
using Game.Root;

namespace Game.Vexhold.SkinPacks;

/// <summary>Finds packs by id: 0 and up are the shop's, -1 and down the main mode's own.</summary>
public sealed class VexholdSkinPacksHolder(IAssetProvider assetProvider)
{
    public SkinPacksConfig GenericSkinPacksConfig { get; private set; } = null!;
    public SkinPacksConfig VexoSkinPacksConfig { get; private set; } = null!;

    public async Task Init()
    {
        var generic = await assetProvider.LoadRequired<SkinPacksConfigSO>(AssetsKeys.SkinPacksConfig);
        var own = await assetProvider.LoadRequired<SkinPacksConfigSO>(AssetsKeys.VexoSkinPacksConfig);
        (GenericSkinPacksConfig, VexoSkinPacksConfig) = (generic.SkinPacksConfig, own.SkinPacksConfig);
    }

    /// <summary>
    /// Negative ids mirror onto list positions: -1 gives 0, -2 gives 1. An id past the end of its
    /// list yields null.
    /// </summary>
    public SkinPack? GetSkinPackByID(int id) =>
        id >= 0
            ? GenericSkinPacksConfig.Packs.ElementAtOrDefault(id)
            : VexoSkinPacksConfig.Packs.ElementAtOrDefault(-1 - id);
}
