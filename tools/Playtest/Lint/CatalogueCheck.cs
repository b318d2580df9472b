/*
 * Cross-checks the game's outfit data, which refers to itself by position and id over several
 * configs. Of loads the configs from the asset library, and Problems runs the checks and gathers
 * one readable line for each fault found; an empty list means that the data agree. The checks only
 * read the configs, so their order affects nothing but the order of the lines. IsOnSale is the
 * shared rule for packs and inventory: the item exists, and its colour can be had on it.
 */
using Content.Characters;
using Game.Parkour.Outfits;
using Game.Parkour.Saves;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;

namespace Playtest;

/// <summary>Checks that the outfit catalogue, the packs, the first inventory and the bots' tastes agree.</summary>
internal sealed record CatalogueCheck(
    CustomizeAssortmentConfig Catalogue,
    IReadOnlyList<SkinPack> ShopPacks,
    IReadOnlyList<SkinPack> ModePacks,
    PlayerSkinSavings Inventory,
    BotsSkinMakerConfig Bots
)
{
    /// <summary>
    /// The limit for a whole outfit, not for one item; a total of exactly this many still passes.
    /// </summary>
    private const int MostTriangles = 3200;

    /// <summary>
    /// Emotions are left out, so the checks that go through the categories' items pass over them.
    /// </summary>
    private static readonly CustomizeCategory[] Categories =
    [
        .. Enum.GetValues<CustomizeCategory>().Except([CustomizeCategory.Emotion]),
    ];
    /// <summary>
    /// Categories that a player may leave bare; each needs a free item without a mesh to stand for
    /// wearing nothing.
    /// </summary>
    private static readonly CustomizeCategory[] Optional =
    [
        CustomizeCategory.HeadAccs,
        CustomizeCategory.FaceAccs,
        CustomizeCategory.Back,
    ];

    /// <summary>
    /// A config that loads as null ends the check with an exception, not with a problem line.
    /// </summary>
    public static CatalogueCheck Of(AssetLibrary assets) =>
        new(
            assets.Load<CustomizeAssortmentConfigSO>(AssetsKeys.ShopCustomizeConfig)!.CustomizeAssortmentConfig,
            assets.Load<SkinPacksConfigSO>(AssetsKeys.SkinPacksConfig)!.SkinPacksConfig.Packs,
            assets.Load<SkinPacksConfigSO>(AssetsKeys.VexoSkinPacksConfig)!.SkinPacksConfig.Packs,
            assets.Load<ParkourPlayerConfigSO>(AssetsKeys.ParkourConfig)!.ParkourConfig.InitSkinSavings,
            assets.Load<BotsSkinMakerConfigSO>(AssetsKeys.BotsSkinMakerConfig)!.SkinMakerConfig
        );

    /// <summary>
    /// Mode packs are expected to count down from -1, so the first is -1 and the second -2, which
    /// keeps their ids apart from the shop packs' 0, 1 and up.
    /// </summary>
    public List<string> Problems() =>
        [
            .. Categories.SelectMany(CategoryProblems),
            .. ColorProblems(),
            .. ShopPacks.SelectMany((pack, index) => PackProblems(pack, index)),
            .. ModePacks.SelectMany((pack, index) => PackProblems(pack, -1 - index)),
            .. InventoryProblems(),
            .. BotProblems(),
            .. WeightProblems(),
        ];

    /// <summary>
    /// A negative slot means that the item has no part to dye; null and other kinds of item take no
    /// dye either.
    /// </summary>
    private static bool TakesDye(CustomizeItemBase? item) => item is CustomizeItem { MaterialIdToChangeColor: >= 0 };

    /// <summary>
    /// An amount of zero makes an item free, but a price in ads must ask for at least one.
    /// </summary>
    private static bool IsFreeAd(ShopItemCost cost) => cost is { Currency: CurrencyType.Adv, Amount: < 1 };

    private IReadOnlyList<CustomizeItemBase> Items(CustomizeCategory category) =>
        Catalogue.GetCustomizeItemsById(category)!;

    /// <summary>Whether the shop can ever show the item as owned in that colour.</summary>
    private bool IsOnSale(ItemIDForSave id) =>
        Catalogue.Contains(id)
        && (id.ColorID == 0 || TakesDye(Catalogue.GetCustomizeItemById(id.ItemCategory, id.ItemID)));

    private IEnumerable<string> CategoryProblems(CustomizeCategory category)
    {
        var items = Items(category);
        if (items.Count(item => item.Rarity == CustomizeItemRarity.Base) != 1)
            yield return $"{category} needs exactly one base item.";
        if (Optional.Contains(category) && !items.Any(item => item is CustomizeItem { Mesh: null, Cost.Amount: 0 }))
            yield return $"{category} cannot be taken off.";

        foreach (var (index, item) in items.Index())
        {
            var name = $"{category} {index}";
            // Packs and saves name an item by its id, and the pack check below compares that with
            // the position, so the two must be equal.
            if (item.ID != index || item.Category != category)
                yield return $"{name} calls itself {item.Category} {item.ID}.";
            if (item.ItemSprite is null)
                yield return $"{name} has no icon.";
            if (IsFreeAd(item.Cost))
                yield return $"{name} costs no ads.";
            // A negative pack id means that the item belongs to no pack. An id past the last pack
            // yields null, which is not true and so counts as a problem too. The reverse is not
            // asked: a pack may give an item that does not name it.
            if (
                item.ItemPackID >= 0
                && ShopPacks
                    .ElementAtOrDefault(item.ItemPackID)
                    ?.Rewards.Any(reward => (reward.ItemCategory, reward.ItemID) == (category, index)) != true
            )
                yield return $"{name} is not in its pack {item.ItemPackID}.";
            if (item is CustomizeItem garment && !HasItsMaterials(garment))
                yield return $"{name} lacks a material or a colour.";
            // The dye colours one section of the mesh, so that section must exist and have
            // something to draw: slot 2 on a mesh of two sections is a problem. Items without a
            // mesh are passed over here.
            if (
                item is CustomizeItem { MaterialIdToChangeColor: >= 0 and var slot, Mesh: { } mesh }
                && (slot >= mesh.Sections.Length || mesh.Sections[slot].IndexCount == 0)
            )
                yield return $"{name} sells dyes that do not show.";
        }
    }

    /// <summary>
    /// Every material id must exist, each mesh section needs a material, and the list must reach
    /// past both the dye slot and the skin slot: slots 1 and 2 need three entries. With no mesh and
    /// both slots at -1, an empty list will do. The base colour is looked up on the category's item
    /// 0, because Contains takes a whole id.
    /// </summary>
    private bool HasItsMaterials(CustomizeItem item) =>
        item.MaterialsIds.All(id => id >= 0 && id < Catalogue.Materials.Count)
        && item.MaterialsIds.Count >= (item.Mesh?.Sections.Length ?? 0)
        && item.MaterialsIds.Count > Math.Max(item.MaterialIdToChangeColor, item.MaterialIdToChangeSkin)
        && Catalogue.Contains(new(item.Category, 0, item.BaseColorID));

    private IEnumerable<string> ColorProblems() =>
        from entry in Catalogue.Colors.Index()
        where
            entry.Item.ID != entry.Index
            || entry.Item.MaterialID >= Catalogue.Materials.Count
            || IsFreeAd(entry.Item.Cost)
        select $"Colour {entry.Index} has a wrong id, material or price.";

    /// <summary>
    /// The id is the one that the pack's place in its list calls for, and is negative for a mode
    /// pack.
    /// </summary>
    private IEnumerable<string> PackProblems(SkinPack pack, int id)
    {
        if (pack.ID != id)
            yield return $"Pack {id} calls itself {pack.ID}.";
        if (pack.Name == "" || pack.RewardPreviewIcon is null || pack.Rewards.Count == 0)
            yield return $"Pack {id} lacks a name, an icon or rewards.";
        // Only shop packs are sold, so a mode pack may go without a price.
        if (id >= 0 && pack.Cost.Amount < 1)
            yield return $"Pack {id} has no price.";
        foreach (var reward in pack.Rewards)
        {
            if (!IsOnSale(reward))
                yield return $"Pack {id} gives {reward}, which is not on sale.";
            // Keeps packs to the categories that a new player's outfit already fills.
            if (!Inventory.EquipedItems.Any(worn => worn.ItemCategory == reward.ItemCategory))
                yield return $"Pack {id} sets {reward.ItemCategory}, which the first outfit does not.";
        }
    }

    private IEnumerable<string> InventoryProblems()
    {
        // Lists what costs nothing: a free item that takes dye counts once for each base colour,
        // and any other once, in colour 0. With four base colours, a free shirt with a dye slot
        // gives four ids.
        var free =
            from item in Categories.SelectMany(Items)
            from color in Catalogue.Colors
            where item.Cost.Amount == 0 && (TakesDye(item) ? color.Rarity == CustomizeColorRarity.Base : color.ID == 0)
            select new ItemIDForSave(item.Category, item.ID, color.ID);
        // Except also drops repeats, so an id that is both free and worn is reported once; this
        // relies on ids comparing by value.
        foreach (var id in free.Concat(Inventory.EquipedItems).Except(Inventory.CollectedItems))
            yield return $"A new player does not own {id}, which is free or worn.";
        foreach (var id in Inventory.CollectedItems.Where(id => !IsOnSale(id)))
            yield return $"A new player owns {id}, which is not on sale.";
    }

    private IEnumerable<string> BotProblems()
    {
        if (
            Bots.Palletes.Count == 0
            || Bots.HumanSkinsIds.Count == 0
            || Bots.Palletes.Any(palette => palette.Colors.Count == 0)
        )
            yield return "Bots have no palette, an empty one, or no human skin colour.";
        // Contains takes a full id, so each bare number is completed to one: skins in colour 0,
        // palette colours on shirt 0, legendary items in colour 0. A missing palette colour is
        // therefore reported as a shirt.
        CustomizeItemFullID[] named =
        [
            .. Bots.HumanSkinsIds.Select(id => new CustomizeItemFullID(CustomizeCategory.Skin, id, 0)),
            .. Bots
                .Palletes.SelectMany(palette => palette.Colors)
                .Select(id => new CustomizeItemFullID(CustomizeCategory.Shirt, 0, id)),
            .. Bots
                .Palletes.SelectMany(palette => palette.LegendaryItems)
                .Select(item => new CustomizeItemFullID(item.ItemCategory, item.ItemID, 0)),
        ];
        foreach (var id in named.Where(id => !Catalogue.Contains(id)))
            yield return $"Bots may wear {id}, which is not in the catalogue.";
    }

    private IEnumerable<string> WeightProblems()
    {
        // Adds up the heaviest item of each category, as one of each can be worn together, and the
        // face patch once. Items of 900 and 400 triangles in one category count as 900. Max skips
        // items without a mesh and gives null when none has one, which counts as 0.
        var heaviest =
            Categories.Sum(category => Items(category).Max(item => (item as CustomizeItem)?.Mesh?.TriangleCount) ?? 0)
            + BareBody.FacePatch.TriangleCount;
        if (heaviest > MostTriangles)
            yield return $"The heaviest outfit has {heaviest} triangles, over {MostTriangles}.";
    }
}
