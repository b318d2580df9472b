/*
 * Carries one pack's ready cost text and sprites to its slot.
 */
using Engine.UI;

namespace Game.Parkour.Shop.GoldPacks.UI;

public sealed record CurrencyPackSlotData(
    int ID,
    int Amount,
    string CostText,
    Sprite BGSprite,
    Sprite PackIconSprite,
    Sprite CostCurrencySprite
);
