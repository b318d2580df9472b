/*
 * Dresses bots at random from the shop's assortment. Init loads the chances, palettes and human
 * skin ids, and has to finish before MakeSkin, which reads them. MakeSkin puts on the starting
 * outfit, then rolls between a whole pack and single items. The single items of one bot share a
 * gender and a palette, and each is a legendary one if its roll and the palette allow it,
 * otherwise a plain one.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Skins;

namespace Game.Parkour.Outfits;

/// <summary>Dresses a bot in a whole pack, or in random items of one palette.</summary>
public class BotsSkinMaker(
    CustomizeAssortmentConfig customizeAssortmentConfig,
    SkinPacksConfig skinPacksConfig,
    SkinBuilder skinBuilder,
    PlayerSkinSavings initSkin,
    IAssetProvider assetProvider
) : IBotsSkinMaker
{
    // Both ends are drawn, so that every item can turn up on a bot.
    private const byte minGenderIndex = 0;
    /// <summary>
    /// The drawn number is cast to ItemGenderType, so these bounds must follow that enum's
    /// numbering.
    /// </summary>
    private const byte maxGenderIndex = 2;

    private static readonly CustomizeCategory[] AlwaysWorn =
    [
        CustomizeCategory.Shirt,
        CustomizeCategory.Pants,
        CustomizeCategory.HeadAccs,
        CustomizeCategory.Face,
    ];

    /// <summary>
    /// Holds the configured ids for quick lookup when a colour that is not human is wanted; picking
    /// a human one uses the list itself.
    /// </summary>
    private readonly HashSet<int> HumanSkinsIds = [];
    private BotsSkinMakerConfig botsSkinMakerConfig = null!;

    public virtual async Task Init()
    {
        var asset = await assetProvider.LoadRequired<BotsSkinMakerConfigSO>(AssetsKeys.BotsSkinMakerConfig);
        botsSkinMakerConfig = asset.SkinMakerConfig;
        HumanSkinsIds.UnionWith(botsSkinMakerConfig.HumanSkinsIds);
    }

    public void MakeSkin(Skin skin)
    {
        // Goes first, so that the rolled items are set after it. A category that the roll passes
        // over, such as boots when their chance fails, gets nothing further.
        EquipAll(skin, initSkin.EquipedItems);
        if (IsChance(botsSkinMakerConfig.BundleChance))
            EquipBundle(skin);
        else
            EquipSingleItems(skin);
    }

    private static bool IsChance(int chance) => World.Rng.Range(0, 101) <= chance;

    /// <summary>Every index once, going round from a random start.</summary>
    private static IEnumerable<int> FromRandomStart(int count)
    {
        // With a count of 5 and a start of 3, the range 3, 4, 5, 6, 7 becomes 3, 4, 0, 1, 2.
        var start = World.Rng.Range(0, count);
        return Enumerable.Range(start, count).Select(index => index % count);
    }

    /// <summary>
    /// A null item suits nobody, so a palette id that the assortment does not find is passed over.
    /// </summary>
    private static bool Suits(CustomizeItemBase? item, ItemGenderType gender) =>
        item is not null && (item.Gender == ItemGenderType.Unisex || item.Gender == gender);

    private void EquipAll(Skin skin, IEnumerable<ItemIDForSave> items)
    {
        foreach (var item in items)
            skinBuilder.SetToSkin(skin, item);
    }

    private void EquipBundle(Skin skin) => EquipAll(skin, World.Rng.Pick(skinPacksConfig.Packs).Rewards);

    private void EquipSingleItems(Skin skin)
    {
        var gender = (ItemGenderType)World.Rng.Range(minGenderIndex, maxGenderIndex + 1);
        var palette = World.Rng.Pick(botsSkinMakerConfig.Palletes);
        EquipRndSkinColor(skin);
        foreach (var category in AlwaysWorn)
            EquipRndItem(skin, category, gender, palette);

        Maybe(CustomizeCategory.Boots, botsSkinMakerConfig.BootsChance);
        Maybe(CustomizeCategory.FaceAccs, botsSkinMakerConfig.FaceAccsChance);
        Maybe(CustomizeCategory.Gloves, botsSkinMakerConfig.GlovesChance);
        Maybe(CustomizeCategory.Back, botsSkinMakerConfig.BackChance);

        void Maybe(CustomizeCategory category, int chance)
        {
            if (IsChance(chance))
                EquipRndItem(skin, category, gender, palette);
        }
    }

    /// <summary>
    /// Ids here are positions in the assortment's Skins. The second branch takes the first position
    /// from a random start that is not listed as human, or 0 if they all are.
    /// </summary>
    private void EquipRndSkinColor(Skin skin)
    {
        // With no human colour listed, a bot that wins the roll gets one of the others.
        var id =
            IsChance(botsSkinMakerConfig.HumanSkinChance) && botsSkinMakerConfig.HumanSkinsIds.Count > 0
                ? World.Rng.Pick(botsSkinMakerConfig.HumanSkinsIds)
                : FromRandomStart(customizeAssortmentConfig.Skins.Count)
                    .FirstOrDefault(index => !HumanSkinsIds.Contains(index));
        skinBuilder.SetToSkin(skin, new(CustomizeCategory.Skin, id, 0));
    }

    private void EquipRndItem(Skin skin, CustomizeCategory category, ItemGenderType gender, BotSkinMakerPalette palette)
    {
        // Null when the roll fails or the palette has nothing fitting; the plain item then takes
        // its place. The colour comes from the palette in both cases.
        var legendary = IsChance(GetLegendaryChanceByCat(category))
            ? GetSkinLegendaryItemByGender(category, gender, palette)
            : null;
        var color = World.Rng.Pick(palette.Colors);
        skinBuilder.SetToSkin(skin, new(category, legendary ?? GetSkinDefaultItemByGender(category, gender), color));
    }

    private int? GetSkinLegendaryItemByGender(
        CustomizeCategory category,
        ItemGenderType gender,
        BotSkinMakerPalette palette
    )
    {
        // Visits each entry at most once, so a fitting item is found if the palette has one, and
        // the random start varies which.
        foreach (var index in FromRandomStart(palette.LegendaryItems.Count))
        {
            var (itemCategory, id) = palette.LegendaryItems[index];
            if (itemCategory == category && Suits(customizeAssortmentConfig.GetCustomizeItemById(category, id), gender))
                return id;
        }
        return null;
    }

    private int GetSkinDefaultItemByGender(CustomizeCategory category, ItemGenderType gender)
    {
        var items = customizeAssortmentConfig.GetCustomizeItemsById(category)!;
        // Makes as many draws as there are items, but repeats are possible, so a fitting item can
        // be missed; the id is then 0.
        for (var draw = 0; draw < items.Count; draw++)
        {
            var item = World.Rng.Pick(items);
            // The "or" joins the two rarities into one pattern, so the gender has to suit for
            // either of them.
            if (Suits(item, gender) && item.Rarity is CustomizeItemRarity.Default or CustomizeItemRarity.Base)
                return item.ID;
        }
        return 0;
    }

    /// <summary>
    /// Covers the categories that EquipSingleItems dresses; one added there needs its own chance
    /// here.
    /// </summary>
    private int GetLegendaryChanceByCat(CustomizeCategory category) =>
        category switch
        {
            CustomizeCategory.Shirt => botsSkinMakerConfig.LegendaryShirtChance,
            CustomizeCategory.Pants => botsSkinMakerConfig.LegendaryPantsChance,
            CustomizeCategory.HeadAccs => botsSkinMakerConfig.LegendaryHeadAccsChance,
            CustomizeCategory.Face => botsSkinMakerConfig.LegendaryFaceChance,
            CustomizeCategory.Boots => botsSkinMakerConfig.LegendaryBootsChance,
            CustomizeCategory.FaceAccs => botsSkinMakerConfig.LegendaryFaceAccsChance,
            CustomizeCategory.Gloves => botsSkinMakerConfig.LegendaryGlovesChance,
            CustomizeCategory.Back => botsSkinMakerConfig.LegendaryBackChance,
            _ => 0,
        };
}
