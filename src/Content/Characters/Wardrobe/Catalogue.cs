/*
 * Turns the lists in Stock into the shop's configuration when the type is initialised. Skin, Face
 * and Rack each build one kind of item, and all of them pass it through Listed, which fills in the
 * id, price, picture and pack. Garments are sewn in Rack by Tailor.Make, with Sew as the pattern.
 * An item's id is its tone's value or its position in the stock list, so reordering a list changes
 * the ids that costumes refer to.
 */
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;

namespace Content.Characters.Wardrobe;

/// <summary>
/// The stock as the game reads it. The garments are sewn when it is first read, as a bot may put any of them on in mid-run;
/// pictures are made when they are first shown.
/// </summary>
public static class Catalogue
{
    private const int GradientSurcharge = 60;
    private const int CoinsPerGem = 40;

    public static CustomizeAssortmentConfig Assortment { get; } =
        new()
        {
            GradientColorCostAddition = GradientSurcharge,
            CoinsToGemsСoefficient = CoinsPerGem,
            Skins = [.. Enum.GetValues<Tone>().Select(Skin)],
            Heads = Rack(CustomizeCategory.Head),
            HeadAccs = Rack(CustomizeCategory.HeadAccs),
            Faces = [.. Enumerable.Range(0, Stock.Expressions.Length).Select(Face)],
            FaceAccs = Rack(CustomizeCategory.FaceAccs),
            Shirts = Rack(CustomizeCategory.Shirt),
            Backs = Rack(CustomizeCategory.Back),
            Gloves = Rack(CustomizeCategory.Gloves),
            Pants = Rack(CustomizeCategory.Pants),
            Shoes = Rack(CustomizeCategory.Boots),
            Colors = Dyes.Colors,
            Materials = Dyes.Materials,
        };

    private static SkinCustomizeItem Skin(Tone tone)
    {
        var (color, rarity, cost) = Stock.Complexion(tone);
        return Listed(
            new SkinCustomizeItem { SkinColor = color },
            new(CustomizeCategory.Skin, (int)tone, 0),
            rarity,
            cost
        );
    }

    private static FaceCutomizeItem Face(int id)
    {
        var (paint, rarity, cost) = Stock.Expressions[id];
        // The happy face uses the shared default texture instead of having a picture of its own
        // painted.
        var face = new FaceCutomizeItem
        {
            FaceTexture = paint == Faces.Happy ? Faces.Default : FacePainter.Picture(paint),
        };
        return Listed(face, new(CustomizeCategory.Face, id, 0), rarity, cost);
    }

    /// <summary>
    /// First throws when Stock has no rack for the category, which would make the initialisation of
    /// the whole catalogue fail.
    /// </summary>
    private static CustomizeItem[] Rack(CustomizeCategory category) =>
        [
            .. Stock
                .Racks.First(rack => rack.Category == category)
                .Garments.Select(
                    (garment, id) =>
                    {
                        // A garment without a dye falls back to the dye with value 0 for its
                        // materials and id, but the -1 below marks that it has no slot to
                        // recolour.
                        var dye = garment.Dye ?? default;
                        var item = new CustomizeItem
                        {
                            MeshSource = garment.Pattern is { } pattern
                                ? new(Tailor.Make(tailor => Sew(tailor, pattern)))
                                : null,
                            ItemsToHide = garment.Hides,
                            MaterialsIds = Dyes.MaterialIds(dye),
                            BaseColorID = (int)dye,
                            MaterialIdToChangeColor = garment.Dye is null ? -1 : Tailor.DyeSlot,
                            MaterialIdToChangeSkin = Tailor.SkinSlot,
                        };
                        return Listed(item, new(category, id, (int)dye), garment.Rarity, garment.Cost);
                    }
                ),
        ];

    /// <summary>
    /// Make calls this for the near and the distant form alike. Spread comes last because it works
    /// on the pen that the pattern has filled.
    /// </summary>
    private static void Sew(Tailor tailor, Action<Tailor> pattern)
    {
        pattern(tailor);
        Dyes.Spread(tailor.Pen);
    }

    /// <summary>
    /// Returns a copy with the shared fields set and keeps the item's own type. The pack is the
    /// index of the first one in Costumes.Shop that rewards this category and id. It is -1 for a
    /// free item, even if a pack contains it, and also when FindIndex finds no match. A
    /// CustomizeItem without a mesh, such as an empty choice in a rack, gets the picture of
    /// nothing.
    /// </summary>
    private static T Listed<T>(T item, CustomizeItemFullID id, CustomizeItemRarity rarity, ShopItemCost cost)
        where T : CustomizeItemBase =>
        item with
        {
            ID = id.ItemID,
            Category = id.ItemCategory,
            Rarity = rarity,
            Cost = cost,
            ItemSprite = item is CustomizeItem { MeshSource: null } ? Portraits.OfNothing : Portraits.OfItem(id),
            ItemPackID =
                cost.Amount == 0
                    ? -1
                    : Array.FindIndex(
                        Costumes.Shop,
                        pack =>
                            pack.Rewards.Any(reward =>
                                reward.ItemCategory == id.ItemCategory && reward.ItemID == id.ItemID
                            )
                    ),
        };
}
