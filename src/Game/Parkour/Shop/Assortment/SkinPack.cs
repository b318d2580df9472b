/*
 * Holds plain data for packs and for the list of them; a name or list that is not set is empty
 * rather than null.
 */
using Engine.UI;

namespace Game.Parkour.Shop.Customize;

/// <summary>Several items for one price.</summary>
public sealed record SkinPack
{
    public int ID { get; init; }

    /// <summary>The shop lists the lowest first.</summary>
    public int Priority { get; init; }
    public string Name { get; init; } = "";
    public Sprite? RewardPreviewIcon { get; init; }
    public Color PackColor { get; init; }
    public ShopItemCost Cost { get; init; }
    /// <summary>
    /// Each entry fixes the colour too, so a pack names one exact dye of an item.
    /// </summary>
    public IReadOnlyList<ItemIDForSave> Rewards { get; init; } = [];
}

public sealed record SkinPacksConfig
{
    public IReadOnlyList<SkinPack> Packs { get; init; } = [];
}

public sealed record SkinPacksConfigSO(SkinPacksConfig SkinPacksConfig);
