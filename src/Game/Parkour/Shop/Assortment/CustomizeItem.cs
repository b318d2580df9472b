using Engine.Rendering;
using Engine.UI;

namespace Game.Parkour.Shop.Customize;

public enum CustomizeItemRarity : byte
{
    Default,
    Rare,
    Epic,
    Legendary,
    Base,
}

public enum ItemGenderType : byte
{
    Unisex,
    Male,
    Female,
}

/// <summary>What the shop knows of anything that can be worn.</summary>
public record CustomizeItemBase
{
    public int ID { get; init; }
    public bool NeedToShowItemInShop { get; init; } = true;
    public CustomizeCategory Category { get; init; }
    public CustomizeItemRarity Rarity { get; init; }
    public ItemGenderType Gender { get; init; }
    public ShopItemCost Cost { get; init; }
    public Sprite? ItemSprite { get; init; }

    /// <summary>The pack that contains the item, or -1.</summary>
    public int ItemPackID { get; init; } = -1;
}

/// <summary>A mesh that is worn on the body.</summary>
public sealed record CustomizeItem : CustomizeItemBase
{
    /// <summary>Makes the mesh when somebody first wears it.</summary>
    public Lazy<Mesh>? MeshSource { get; init; }
    public Mesh? Mesh => MeshSource?.Value;
    public IReadOnlyList<CustomizeCategory> ItemsToHide { get; init; } = [];

    /// <summary>Indexes into the catalogue's materials, one for each section of the mesh.</summary>
    public IReadOnlyList<int> MaterialsIds { get; init; } = [];
    public int BaseColorID { get; init; }

    /// <summary>The section that takes the dye, or -1.</summary>
    public int MaterialIdToChangeColor { get; init; } = -1;

    /// <summary>The section that shows the skin colour, or -1.</summary>
    public int MaterialIdToChangeSkin { get; init; } = -1;
}

public sealed record FaceCutomizeItem : CustomizeItemBase
{
    public Texture? FaceTexture { get; init; }
    public float XOffset { get; init; }
}

public sealed record SkinCustomizeItem : CustomizeItemBase
{
    public Color SkinColor { get; init; }
}
