using Engine.Rendering;

namespace Game.Root.Skins;

public enum SkinPartType : byte
{
    Feet,
    Legs,
    Body,
    Arms,
    Hands,
    Head,
    HeadAccs,
    Back,
    FaceAccs,
    Face,
}

/// <summary>What one body part should show; without materials it keeps those that it has.</summary>
public sealed record SkinPart
{
    public int ItemID { get; init; }
    public Mesh? PartMesh { get; init; }
    public IReadOnlyList<Material>? PartMaterials { get; init; }
    public SkinPartType PartType { get; init; }
}
