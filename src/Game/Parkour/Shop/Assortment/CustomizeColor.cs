/*
 * Defines a dye and its rarity, by which the wardrobe's price calculation chooses how the dye
 * changes a price.
 */
namespace Game.Parkour.Shop.Customize;

public enum CustomizeColorRarity
{
    Base,
    Gradient,
    Shader,
}

/// <summary>A dye.</summary>
public sealed record CustomizeColor
{
    public int ID { get; init; }
    public CustomizeColorRarity Rarity { get; init; }
    public ShopItemCost Cost { get; init; }
    public Color IconColor { get; init; }
    public int MaterialID { get; init; }
}
