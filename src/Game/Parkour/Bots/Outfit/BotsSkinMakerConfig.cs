/*
 * Holds the settings that BotsSkinMaker rolls against: first pack or single items, then which
 * optional pieces are worn, then whether each piece is legendary.
 */
using Game.Parkour.Shop.Customize;

namespace Game.Parkour.Outfits;

/// <summary>How bots dress. The chances are percentages.</summary>
public sealed record BotsSkinMakerConfig
{
    public int BundleChance { get; init; }
    public int BootsChance { get; init; }
    public int FaceAccsChance { get; init; }
    public int GlovesChance { get; init; }
    public int BackChance { get; init; }
    /// <summary>
    /// The legendary chances count only for a piece that is being put on: boots must first pass
    /// BootsChance, then LegendaryBootsChance, and the palette must hold a fitting pair.
    /// </summary>
    public int LegendaryShirtChance { get; init; }
    public int LegendaryPantsChance { get; init; }
    public int LegendaryHeadAccsChance { get; init; }
    public int LegendaryFaceChance { get; init; }
    public int LegendaryBootsChance { get; init; }
    public int LegendaryFaceAccsChance { get; init; }
    public int LegendaryGlovesChance { get; init; }
    public int LegendaryBackChance { get; init; }
    public int HumanSkinChance { get; init; }
    public IReadOnlyList<int> HumanSkinsIds { get; init; } = [];
    public IReadOnlyList<BotSkinMakerPalette> Palletes { get; init; } = [];
}

/// <summary>Dyes that go together, and the rare items that suit them.</summary>
public sealed record BotSkinMakerPalette
{
    public IReadOnlyList<int> Colors { get; init; } = [];
    public IReadOnlyList<ItemIDForPallete> LegendaryItems { get; init; } = [];
}

/// <summary>
/// An id is looked up within its category, so the two belong together. The search for legendary
/// items deconstructs them by position, so their order matters.
/// </summary>
public readonly record struct ItemIDForPallete(CustomizeCategory ItemCategory, int ItemID);

public sealed record BotsSkinMakerConfigSO(BotsSkinMakerConfig SkinMakerConfig);
