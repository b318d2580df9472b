/*
 * Names the shop's categories; None, the default value, means none is open.
 */
namespace Game.Parkour.Shop;

public enum ShopCategory : byte
{
    None,
    Customize,
    SkinPacks,
    GoldPacks,
}
