/*
 * Puts catalogue items on a skin and tracks which body parts they cover. InitSkin and SetToSkin
 * both go through ChooseNextActionsByCategory, which picks the treatment by the catalogue type
 * found: skin colour, face or mesh item. What is worn is read back from the IDs on the skin, so an
 * old item has to be looked up before the new one replaces it. Covers are counted per part in the
 * skin's BannedItems, since several items may hide the same part.
 */
using Engine.Rendering;
using Game.Parkour.Shop.Customize;
using Game.Root.Skins;

namespace Game.Parkour.Outfits;

/// <summary>Dresses skins from the catalogue.</summary>
public sealed class SkinBuilder(CustomizeAssortmentConfig customizeConfig)
{
    private const int NoItem = -1;

    private static readonly CustomizeCategory[] CategoriesThatShowSkin =
    [
        CustomizeCategory.Head,
        CustomizeCategory.Shirt,
        CustomizeCategory.Pants,
        CustomizeCategory.Gloves,
        CustomizeCategory.Boots,
    ];

    /// <summary>
    /// Face and any other category without a case give NoItem, so a face is never found through
    /// this lookup.
    /// </summary>
    public static int GetSkinItemIDByCategory(Skin skin, CustomizeCategory category) =>
        category switch
        {
            CustomizeCategory.HeadAccs => skin.HeadAccsID,
            CustomizeCategory.Shirt => skin.BodyID,
            CustomizeCategory.Pants => skin.PantsID,
            CustomizeCategory.Gloves => skin.GlovesID,
            CustomizeCategory.Boots => skin.BootsID,
            CustomizeCategory.FaceAccs => skin.FaceAccsID,
            CustomizeCategory.Back => skin.BackID,
            CustomizeCategory.Head => skin.HeadID,
            _ => NoItem,
        };

    /// <summary>
    /// Shirt has no case of its own and reaches Body through the default, as does any unlisted
    /// category.
    /// </summary>
    public static SkinPartType CategoryToPartType(CustomizeCategory category) =>
        category switch
        {
            CustomizeCategory.HeadAccs => SkinPartType.HeadAccs,
            CustomizeCategory.Face => SkinPartType.Face,
            CustomizeCategory.Pants => SkinPartType.Legs,
            CustomizeCategory.Gloves => SkinPartType.Hands,
            CustomizeCategory.Boots => SkinPartType.Feet,
            CustomizeCategory.FaceAccs => SkinPartType.FaceAccs,
            CustomizeCategory.Back => SkinPartType.Back,
            CustomizeCategory.Head => SkinPartType.Head,
            _ => SkinPartType.Body,
        };

    /// <summary>Puts on a whole outfit, and only then hides what its items cover.</summary>
    public void InitSkin(Skin skin, IReadOnlyList<CustomizeItemFullID> equipedItems)
    {
        // With firstTime set, HandleNewItem hides nothing, and the second loop adds each item's
        // covers once. Hiding in both places would count a cover as 2, and taking the item off
        // would leave 1 and keep the part hidden.
        foreach (var item in equipedItems)
            ChooseNextActionsByCategory(skin, item, firstTime: true);
        foreach (var item in equipedItems)
        {
            // An item that may not be worn was skipped by the first loop, so it must not hide
            // anything either.
            if (GetItemByFullID(item) is { } meshItem && customizeConfig.CanBeWorn(item))
                HideItems(skin, meshItem.ItemsToHide);
        }
    }

    public void SetToSkin(Skin skin, CustomizeItemFullID item) =>
        ChooseNextActionsByCategory(skin, item, firstTime: false);

    public void ChooseNextActionsByCategory(Skin skin, CustomizeItemFullID item, bool firstTime)
    {
        switch (customizeConfig.GetCustomizeItemById(item.ItemCategory, item.ItemID))
        {
            case SkinCustomizeItem:
                SetSkinColor(skin, item);
                break;
            case FaceCutomizeItem face:
                skin.SetFace(face.FaceTexture, face.XOffset, 0f, item.ItemID);
                break;
            case CustomizeItem meshItem when customizeConfig.CanBeWorn(item):
                HandleNewItem(skin, meshItem, item, firstTime);
                break;
            // Reached by a lookup that found nothing, but also by a mesh item that CanBeWorn
            // refuses. The skin stays as it was.
            default:
                Log.Warning($"Skipped {item}, which is not in the catalogue.");
                break;
        }
    }

    private static void HideItems(Skin skin, IEnumerable<CustomizeCategory> categories)
    {
        foreach (var part in categories.Select(CategoryToPartType))
        {
            // A part without an entry counts as 0, so its first cover makes 1 and a second item
            // over the same part makes 2.
            skin.BannedItems[part] = skin.BannedItems.GetValueOrDefault(part) + 1;
            skin.HideSkinPart(part);
        }
    }

    private static void UncoverItems(Skin skin, IEnumerable<CustomizeCategory> categories)
    {
        foreach (var part in categories.Select(CategoryToPartType))
        {
            // With two covers, removing one leaves 1 and the part stays hidden; removing the other
            // gives 0 and shows it. The key is tested first because reading a missing one would
            // throw.
            if (!skin.BannedItems.ContainsKey(part) || --skin.BannedItems[part] <= 0)
                skin.ShowSkinPart(part);
        }
    }

    private void HandleNewItem(Skin skin, CustomizeItem meshItem, CustomizeItemFullID item, bool firstTime)
    {
        // Taken before SetSkinPart hands over the new ID. Equipping the same item again, say in
        // another colour, then leaves the cover counts untouched.
        var isAnotherItem = GetSkinItemIDByCategory(skin, item.ItemCategory) != item.ItemID;
        if (isAnotherItem && WornItem(skin, item.ItemCategory) is { } previous)
            UncoverItems(skin, previous.ItemsToHide);

        SetSkinPart(skin, meshItem, item);
        // The new part arrives with its catalogue materials, so the skin colour has to be applied
        // to it afterwards.
        SkinColorToItem(skin, item.ItemCategory);
        if (isAnotherItem && !firstTime)
            HideItems(skin, meshItem.ItemsToHide);
    }

    private void SetSkinPart(Skin skin, CustomizeItem meshItem, CustomizeItemFullID item)
    {
        // The array is built anew on each call, so swapping a slot leaves the catalogue's list
        // alone. For IDs 4 and 7, slot 1 and a colour with material 9, the part gets materials 4
        // and 9. A negative slot means that the item takes no colour, and ColorID is not read.
        var materials = GetMaterialsByIds(meshItem.MaterialsIds);
        if (meshItem.MaterialIdToChangeColor >= 0)
            materials[meshItem.MaterialIdToChangeColor] = customizeConfig.Materials[
                customizeConfig.Colors[item.ColorID].MaterialID
            ];

        skin.SetSkinPart(
            new SkinPart
            {
                PartType = CategoryToPartType(meshItem.Category),
                PartMesh = meshItem.Mesh,
                ItemID = item.ItemID,
                PartMaterials = materials,
            }
        );
    }

    private void SetSkinColor(Skin skin, CustomizeItemFullID item)
    {
        // Stored first, because SkinColorToItem reads it back. Items put on later take the colour
        // from here through HandleNewItem, so an outfit may list colour and clothes in either
        // order.
        skin.SkinColorID = item.ItemID;
        foreach (var category in CategoriesThatShowSkin)
            SkinColorToItem(skin, category);
    }

    private void SkinColorToItem(Skin skin, CustomizeCategory category)
    {
        // Leaves the part alone if no skin colour is chosen yet, no mesh item is worn in the
        // category, or the item has no slot that shows skin.
        if (skin.SkinColorID < 0 || WornItem(skin, category) is not { MaterialIdToChangeSkin: >= 0 and var slot })
            return;

        skin.SetSkinColorToPart(CategoryToPartType(category), customizeConfig.Skins[skin.SkinColorID].SkinColor, slot);
    }

    private CustomizeItem? WornItem(Skin skin, CustomizeCategory category) =>
        customizeConfig.GetCustomizeItemById(category, GetSkinItemIDByCategory(skin, category)) as CustomizeItem;

    private CustomizeItem? GetItemByFullID(CustomizeItemFullID item) =>
        customizeConfig.GetCustomizeItemById(item.ItemCategory, item.ItemID) as CustomizeItem;

    private Material[] GetMaterialsByIds(IEnumerable<int> ids) => [.. ids.Select(id => customizeConfig.Materials[id])];
}
