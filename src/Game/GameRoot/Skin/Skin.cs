/*
 * Dresses a character by swapping meshes, materials and textures on one renderer per body part,
 * and remembers which item each part shows. RendererOf maps a part type to its renderer, and the
 * public methods do nothing to a part that has none. Meshes go through SetSkinPart, the face
 * through SetFace and skin tint through SetSkinColorToPart.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;

namespace Game.Root.Skins;

/// <summary>A character's animated body and the catalogue item that each of its parts shows.</summary>
public class Skin : Component
{
    private const int NoItem = -1;

    // A character that is never dressed, such as the doll, leaves these out.
    internal SkinnedPart? feetMeshRenderer;
    internal SkinnedPart? legsMeshRenderer;
    internal SkinnedPart? bodyMeshRenderer;
    internal SkinnedPart? armsMeshRenderer;
    internal SkinnedPart? handsMeshRenderer;
    internal SkinnedPart? headMeshRenderer;
    internal SkinnedPart? faceAccsMeshRenderer;
    internal SkinnedPart? faceMeshRenderer;
    internal SkinnedPart? headAccsMeshRenderer;
    internal SkinnedPart? backMeshRenderer;

    public required Animator SkinAnimator { get; init; }
    public Particles? SkinDeathParticles { get; set; }
    public required IKController IKController { get; init; }

    /// <summary>For each part, how many worn items hide it.</summary>
    public Dictionary<SkinPartType, int> BannedItems { get; } = [];

    /// <summary>
    /// The IDs start at NoItem and change only when an item is put on; hiding a part leaves its ID
    /// alone.
    /// </summary>
    public int HeadID { get; private set; } = NoItem;
    public int HeadAccsID { get; private set; } = NoItem;
    public int FaceAccsID { get; private set; } = NoItem;
    public int FaceID { get; private set; } = NoItem;
    public int BodyID { get; private set; } = NoItem;
    public int PantsID { get; private set; } = NoItem;
    public int GlovesID { get; private set; } = NoItem;
    public int BootsID { get; private set; } = NoItem;
    public int BackID { get; private set; } = NoItem;
    /// <summary>
    /// Set from outside: tinting through SetSkinColorToPart does not record a colour here.
    /// </summary>
    public int SkinColorID { get; set; } = NoItem;

    /// <summary>
    /// Only switches the part's object off, so ShowSkinPart brings back the same item. BannedItems
    /// is not consulted or updated; the caller keeps those counts.
    /// </summary>
    public virtual void HideSkinPart(SkinPartType partType) => RendererOf(partType)?.SceneObject.IsActive = false;

    public virtual void ShowSkinPart(SkinPartType partType) => RendererOf(partType)?.SceneObject.IsActive = true;

    public virtual void SetSkinPart(SkinPart skinPart)
    {
        // A face changes by texture rather than mesh, so it is left to SetFace. A part without a
        // renderer is skipped before its ID is recorded.
        if (skinPart.PartType == SkinPartType.Face || RendererOf(skinPart.PartType) is not { } renderer)
            return;

        renderer.Mesh = skinPart.PartMesh;
        // An item without materials of its own keeps those already on the renderer.
        renderer.Materials = skinPart.PartMaterials ?? renderer.Materials;
        RecordItem(skinPart.PartType, skinPart.ItemID);
    }

    public virtual void SetFace(Texture? texture, float xOffset, float yOffset, int faceID)
    {
        // Recorded even when there is no face renderer, unlike the items of SetSkinPart.
        FaceID = faceID;
        if (faceMeshRenderer is { } face)
            face.SetMaterial(0, face.MaterialAt(0) with { Texture = texture, TextureOffset = new(xOffset, yOffset) });
    }

    /// <summary>
    /// skinMaterialID is the index of the material to tint on that renderer, which must have one
    /// there; its other materials keep their colours. The altered copy has to be set back, because
    /// the with expression leaves the material it read unchanged.
    /// </summary>
    public virtual void SetSkinColorToPart(SkinPartType skinPartType, Color skinColor, int skinMaterialID)
    {
        if (skinPartType != SkinPartType.Face && RendererOf(skinPartType) is { } renderer)
            renderer.SetMaterial(skinMaterialID, renderer.MaterialAt(skinMaterialID) with { Color = skinColor });
    }

    /// <summary>
    /// Gives null both for a part this character lacks and for an unlisted type, so callers need a
    /// single check.
    /// </summary>
    internal SkinnedPart? RendererOf(SkinPartType partType) =>
        partType switch
        {
            SkinPartType.Feet => feetMeshRenderer,
            SkinPartType.Legs => legsMeshRenderer,
            SkinPartType.Body => bodyMeshRenderer,
            SkinPartType.Arms => armsMeshRenderer,
            SkinPartType.Hands => handsMeshRenderer,
            SkinPartType.Head => headMeshRenderer,
            SkinPartType.HeadAccs => headAccsMeshRenderer,
            SkinPartType.Back => backMeshRenderer,
            SkinPartType.FaceAccs => faceAccsMeshRenderer,
            SkinPartType.Face => faceMeshRenderer,
            _ => null,
        };

    /// <summary>
    /// Arms have no ID to record, so new arms change only the look; the face's ID is kept by
    /// SetFace.
    /// </summary>
    private void RecordItem(SkinPartType partType, int itemID)
    {
        // csharpier-ignore
        switch (partType)
        {
            case SkinPartType.Feet: BootsID = itemID; break;
            case SkinPartType.Legs: PantsID = itemID; break;
            case SkinPartType.Body: BodyID = itemID; break;
            case SkinPartType.Hands: GlovesID = itemID; break;
            case SkinPartType.Head: HeadID = itemID; break;
            case SkinPartType.HeadAccs: HeadAccsID = itemID; break;
            case SkinPartType.Back: BackID = itemID; break;
            case SkinPartType.FaceAccs: FaceAccsID = itemID; break;
        }
    }
}
