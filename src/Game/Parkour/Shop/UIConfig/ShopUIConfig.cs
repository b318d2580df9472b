using Engine.UI;

namespace Game.Parkour.Shop.UIConfig;

/// <summary>The sprites that the shop's screens share, each table indexed by an enum's number.</summary>
public sealed class ShopUIConfig
{
    /// <summary>By <see cref="CurrencyType"/>.</summary>
    public required IReadOnlyList<Sprite> CurrencyIcons { get; init; }

    /// <summary>By <see cref="Customize.CustomizeItemRarity"/>.</summary>
    public required IReadOnlyList<Sprite> CustomizeRarityIcons { get; init; }

    /// <summary>By the <see cref="CurrencyType"/> that a pack grants.</summary>
    public required IReadOnlyList<Sprite> CurrencyPacksBackgrounds { get; init; }
}
