/*
 * Gives bots their outfits in two layers: the starting items first, then a random pack from the
 * configured list. Init loads that list and must finish before a skin is made.
 */
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Skins;
using Game.Vexhold.Bots.SkinMaker.Config;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Bots.SkinMaker;

/// <summary>Dresses a bot as a newcomer, and then in one of the packs that bots may wear.</summary>
public sealed class VexholdBotsSkinMaker(
    SkinBuilder skinBuilder,
    PlayerSkinSavings initSkin,
    IAssetProvider assetProvider,
    VexholdSkinPacksHolder skinPacksHolder
) : IBotsSkinMaker
{
    private VexoBotsSkinMakerConfig botsSkinMakerConfig = null!;

    public async Task Init() =>
        botsSkinMakerConfig = (
            await assetProvider.LoadRequired<VexoBotsSkinMakerConfigSO>(AssetsKeys.VexholdBotsSkinMakerConfig)
        ).SkinMakerConfig;

    public void MakeSkin(Skin skin)
    {
        foreach (var item in initSkin.EquipedItems)
            skinBuilder.SetToSkin(skin, item);
        // Comes last so that the pack's items are set over the starting ones.
        EquipBundle(skin);
    }

    /// <summary>
    /// Can also be called alone, to put another pack on a bot already dressed.
    /// </summary>
    public void EquipBundle(Skin skin)
    {
        var ids = botsSkinMakerConfig.GenericSkinPacksIDs;
        // The list must hold at least one id. An id unknown to the holder gives no pack, and the
        // skin stays as it was.
        var pack = skinPacksHolder.GetSkinPackByID(ids[World.Rng.Range(0, ids.Count)]);
        foreach (var item in pack?.Rewards ?? [])
            skinBuilder.SetToSkin(skin, item);
    }
}
