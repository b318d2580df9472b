using Engine.Rendering;

namespace Game.Parkour.Shop.Customize;

/// <summary>Everything that can be worn. Every id is an index into one of these lists.</summary>
public sealed record CustomizeAssortmentConfig
{
    public int GradientColorCostAddition { get; init; }

    /// <summary>Divides a price in coins to give the price in gems of a shader dye. Its last C is Cyrillic.</summary>
    public int CoinsToGemsСoefficient { get; init; }
    public IReadOnlyList<SkinCustomizeItem> Skins { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Heads { get; init; } = [];
    public IReadOnlyList<CustomizeItem> HeadAccs { get; init; } = [];
    public IReadOnlyList<FaceCutomizeItem> Faces { get; init; } = [];
    public IReadOnlyList<CustomizeItem> FaceAccs { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Shirts { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Backs { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Gloves { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Pants { get; init; } = [];
    public IReadOnlyList<CustomizeItem> Shoes { get; init; } = [];
    public IReadOnlyList<CustomizeColor> Colors { get; init; } = [];
    public IReadOnlyList<Material> Materials { get; init; } = [];

    public IReadOnlyList<CustomizeItemBase>? GetCustomizeItemsById(CustomizeCategory category) =>
        category switch
        {
            CustomizeCategory.HeadAccs => HeadAccs,
            CustomizeCategory.Face => Faces,
            CustomizeCategory.Shirt => Shirts,
            CustomizeCategory.Pants => Pants,
            CustomizeCategory.Gloves => Gloves,
            CustomizeCategory.Boots => Shoes,
            CustomizeCategory.FaceAccs => FaceAccs,
            CustomizeCategory.Back => Backs,
            CustomizeCategory.Skin => Skins,
            CustomizeCategory.Head => Heads,
            _ => null,
        };

    /// <summary>The item, or null when the catalogue has no such thing.</summary>
    public CustomizeItemBase? GetCustomizeItemById(CustomizeCategory category, int itemID) =>
        GetCustomizeItemsById(category) is { } items && itemID >= 0 && itemID < items.Count ? items[itemID] : null;

    /// <summary>Whether both the item and the colour exist, which a damaged save does not promise.</summary>
    public bool Contains(CustomizeItemFullID id) =>
        GetCustomizeItemById(id.ItemCategory, id.ItemID) is not null && id.ColorID >= 0 && id.ColorID < Colors.Count;

    /// <summary>As <see cref="Contains"/>, but an item that takes no dye can be worn whatever its colour id says.</summary>
    public bool CanBeWorn(CustomizeItemFullID id) =>
        GetCustomizeItemById(id.ItemCategory, id.ItemID) is { } item
        && (item is not CustomizeItem { MaterialIdToChangeColor: >= 0 } || Contains(id));
}

public sealed record CustomizeAssortmentConfigSO(CustomizeAssortmentConfig CustomizeAssortmentConfig);
