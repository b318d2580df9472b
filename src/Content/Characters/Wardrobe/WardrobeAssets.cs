/*
 * Adds to the world's assets the configs for shop clothes, skin packs, bot and survivor skins, and
 * a player's starting wardrobe. Register passes factories, so the catalogue and costumes are read
 * when a factory is called. NewInventory works out the free items from the same
 * Catalogue.Assortment that the shop config gets, so a price changed there changes both.
 */
using Game.Parkour.Outfits;
using Game.Parkour.Saves;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Configs;

namespace Content.Characters.Wardrobe;

/// <summary>The configs that say what there is to wear, and who wears what.</summary>
public static class WardrobeAssets
{
    public static void Register(World world)
    {
        var assets = world.Assets;
        assets.Add(AssetsKeys.ShopCustomizeConfig, () => new CustomizeAssortmentConfigSO(Catalogue.Assortment));
        assets.Add(AssetsKeys.SkinPacksConfig, () => new SkinPacksConfigSO(new() { Packs = Costumes.Shop }));
        assets.Add(AssetsKeys.VexoSkinPacksConfig, () => new SkinPacksConfigSO(new() { Packs = Costumes.MainMode }));
        assets.Add(AssetsKeys.BotsSkinMakerConfig, () => new BotsSkinMakerConfigSO(Crowd.Bots()));
        assets.Add(SkinsConfigSOLoader.Key, () => new SkinsConfigSO(Crowd.Survivors()));
        assets.Add(
            AssetsKeys.ParkourConfig,
            () => new ParkourPlayerConfigSO(new(new ParkourPlSaving(), NewInventory()))
        );
        assets.AddTemplate(AssetsKeys.Skin, SkinTemplates.Survivor);
    }

    /// <summary>The newcomer's outfit, and all that costs nothing: the shop has no button to buy such a thing.</summary>
    private static PlayerSkinSavings NewInventory()
    {
        var catalogue = Catalogue.Assortment;
        var plainDyes = catalogue
            .Colors.Where(color => color.Rarity == CustomizeColorRarity.Base)
            .Select(color => color.ID);
        // A category without a list adds nothing. A free item whose MaterialIdToChangeColor is 0
        // or more is saved once per Base colour: three such colours give three entries, and none
        // would leave the item out. Other free items get one entry, with colour 0.
        var free =
            from category in Enum.GetValues<CustomizeCategory>()
            from item in catalogue.GetCustomizeItemsById(category) ?? []
            where item.Cost.Amount == 0
            from color in item is CustomizeItem { MaterialIdToChangeColor: >= 0 } ? plainDyes : [0]
            select new ItemIDForSave(category, item.ID, color);
        return new() { EquipedItems = [.. Costumes.Newcomer], CollectedItems = [.. free] };
    }
}
